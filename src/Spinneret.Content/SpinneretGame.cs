using Spinneret.Content.Tuning;

namespace Spinneret.Content;

/// <summary>The whole game, ready for a host to start.</summary>
public sealed class SpinneretGame(GameTuning tuning)
{
    public static string ShippedContent { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public GameTuning Tuning => tuning;

    /// <exception cref="TuningException">The content is not fit to play.</exception>
    public static SpinneretGame Load(string contentFolder) => new(new(contentFolder));

    public Stage Start(Host host) => new(host, [SceneDefinition.AtOnce("Loading", _ => { })]);
}
