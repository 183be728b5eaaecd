using Spinneret.Game.Services.Cloud;

namespace Spinneret.Playtest.Sessions;

public static class CloudTaps
{
    /// <summary>The backend works on real time while frames here take none, so each frame gives it a moment.</summary>
    public static void TapAndAwaitBackend(this Session session, CloudSaveManager panel, Button button)
    {
        session.Tap(button.Box);
        session.RunUntil(
            () =>
            {
                System.Threading.Thread.Sleep(5);
                return !panel.IsRequestInProgress;
            },
            "the backend",
            limitSeconds: 60);
        session.RunFrame();
    }
}
