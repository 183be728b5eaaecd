/*
 * Joins the tuning to the scenes that are built from it. Load reads the tuning from a folder, and
 * Start makes a new Stage with the three scenes and then gives it the texts of every locale.
 */
using Spinneret.Content.Scenes;
using Spinneret.Content.Tuning;

namespace Spinneret.Content;

/// <summary>The whole game, ready for a host to start.</summary>
public sealed class SpinneretGame(GameTuning tuning)
{
    /// <summary>
    /// Taken from the program's own folder, so the working directory does not matter.
    /// </summary>
    public static string ShippedContent { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public GameTuning Tuning => tuning;

    /// <exception cref="TuningException">The content is not fit to play.</exception>
    public static SpinneretGame Load(string contentFolder) => new(new(contentFolder));

    public Stage Start(Host host)
    {
        var stage = new Stage(host,
        [
            SceneDefinition.AtOnce(SceneNames.Loading, scene => LoadingScene.Build(scene, tuning)),
            new(SceneNames.Main, scene => MainScene.Build(scene, tuning)),
            SceneDefinition.AtOnce(SceneNames.Reset, scene => scene.Root.AddChild("Resetter").Add(new GameResetter())),
        ]);
        stage.Localization.Load(tuning.Locales.All.Select(locale => new Locale(locale.Code, locale.NativeName, locale.Texts)));
        return stage;
    }
}
