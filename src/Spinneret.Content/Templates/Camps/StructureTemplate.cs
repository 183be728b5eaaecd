/*
 * Puts up one structure of a camp: model, health with its bar, solid part, rewards and the
 * component that handles its collapse. The health handler, the rewards, the solid part and the
 * reach travel together in a StructureSetup. The tuned collapse then decides between a swapped
 * model, an explosion, sinking or the plain component.
 */
using Spinneret.Content.Models.Effects;
using Spinneret.Content.Screens;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Templates.Camps;

internal static class StructureTemplate
{
    // Agents keep 0.45 off blocked ground, and the shortest reach must still get there.
    private const float ReachMargin = 0.6f;
    private const float WallHeight = 3;
    private const float WreckSeconds = 1.2f;

    /// <summary>
    /// One material serves every exploded structure, so a change to it shows on all the wrecks.
    /// </summary>
    private static readonly Material s_scorched = new() { BaseColor = Color.Hex(0x8a8088) };

    public static CampStructure AddStructure(this Node camp, StructureTuning plan, BuildingTuning tuning)
    {
        var model = CampBuildings.Of(plan.Building);
        // Negating both axes turns the plan half round: a place of (2, 1) stands at x -2, z -1,
        // and a larger Y lies farther from the camp's front.
        var place = new Vector3(-plan.Place.X, 0, -plan.Place.Y);
        var node = camp.AddChild(plan.Building.ToString(), place);
        node.LocalAngles = new(0, plan.Turn, 0);

        var visual = node.Add(new Visual(model.Intact, new()));
        // The bar widens with the building: a radius of 1 gives 100, a radius of 2 gives 130.
        var health = node.Add(new HealthHandler
        {
            MaxHealth = tuning.Health,
            Bar = HealthBars.Build(width: 70 + 30 * model.Radius),
            BarHeight = model.Intact.Bounds.Max.Y + 0.4f,
            BlinkMeshes = [visual],
            BlinkColor = Color.White.Shaded(0.45f),
        });

        // Collider, blocker and flames sit on a child of their own, so they can be switched off
        // together while the visual on the parent stays.
        var standing = node.AddChild("Standing");
        standing.Add(Collider.Cylinder(ColliderRole.Solid, model.Radius, WallHeight, Vectors.Up * WallHeight / 2));
        standing.Add(new Blocker(Footprint.Circle(model.Radius)));
        if (plan.Building == Building.Campfire)
            AddFlames(standing);

        // With a radius of 1 the reach is 1.6, while an agent stops at 1.45.
        var setup = new StructureSetup(health, Rewards.AddTo(node, tuning.Rewards), standing, model.Radius + ReachMargin);
        // Only the chosen arm runs, so a structure gets no effect nodes that its collapse has no
        // use for.
        return node.Add(tuning.Collapse switch
        {
            Collapse.Ruin => new CampStructureWithModelChanging(setup, visual, model.Intact, model.Ruined)
            {
                Dust = Beside(EffectModels.Dust(), model.Radius),
            },
            Collapse.Explosion => new CampStructureWithExplosion(setup, visual, model.Intact, model.Ruined)
            {
                CrashedMaterial = s_scorched,
                ExplosionFX = Beside(EffectModels.Explosion()),
                UndergroundAnimation = Sinking(),
                UndergroundAnimationDelay = WreckSeconds,
            },
            Collapse.Sinking => new CampStructureWithAnimation(setup, Sinking()),
            _ => new CampStructure(setup),
        });

        UndergroundAnimation Sinking() => node.Add(new UndergroundAnimation(Beside(EffectModels.GroundChurn(model.Radius))));

        // Not below the structure, which may sink.
        Node Beside(Node effect, float scale = 1)
        {
            (effect.LocalPosition, effect.LocalScale) = (place, new(scale));
            return camp.AddChild(effect);
        }
    }

    private static void AddFlames(Node hearth)
    {
        var flames = hearth.AddChild(EffectModels.TorchFire());
        (flames.LocalPosition, flames.LocalScale, flames.Active) = (Vectors.Up * 0.4f, new(1.8f), true);
        hearth.AddChild(EffectModels.FireGlow()).Active = true;
    }
}
