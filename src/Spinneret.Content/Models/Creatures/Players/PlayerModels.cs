/*
 * Assembles the player's node tree and the components that drive it. Build without arguments makes
 * the whole rig with empty, inactive slots, and the overload then has the SkinController dress it
 * for a branch and level. Clips move the frame, torso, feet and appendages, while the points that
 * the rules use hang from the body, out of the clips' reach. The order in which pieces are handed
 * to the Animator is shared with Crawl and PlayerClips.
 */
using Spinneret.Game.Players.Skins;

namespace Spinneret.Content.Models.Creatures.Players;

/// <summary>One rig for the player, whatever skin it wears.</summary>
public static class PlayerModels
{
    /// <summary>Where the archer rides, between the head and the belly.</summary>
    private static readonly Vector3 s_saddle = new(0, 2.05f, 0.05f);

    internal static Stance Stance { get; } = new([40, 75, 108, 140], new(0, 1.05f, 0.3f), 0.5f, 2.65f, 1.5f, 2);

    /// <summary>Levels below the first show the first.</summary>
    public static Portrait Portrait(int branch, int level)
    {
        // The name uses the clamped level, so levels 0 and 1 give the same portrait name and the
        // same figure. The rig is built only when the portrait calls for it.
        var shown = Math.Clamp(level, 1, PlayerSkins.Levels);
        return new($"portrait-player-{branch}-{shown}", () => Build(branch, shown).Root);
    }

    public static PlayerRig Build(int branch, int level)
    {
        var rig = Build();
        rig.SkinController.SetSkin(branch, level);
        return rig;
    }

    public static PlayerRig Build()
    {
        var root = new Node("Player");
        var body = root.AddChild("Body");
        var frame = body.AddChild("Frame");
        var torso = frame.AddChild("Torso", Stance.Hips);
        // The torso turns about the hips, and moving the trunk back by the same amount lets its
        // meshes and slots use coordinates measured from the frame's origin.
        var trunk = torso.AddPiece("Trunk", null, new(), -Stance.Hips);
        var slots = new List<MeshObject>();

        // Stands beside the frame and not under it, so that clips which move the frame or torso
        // leave the foot targets where they are.
        var rotationBody = body.AddChild(new Node("RotationBody") { LocalAngles = new(0, 90, 0) });
        LegChain[] legs = [.. Stance.BuildLegs(frame, torso).Select(leg => WithTarget(leg, rotationBody))];
        foreach (var (index, leg) in legs.Index())
        {
            // The same numbering as in PlayerFigure.Legs; the two must change together.
            AddSlot(leg.Lower, MeshType.LeftLegBottom1 + 2 * index);
            AddSlot(leg.Upper, MeshType.LeftLegTop1 + 2 * index);
        }

        // Jaw is the right hinge, so the left one negates its x.
        var leftJaw = trunk.AddChild("Jaw", PlayerFigure.Jaw with { X = -PlayerFigure.Jaw.X });
        var rightJaw = trunk.AddChild("Jaw", PlayerFigure.Jaw);
        var quills = trunk.AddChild("Quills", PlayerFigure.BellyCenter);
        var froth = trunk.AddChild("Froth", PlayerFigure.BellyCenter);
        AddSlot(leftJaw, MeshType.LeftTooth);
        AddSlot(rightJaw, MeshType.RightTooth);
        AddSlot(quills, MeshType.Spikes);
        AddSlot(froth, MeshType.Bubbles);
        AddSlot(trunk, MeshType.Hair);
        AddSlot(trunk, MeshType.Bones);
        AddSlot(trunk, MeshType.Skull);
        var skeleton = AddSlot(trunk.AddChild("Saddle", s_saddle), MeshType.Skeleton);
        var head = skeleton.AddPiece("Head", Archer.Head, new(), Archer.Neck);

        var rig = new LegRig(legs);
        // Order matters: the frame is 0, the torso 1, the feet start at 2, and the appendages
        // follow as PlayerClips counts them. A new piece belongs at the end, or the indices there
        // must change too.
        Node[] pieces = [frame, torso, .. legs.Select(leg => leg.Foot), leftJaw, rightJaw, quills, froth];
        var animator = root.Add(new Animator(PlayerClips.Controller, pieces) { Legs = rig });
        animator.ApplyPose();

        var skins = root.Add(new SkinController(trunk.Get<Visual>()!, slots, PlayerSkins.All));
        // Collects the targets of the feet that share a beat, so that each group can step
        // together. Target can't be null here, because WithTarget has set it on all legs.
        var beats = legs.Index().GroupBy(leg => Stance.Beat(leg.Index), leg => leg.Item.Target!);
        Node[][] groups = [.. beats.Select(feet => feet.ToArray())];
        // The muzzle is the archer's bow point, scaled and lifted to the saddle: 2.05 + 0.7 * 1.25
        // = 2.925 high and 0.05 + 0.875 = 0.925 forward. It hangs from the body, so it stays
        // steady while the archer is moved by clips.
        return new(root, body, animator, skins, rig, rotationBody, groups, body.AddChild("Cocoon", new(0, 0, 3)),
            body.AddChild("Stack", new(0, 2.5f, -1.2f)), skeleton, head,
            body.AddChild("Muzzle", s_saddle + Archer.Bow * Archer.Size));

        Node AddSlot(Node parent, MeshType type)
        {
            // A slot starts without a mesh and switched off, and is listed by type for the
            // SkinController. As a child of its parent it follows that node, which is how scaling
            // the quills or froth reaches their meshes.
            var slot = parent.AddPiece(type.ToString(), null, new());
            slot.Active = false;
            slots.Add(new(type, slot.Get<Visual>()!));
            return slot;
        }
    }

    private static LegChain WithTarget(LegChain leg, Node rotationBody)
    {
        // Gives the leg a target that starts where its foot stands, and returns a changed copy of
        // the chain, so the caller must keep the result.
        var target = rotationBody.AddChild("FootTarget");
        target.Position = leg.Foot.Position;
        return leg with { Target = target, Stretch = 1.15f };
    }
}
