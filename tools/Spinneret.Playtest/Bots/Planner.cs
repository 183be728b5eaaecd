/*
 * Chooses the bot's next errand from the state of the game, afresh at each call to Choose. Healing
 * and unfinished actions come first; after them a chain of methods is tried in order, each
 * returning null to pass the choice on. Errands to fight, wrap or collect go through Pursue, which
 * remembers the target and since when, and gives up on one that takes too long. That memory lasts
 * for one game and is cleared when the session starts another.
 */
using Spinneret.Game.Players.States;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Bots;

/// <summary>Decides where to go next, as a sensible player who follows the quests would.</summary>
public sealed class Planner(Session session)
{
    /// <summary>
    /// Distances from home are measured from the world's origin, which is also where the last
    /// errand of all leads.
    /// </summary>
    private const float HomeRadius = 20;
    private const float Nearby = 10;
    /// <summary>
    /// Pick-ups nearer than this are not walked to; Collect stops 1 short of it, at 3.9, so that
    /// the walk ends well within reach.
    /// </summary>
    private const float PickupReach = 4.9f;
    private const float RetreatShare = 0.3f;

    /// <summary>
    /// Targets that Pursue gave up on. Fight, Wrap and Collect all pass them over until the next
    /// game.
    /// </summary>
    private readonly HashSet<Node> _givenUp = [];
    /// <summary>
    /// The target of the latest Pursue, and the game time at which its present spell of waiting
    /// began.
    /// </summary>
    private (Node? Node, double Since) _pursuit;
    private bool _isRetreating;
    private int _plannedIn;

    private static GameManager Game => GameManager.Instance;

    private static Player Player => Game.Player;

    private static Quest? Quest => Game.QuestManager.CurrentQuest;

    private static IEnumerable<IHealth> Enemies => Game.UnitsManager.HumansController.Units;

    /// <summary>
    /// A little less than the detection radius, so that on arrival the target is inside it and not
    /// on its edge.
    /// </summary>
    private static float Bite => Player.Model.DetectionRadius - 0.3f;

    /// <summary>
    /// While meat is what counts, the general collecting nearby is skipped, and the choice can pass
    /// on to fights that bring more.
    /// </summary>
    private static bool IsAfterMeat => NestChores.SavingsGoal() > 0 || Quest?.Type == QuestType.CollectMeat;

    private static Errand Stay => new("wait", Player.Position);

    public Errand Choose()
    {
        // Must come before anything reads the pursuit, which may point at a node of the game
        // before.
        ForgetEndedGame();
        var share = Player.Health.ExactHealth / Player.Health.MaxHealth;
        // Two limits keep it from turning back too soon: it retreats below 30% health and goes on
        // healing until 90%. At 50% it therefore heals if it was retreating, and plays on if not.
        _isRetreating = share < (_isRetreating ? 0.9f : RetreatShare);
        if (_isRetreating)
            return new("heal", session.All<HealZone>().First().Position, 1);

        // Walking off would break off what the spider is doing, so only the retreat above goes
        // before this.
        if (IsBusy())
            return Stay;

        // Civilians and their bones never stop coming, so whatever has a purpose goes before what merely offers itself.
        var isHome = Player.Position.Length() < HomeRadius;
        // A later link is evaluated only if all before it gave null, so at most one of them
        // reaches Pursue and changes the pursuit in a call. Moving a link changes the bot's
        // priorities. The last one is never null, so there is always an errand.
        return Fight(Enemies.Where(IsThreat))
            ?? FinishCollecting()
            ?? Collect(Nearby, withBones: false)
            ?? FollowArrow()
            ?? (isHome ? DoChores() : null)
            ?? (NestChores.CocoonsShort > 1 && Player.Stack.IsFull ? null : Fight(Enemies.Where(IsWanted)))
            ?? (IsAfterMeat ? null : Collect(Nearby))
            ?? Wrap(Nearby)
            ?? Fight(Enemies.Where(enemy => enemy is CampStructure && DistanceTo(enemy.Node) < Nearby))
            ?? GoHomeIfNeeded()
            ?? Hunt()
            ?? Collect(float.PositiveInfinity)
            ?? new("go home", default, 3);
    }

