namespace Spinneret.Playtest.Bots;

/// <summary>Somewhere to go, and how near is near enough. Once there, the spider does the rest by itself.</summary>
public readonly record struct Errand(string Purpose, Vector3 Place, float Reach = 0.7f);
