namespace Spinneret.Platform.Navigation;

/// <summary>
/// Walks its node over the ground at height 0, round blockers and other agents, and turns it only while it walks. Moving
/// the node moves the agent. Switched off, it forgets its path and takes no new one.
/// </summary>
public sealed class Agent : CrowdMember
{
    private const float Acceleration = 40;
    private const float ArrivalDistance = 0.05f;

    // Where others stand on the goal, this is as good as there; it is inside the 1 unit that callers wait for.
    private const float CrowdedArrivalDistance = 0.7f;

    // A walker keeps the rest of its pace whatever the crowd does, which is why it always arrives.
    private const float MostHeldBack = 0.7f;

    // The share of its speed at which it walks while it still faces away; at full speed it would be seen to glide backwards.
    private const float TurningPace = 0.25f;

    private const float StandingPliancy = 0.05f;
    private const float FastestShuffle = 2;
    private const float QueuingSeconds = 1.5f;

    // Both per second: how hard an overlap pushes, and how soon the agent goes along with it.
    private const float Stiffness = 12;
    private const float Response = 25;

    private readonly Route _route = new();
    private WalkMap _map = null!;
    private int _mapVersion;
    private Vector2 _wanted;
    private Vector2 _velocity;
    private Vector2 _sidestep;
    private Vector2 _left;
    private float _pace;
    private bool _cutOff;
    private double _queuingUntil;

    /// <summary>Units a second. At 0 the agent stands, but keeps its path.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360;

    /// <summary>From 0 to 100. Of two who meet, the one with the higher priority gives way less.</summary>
    public int Priority { get; set; } = 50;

    /// <summary>The bits of the areas it may walk on.</summary>
    public int AreaMask { get; set; } = NavigationWorld.AllAreas;

    public float StoppingDistance { get; set; }

    /// <summary>From setting a destination until the agent arrives or the path is cleared.</summary>
    public bool HasPath { get; private set; }

    /// <summary>Reads back at once as the nearest point the agent can reach; without a path, as its own position.</summary>
    public Vector3 Destination
    {
        get => HasPath ? _route.Goal.OnGround() : Position;
        set
        {
            if (!IsLive)
                return;

            (_wanted, HasPath) = (value.Flat(), true);
            var map = World.MapFor(AreaMask);
            ChooseGoal(map, map.NearestOpen(Position.Flat()));
        }
    }

    /// <summary>Setting it sets the pace from which the agent gathers speed; its direction comes from the path.</summary>
    public Vector3 Velocity
    {
        get => _velocity.OnGround();
        set => (_velocity, _pace) = (value.Flat(), value.Flat().Length());
    }

    /// <summary>Along the path as far as it is known; 0 without one.</summary>
    public float RemainingDistance => HasPath ? _route.LengthFrom(Position.Flat()) : 0;

    public void ClearPath()
    {
        HasPath = false;
        _route.Clear();
    }

    internal override void Prepare()
    {
        _map = World.MapFor(AreaMask);
        Spot = _map.NearestOpen(Position.Flat());
        if (_cutOff && GameTime.Now < _queuingUntil)
            ClearPath();

        if (HasPath)
            Steer();

        Heading = HasPath && Speed > 0 ? (_route.Aim - Spot).Normalized() : default;
        Pliancy = (110 - Math.Clamp(Priority, 0, 100)) * (Heading == default ? StandingPliancy : 1);
    }

    internal override void Move()
    {
        var seconds = GameTime.Delta;

        // Those who cannot get through line up behind each other rather than all press on to the same spot.
        if (HasPath && IsHeldUp && _cutOff)
            _queuingUntil = GameTime.Now + QueuingSeconds;

        if (HasPath && IsHeldUp && (_cutOff || IsWithin(CrowdedArrivalDistance)))
            ClearPath();

        var walking = HasPath && Heading != default;
        var push = Push * MathF.Min(Stiffness, 0.5f / seconds);
        _sidestep = Vector2.Lerp(_sidestep, push, MathF.Min(Response * seconds, 1));
        _pace = walking ? MathF.Min(_pace + Acceleration * seconds, Speed * ShareOfSpeed()) : 0;
        _left = walking ? Walk(seconds) : Shuffle(seconds);
        _velocity = (_left - Spot) / seconds;
        if (_left.OnGround() != Position)
            Node.Position = _left.OnGround();

        if (walking)
            Turn(seconds);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ClearPath();
        (Velocity, _sidestep) = (default, default);
    }

    private static Vector2 AtMost(Vector2 v, float length) => v.LengthSquared() > length * length ? v.Normalized() * length : v;

    private void ChooseGoal(WalkMap map, Vector2 from)
    {
        (_route.Goal, _mapVersion) = (map.NearestReachable(from, _wanted), map.Version);
        _cutOff = _route.Goal != _wanted && map.IsOpen(_wanted);
    }

    private bool IsWithin(float distance) => _route.IsOnLastLeg && Vector2.Distance(Spot, _route.Goal) <= distance;

    private void Steer()
    {
        var wasMoved = Vector2.DistanceSquared(Spot, _left) > Cells.Size * Cells.Size;
        if (wasMoved || _mapVersion != _map.Version)
            ChooseGoal(_map, Spot);

        if (wasMoved)
            _route.Clear();

        _route.Follow(_map, Spot, GameTime.Delta);
        if (IsWithin(MathF.Max(StoppingDistance, ArrivalDistance)))
            ClearPath();
        else if (_route.NeedsSearch)
            World.Planner.Request(_route);
    }

    private float ShareOfSpeed() => Math.Clamp(TurningPace + Vector2.Dot(Node.Forward.Flat(), Heading), TurningPace, 1);

    private Vector2 Walk(float seconds)
    {
        var stride = MathF.Min(_pace * seconds, Vector2.Distance(Spot, _route.Aim));
        var nudge = _sidestep * seconds;
        var along = Vector2.Dot(nudge, Heading);
        var aside = AtMost(nudge - Heading * along, stride * MostHeldBack);
        var move = Heading * (stride + Math.Clamp(along, -stride * MostHeldBack, 0)) + aside;
        if (nudge == default && stride < _pace * seconds && _map.IsClear(Spot, _route.Aim))
            return _route.Aim;

        return _map.Slide(Spot, AtMost(move, stride));
    }

    private Vector2 Shuffle(float seconds)
    {
        if (Push == default)
            _sidestep = default;

        return _map.Slide(Spot, AtMost(_sidestep, FastestShuffle) * seconds);
    }

    private void Turn(float seconds)
    {
        var facing = Node.Forward.Flat();
        var wanted = MathF.Atan2(Heading.X * facing.Y - Heading.Y * facing.X, Vector2.Dot(facing, Heading));
        var most = AngularSpeed * Scalar.DegreesToRadians * seconds;
        if (MathF.Abs(wanted) > 1e-3f)
            Node.Rotation = Quaternion.CreateFromAxisAngle(Vectors.Up, Math.Clamp(wanted, -most, most)) * Node.Rotation;
    }
}
