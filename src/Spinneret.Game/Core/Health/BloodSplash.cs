/*
 * Show enables the component, whose frames count down half a second of game time and then disable
 * it. OnDisable switches the effect off, so running out and Hide end the same way.
 */
namespace Spinneret.Game.Core.Health;

/// <summary>Shows an effect for a moment, somewhere up the body of what was hit.</summary>
public sealed class BloodSplash(Node effect) : Component
{
    private const float Seconds = 0.5f;
    private const float BodyHeight = 2;

    private float _secondsLeft;

    public void Show()
    {
        // Off and on again, so a hit during a splash starts a new one.
        effect.Active = false;
        effect.LocalPosition = Vectors.Up * Rng.Range(0, BodyHeight);
        effect.LocalAngles = effect.LocalAngles with { Y = Rng.Angle };
        effect.Active = Enabled = true;
        _secondsLeft = Seconds;
    }

    public void Hide() => Enabled = false;

    protected override void OnFrame() => Enabled = (_secondsLeft -= GameTime.Delta) > 0;

    protected override void OnDisable() => (effect.Active, _secondsLeft) = (false, 0);
}