    // What it gave up on or was after in a game that has ended would hold that whole game in memory.
    private void ForgetEndedGame()
    {
        // The session's count of starts tells one game from the next, so nobody has to tell the
        // planner about a restart.
        if (_plannedIn == session.Starts)
            return;

        (_plannedIn, _pursuit) = (session.Starts, default);
        _givenUp.Clear();
    }

    /// <summary>
    /// The distance applies to both kinds: a monster, or a human who is no civilian, is a threat
    /// only when nearer than 10 × 0.7 = 7.
    /// </summary>
    private static bool IsThreat(IHealth enemy) =>
        enemy is Monster or (Human and not CivilHuman) && DistanceTo(enemy.Node) < Nearby * 0.7f;

    private static float DistanceTo(Node node) => Vector3.Distance(Player.Position, node.Position);

    /// <summary>
    /// Making cocoons holds it only until the stack is full, and standing idle only while it
    /// unloads. A state not named here counts as busy, so a new state that allows walking needs a
    /// line of its own.
    /// </summary>
    private static bool IsBusy() => Player.CurrentState switch
    {
        CocoonCreationState => !Player.Stack.IsFull,
        IdleState => Player.Stack.IsInUnloading,
        MovementState => false,
        _ => true,
    };

    /// <summary>
    /// A camp's structure is judged by the camp above it in the node tree; one with no camp above
    /// it is not wanted.
    /// </summary>
    private static bool IsWanted(IHealth enemy) => Quest?.Type switch
    {
        QuestType.KillHumanByType => (enemy as Human)?.Type == Quest.QuestInfo.HumanType,
        QuestType.DestroyCamp => enemy is CampStructure && enemy.Node.GetAbove<Camp>()?.Variant == CampVariant.Small,
        QuestType.DestroyLaboratory => enemy is CampStructure && enemy.Node.GetAbove<Camp>()?.Variant == CampVariant.Lab,
        _ => false,
    };

    /// <summary>
    /// Bosses are left alone until there are 8 spiders. Fight applies this to each list it is
    /// given, threats included.
    /// </summary>
    private static bool IsTooStrong(IHealth enemy) => enemy is Boss && Game.UnitsManager.SpidersCount < 8;

    /// <summary>
    /// The arms are tried from the top, and one whose condition fails falls through to those below:
    /// a KillHuman quest without a target ends at null. The savings arm takes any quest with a
    /// price that the meat now covers. Transformation waits on the spot once no cocoons are short.
    /// </summary>
    private Errand? FollowArrow() => Quest is not { State: QuestState.Active } ? null : Quest.Type switch
    {
        QuestType.KillHuman or QuestType.ProtectEgg when Quest.PointerTarget is { } target =>
            new("follow the arrow", target.Position, Bite),
        QuestType.FillBarn when Player.Stack.Count > 0 => NestChores.Deliver(),
        QuestType.CollectMutagenFromGenerator => new("fetch mutagen", Game.MutagenGenerator.DropPoint.Position, 2),
        QuestType.PlantEgg => NestChores.Plant(),
        _ when NestChores.SavingsGoal() is > 0 and var price && Game.Meat >= price => NestChores.Build(),
        QuestType.Transformation when NestChores.CocoonsShort <= 0 => Stay,
        _ => null,
    };

    private Errand? DoChores()
    {
        // Within 10 of the centre a single cocoon is worth delivering. From there out to 20 it
        // takes more than half a stack, so with room for 10 at least 6.
        var fewCocoons = Player.Position.Length() < HomeRadius / 2 ? 0 : Player.Stack.Capacity / 2;
        // If nobody takes cocoons now, the ones it carries do not keep it from the other chores.
        var isTaken = Game.NestMediator.IsHoleVisible || Quest?.Type is QuestType.FillHole or QuestType.Transformation;
        return Player.Stack.Count > fewCocoons && isTaken
            ? NestChores.Deliver()
            : Collect(HomeRadius, withBones: false) ?? NestChores.Build() ?? NestChores.Plant() ?? NestChores.Mend();
    }

