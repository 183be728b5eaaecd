/*
 * Furnishes the sites of the nest: barn, hole, door, generator, heal zone and lantern. Each method
 * hangs pieces, colliders and animations on the node it is given and, except for the lantern,
 * returns the component that runs the building. AddTrigger and AddObstacle at the end are the
 * shared building blocks: the first senses without blocking, the second pairs a solid collider
 * with a navigation blocker.
 */
using Spinneret.Content.Models.Effects;
using Spinneret.Content.Models.Nest;
using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Templates.Nest;

/// <summary>Each building is put up on a node that already stands in its place.</summary>
internal static class NestBuildings
{
    // Much taller than wide, so that whoever is caught inside is pushed out sideways.
    private const float SolidHeight = 12;
    private const float TriggerHeight = 4;

    /// <summary>
    /// This material and the unlit one below are shared by all the buildings here, so a part that
    /// must change its look alone needs its own, as the generator's brew has.
    /// </summary>
    private static readonly Material s_plain = new();
    private static readonly Material s_bright = new() { Lit = false };

    /// <summary>The floor under the web stays open: hatchlings and raiders walk right up to the cocoons.</summary>
    public static Barn Barn(Node site, TremblingTuning trembling)
    {
        site.AddPiece("Frame", BarnModels.Frame, s_plain);
        site.AddPiece("Web", BarnModels.Web, s_bright, castsShadow: false);
        site.AddTrigger(BarnModels.WebRadius, Tags.Barn);
        // Every post needs its own node, because AddObstacle centres collider and blocker on the
        // node it is given.
        foreach (var post in BarnModels.Posts)
            site.AddChild("Post", post).AddObstacle(BarnModels.PostRadius);

        // The places are passed as a lazy sequence and are hung while it is walked, so a second
        // walk would hang a second set.
        return site.Add(new Barn(BarnModels.Places.Select(place => CocoonTemplates.BarnPlace(site, place, trembling))));
    }

    public static Hole Hole(Node site, HoleTuning tuning)
    {
        var mouth = site.AddPiece("Mouth", HoleModels.Maw, s_plain);
        // Tag, trigger, meat provider and Hole all sit on the mouth rather than the site, so
        // whoever touches the tagged trigger finds the components on the same node.
        mouth.AddTrigger(HoleModels.Radius - 0.4f, Tags.Hole);

        // Only the player is long-legged enough to stand over it, where all of its meat lands within reach.
        site.Add(new Blocker(Footprint.Circle(HoleModels.Radius - 0.7f)));
        site.AddPiece("Outer teeth", HoleModels.OuterTeeth, s_plain, castsShadow: false)
            .Add(new Teeth(tuning.TeethAmplitude, tuning.TeethFrequency));
        // The negative factor moves the inner ring against the outer one and twice as far: an
        // amplitude of 0.1 becomes -0.2, at the same frequency.
        site.AddPiece("Inner teeth", HoleModels.InnerTeeth, s_plain, castsShadow: false)
            .Add(new Teeth(-2 * tuning.TeethAmplitude, tuning.TeethFrequency));
        // Size also sets the pace, and smaller eyes roll faster: 0.75 gives a speed of about 2.13,
        // 1.1 about 1.45.
        foreach (var (angle, size) in ((float, float)[])[(58, 0.85f), (92, 1.1f), (124, 0.75f)])
        {
            var foot = Vector3.Zero.GetPointInRadius(angle, HoleModels.Radius - 0.1f);
            var eye = site.AddPiece("Eye", HoleModels.Eye, s_plain, foot);
            eye.LocalScale = new(size);
            eye.Add(new AnimationSinRotate { Power = 12, Speed = 1.6f / size });
        }

        var buff = site.AddChild(EffectModels.BuffBurst());
        buff.LocalPosition = Vectors.Up;
        return mouth.Add(new Hole(tuning, mouth.Add(new HoleMeatProvider()))
        {
            BonusEffect = site.AddChild(EffectModels.BonusGlow(HoleModels.Radius - 0.5f)),
            BonusBuffEffect = buff.Get<ParticleEmitter>(),
        });
    }

