namespace Spinneret.Platform.Scenes;

/// <summary>What the world outside hands to a stage: a window, a test and a playtest each fill this in.</summary>
public sealed record Host
{
    public required string DataFolder { get; init; }

    public required ILogSink Log { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Without one the game is silent, and runs the same.</summary>
    public IAudioOutput? Audio { get; init; }

    public int Seed { get; init; }

    /// <summary>Lets the developer keys and panels through.</summary>
    public bool DeveloperMode { get; init; }

    public string Version { get; init; } = typeof(Host).Assembly.GetName().Version!.ToString(3);
}
