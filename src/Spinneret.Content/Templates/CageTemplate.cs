/*
 * Builds the cage of captive spiders as one node tree: floor, lid, walls on hinges, a reward
 * sparkle and one spider per tuned kind. Build assembles the cage and hands walls, spiders, lid
 * and sparkle to the SpiderCage component on the root. Prisoner makes each spider with its own
 * level label, which starts hidden.
 */
using Spinneret.Content.Models.Effects;
using Spinneret.Content.Models.Items;
using Spinneret.Content.Screens;
using Spinneret.Content.Screens.Kit;
using Spinneret.Game.World.Cages;

namespace Spinneret.Content.Templates;

internal static class CageTemplate
{
    private const int Walls = 4;
    /// <summary>
    /// The label hangs this far below the point it follows, and its fade line moves by the same
    /// amount, so both uses must change together.
    /// </summary>
    private const float LevelDrop = 105;

    public static SpiderCage Build(CagesTuning tuning)
    {
        var (root, material) = (new Node("Cage"), new Material());
        root.AddPiece("Floor", CageModels.Floor, material);
        root.Add(Collider.Box(
            ColliderRole.Solid, new(CageModels.Side, CageModels.Height, CageModels.Side), new(0, CageModels.Height / 2, 0)));
        root.Add(new Blocker(Footprint.Box(CageModels.Side, CageModels.Side)));

        Node[] walls = [.. Enumerable.Range(0, Walls).Select(Wall)];
        CagedSpider[] spiders = [.. tuning.Kinds.Select(kind => Prisoner(root, kind, tuning.AnimationInterval))];
        var sparkle = root.AddChild(EffectModels.RewardSparkle()).Get<ParticleEmitter>()!;
        return root.Add(new SpiderCage(root.AddPiece("Lid", CageModels.Lid, material), walls, spiders, sparkle));

        Node Wall(int index)
        {
            // The hinge is turned before it is moved, because its own Forward then points at its
            // side of the cage: index 1 turns to 90 degrees and lands half a side out that way.
            var hinge = root.AddChild(new Node("Hinge") { LocalAngles = new(0, 360f / Walls * index, 0) });
            hinge.LocalPosition = hinge.Forward * CageModels.Side / 2;
            return hinge.AddPiece("Wall", CageModels.Wall, material);
        }
    }

    private static CagedSpider Prisoner(Node cage, SpiderType kind, float panicInterval)
    {
        var rig = SpiderLooks.SpeciesOf(kind).Build();
        cage.AddChild(rig.Root);
        (rig.Root.LocalPosition, rig.Root.LocalAngles) = (new(0, CageModels.FloorHeight, 0), new(0, 180, 0));

        var level = rig.Root.AddChild(new Box("Level")).Sized(150, 54).Hidden();
        var text = level.AddPill().WithBorder(float.PositiveInfinity).AddLabel(TextStyle.Small).Stretched(16, 4);
        level.Add(new FadesNearTop(level.Add(new CanvasGroup()), GameInterface.TopBand + LevelDrop));
        return rig.Root.Add(
            new CagedSpider(kind, rig.Animator, level, text, panicInterval) { LevelFollowOffset = new(0, -LevelDrop) });
    }
}
