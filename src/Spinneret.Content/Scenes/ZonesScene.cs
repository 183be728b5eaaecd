/*
 * Turns the zone tuning and the map layout into scene nodes, and supplies the pools from which
 * camps and reward panels are drawn. Build creates one CampSpawner, passes it to every zone
 * through AddZone, and then gathers the zones in a ZonesManager. AddZone chooses the zone class: a
 * layout without a gate gives an open zone, while a gated one also gets a fence, a lock plate and
 * a camera point. The boss zone further receives a ruin, a dormant lair and the raiders' burrow.
 */
using Spinneret.Content.Models.Camps;
using Spinneret.Content.Scenes.Landscape;
using Spinneret.Content.Screens;
using Spinneret.Content.Screens.Hud;
using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Templates.Camps;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Scenes;

/// <summary>The seven zones with their fences and slots, the raiders' burrow and the boss announcement.</summary>
public static class ZonesScene
{
    private const float TowardsCamera = 210;
    private const float PlateWidth = 4.8f;
    private const float PlateDepth = 4.4f;

    private static readonly Material s_scenery = new();

    public static IEnumerable<PoolController> Pools(GameTuning tuning)
    {
        var camps = tuning.Camps.Camps;

        // Visits last, or they would also serve the requests for plain camps.
        yield return new CampsPoolController(
        [
            .. camps.Where(camp => camp.IsLair || camp.Garrison is not null).Select(camp => PoolOf(camp, isVisit: false)),
            .. camps.Where(camp => camp.Visit is not null).Select(camp => PoolOf(camp, isVisit: true)),
        ]);
        yield return new(PoolType.Other, new Pool<CampRewardElement>(RewardPanels.Element, 0));

        // One tuning entry can lead to two pools: with both a garrison and a visit it gets one for
        // each value of isVisit. An entry that has neither and is no lair gets none.
        CampPool PoolOf(CampTuning camp, bool isVisit) =>
            new(camp.Type, camp.Variant, isVisit, () => CampTemplate.Build(tuning, camp, isVisit), 0);
    }

    public static ZonesManager Build(Node parent, GameTuning tuning)
    {
        var root = parent.AddChild("Zones");
        var spawner = root.Add(new CampSpawner());
        // The array keeps the order of the tuning and is indexed by ZoneType below, so the tuning
        // must list the zones in the order of the enum's values. A zone out of place would make
        // the casts throw or hand over the wrong zone.
        Zone[] zones = [.. tuning.Zones.Zones.Select(zone => AddZone(root, tuning, zone, spawner))];
        root.Add(new BossAnnouncement((BossZone)zones[(int)ZoneType.Boss], tuning.Zones.Announcement));
        return root.Add(new ZonesManager
        {
            Zones = zones,
            MonstersZone = (UnlockableZone)zones[(int)ZoneType.Monsters],
            PopupTextVisibleTime = tuning.Zones.PopUpSeconds,
        });
    }

    private static Zone AddZone(Node root, GameTuning tuning, ZoneTuning zone, CampSpawner spawner)
    {
        var (layout, grounds) = (tuning.Map.Zone(zone.Type), root.AddChild($"{zone.Type} zone"));
        // The inner Select is lazy and has a side effect: slot nodes are added when it is
        // enumerated, and a second enumeration would add them again.
        ZoneDataBlock[] blocks =
        [
            .. zone.Blocks.Select(block =>
                new ZoneDataBlock(block, layout.SlotsOf(block.Variant).Select(slot => AddPlace(grounds, "Slot", slot)))),
        ];
        // Without a gate there is nothing to unlock, so the zone is enabled from the start and
        // sits on the grounds instead of a camera point.
        if (layout.Gate is null)
            return grounds.Add(new Zone(zone) { Spawner = spawner, Blocks = blocks, IsEnabled = true });

        var fence = grounds.AddChild(Fences.Build(tuning.Map, zone.Type));
        // A manually unlocked zone shows no level, so text is null for it.
        var (plate, text) = AddLockPlate(grounds, layout.Gate, asksForLevel: !zone.IsManuallyUnlocked);

        // The zone itself stands here, so that its fence is heard where the camera looks.
        var view = grounds.AddChild("Camera point", layout.Gate.CameraPoint.Position);
        var gate = new ZoneGate(fence, plate, text, view);
        if (zone.Type == ZoneType.Monsters)
            return view.Add(new MonsterZone(zone, gate) { Spawner = spawner, Blocks = blocks });
        if (zone.Type != ZoneType.Boss)
            return view.Add(new UnlockableZone(zone, gate) { Spawner = spawner, Blocks = blocks });

        // The ruin and the dormant lair share the first lab slot, so the boss zone's layout needs
        // at least one. The ruin starts inactive, which leaves the lair in view.
        var (ruin, timer) = AddRuin(grounds, layout.LabSlots[0]);
        return view.Add(new BossZone(zone, gate)
        {
            Spawner = spawner,
            Blocks = blocks,
            RaiderSpawner = AddBurrow(root, tuning, zone.CampsType),
            PresetObjects = [AddDormantLair(grounds, layout.LabSlots[0])],
            DestroyedCamp = ruin,
            TimerText = timer,
        });
    }

