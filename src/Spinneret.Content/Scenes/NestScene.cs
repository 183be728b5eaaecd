/*
 * Builds the nest and returns the few parts of it that MainScene hands on to other builders and
 * the game manager. The buildings are children of one turned node, so their places are given in
 * the nest's own coordinates. The brood is built first, because the mediator takes its controllers
 * together with the barn, door and hole. Video rewards and breakables hang from the parent
 * instead, and so are not turned with the nest.
 */
using Spinneret.Content.Models.Effects;
using Spinneret.Content.Models.Nest;
using Spinneret.Content.Templates;
using Spinneret.Content.Templates.Nest;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Scenes;

/// <summary>The nest with all its buildings, and the props that lie about the land.</summary>
/// <param name="PlayerStart">Behind the door.</param>
public sealed record NestScene(
    NestMediator Mediator, MutagenGenerator Generator, PurchasingArea OvipositorArea, Vector3 PlayerStart)
{
    /// <summary>The camera's, so that within the nest x and z run to the right of the screen and up it.</summary>
    private const float Yaw = 30;

    /// <summary>The navigation area of the nest's floor. Civilians keep to open ground, so they stroll round it.</summary>
    private const int FloorArea = 2;

    public static IEnumerable<PoolController> Pools(GameTuning tuning) =>
        [PickupTemplates.Pickups(tuning.Nest.PickupRotationSpeed), PickupTemplates.Blots()];

    public static NestScene Build(Node parent, GameTuning tuning)
    {
        var (nest, places) = (parent.AddChild("Nest"), tuning.Nest.Places);
        // Places in the tuning are relative to this turned node. Anything that needs a position in
        // the world must convert it, as is done for the generator's facing.
        nest.LocalAngles = new(0, Yaw, 0);
        nest.Add(new GroundArea(FloorArea, Footprint.Circle(tuning.Map.NestRadius)));
        Node Site(string name, Vector2 place) => nest.AddChild(name, Spot(place));

        var (holeRoot, brood) = (Site("Hole", places.Hole), BroodScene.Build(nest, tuning));
        // The churn gets a node of its own at the hole's place, rather than one under the hole's
        // root, so changes to that root do not carry over to it.
        var churn = Site("Digging", places.Hole).AddChild(EffectModels.GroundChurn(HoleModels.Radius));
        var mediator = nest.Add(new NestMediator
        {
            EggsController = brood.EggsController,
            TowersController = brood.TowersController,
            WebController = brood.WebController,
            Ovipositor = brood.Ovipositor,
            Barn = NestBuildings.Barn(Site("Barn", places.Barn), tuning.Nest.Trembling),
            Toilet = NestBuildings.Door(Site("Door", places.Door), Site("Start point", places.StartPoint)),
            Hole = NestBuildings.Hole(holeRoot, tuning.Nest.Hole),
            HoleRoot = holeRoot,
            HoleParticle = churn.Get<ParticleEmitter>()!,
        });

        var generator = NestBuildings.Generator(Site("Generator", places.Generator), tuning.Nest.Generator);
        // Face is given a world position here, hence the conversion from the nest's coordinates.
        generator.Node.Face(nest.ToWorld(Spot(places.GeneratorFaces)));
        NestBuildings.HealZone(Site("Heal zone", places.HealZone), tuning.Nest.HealZone);
        foreach (var place in places.Lanterns)
            NestBuildings.Lantern(Site("Lantern", place));

        AddVideoRewards(parent.AddChild("Video rewards"), tuning.Nest);
        AddBreakables(parent.AddChild("Breakables"), tuning);
        // The player's start is read from the finished door, not from the tuning's start point
        // directly.
        return new(mediator, generator, brood.OvipositorArea, mediator.Toilet.Position);
    }

    /// <summary>
    /// The second number of a place becomes z, as the ground is flat in y: (3, 5) turns into (3, 0,
    /// 5).
    /// </summary>
    private static Vector3 Spot(Vector2 place) => new(place.X, 0, place.Y);

    /// <summary>
    /// The providers are made while the dictionary is filled, before the generator itself is added
    /// to the node. Each video may have only one reward, as a repeated key throws.
    /// </summary>
    private static void AddVideoRewards(Node node, NestTuning tuning) =>
        node.Add(new ResourcesGenerator(
            tuning.AdRewards.ToDictionary(kind => kind.Video, kind => Rewards.AddProvider(node, kind.Reward))));

    private static void AddBreakables(Node parent, GameTuning tuning)
    {
        // The template is given the spot's index, so reordering the map's list changes which
        // number a prop is built with.
        foreach (var (i, spot) in tuning.Map.Breakables.Index())
        {
            var prop = parent.AddChild(BreakableTemplate.Build(i, tuning.Nest.Breakable).Node);
            (prop.LocalPosition, prop.LocalAngles) = (spot.Position, new(0, spot.Bearing, 0));
        }
    }
}
