namespace Spinneret.Desktop;

/// <param name="Size">Null to suit the monitor.</param>
internal sealed record LaunchOptions(string DataFolder, (int Width, int Height)? Size, int Seed, bool DeveloperMode);
