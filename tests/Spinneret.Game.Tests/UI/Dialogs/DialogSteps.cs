namespace Spinneret.Game.Tests.UI.Dialogs;

internal static class DialogSteps
{
    extension(TestGame game)
    {
        public AdChannel Videos => game.Session.Stage.Publisher.Ads.RewardedVideos;

        public T Dialog<T>() where T : BaseDialog => game.Manager.DialogsManager.GetDialog<T>()!;

        public T Open<T>() where T : BaseDialog => game.Manager.DialogsManager.OpenDialog<T>()!;

        /// <summary>Taps a button's place as fast as a pointer can, whatever is there, while a dialog comes and goes.</summary>
        public void Hammer(Button button, BaseDialog dialog)
        {
            for (var taps = 0; taps < 300 && dialog.Active; taps++)
                game.Session.Tap(button.Box);

            Assert.False(dialog.Active);
        }
    }
}
