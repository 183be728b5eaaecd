using Spinneret.Playtest.Bots;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Newcomers;

/// <summary>Walks as a thumb does: one drag of a few seconds toward what it looks at, then the thumb comes up.</summary>
public sealed class Feet(Session session, Eyes eyes, Hand hand, Pace pace, Landmarks landmarks)
{
    private const float StuckDistance = 0.1f;
    private const int StuckBeats = 3;
    private const int SidestepBeats = 8;
    private const float SidestepDegrees = 70;

    /// <summary>How far ahead a person sees a way round what stands in front, in units: near, and to the screen's edge.</summary>
    private static readonly float[] s_sightRanges = [8, 16];

    /// <summary>A way that ends this far short of the spot ahead does not get there.</summary>
    private const float BlockedBy = 2;
    private const float CornerReach = 0.8f;

    private readonly List<Vector3> _corners = [];
    private const int DragsInVain = 2;
    private const float GotSomewhere = 1;

    private int _side = 1;
    private int _draggedInVain;

    private static GameManager Game => GameManager.Instance;

    /// <param name="goal">Asked again at every beat, since what it follows may move; null when it is gone from view.</param>
    /// <param name="reach">How near the thumb comes up, to the spot it aimed at, which is a little off the goal.</param>
    public void Walk(Func<Vector3?> goal, float reach)
    {
        var (miss, end) = (pace.Miss(), session.Seconds + pace.Drag());
        var (start, last, stillBeats, sidestep) = (eyes.Me, eyes.Me, 0, 0);

        // Drag after drag that got nowhere: a person tries another way altogether for a moment.
        var detour = _draggedInVain >= DragsInVain ? Vector3.Zero.GetPointInRadius(pace.Heading(), 1) : (Vector3?)null;
        while (session.Seconds < end && !Game.GamePaused && Game.DialogsManager.OpenDialogs is [] && goal() is { } at)
        {
            var (me, target) = (eyes.Me, at.ResetY() + miss);
            if (Vector3.Distance(me, target) <= reach)
            {
                _draggedInVain = 0;
                break;
            }

            // Snagged on something: a person swings the thumb aside for a moment, to one side and next time the other.
            stillBeats = Vector3.Distance(me, last) < StuckDistance ? stillBeats + 1 : 0;
            last = me;
            if (stillBeats >= StuckBeats)
                (sidestep, stillBeats, _side) = (SidestepBeats, 0, -_side);

            var way = detour ?? WayRound(me, target) - me;
            if (sidestep-- > 0)
                way = way.Rotated(Quaternion.CreateFromAxisAngle(Vector3.UnitY, _side * SidestepDegrees * Scalar.DegreesToRadians));

            hand.Steer(way);
            landmarks.Pass(eyes.Me);
        }

        if (detour is not null || Vector3.Distance(start, eyes.Me) >= GotSomewhere)
            _draggedInVain = 0;
        else if (session.Seconds >= end)
            _draggedInVain++;

        hand.Rest(pace.Reaction());
    }

    // Only as far as the screen shows: past that a person walks on the straight line. Where the spot ahead cannot be
    // reached, as inside a fence, the screen's edge is looked at for a way out.
    private Vector3 WayRound(Vector3 me, Vector3 target)
    {
        foreach (var range in s_sightRanges)
        {
            var ahead = Vector3.Distance(me, target) > range ? me + (target - me).Normalized() * range : target;
            if (!Stage.Current.Navigation.FindPath(me, ahead, NavigationWorld.AllAreas, _corners))
                return ahead;

            if (Vector3.Distance(_corners[^1], ahead) < BlockedBy || range == s_sightRanges[^1])
                return _corners.Skip(1).FirstOrDefault(corner => Vector3.Distance(corner, me) > CornerReach, ahead);
        }

        return target;
    }
}
