namespace Spinneret.Platform.Navigation;

/// <summary>Someone whom agents make room for.</summary>
public abstract class CrowdMember : Component
{
    /// <summary>The room it takes among the others, in world units. From blockers everyone keeps the same distance.</summary>
    public float Radius { get; set; } = 0.5f;

    private protected static NavigationWorld World => Stage.Current.Navigation;

    /// <summary>Where it stands as the frame's walking begins.</summary>
    internal Vector2 Spot { get; private protected set; }

    /// <summary>The way it is walking; zero while it stands.</summary>
    internal Vector2 Heading { get; private protected set; }

    /// <summary>Two who overlap share the way out in proportion to this.</summary>
    internal float Pliancy { get; private protected set; }

    /// <summary>The move that would take it clear of its neighbours.</summary>
    internal Vector2 Push { get; set; }

    /// <summary>It is up against someone who stands in its way.</summary>
    internal bool IsHeldUp { get; set; }

    /// <summary>Where the crowd keeps it; -1 outside.</summary>
    internal int PlaceInCrowd { get; set; } = -1;

    internal virtual void Prepare() => Spot = Position.Flat();

    internal virtual void Move() { }

    protected override void OnEnable() => World.Crowd.Add(this);

    protected override void OnDisable() => World.Crowd.Remove(this);
}