    /// <summary>A few cocoons are not worth a long walk, unless somebody at home is waiting for them.</summary>
    private static Errand? GoHomeIfNeeded()
    {
        // Up to 40 from home the walk is always worth it; beyond that only if at least two cocoons
        // are short.
        var isWorthIt = Player.Position.Length() < 2 * HomeRadius || NestChores.CocoonsShort > 1;
        var isRoomForThem = Game.NestMediator.IsHoleVisible || Quest?.Type == QuestType.FillHole
            || !Game.NestMediator.Barn.IsFull;
        // Only a full stack sends it home from here; DoChores delivers smaller loads when it is
        // near.
        return Player.Stack.IsFull && isWorthIt && isRoomForThem ? NestChores.Deliver() : null;
    }

    /// <summary>
    /// The nearest camp; first of all one whose successor would bring more of the kind that the quest asks for.
    /// </summary>
    private Errand? Hunt() =>
        Fight(Enemies.Where(enemy => Quest?.Type == QuestType.KillHumanByType && enemy is CampStructure
            && enemy.Node.GetAbove<Camp>()?.Type == HomeOf(Quest.QuestInfo.HumanType)))
        ?? Fight(Enemies.Where(enemy => enemy is CampStructure && Quest?.Type != QuestType.KillHuman))
        ?? Fight(Enemies);

    /// <summary>
    /// Kinds without a line of their own, and null, fall to the Cops camp.
    /// </summary>
    private static CampType HomeOf(HumanType? kind) => kind switch
    {
        HumanType.Lumberjack => CampType.Woodcutter,
        HumanType.Stonemason => CampType.Shaft,
        HumanType.Miner => CampType.Mine,
        _ => CampType.Cops,
    };

    /// <summary>
    /// Takes the nearest enemy that is neither too strong nor given up on. An empty choice gives
    /// null, so that the caller's chain goes on. The target's own modifier is added to the reach,
    /// so it stops farther from targets with a larger one.
    /// </summary>
    private Errand? Fight(IEnumerable<IHealth> enemies) =>
        enemies.Where(enemy => !IsTooStrong(enemy) && !_givenUp.Contains(enemy.Node))
            .MinBy(enemy => DistanceTo(enemy.Node)) is { } target
            ? Pursue("fight", target.Node, Bite + target.DamageRadiusModifier)
            : null;

    private Errand? Wrap(float radius) =>
        !Player.Stack.IsFull && Game.UnitsManager.GetNearestDeadHuman(Player.Position, radius) is { } body
            && !_givenUp.Contains(body.Node)
            ? Pursue("wrap", body.Node, Bite)
            : null;

    /// <summary>
    /// Leaving bones out lets the early links of the chain fetch other pick-ups without being held
    /// up by bones. An infinite radius takes whatever is nearest, however far.
    /// </summary>
    private Errand? Collect(float radius, bool withBones = true) => session.PickupsAbout()
        .Select(item => item.Node)
        .Where(node => IsWorthFetching(node) && DistanceTo(node) < radius && (withBones || node.Get<Bone>() is null))
        .MinBy(DistanceTo) is { } nearest
        ? Pursue("collect", nearest, PickupReach - 1)
        : null;

    /// <summary>Without this it would dither on the line where one reason to walk gives way to another.</summary>
    private Errand? FinishCollecting() =>
        _pursuit.Node is { } node && IsWorthFetching(node) && DistanceTo(node) < 2 * HomeRadius
            ? Pursue("collect", node, PickupReach - 1)
            : null;

    // What lies within reach comes flying by itself.
    private bool IsWorthFetching(Node node) =>
        node.Active && DistanceTo(node) > PickupReach && !_givenUp.Contains(node)
            && node.Get<ProviderItem>() is { IsCanBePickedUp: true };

    /// <summary>Gives up on what it has been after for too long: it may lie behind a fence.</summary>
    private Errand Pursue(string purpose, Node node, float reach)
    {
        // The wait starts anew with each new target, and as long as the target is within reach. A
        // long fight at close range is therefore not given up; only a walk that fails to arrive
        // is.
        if (_pursuit.Node != node || DistanceTo(node) <= reach)
            _pursuit = (node, GameTime.Now);

        if (GameTime.Now - _pursuit.Since > 30)
        {
            // Nodes that are no longer live are dropped first, so that the set does not keep them
            // in memory.
            _givenUp.RemoveWhere(other => !other.IsLive);
            _givenUp.Add(node);
        }

        // A target just given up on is still returned this once; the next Choose passes it over.
        return new(purpose, node.Position, reach);
    }
}
