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

    private int _side = 1;

    private static GameManager Game => GameManager.Instance;

    /// <param name="goal">Asked again at every beat, since what it follows may move; null when it is gone from view.</param>
    /// <param name="reach">How near the thumb comes up, to the spot it aimed at, which is a little off the goal.</param>
    public void Walk(Func<Vector3?> goal, float reach)
    {
        var (miss, end) = (pace.Miss(), session.Seconds + pace.Drag());
        var (last, stillBeats, sidestep) = (eyes.Me, 0, 0);
        while (session.Seconds < end && !Game.GamePaused && Game.DialogsManager.OpenDialogs is [] && goal() is { } at)
        {
            var (me, target) = (eyes.Me, at.ResetY() + miss);
            if (Vector3.Distance(me, target) <= reach)
                break;

            // Snagged on something: a person swings the thumb aside for a moment, to one side and next time the other.
            stillBeats = Vector3.Distance(me, last) < StuckDistance ? stillBeats + 1 : 0;
            last = me;
            if (stillBeats >= StuckBeats)
                (sidestep, stillBeats, _side) = (SidestepBeats, 0, -_side);

            var way = target - me;
            if (sidestep-- > 0)
                way = way.Rotated(Quaternion.CreateFromAxisAngle(Vector3.UnitY, _side * SidestepDegrees * Scalar.DegreesToRadians));

            hand.Steer(way);
            landmarks.Pass(eyes.Me);
        }

        hand.Rest(pace.Reaction());
    }
}