    /// <summary>Hollow, with room for the player in its middle; the leaf shuts it for everyone else.</summary>
    public static Toilet Door(Node site, Node startPoint)
    {
        const float Wall = 0.2f;
        site.Face(startPoint.Position);
        site.AddPiece("Hut", DoorModels.Hut, s_plain);
        // Navigation treats the whole square as blocked although the colliders leave it hollow, so
        // agents are routed round the hut and not through it.
        site.Add(new Blocker(Footprint.Box(DoorModels.Side, DoorModels.Side)));
        // Yaw 0 is missing because the leaf closes that side; each wall is pushed half a side out
        // along its own z.
        foreach (var yaw in (float[])[90, 180, 270])
        {
            var wall = site.AddChild("Wall");
            wall.LocalAngles = new(0, yaw, 0);
            wall.Add(Collider.Box(ColliderRole.Solid, new(DoorModels.Side, SolidHeight, Wall), new(0, 0, DoorModels.Side / 2)));
        }

        // The opposite turns of hinge and leaf cancel out while the hinge is at ShutAngles, so the
        // leaf starts shut; when the hinge turns back to zero, the leaf is left standing open.
        var hinge = site.AddChild("Hinge", DoorModels.Hinge);
        var leaf = hinge.AddPiece("Leaf", DoorModels.Leaf, s_plain);
        (hinge.LocalAngles, leaf.LocalAngles) = (Toilet.ShutAngles, -Toilet.ShutAngles);
        // The collider is on the leaf so that it swings along, and is shifted half a width because
        // the leaf's origin lies at its hinged edge.
        leaf.Add(Collider.Box(ColliderRole.Solid, new(DoorModels.LeafWidth, SolidHeight, Wall),
            new(-DoorModels.LeafWidth / 2, 0, 0)));
        return site.Add(new Toilet(hinge, startPoint));
    }

    public static MutagenGenerator Generator(Node site, GeneratorTuning tuning)
    {
        // Made anew for each generator and given to both the brew and the component, which can
        // then change the brew without touching any other piece.
        var light = new Material();
        site.AddPiece("Machine", GeneratorModels.Machine, s_plain);
        site.AddPiece("Brew", GeneratorModels.Brew, light).Add(new AnimationRotate { Axis = Axis.Y, Speed = -30 });
        site.AddPiece("Governor", GeneratorModels.Governor, s_plain, Vectors.Up * GeneratorModels.Height, castsShadow: false)
            .Add(new AnimationRotate { Axis = Axis.Y });
        site.AddObstacle(GeneratorModels.Radius);

        var provider = site.AddChild("Spout", GeneratorModels.Spout).Add(new MutagenProvider());
        var timer = site.AddWorldLabel(Vectors.Up * (GeneratorModels.Height + 1.6f));
        var dropPoint = site.AddChild("Drop point", GeneratorModels.DropPoint);
        return site.Add(new MutagenGenerator(tuning, provider, dropPoint, timer, light));
    }

    public static HealZone HealZone(Node site, HealZoneTuning tuning)
    {
        site.AddPiece("Bank", SpringModels.Bank, s_plain, castsShadow: false);
        site.AddPiece("Water", SpringModels.Water, s_bright, castsShadow: false);
        var cross = site.AddPiece("Cross", SpringModels.Cross, s_bright, Vectors.Up * 0.15f, castsShadow: false);
        // Laid flat just above the water; its own X and Y then lie level, so the pulse below
        // spreads it across the surface.
        cross.LocalAngles = new(90, 0, 0);
        cross.Add(new AnimationSinScale { SpeedXY = new(2.5f), PowerXY = new(0.12f), SyncAxis = true });
        // There is no obstacle or blocker here, so units can walk right into the water.
        return site.Add(new HealZone(tuning, site.AddTrigger(SpringModels.Radius)));
    }

    public static void Lantern(Node site)
    {
        site.AddPiece("Stand", LanternModels.Stand, s_plain);
        site.AddObstacle(LanternModels.Radius);
        var fire = Vectors.Up * LanternModels.FireHeight;
        site.AddPiece("Flame", LanternModels.Flame, s_bright, fire, castsShadow: false).Add(new FlameLight());
        var glow = site.AddChild(EffectModels.FireGlow());
        glow.Active = true;
        glow.Add(new FlameLight());
        // The two moths have different speeds on each axis, which keeps them from flying in step.
        foreach (var speed in (Vector2[])[new(1.7f, 2.9f), new(2.3f, 1.3f)])
        {
            site.AddPiece("Moth", LanternModels.Moth, s_bright, fire + Vectors.Up * 1.4f, castsShadow: false)
                .Add(new AnimationFlyAround { SpeedXY = speed, PowerXY = new(0.9f, 0.6f) });
        }
    }

    private static Collider AddTrigger(this Node node, float radius, string? tag = null)
    {
        // Written even when no tag is passed, so any tag the node had before is cleared.
        node.Tag = tag;
        return node.Add(Collider.Cylinder(ColliderRole.Trigger, radius, TriggerHeight));
    }

    /// <summary>
    /// The collider stops bodies and the blocker keeps navigation out; sharing one radius keeps the
    /// routes in line with what is solid.
    /// </summary>
    private static void AddObstacle(this Node node, float radius)
    {
        node.Add(Collider.Cylinder(ColliderRole.Solid, radius, SolidHeight));
        node.Add(new Blocker(Footprint.Circle(radius)));
    }
}
