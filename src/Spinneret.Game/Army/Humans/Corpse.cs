namespace Spinneret.Game.Army.Humans;

/// <summary>
/// A dead human: it lies until it is wrapped and carried off, or sinks away after a minute; sooner where many lie together,
/// so that a fight at a gate leaves no field of bodies.
/// </summary>
public sealed class Corpse(Cocoon cocoon) : GameComponent
{
    private const float FallSeconds = 1;
    private const float LyingSeconds = 60;
    private const float CrowdedLyingSeconds = 12;
    private const float CrowdRadius = 5;
    private const int Crowd = 5;

    // How often a body that may go early counts its neighbours.
    private const float CrowdCheckSeconds = 0.5f;
    private const float SinkDelay = 1;
    private const float SinkSeconds = 1;
    private const float SunkHeight = -1.5f;
    private const float LiftSeconds = 0.1f;
    private const float LiftedHeight = 0.5f;

    /// <summary>Of its middle, once it has been laid on its side; at 0 half of it would be in the ground.</summary>
    private const float RestingHeight = 0.3f;

    private const float WobbleFrame = 1 / 60f;

    private static readonly Predicate<IHealth> s_isLying = dead => dead is Human { Corpse.IsLying: true };

    private Human _human = null!;
    private Replay<float>? _sinks;
    private Action? _sunk;
    private float _deadSeconds;
    private float _removeTimer;
    private long _wrappedInFrame;
    private bool _isLifted;
    private bool _isRotated;

    /// <summary>The finished cocoon has gone onto a stack.</summary>
    public event Action? OnCocoonCreated;

    /// <summary>From the death until the body is carried off or begins to sink.</summary>
    public bool IsLying { get; private set; }

    /// <summary>Tells this death from the pooled human's next, for whoever holds on to the body.</summary>
    public int Serial { get; private set; }

    public bool IsCocoonFilled => cocoon.IsFilled;

    private Node Body => _human.Body;

    public void Begin(Human human) => (_human, IsLying, Enabled, _deadSeconds, _removeTimer) = (human, true, true, 0, 0);

    /// <summary>One frame of wrapping. The filled cocoon waits for a stack with room.</summary>
    public void RotateToSpider(Node spider, Vector3 cocoonPoint, Stack stack, float creationTime, Action? startCreationAction)
    {
        if (!IsLying || _deadSeconds < FallSeconds)
            return;

        _wrappedInFrame = GameTime.Frame;
        if (!_isLifted && !(stack.IsFull && cocoon.IsFilled))
            Lift(cocoonPoint);

        var toSpider = Rotations.LookAlong((spider.Position - Position).ResetY());
        Node.Rotation = Rotations.TurnTowards(Node.Rotation, toSpider, _human.Tuning.HorizontalRotationSpeed * GameTime.Delta);
        if (!_isRotated)
            return;

        startCreationAction?.Invoke();
        if (cocoon.IsFilled)
            HandOver(stack);
        else
            Spin(creationTime);
    }

    public void BackOnGround()
    {
        if (!_isLifted)
            return;

        _isLifted = false;
        Body.KillTweens();
        Body.MoveTo(Axis.Y, RestingHeight, LiftSeconds);
    }

    protected override void OnCreate() => Enabled = false;

    protected override void OnFrame()
    {
        _deadSeconds += GameTime.Delta;
        if (_isRotated && GameTime.Frame > _wrappedInFrame + 1)
            BackOnGround();

        if (!IsLying || cocoon.IsFilled || Game.QuestManager.IDPair == QuestGates.FirstCocoon)
            return;

        var before = _removeTimer;
        if ((_removeTimer += GameTime.Delta) < LyingSeconds && !IsCrowdedAt(before))
            return;

        IsLying = false;
        Game.UnitsManager.HumansController.DeadHumans.Remove(_human);
        (_sinks ??= Node.Moves(Axis.Y)).Play(SunkHeight, SinkSeconds).Delay(SinkDelay).Then(_sunk ??= Sunk);
    }

    private void Sunk() => _human.ReturnToPool();

    private bool IsCrowdedAt(float before)
    {
        if (_removeTimer < CrowdedLyingSeconds
            || MathF.Floor(before / CrowdCheckSeconds) == MathF.Floor(_removeTimer / CrowdCheckSeconds))
            return false;

        return Game.UnitsManager.HumansController.DeadHumans.CountWithin(Position, CrowdRadius, s_isLying, Crowd) == Crowd;
    }

    // Back in the pool: the next human must inherit nothing of this one's end.
    protected override void OnDisable()
    {
        (IsLying, _isLifted, _isRotated, Enabled) = (false, false, false, false);
        Serial++;
        Tween.Kill(this);
        Node.KillTweens();
        Body.KillTweens();
        (Body.LocalPosition, Body.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        cocoon.ResetCocoon();
        cocoon.Node.Active = false;
    }

    private void Lift(Vector3 cocoonPoint)
    {
        _isLifted = true;
        _human.Animator.Fire(AnimatorParameters.Liedown);
        Tween.After(this, FallSeconds, () => _human.Animator.Enabled = false);
        cocoon.Node.Active = true;
        Body.MoveLocalTo(Axis.X, -1, LiftSeconds);
        Body.RotateLocalTo(new Vector3(0, 0, -90), LiftSeconds).Then(() => _isRotated = true);
        Body.MoveTo(Axis.Y, LiftedHeight, LiftSeconds);
        Node.MoveTo(cocoonPoint, LiftSeconds);
    }

    private void Spin(float creationTime)
    {
        var tuning = _human.Tuning;
        var (sin, cos) = MathF.SinCos((float)GameTime.Now * tuning.WobbleSpeed);
        var (middle, degrees) = (Body.ToWorld(Vectors.Up), tuning.WobbleAmplitude * GameTime.Delta / WobbleFrame);
        Body.TurnAround(middle, Node.Right, degrees * sin);
        Body.TurnAround(middle, Node.Forward, degrees * cos);
        cocoon.FillCocoon(creationTime);
        _removeTimer = 0;
    }

    private void HandOver(Stack stack)
    {
        BackOnGround();
        if (stack.IsFull)
            return;

        Game.EventsManager.WrapCocoon();
        OnCocoonCreated?.Invoke();
        stack.Add(cocoon.Node);
        _human.ReturnToPool();
    }
}
