namespace Spinneret.Game.UI.Feedback;

/// <summary>The red flash around the screen; one plays at a time.</summary>
public sealed class DamageOverlay(Image overlayImage) : Component
{
    private bool _isVisible;

    public void Impact(float duration, bool withDisable)
    {
        if (_isVisible)
            return;

        _isVisible = true;
        overlayImage.KillTweens();
        overlayImage.TweenAlpha(1, 0, duration, Ease.InSine, withDisable, unscaled: false).Then(() => _isVisible = false);
    }
}
