/*
 * Fades a button's image and label together between transparent and opaque. Only alpha changes, so
 * whether the button takes taps is left to its user.
 */
namespace Spinneret.Game.UI.LevelUps;

public sealed class ButtonLevelUpContinue(Button button, Image image, Label text) : Control
{
    public Button ButtonCont => button;

    public void Show(float animDuration) => Fade(0, 1, animDuration);

    public void Hide(float animDuration) => Fade(1, 0, animDuration);

    private void Fade(float from, float to, float seconds)
    {
        image.TweenAlpha(from, to, seconds, Ease.InSine);
        text.TweenAlpha(from, to, seconds, Ease.InSine);
    }
}
