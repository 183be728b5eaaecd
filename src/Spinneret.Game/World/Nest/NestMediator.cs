/*
 * Holds the nest's parts for other code to reach, and the one state that changes here, whether the
 * hole is open. OnCreate hides the hole and shrinks it to nothing. ShowHole activates it and
 * either sets it to full size at once or runs Rise, and in both cases IsHoleVisible turns true
 * only when the hole has reached that size.
 */
namespace Spinneret.Game.World.Nest;

/// <summary>Everything in the nest, by name. It also keeps the hole underground until the quests call for it.</summary>
public sealed class NestMediator : Component
{
    private const float RiseSeconds = 2;
    private const float SettleSeconds = 1;
    private const float ShakeStrength = 0.05f;

    public required EggsPurchasingController EggsController { get; init; }

    public required TowersPurchasingControllers TowersController { get; init; }

    public required WebController WebController { get; init; }

    public required Ovipositor Ovipositor { get; init; }

    public required Barn Barn { get; init; }

    public required Toilet Toilet { get; init; }

    public required Hole Hole { get; init; }

    /// <summary>The hole with all that belongs to it.</summary>
    public required Node HoleRoot { get; init; }

    public required ParticleEmitter HoleParticle { get; init; }

    /// <summary>Cocoons may be thrown in.</summary>
    public bool IsHoleVisible { get; private set; }

    public void ShowHole(bool withAnimation)
    {
        HoleRoot.Active = true;
        if (withAnimation)
            Run(Rise());
        else
            (HoleRoot.LocalScale, IsHoleVisible) = (Vector3.One, true);
    }

    /// <summary>
    /// The default scale is zero, so that Rise has the hole grow from nothing.
    /// </summary>
    protected override void OnCreate() =>
        (HoleParticle.Node.Active, HoleRoot.Active, HoleRoot.LocalScale) = (false, false, default);

    private IEnumerator<Wait> Rise()
    {
        HoleParticle.Node.Active = true;
        HoleRoot.ScaleTo(1, RiseSeconds).Ease(Ease.OutSine);
        HoleRoot.ShakePosition(ShakeStrength, RiseSeconds, randomness: 0).Ease(Ease.OutSine);
        yield return Wait.Seconds(RiseSeconds);

        // The emitter's node stays active for SettleSeconds after the stop, so an animated hole
        // becomes visible to others 2 + 1 = 3 seconds after Rise starts, not when the scaling
        // ends.
        HoleParticle.Stop();
        yield return Wait.Seconds(SettleSeconds);

        (HoleParticle.Node.Active, IsHoleVisible) = (false, true);
    }
}
