using Spinneret.Content.Screens;
using Spinneret.Content.Templates.Buildings;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Scenes;

/// <summary>Everything in the nest that is bought or woven: havens, the ovipositor, towers and webs.</summary>
public sealed record BroodScene(
    EggsPurchasingController EggsController,
    TowersPurchasingControllers TowersController,
    WebController WebController,
    Ovipositor Ovipositor,
    PurchasingArea OvipositorArea)
{
    public static OvipositorModel OvipositorModel(GameTuning tuning) => new(tuning.Ovipositor);

    /// <param name="nest">Turned so that its x and z run to the right of the screen and up it.</param>
    public static BroodScene Build(Node nest, GameTuning tuning)
    {
        var buildings = tuning.Buildings;
        var (floor, towers) = (nest.AddChild("Floor havens"), nest.AddChild("Towers"));
        var eggsController = floor.Add(new EggsPurchasingController
        {
            Areas = Sites(floor, buildings.FloorHavens, Icons.QuestNest,
                () => HavenTemplates.OnTheFloor(buildings.Egg, tuning.Ovipositor.AdditionalArmySizeForNest)),
        });
        var towersController = towers.Add(new TowersPurchasingControllers
        {
            Areas = Sites(towers, buildings.Towers, Icons.QuestTower, () => DefenceTemplates.Tower(buildings.Tower)),
        });

        var ovipositor = OvipositorTemplate.Build(tuning.Ovipositor, buildings.Egg, eggsController);
        ovipositor.Area = AreaTemplate.Build(nest, buildings.Ovipositor, ovipositor, Icons.QuestOvipositor);
        // The quests reveal it.
        ovipositor.Area.Node.Active = false;

        var webs = nest.AddChild("Webs");
        var webController = webs.Add(new WebController([.. tuning.Map.NestGaps.Select(gap => AddWeb(webs, gap, tuning))]));
        return new(eggsController, towersController, webController, ovipositor, ovipositor.Area);
    }

    private static PurchasingArea[] Sites(Node parent, IEnumerable<BuildingSite> sites, Sprite icon,
        Func<PurchaseableObject> build) =>
        [.. sites.Select(site => AreaTemplate.Build(parent, site, build(), icon))];

    private static Web AddWeb(Node parent, NestGap gap, GameTuning tuning)
    {
        var bearing = Scalar.TurnBetween(parent.Angles.Y, gap.Bearing);

        // Each leans so as to show its face to the camera: those at the sides far outwards, the others a little backwards.
        var (yaw, lean) = Math.Abs(bearing) switch
        {
            < 45 => (bearing, 30),
            < 135 => (bearing, 55),
            _ => (bearing + 180, 30),
        };
        var web = DefenceTemplates.Web(tuning.Buildings.Web, gap.Width - 1, yaw, lean);
        parent.AddChild(web.Node.Root).LocalPosition = Vector3.Zero.GetPointInRadius(90 - bearing, tuning.Map.NestRadius);
        return web;
    }
}
