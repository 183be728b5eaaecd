using Spinneret.Game.Players.States;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Bots;

/// <summary>Decides where to go next, as a sensible player who follows the quests would.</summary>
public sealed class Planner(Session session)
{
    private const float HomeRadius = 20;
    private const float Nearby = 10;
    private const float PickupReach = 4.9f;
    private const float RetreatShare = 0.3f;

    private readonly Node[] _pickupPools =
        [.. PoolManager.Instance.Node.Children.Where(node => node.Name == $"{PoolType.Pickup}_Container").SelectMany(node => node.Children)];

    private readonly HashSet<Node> _givenUp = [];
    private (Node? Node, double Since) _pursuit;
    private bool _isRetreating;

    private static GameManager Game => GameManager.Instance;

    private static Player Player => Game.Player;

    private static Quest? Quest => Game.QuestManager.CurrentQuest;

    private static IEnumerable<IHealth> Enemies => Game.UnitsManager.HumansController.Units;

    private static float Bite => Player.Model.DetectionRadius - 0.3f;

    private static Errand Stay => new("wait", Player.Position);

    public Errand Choose()
    {
        var share = Player.Health.ExactHealth / Player.Health.MaxHealth;
        _isRetreating = share < (_isRetreating ? 0.9f : RetreatShare);
        if (_isRetreating)
            return new("heal", session.All<HealZone>().First().Position, 1);

        if (IsBusy())
            return Stay;

        // Civilians never stop coming, so whatever has a purpose goes before a fight that merely offers itself.
        var isHome = Player.Position.Length() < HomeRadius;
        return Fight(Enemies.Where(IsThreat))
            ?? Collect(Nearby)
            ?? FollowArrow()
            ?? (isHome ? DoChores() : null)
            ?? (NestChores.CocoonsShort > 1 && Player.Stack.IsFull ? null : Fight(Enemies.Where(IsWanted)))
            ?? Wrap(Nearby)
            ?? Fight(Enemies.Where(enemy => enemy is CampStructure && DistanceTo(enemy.Node) < Nearby))
            ?? GoHomeIfNeeded()
            ?? Hunt()
            ?? Collect(float.PositiveInfinity)
            ?? new("go home", default, 3);
    }

    private static bool IsThreat(IHealth enemy) => enemy is Monster or (Human and not CivilHuman) && DistanceTo(enemy.Node) < Nearby * 0.7f;

    private static float DistanceTo(Node node) => Vector3.Distance(Player.Position, node.Position);

    private static bool IsBusy() => Player.CurrentState switch
    {
        CocoonCreationState => !Player.Stack.IsFull,
        IdleState => Player.Stack.IsInUnloading,
        MovementState => false,
        _ => true,
    };

    private static bool IsWanted(IHealth enemy) => Quest?.Type switch
    {
        QuestType.KillHumanByType => (enemy as Human)?.Type == Quest.QuestInfo.HumanType,
        QuestType.DestroyCamp => enemy is CampStructure && enemy.Node.GetAbove<Camp>()?.Variant == CampVariant.Small,
        QuestType.DestroyLaboratory => enemy is CampStructure && enemy.Node.GetAbove<Camp>()?.Variant == CampVariant.Lab,
        _ => false,
    };

    private static bool IsTooStrong(IHealth enemy) => enemy is Boss && Game.UnitsManager.SpidersCount < 8;

    private Errand? FollowArrow() => Quest is not { State: QuestState.Active } ? null : Quest.Type switch
    {
        QuestType.KillHuman or QuestType.ProtectEgg when Quest.PointerTarget is { } target => new("follow the arrow", target.Position, Bite),
        QuestType.FillBarn when Player.Stack.Count > 0 => NestChores.Deliver(),
        QuestType.CollectMutagenFromGenerator => new("fetch mutagen", Game.MutagenGenerator.DropPoint.Position, 2),
        QuestType.PlantEgg => NestChores.Plant(),
        QuestType.Transformation when NestChores.CocoonsShort <= 0 => Stay,
        _ => null,
    };

    private Errand? DoChores() =>
        Player.Stack.Count > (Player.Position.Length() < HomeRadius / 2 ? 0 : Player.Stack.Capacity / 2) && (Game.NestMediator.IsHoleVisible || Quest?.Type is QuestType.FillHole or QuestType.Transformation)
            ? NestChores.Deliver()
            : Collect(HomeRadius) ?? NestChores.Build() ?? NestChores.Plant() ?? NestChores.Mend();

    /// <summary>A few cocoons are not worth a long walk, unless somebody at home is waiting for them.</summary>
    private static Errand? GoHomeIfNeeded()
    {
        var isWorthIt = Player.Position.Length() < 2 * HomeRadius || NestChores.CocoonsShort > 1;
        var isRoomForThem = Game.NestMediator.IsHoleVisible || Quest?.Type == QuestType.FillHole || !Game.NestMediator.Barn.IsFull;
        return Player.Stack.IsFull && isWorthIt && isRoomForThem ? NestChores.Deliver()
            : NestChores.SavingsGoal() > 0 ? NestChores.Build()
            : null;
    }

    /// <summary>The nearest camp; first of all one whose successor would bring more of the kind that the quest asks for.</summary>
    private Errand? Hunt() =>
        Fight(Enemies.Where(enemy => Quest?.Type == QuestType.KillHumanByType && enemy is CampStructure
            && enemy.Node.GetAbove<Camp>()?.Type == HomeOf(Quest.QuestInfo.HumanType)))
        ?? Fight(Enemies.Where(enemy => enemy is CampStructure && Quest?.Type != QuestType.KillHuman))
        ?? Fight(Enemies);

    private static CampType HomeOf(HumanType? kind) => kind switch
    {
        HumanType.Lumberjack => CampType.Woodcutter,
        HumanType.Stonemason => CampType.Shaft,
        HumanType.Miner => CampType.Mine,
        _ => CampType.Cops,
    };

    private Errand? Fight(IEnumerable<IHealth> enemies) =>
        enemies.Where(enemy => !IsTooStrong(enemy) && !_givenUp.Contains(enemy.Node)).MinBy(enemy => DistanceTo(enemy.Node)) is { } target
            ? Pursue("fight", target.Node, Bite + target.DamageRadiusModifier)
            : null;

    private Errand? Wrap(float radius) =>
        !Player.Stack.IsFull && Game.UnitsManager.GetNearestDeadHuman(Player.Position, radius) is { } body && !_givenUp.Contains(body.Node)
            ? Pursue("wrap", body.Node, Bite)
            : null;

    // What lies within reach comes flying by itself.
    private Errand? Collect(float radius) => _pickupPools
        .SelectMany(pool => pool.Children)
        .Where(node => node.Active && DistanceTo(node) is > PickupReach and var distance && distance < radius && !_givenUp.Contains(node))
        .Where(node => node.Get<ProviderItem>()!.IsCanBePickedUp)
        .MinBy(DistanceTo) is { } nearest
        ? Pursue("collect", nearest, PickupReach - 1)
        : null;

    /// <summary>Gives up on what it has been after for too long: it may lie behind a fence.</summary>
    private Errand Pursue(string purpose, Node node, float reach)
    {
        if (_pursuit.Node != node || DistanceTo(node) <= reach)
            _pursuit = (node, GameTime.Now);

        if (GameTime.Now - _pursuit.Since > 30)
        {
            _givenUp.RemoveWhere(other => !other.IsLive);
            _givenUp.Add(node);
        }

        return new(purpose, node.Position, reach);
    }
}
