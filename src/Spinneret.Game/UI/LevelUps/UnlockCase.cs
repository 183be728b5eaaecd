/*
 * Fills a pooled row with an icon and a text and fades its three graphics in together. Hide only
 * fades them out: it does not release the row, so the owner has to do that once the fade is over.
 */
namespace Spinneret.Game.UI.LevelUps;

/// <summary>A row of the level-up screen: one thing that the level brings.</summary>
public sealed class UnlockCase(Image backImage, Image iconImage, Label textDescription) : PoolableObject
{
    private const float FadeInSeconds = 0.2f;

    public string Text => textDescription.Text;

    public void Init(Sprite icon, string text)
    {
        (iconImage.Sprite, textDescription.Text) = (icon, text);
        Fade(0, 1, FadeInSeconds);
    }

    public void Hide(float animDuration) => Fade(1, 0, animDuration);

    private void Fade(float from, float to, float seconds)
    {
        foreach (var graphic in (Graphic[])[backImage, iconImage, textDescription])
            graphic.TweenAlpha(from, to, seconds, Ease.InSine);
    }
}
