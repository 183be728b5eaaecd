namespace Spinneret.Game.World.Tutorials;

/// <summary>Guides the player with the floor arrow, camera flights and the hand, and stages the early quests' events.</summary>
public sealed class Tutorial : IDisposable
{
    private const float UsualFieldOfView = 60;
    private const float EnemyDistance = 7;
    private const float EnemyFlight = 3;
    private const float UntilTakenOver = -1;
    private const float HatchlingFlight = 10;
    private const float NewCampFlight = 5;
    private const float CampGlance = 1.5f;
    private const float OvipositorGlance = 1;

    private readonly GameManager _game = GameManager.Instance;
    private readonly QuestManager _quests;
    private readonly TutorialProps _props;
    private readonly CameraFlights _flights;
    private CampVariant? _awaitedCamp;
    private bool _isHatching;

    public Tutorial(QuestManager quests, TutorialProps props)
    {
        (_quests, _props, _flights) = (quests, props, new(props.TutorialCamera));
        Haven = Nest.EggsController[0].HavenWrapper;
        Haven.Egg.OnSpiderBorn += SetSpider;
        Zone.OnSpawn += SetCamp;
        _game.DialogsManager.OnOpenDialog += ShowChooseWindowHand;
        HidePointer();
    }

    public static EventSender OnTutorialCameraFlyStart { get; } = new();

    public static EventSender OnTutorialCameraFlyMiddle { get; } = new();

    public static EventSender OnTutorialCameraFlyEnd { get; } = new();

    /// <summary>The enemy that was last sent against the egg.</summary>
    public Human? Human { get; private set; }

    /// <summary>The hatchling of the tutorial's egg.</summary>
    public Spider? Spider { get; private set; }

    public HavenWrapper Haven { get; }

    public bool HasEgg => Haven.Egg.IsGrowing;

    public bool HasHatchling => Spider is { IsLive: true, HealthHandler.IsDead: false };

    public bool IsCameraInFly => _flights.IsInFly;

    public Node? NearestHuman =>
        (_game.UnitsManager.GetNearestTarget(Player.Position, Fraction.Human, Reach, withRadius: false) as Component)?.Node;

    /// <summary>A body to wrap or, failing that, someone to make one of.</summary>
    public Node? NearestPrey =>
        _game.UnitsManager.GetNearestDeadHuman(Player.Position, Reach, withRadius: false)?.Node ?? NearestHuman;

    private NestMediator Nest => _game.NestMediator;

    private Player Player => _game.Player;

    private float Reach => _game.PlayerModel.DetectionRadius;

    /// <summary>Once a frame.</summary>
    public void Update(Quest? quest)
    {
        if (quest is { IsOver: false } && !Player.IsDown && quest.PointerTarget is { } target)
            ShowPointer(target);
        else
            HidePointer();

        // The egg was broken before it could hatch: no hatchling will come to take the camera over.
        if (_isHatching && !HasEgg)
        {
            _isHatching = false;
            if (_flights.IsHolding)
                DisableTutorialCamera();
        }
    }

    /// <summary>Where to go next in order to bring a cocoon to a place.</summary>
    public Node? WayWithCocoonTo(Node place) => Player.Stack.Count == 0 ? NearestPrey : place;

    /// <summary>With a time of 0 or less the camera stays until a flight that ignores restrictions takes over.</summary>
    public void EnableTutorialCamera(
        Node target, float time, float fieldOfView = UsualFieldOfView, bool ignoreRestrictions = false)
    {
        if (!_flights.IsInFly || ignoreRestrictions)
            _flights.Fly(target, time, fieldOfView);
    }

    public void DisableTutorialCamera() => _flights.Return();

    public void ShowHand(QuestType type) => _props.TutorialHand.ShowHand(type, TutorialHand.PointAngle);

    public void HideHand() => _props.TutorialHand.HideHand(0);