    private static Node AddPlace(Node parent, string name, MapPoint point) =>
        parent.AddChild(new Node(name) { LocalPosition = point.Position, LocalAngles = new(0, TowardsCamera, 0) });

    /// <summary>
    /// Text is null when asksForLevel is false; the plate then carries a scorpion icon where the
    /// level label would be.
    /// </summary>
    private static (CanvasGroup Plate, Label? Text) AddLockPlate(Node parent, GateLayout gate, bool asksForLevel)
    {
        var place = AddPlace(parent, "Lock plate", gate.LockPlate);
        // AddPlace turns the node to 210 degrees; taking off 180 leaves the ground sign at 30.
        place.LocalAngles -= new Vector3(0, 180, 0);
        var sign = place.AddGroundSign(PlateWidth, PlateDepth);
        sign.Add(new FadesUnderBars(sign.Add(new CanvasGroup()), PlateDepth / 2, GameInterface.TopBand, TabBar.Height));
        var plate = sign.AddGroup();
        var card = plate.AddImage(Skins.Panel).WithBorder(2);
        // The lock is smaller when the scorpion icon has to fit on the card below it.
        card.AddIcon(Icons.Lock, asksForLevel ? 200 : 160).At(Anchor.Top, 0, -40);
        if (asksForLevel)
            return (plate, card.AddLabel(TextStyle.Huge).AlongBottom(140, inset: 55, sides: 40));

        card.AddIcon(Icons.Scorpion, 200).At(Anchor.Bottom, 0, 50);
        return (plate, null);
    }

    /// <summary>
    /// Returns the label empty; the zone that receives it as TimerText has to fill it.
    /// </summary>
    private static (Node Ruin, Label Timer) AddRuin(Node parent, MapPoint slot)
    {
        var ruin = AddPlace(parent, "Boss ruin", slot);
        ruin.Active = false;
        ruin.AddGround(CampType.Scorpions, CampVariant.Lab);
        ruin.AddPiece("Crater", Lairs.BossRuin, s_scenery);

        var pill = ruin.AddSign(Vectors.Up * 4, width: 5.8f, height: 1.3f).AddPill().WithBorder(1.8f);
        pill.AddIcon(Icons.Clock, 160).CenteredAt(Anchor.Left, 30);
        return (ruin, pill.AddLabel(new(85)).Stretched(115, 8, 30, 8));
    }

    private static Node AddDormantLair(Node parent, MapPoint slot)
    {
        var lair = AddPlace(parent, "Dormant lair", slot);
        lair.AddGround(CampType.Scorpions, CampVariant.Lab);
        lair.AddPiece("Lair", Lairs.ScorpionLair.Intact, s_scenery);
        return lair;
    }

    /// <summary>
    /// The burrow hangs on the common Zones node, not on the boss zone's grounds, and stands at the
    /// map's own burrow point.
    /// </summary>
    private static RaiderSpawner AddBurrow(Node parent, GameTuning tuning, CampType kind)
    {
        var burrow = AddPlace(parent, "Burrow", tuning.Map.Burrow);
        burrow.AddPiece("Mouth", Lairs.RaiderBurrow, s_scenery);
        var raids = tuning.Zones.Raids;
        return burrow.Add(new RaiderSpawner(kind, raids.Cooldown, raids.GiveUpSeconds) { UnitsCount = raids.Raiders, MaxRadius = 3 });
    }
}
