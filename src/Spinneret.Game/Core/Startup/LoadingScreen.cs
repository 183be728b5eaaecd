/*
 * Runs the whole start-up as one routine: saves first, then the main scene loaded beside this one,
 * then this scene's removal.
 */
namespace Spinneret.Game.Core.Startup;

/// <summary>Reads the save, fills the bar while the world is built behind it, then steps aside.</summary>
public sealed class LoadingScreen(Slider loadingProgressBar) : Component
{
    private const float LoadingTime = 3;
    private const float SettleTime = 1;

    protected override void OnStart() => Run(LoadGameSceneAsync());

    private IEnumerator<Wait> LoadGameSceneAsync()
    {
        yield return Wait.Frame;
        GlobalManager.Instance.LoadSaves();
        yield return Wait.Frame;

        var load = Stage.Current.Scenes.LoadAdditive(SceneNames.Main);
        // Holds the loaded scene back until the bar has run its full time.
        load.AllowActivation = false;
        for (var elapsed = 0f; elapsed < LoadingTime;)
        {
            elapsed += GameTime.Delta;
            // The last frame usually overshoots, as 3.01 / 3, so the ratio is clamped to 1.
            loadingProgressBar.Value = Scalar.Clamp01(elapsed / LoadingTime);
            yield return Wait.Frame;
        }

        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);
        yield return Wait.Seconds(SettleTime);
        // GlobalManager listens for this unload to mark the game as loaded, so it comes last.
        Stage.Current.Scenes.Unload(SceneNames.Loading);
    }
}
