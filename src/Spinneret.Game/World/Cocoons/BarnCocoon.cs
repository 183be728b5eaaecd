/*
 * Runs the look of one hanging place through four child nodes, of which Wear leaves a single one
 * active. Show grows Model and then swaps in Joints, which OnFrame twitches while the player is
 * near. Hide swaps to SkeletonJoints, and later shrinks Skeleton and reports the place empty.
 * BarnPoint makes these calls and uses the same object again for the next cocoon hung there.
 */
namespace Spinneret.Game.World.Cocoons;

/// <param name="Time">Seconds between two twitches.</param>
public sealed record TremblingTuning(float Time, float MinForce, float MaxForce);

/// <summary>What hangs at a place of the barn. Jointed bodies cannot grow or shrink, so rigid twins do that.</summary>
public sealed class BarnCocoon(TremblingTuning trembling) : GameComponent
{
    private const float ScaleSeconds = 0.3f;
    private const float RemainsSeconds = 12;

    /// <summary>Out of the player's sight the twitching stops, which lets the bodies fall asleep.</summary>
    private const float SightRadius = 40;

    private Body[] _bodies = [];
    private float _time;
    private bool _isTrembling;

    public required Node Model { get; init; }

    public required Node Joints { get; init; }

    public required Node SkeletonJoints { get; init; }

    public required Node Skeleton { get; init; }

    public required BloodSplash Blood { get; init; }

    /// <summary>Head down, facing anywhere.</summary>
    public static Vector3 HangingAngles() => new(180, Rng.Angle, 0);

    public void Show(Vector3 angles)
    {
        Wear(Model);
        (Node.LocalAngles, Node.Active, _isTrembling) = (angles, true, true);
        Model.ResetScale(new(1, 0, 1));
        Model.ScaleTo(Axis.Y, 1, ScaleSeconds).Ease(Ease.OutSine).Then(() => Wear(Joints));
    }

    public void Hide(Action onHidden)
    {
        _isTrembling = false;
        // A cocoon eaten within its 0.3 seconds of growth would otherwise finish that tween and
        // put Joints back on in place of the bones.
        Model.KillTweens();
        Wear(SkeletonJoints);
        Skeleton.ResetScale(Vector3.One);
        // The bones hang for 12 seconds and shrink for 0.3, so the place can be booked again after
        // about 12.3.
        Skeleton.ScaleTo(Axis.Y, 0, ScaleSeconds).Ease(Ease.InSine).Delay(RemainsSeconds).OnBegin(() => Wear(Skeleton)).Then(() =>
        {
            // The callback must not show a new cocoon itself, since the next step switches the
            // node off.
            onHidden();
            Node.Active = false;
        });
    }

    public void ShowBlood() => Blood.Show();

    protected override void OnCreate() => _bodies = [.. Node.GetAllBelow<Body>()];

    protected override void OnFrame()
    {
        if (!_isTrembling || (_time += GameTime.Delta) < trembling.Time)
            return;

        _time = 0;
        if (Node.GetSqrDistance(Game.Player.Node) <= SightRadius * SightRadius)
            Rng.Pick(_bodies).AddImpulse(Rng.InsideUnitSphere * Rng.Range(trembling.MinForce, trembling.MaxForce));
    }

    private void Wear(Node look)
    {
        foreach (var each in (ReadOnlySpan<Node>)[Model, Joints, SkeletonJoints, Skeleton])
            each.Active = each == look;
    }
}
