/*
 * Compares the body's position with the last recorded one at every physics step and either walks
 * or returns feet to rest. Walking pins the feet in the world and starts a step for the one that
 * lags most; standing still starts steps home until all feet have settled. Both hand the motion to
 * the Step coroutine, which marks the limb as moving and records where it lands.
 */
namespace Spinneret.Game.Players.Legs;

/// <summary>Steps feet after whatever carries them, starting one at a time, and brings them home when it stops.</summary>
/// <param name="limbTargets">Children of this component's node.</param>
public sealed class ProceduralAnimator(IReadOnlyList<Node> limbTargets) : Component
{
    private const float RestTolerance = 0.005f;

    private ProceduralLimb[] _limbs = [];
    private Vector3 _lastBodyPosition;
    private bool _allLimbsResting = true;

    public int GroundLayerMask { get; init; }

    public float StepSize { get; init; } = 1;

    public float StepHeight { get; init; } = 1;

    /// <summary>Physics steps that a foot spends in the air.</summary>
    public int Smoothness { get; init; } = 1;

    public float RaycastRange { get; init; } = 2;

    /// <summary>How far forward of its ground point a walking foot is put down.</summary>
    public float FeetOffset { get; init; }

    protected override void OnStart()
    {
        // Each limb records its target's present place as its rest, so the targets must stand at
        // rest by now.
        _limbs = [.. limbTargets.Select(target => new ProceduralLimb(target))];
        _lastBodyPosition = Position;
    }

    protected override void OnPhysicsStep()
    {
        // A displacement, not a speed. One too small to count leaves the recorded position alone,
        // so slow drift adds up until it does.
        var velocity = Position - _lastBodyPosition;
        if (velocity.Length() > float.Epsilon)
            Walk(velocity);
        else if (!_allLimbsResting)
            ReturnToRest();
    }

    private void Walk(Vector3 velocity)
    {
        _lastBodyPosition = Position;
        // The lag to beat starts at StepSize and rises with each find: with a StepSize of 1 and
        // lags of 1.2, 0.9 and 1.5, the third foot steps.
        var (farthest, lag) = (default(ProceduralLimb), StepSize);
        foreach (var limb in _limbs)
        {
            var distance = Vector3.Distance(Node.ToWorld(limb.DefaultPosition) + velocity, limb.LastPosition);
            if (!limb.Moving && distance > lag)
                (farthest, lag) = (limb, distance);
        }

        // The targets are children of the node and were carried along with it, so they are put
        // back. The chosen foot is left out because its carried position is used below.
        foreach (var limb in _limbs)
        {
            if (limb != farthest)
                limb.IKTarget.Position = limb.LastPosition;
        }

        if (farthest is null)
            return;

        var home = Node.ToWorld(farthest.DefaultPosition);
        // Overshoots home in proportion to the move: home at 5, foot at 4 and a move of 0.1 give
        // 5.1.
        var ahead = home + (home - farthest.IKTarget.Position) * velocity.Length();
        _allLimbsResting = false;
        Run(Step(farthest, GroundAt(ahead) + Node.Forward * FeetOffset));
    }

    private void ReturnToRest()
    {
        var inTheAir = false;
        foreach (var limb in _limbs)
        {
            inTheAir |= limb.Moving;
            if (limb.Moving)
                continue;

            var home = GroundAt(Node.ToWorld(limb.DefaultPosition));
            if (Vector3.Distance(limb.LastPosition, home) > RestTolerance)
            {
                Run(Step(limb, home));
                return;
            }
        }

        // A foot still in the air may land away from home, and must be looked at again.
        _allLimbsResting = !inTheAir;
    }

    private Vector3 GroundAt(Vector3 point) => Footing.GroundAt(point, Node.Up, RaycastRange, GroundLayerMask);

    private IEnumerator<Wait> Step(ProceduralLimb limb, Vector3 end)
    {
        limb.Moving = true;
        // Stops short of the end, which is set after the loop: a Smoothness of 3 gives 0.25, 0.5
        // and 0.75.
        for (var i = 1; i <= Smoothness; i++)
        {
            limb.IKTarget.Position = Footing.Arc(limb.LastPosition, end, Node.Up * StepHeight, i / (Smoothness + 1f));
            yield return Wait.PhysicsStep;
        }

        (limb.IKTarget.Position, limb.LastPosition, limb.Moving) = (end, end, false);
    }

    private sealed class ProceduralLimb(Node target)
    {
        public Node IKTarget => target;

        /// <summary>
        /// Local to the node, so home follows the body, while LastPosition stays fixed in the
        /// world.
        /// </summary>
        public Vector3 DefaultPosition { get; } = target.LocalPosition;

        public Vector3 LastPosition { get; set; } = target.Position;

        public bool Moving { get; set; }
    }
}