    public void SpawnEnemy()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        Human = _game.UnitsManager.GetHuman(_props.PeasantConfig);
        if (Human is null)
            return;

        Human.SetConfig(_props.PeasantConfig, false);
        Human.Node.Position = Haven.Position + new Vector3(cos, 0, sin) * EnemyDistance;
        EnableTutorialCamera(Human.Node, EnemyFlight);
    }

    /// <summary>Nothing happens without an egg, or while it is hatching already.</summary>
    public void HatchEgg()
    {
        if (_isHatching || !HasEgg)
            return;

        _isHatching = true;
        Haven.Egg.SetCooldown(0);
        EnableTutorialCamera(Haven.Node, UntilTakenOver);
    }

    /// <summary>The camp comes a frame later at the earliest; the camera flies to it then.</summary>
    public void TutorialCampSpawn(CampVariant variant)
    {
        _awaitedCamp = variant;
        _game.ZonesManager.TutorialSpawn(variant);
    }

    /// <summary>False when no such camp stands.</summary>
    public bool ShowRandomCamp(CampVariant variant) => GlanceAt(_game.ZonesManager.GetRandomCamp(variant));

    public bool ShowRandomCampByType(CampType type) => GlanceAt(_game.ZonesManager.GetRandomCampByType(type));

    public void ShowOvipositorArea() => EnableTutorialCamera(_props.OvipositorArea.Node, OvipositorGlance);

    /// <summary>The area on which a building quest's building is bought.</summary>
    public PurchasingArea? BuildingOf(QuestType type) => type switch
    {
        QuestType.BuildNest => Nest.EggsController.Areas[1],
        QuestType.BuildTower => Nest.TowersController.Areas[0],
        QuestType.BuildOvipositor => _props.OvipositorArea,
        _ => null,
    };

    public bool CheckBuildingStatus(QuestType type) => BuildingOf(type) is { PurchaseableObject.IsLocked: false };

    public void UnlockPurchasingArea(QuestType type)
    {
        if (type == QuestType.BuildNest)
            Nest.EggsController.TutorialUnlock();
        else if (type == QuestType.BuildOvipositor && Nest.Ovipositor.IsLocked)
            _props.OvipositorArea.Node.Active = true;
    }

    public void Dispose()
    {
        Haven.Egg.OnSpiderBorn -= SetSpider;
        Zone.OnSpawn -= SetCamp;
        _game.DialogsManager.OnOpenDialog -= ShowChooseWindowHand;
        OnTutorialCameraFlyStart.RemoveAllListeners();
        OnTutorialCameraFlyMiddle.RemoveAllListeners();
        OnTutorialCameraFlyEnd.RemoveAllListeners();
    }

    private void ShowPointer(Node target)
    {
        _props.TargetPointer.UpdateTarget(target);
        _props.TargetPointer.ShowArrow();
    }

    private void HidePointer() => _props.TargetPointer.HideArrow();

    private bool GlanceAt(Camp? camp)
    {
        if (camp is not null)
            EnableTutorialCamera(camp.Node, CampGlance);

        return camp is not null;
    }

    private void SetSpider(Spider spider)
    {
        if (!_isHatching)
            return;

        (Spider, _isHatching) = (spider, false);
        EnableTutorialCamera(spider.Node, HatchlingFlight, ignoreRestrictions: true);
    }

    private void SetCamp(Camp camp)
    {
        if (camp.Variant != _awaitedCamp)
            return;

        _awaitedCamp = null;
        if (_quests.GlobalIndex is ScriptedQuests.FirstCamp or ScriptedQuests.FirstLaboratory)
            EnableTutorialCamera(camp.Node, NewCampFlight);
    }

    // The hand leaves by itself when the popup does.
    private void ShowChooseWindowHand(BaseDialog dialog)
    {
        if (dialog is ChooseSpiderDialog && _quests.GlobalIndex == ScriptedQuests.FirstEgg)
            ShowHand(QuestType.PlantEgg);
    }
}
