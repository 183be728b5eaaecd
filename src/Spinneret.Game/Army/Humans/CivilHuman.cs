/*
 * Moves a civilian between three modes: strolling, fleeing and fighting. Act calls FindTarget
 * first, which sets _isFleeing and _wasAttacked, and then acts on them, with fighting taking
 * precedence over flight. A spider in detection range starts a flight, and one within its own
 * reach starts a fight. Losing the target ends the fight and sends the civilian back to its
 * waypoints.
 */
namespace Spinneret.Game.Army.Humans;

/// <summary>Strolls between waypoints, runs from spiders, and fights only once one is close enough to bite.</summary>
public sealed class CivilHuman(HumanParts parts) : Human(parts)
{
    private const float FleeDistance = 20;
    private const float WaypointReach = 2;
    private const float CorneredMargin = 0.1f;
    private const float SampleRadius = 0.1f;
    private const int RunLayer = 1;
    private const float RunWeight = 0.5f;

    /// <summary>
    /// One list serves all civilians, so its corners mean something only within a single
    /// LastOwnGround call.
    /// </summary>
    private static readonly List<Vector3> s_corners = [];

    private bool _hasWaypoint;
    private bool _isFleeing;
    private bool _wasAttacked;

    protected override bool IsMove => base.IsMove && !PresetUnit;

    /// <summary>One placed by the nest's door waits for the player's first bite: running, it would make that a chase.</summary>
    private bool AwaitsFirstBite => PlacedAs is not null && PresetUnit
        && Game.QuestManager.GlobalIndex <= ScriptedQuests.FirstKill;

    public override void OnSpawn()
    {
        base.OnSpawn();
        (_hasWaypoint, _wasAttacked, _isFleeing) = (false, false, false);
    }

    public override void Death()
    {
        base.Death();
        // OnSpawn clears only the field, so the animator's run layer and flag have to be switched
        // off here.
        SetFleeing(false);
    }

    protected override void Act()
    {
        FindTarget();
        ShowMoving(IsMove);
        // Once it has fled or fought, it no longer counts as placed and is free to stroll.
        PresetUnit &= !_wasAttacked && !_isFleeing;
        if (_wasAttacked)
        {
            AttackTimer();
            Attack();
        }
        else if (_isFleeing)
        {
            ReachTimer();
        }
        else if (!PresetUnit && Agent.Enabled && (!_hasWaypoint || Agent.RemainingDistance <= WaypointReach))
        {
            (_hasWaypoint, Agent.Speed, Agent.Destination) = (true, Speed, Game.UnitsManager.GetRandomWaypoint());
        }
    }

    protected override void FindTarget()
    {
        if (_wasAttacked)
        {
            base.FindTarget();
            DropFarTarget();
            // With no target left both flags drop, so Act picks a fresh waypoint in the same pass.
            _wasAttacked = _hasWaypoint = Target is not null;
            return;
        }

        Target = Game.UnitsManager.GetNearestTarget(Position, Fraction.Spider, Fight.DetectionRadius);
        if (Target is null)
            return;

        // The direction is chosen once, as the flight begins; a spider met on the way does not
        // turn it.
        if (!_isFleeing && !AwaitsFirstBite)
            Flee((Position - Target.Position).Normalized());

        // Checked even for one that has just begun to flee or awaits the first bite. An attack
        // radius of 2 triggers the fight within 2.1.
        if (Target.IsWithin(Position, ReachOf(Target) + CorneredMargin))
            TransitionToFight(Target);
    }

    protected override void MoveToRandomPoint(bool ignoreDistance)
    {
        base.MoveToRandomPoint(ignoreDistance);
        (Target, Agent.Speed, _hasWaypoint) = (null, Speed, false);
        SetFleeing(false);
    }

    /// <summary>
    /// Anything but the player or a fighting spider has no reach, which leaves only the margin.
    /// </summary>
    private static float ReachOf(IHealth enemy) => enemy switch
    {
        Player player => player.Model.DetectionRadius,
        Spider { Model: SpiderFighterModel model } => model.Fight.AttackRadius,
        _ => 0,
    };

    private void Flee(Vector3 direction)
    {
        PresetUnit = false;
        Node.LookAlong(direction.ResetY());
        (Agent.Enabled, Agent.Speed) = (true, Speed);
        // From the origin, with a spider at x = 3, the goal is x = -20.
        Agent.Destination = LastOwnGround(Position + direction * FleeDistance);
        SetFleeing(true);
    }

    /// <summary>The goal, or the last corner before the way to it leaves the ground that civilians walk on.</summary>
    private Vector3 LastOwnGround(Vector3 goal)
    {
        var navigation = Stage.Current.Navigation;
        if (!navigation.FindPath(Position, goal, Agent.AreaMask, s_corners))
            return goal;

        // Starts at 1 so that there is a corner to fall back on: if the third corner is on other
        // ground, the second is returned. A corner where no ground is found does not stop the
        // search.
        for (var i = 1; i < s_corners.Count; i++)
        {
            if (navigation.Sample(s_corners[i], SampleRadius) is { } ground && ground.AreaMask != Agent.AreaMask)
                return s_corners[i - 1];
        }

        return goal;
    }

    private void TransitionToFight(IHealth enemy)
    {
        // Act sees this flag in the same pass and attacks at once.
        _wasAttacked = true;
        MoveToPoint(enemy.Position);
        SetFleeing(false);
    }

    /// <summary>
    /// Keeps the field and the animator in step, so change the mode through here while the civilian
    /// lives.
    /// </summary>
    private void SetFleeing(bool isFleeing)
    {
        _isFleeing = isFleeing;
        Animator.SetLayerWeight(RunLayer, isFleeing ? RunWeight : 0);
        Animator.SetFlag(AnimatorParameters.IsRun, isFleeing);
    }
}
