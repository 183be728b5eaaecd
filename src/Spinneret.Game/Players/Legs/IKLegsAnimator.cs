namespace Spinneret.Game.Players.Legs;

/// <summary>Keeps the player's feet on the ground, and steps them after the body one group at a time.</summary>
/// <param name="rotationBody">The parent of the foot targets. It walks along its own -x.</param>
public sealed class IKLegsAnimator(Body rigidBody, Node rotationBody, LegRig rig, LimbsGroup[] movingLimbsArray) : Component
{
    private const float BlendSeconds = 0.2f;

    private readonly LimbData[] _limbs = [.. movingLimbsArray.SelectMany(group => group.LimbsData)];
    private Tween? _blend;

    public int GroundLayerMask { get; init; }

    /// <summary>While walking, feet aim this many times <see cref="MinStepSize"/> ahead of their rest.</summary>
    public float StartStepMultiplier { get; init; } = 1.1f;

    /// <summary>How far a foot may lag before its group steps.</summary>
    public float MinStepSize { get; init; } = 0.7f;

    public float StepHeight { get; init; } = 1;

    public float StepDuration { get; init; } = 0.2f;

    public float CastRange { get; init; } = 2;

    public bool IsMoving => rigidBody.Velocity.LengthSquared() > 0;

    /// <summary>Blends the stepping feet in or out; they go on stepping either way.</summary>
    public void SetActiveIK(bool active)
    {
        _blend?.Kill();
        _blend = Tween.Value(this, rig.Weight, active ? 1 : 0, BlendSeconds, weight => rig.Weight = weight);
    }

    /// <summary>Spreads the feet by a distance in the world, always from their first rest.</summary>
    public void SetStartOffset(float offset)
    {
        // Worked out in the body's space: at scale 0 the way back from the world would lose the rest points for good.
        var scale = rotationBody.WorldScale.X;
        var push = scale > 0 ? offset / scale : offset;
        foreach (var limb in _limbs)
        {
            limb.RestPosition = limb.RestDefaultPosition + limb.RestDefaultPosition.Normalized() * push;
            limb.LimbTarget.LocalPosition = limb.RestPosition;
            limb.DesiredPosition = limb.LastPosition = limb.LimbTarget.Position;
        }
    }

    protected override void OnStart()
    {
        foreach (var limb in _limbs)
            limb.DesiredPosition = limb.LastPosition = limb.LimbTarget.Position;

        Run(StepInTurn());
    }

    protected override void OnPhysicsStep()
    {
        PinStandingFeet();
        var lead = IsMoving ? rotationBody.Right * -MinStepSize * StartStepMultiplier : default;
        foreach (var limb in _limbs)
        {
            var wanted = rotationBody.ToWorld(limb.RestPosition) + lead;
            limb.DesiredPosition = Footing.GroundAt(wanted, Node.Up, CastRange, GroundLayerMask);
        }
    }

    // The body also moves between physics steps, and would drag its feet along.
    protected override void OnAfterFrame() => PinStandingFeet();

    private void PinStandingFeet()
    {
        foreach (var limb in _limbs)
        {
            if (!limb.InMove)
                limb.LimbTarget.Position = limb.LastPosition;
        }
    }

    private IEnumerator<Wait> StepInTurn()
    {
        while (true)
        {
            foreach (var group in movingLimbsArray)
            {
                if (!Lags(group))
                    continue;

                for (var elapsed = 0f; elapsed < StepDuration; elapsed += GameTime.Delta)
                {
                    Swing(group, elapsed / StepDuration);
                    yield return Wait.Frame;
                }

                Land(group);
            }

            yield return Wait.Frame;
        }
    }

    private bool Lags(LimbsGroup group)
    {
        foreach (var limb in group.LimbsData)
        {
            if (Vector3.DistanceSquared(limb.LastPosition, limb.DesiredPosition) >= MinStepSize * MinStepSize)
                return true;
        }

        return false;
    }

    private void Swing(LimbsGroup group, float t)
    {
        foreach (var limb in group.LimbsData)
        {
            limb.InMove = true;
            limb.LimbTarget.Position = Footing.Arc(limb.LastPosition, limb.DesiredPosition, Node.Up * StepHeight, t);
        }
    }

    // On the ground point, not where the last frame left it: that is in the air, the higher the slower the frames.
    private static void Land(LimbsGroup group)
    {
        foreach (var limb in group.LimbsData)
            (limb.InMove, limb.LastPosition) = (false, limb.DesiredPosition);
    }
}
