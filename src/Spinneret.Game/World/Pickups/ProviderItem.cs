namespace Spinneret.Game.World.Pickups;

/// <summary>A pick-up: it jumps out of its provider, lies turning on the ground, and flies to a player who comes near.</summary>
public abstract class ProviderItem : PoolableObject
{
    private const float JumpSeconds = 0.6f;

    /// <summary>Hundreds are left lying about; further from the player than the camera sees, they do not turn.</summary>
    private const float SightRadius = 60;

    private readonly PickupMovement _movement = new();
    private readonly Action _landed;
    private Replay<(Vector3 To, float Height)>? _jumps;
    private bool _isInJump;

    // Pick-ups jump out by the dozen in a battle; most land with nothing more to do, and need no handler of their own.
    protected ProviderItem() => _landed = Land;

    public required Node Body { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float RotationSpeed { get; init; }

    public int Count { get; private set; } = 1;

    /// <summary>Out of its pool, and not in the air.</summary>
    public bool IsLying => IsLive && !_isInJump;

    public bool IsFromProvider { get; private set; }

    /// <summary>Lying where it landed, to fly to the player who comes near.</summary>
    public bool IsWaiting => IsLying && SeeksPlayer;

    public bool IsCanBePickedUp => !_isInJump;

    /// <summary>Where its provider stood; a pooled provider may be anywhere by now.</summary>
    protected Vector3 Source { get; private set; }

    protected virtual float JumpPower => 3;

    protected virtual bool SeeksPlayer => IsFromProvider;

    protected virtual bool SpawnsTurned => true;

    /// <summary>Whether one that lands from its provider beside another of its kind joins it, so that no heap grows.</summary>
    protected virtual bool JoinsOnLanding => false;

    public void SetCount(int count) => Count = count;

    public void JumpFromProvider(Vector3 source, Vector3 end)
    {
        (Source, IsFromProvider) = (source, true);
        Jump(source, end.ResetY(), JumpSeconds, null);
    }

    /// <summary>A payment on its way; it does not fly back.</summary>
    public void JumpFromPlayer(Vector3 end, Action? onLanded, float seconds)
    {
        IsFromProvider = false;
        Jump(Game.Player.Position, end, seconds, onLanded);
    }

    public void MoveTo(Vector3 end, float seconds, Action? onLanded) => Travel(Node.MoveTo(end, seconds), onLanded);

    public override void OnSpawn()
    {
        base.OnSpawn();
        if (SpawnsTurned)
            Body.LocalAngles = Body.LocalAngles with { Y = Rng.Angle };
    }

    public override void OnDespawn()
    {
        if (_isInJump)
            Node.KillTweens();

        (Count, _isInJump) = (1, false);
        _movement.Stop();
        base.OnDespawn();
    }

    /// <summary>Another of its kind lying within reach, that takes this one's count; none to lie on its own.</summary>
    protected virtual ProviderItem? NeighbourAt(Vector3 position) => null;

    /// <summary>The pick-up is back in its pool by now; <paramref name="position"/> is where it was collected.</summary>
    protected abstract void Credit(int count, Vector3 position);

    protected static void PlayPickUpSound(Vector3 position) => AudioManager.Instance.PlayFxSound(SoundFxType.PickUp, position);

    protected override void OnFrame()
    {
        var toPlayer = Game.Player.Position - Position;
        if (GameTime.Delta == 0 || toPlayer.LengthSquared() > SightRadius * SightRadius)
            return;

        var turn = Rotations.About(Vectors.Up, RotationSpeed * GameTime.Delta);
        Body.LocalRotation = Quaternion.Normalize(turn * Body.LocalRotation);
        if (IsCanBePickedUp && SeeksPlayer && _movement.Movement(Node, toPlayer))
            PickUp();
    }

    private void JoinNeighbour()
    {
        if (NeighbourAt(Position) is not { } neighbour)
            return;

        neighbour.SetCount(neighbour.Count + Count);
        Release();
    }

    private void PickUp()
    {
        var (count, position) = (Count, Position);
        VibrationController.Vibrate();
        Game.EventsManager.RaiseActionWithParam(this);
        Release();
        Credit(count, position);
    }

    private void Jump(Vector3 start, Vector3 end, float seconds, Action? onLanded)
    {
        (Node.Position, Node.LocalScale) = (start, Vector3.One);
        Travel((_jumps ??= Node.Jumps()).Play((end, JumpPower), seconds), onLanded);
    }

    private void Travel(Tween way, Action? onLanded)
    {
        _isInJump = true;
        way.Then(onLanded is null ? _landed : LandAnd(onLanded));
    }

    // Apart, or the handler's closure would be made for every jump, also for those that need none.
    private Action LandAnd(Action onLanded) => () =>
    {
        Land();
        onLanded();
    };

    private void Land()
    {
        _isInJump = false;
        if (JoinsOnLanding && IsFromProvider)
            JoinNeighbour();
    }
}
