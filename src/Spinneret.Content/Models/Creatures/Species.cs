namespace Spinneret.Content.Models.Creatures;

/// <summary>The look of one kind of crawler: meshes and clips that all its copies share.</summary>
public sealed class Species
{
    internal Species(string name, float size, Stance stance, AnimatorController controller, Mesh trunk, Mesh legSegment)
    {
        (Name, Size, Stance, Controller, Trunk, LegSegment) = (name, size, stance, controller, trunk, legSegment);
        Portrait = new($"portrait-{name}", () => Build().Root) { ViewAngles = new(28, 38) };
    }

    public string Name { get; }

    public Portrait Portrait { get; }

    public Portrait GreyPortrait => Portrait with { Grey = true };

    /// <summary>From its middle to its feet.</summary>
    public float Radius => Stance.Span * Size;

    internal Appendage[] Appendages { get; init; } = [];

    /// <summary>Where the body node stands. A spider's is in its middle, because the dead are flipped about it.</summary>
    internal float BodyHeight { get; init; }

    internal Vector3 Muzzle { get; init; } = new(0, 0.6f, 0.7f);

    internal Vector3 Back { get; init; } = new(0, 1.15f, -0.5f);

    private float Size { get; }

    private Stance Stance { get; }

    private AnimatorController Controller { get; }

    private Mesh Trunk { get; }

    private Mesh LegSegment { get; }

    public CreatureRig Build()
    {
        var material = new Material();
        var root = new Node(Name);
        var body = root.AddChild("Body", new(0, BodyHeight, 0));
        var model = body.AddChild(new Node("Model") { LocalPosition = new(0, -BodyHeight, 0), LocalScale = new(Size) });
        var frame = model.AddChild("Frame");
        var torso = frame.AddChild("Torso", Stance.Hips);
        var trunk = torso.AddPiece("Trunk", Trunk, material, -Stance.Hips);
        var legs = Stance.BuildLegs(frame, torso);
        foreach (var leg in legs)
        {
            // Both segments start at the knee, so the thigh is drawn backwards.
            var thigh = leg.Upper.AddPiece("Segment", LegSegment, material, leg.Lower.LocalPosition);
            (thigh.LocalAngles, thigh.LocalScale) = (new(0, 180, 0), new(1, 1, Stance.Thigh));
            leg.Lower.AddPiece("Segment", LegSegment, material).LocalScale = new(1, 1, Stance.Shin);
        }

        var appendages = Appendages.Select(piece => trunk.AddPiece(piece.Name, piece.Mesh, material, piece.Position));
        var animator = model.Add(new Animator(Controller, [frame, torso, .. legs.Select(leg => leg.Foot), .. appendages])
        {
            Legs = new(legs),
        });
        animator.ApplyPose();

        Visual[] visuals = [.. root.GetAllBelow<Visual>()];
        return new(root, body, animator, material, trunk.Get<Visual>()!, visuals, model.AddChild("Muzzle", Muzzle),
            model.AddChild("Stack", Back), root.AddChild("Cocoon", new(0, 0, Radius + 0.4f)),
            visuals.Max(visual => visual.WorldBounds.Max.Y));
    }
}

/// <summary>A piece on the trunk that moves by itself: a claw, a tail.</summary>
internal sealed record Appendage(string Name, Mesh Mesh, Vector3 Position);
