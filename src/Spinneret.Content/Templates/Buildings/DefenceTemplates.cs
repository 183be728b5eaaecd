/*
 * Assembles the two defences of the nest, webs and towers, from models, colliders, health and
 * fire. Each method builds a tree of nodes and then adds the component that runs it, passing in
 * the parts that it has to switch or read. A web comes with a zone on the ground where it is
 * filled, while a tower carries a working and a crashed state and a spider on its perch.
 */
using Spinneret.Content.Models.Creatures.Army;
using Spinneret.Content.Models.Nest;
using Spinneret.Content.Screens;
using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Templates.Buildings;

public static class DefenceTemplates
{
    private const float ZoneRadius = 1.6f;
    private const float RepairRadius = 1.9f;
    private const float SpiderScale = 1;

    /// <param name="width">Of the gap that it closes, along its x.</param>
    /// <param name="lean">Degrees by which its top tilts towards its +z.</param>
    /// <param name="yaw">Of the web alone: the sign on the ground stays upright.</param>
    public static Web Web(WebTuning tuning, float width, float yaw, float lean)
    {
        var root = new Node("Web site");
        var node = root.AddChild(new Node("Web") { LocalAngles = new(0, yaw, 0) });
        var body = node.AddChild("Body");
        // Only the silk is stretched to the gap: one twice as wide as the model gives an x scale
        // of 2. The hitbox is on the unscaled node and takes the width as it is.
        var silk = body.AddPiece("Silk", WebModels.Web, new() { Power = 0.12f });
        (silk.LocalAngles, silk.LocalScale) = (new(lean, 0, 0), new(width / WebModels.Width, 1, 1));
        // The component sits on the turned child and not on the site's root. Moving its node alone
        // would leave the filling zone behind, so place the parent instead.
        return node.Add(new Web
        {
            HealthHandler = node.AddStructureHealth(tuning.Health, WebModels.Height + 1, 130, silk.Get<Visual>()!),
            Blaze = node.AddBlaze(tuning.Fire, 0.6f, 1.7f),
            Body = body,
            FillingZone = AddFillingZone(root, tuning),
            // A hitbox and no wall: the colony leaves the nest through these gaps.
            Collider = node.Add(Collider.Box(ColliderRole.Hitbox, new(width, 3, 1), new(0, 1.2f, 0))),
        });
    }

    public static Tower Tower(TowerTuning tuning)
    {
        var node = new Node("Tower");
        var working = node.AddPiece("Working", TowerModels.Working, new());
        var crashed = node.AddPiece("Crashed", TowerModels.Crashed, new());
        crashed.Active = false;
        // The ring and the plus sign hang from the crashed state, so they show and hide with it.
        crashed.AddGroundSign(2 * RepairRadius + 1, 2 * RepairRadius + 1)
            .AddImage(Skins.ThinRing).Tinted(Palette.Green).Faded(0.7f);
        crashed.AddSign(new(0, 2.8f, 0), 1.2f, 1.2f).AddIcon(Icons.Plus, 120);

        // The solid cylinder and the Blocker use the same radius, so that what bodies bump into
        // agrees with the footprint marked as blocked. The trigger has the repair radius instead,
        // and stays on the tower in both states.
        node.Add(Collider.Cylinder(ColliderRole.Solid, TowerModels.Radius, 6, new(0, 2, 0)));
        node.Add(Collider.Cylinder(ColliderRole.Trigger, RepairRadius, 2, Vectors.Up));
        node.Add(new Blocker(Footprint.Circle(TowerModels.Radius)));
        return node.Add(new Tower
        {
            Tuning = tuning,
            HealthHandler = node.AddStructureHealth(tuning.Health, 5.6f, 130, working.Get<Visual>()!),
            Blaze = node.AddBlaze(tuning.Fire, 0.8f, 1.8f),
            Spider = AddSpider(working),
            ActiveState = working,
            CrashedState = crashed,
            DamageRadiusModifier = TowerModels.Radius + 0.5f,
        });
    }

    /// <summary>
    /// Called with the working state as its parent, so the spider vanishes when that state is
    /// switched off.
    /// </summary>
    private static TowerSpider AddSpider(Node tower)
    {
        var rig = SpiderModels.Shooter.Build();
        // The rig's own root becomes the spider's node, so placing and scaling it carries the
        // muzzle and body along.
        var node = tower.AddChild(rig.Root);
        (node.LocalPosition, node.LocalScale) = (Vectors.Up * TowerModels.PerchHeight, new(SpiderScale));
        return node.Add(new TowerSpider(new(rig.Muzzle), rig.Body, rig.Animator));
    }

    private static FillingZone AddFillingZone(Node parent, WebTuning tuning)
    {
        var node = parent.AddChild("Filling zone");
        // Half the drawn radius: the sign is 3.2 across, but the trigger reaches only 0.8 from its
        // centre, so brushing the edge of the ring does not count.
        node.Add(Collider.Cylinder(ColliderRole.Trigger, ZoneRadius / 2, 2, Vectors.Up));
        var sign = node.AddGroundSign(2 * ZoneRadius, 2 * ZoneRadius);
        // Made before the progress ring, which is added last and starts empty.
        var (back, frame) = (sign.AddImage(Skins.ThinRing), sign.AddIcon(Icons.Web, 190));
        return node.Add(new FillingZone
        {
            Type = FillingZone.ZoneType.Web,
            Progress = sign.Add(new RadialSlider(sign.AddImage(Skins.Ring).Filled(Fill.Clockwise, 0), back, frame)),
            AlphaCoefficient = 1.2f,
            BuildingTime = tuning.BuildingTime,
            VisibilityDistance = tuning.VisibilityDistance,
        });
    }
}
