namespace Spinneret.Playtest.Bots;

/// <summary>Steers round what a player would see in the way.</summary>
public sealed class Walk(Hand hand, Random dice)
{
    private const float CornerReach = 0.8f;
    private const float PlainSight = 4.5f;
    private const float StuckDistance = 0.15f;
    private const int StuckBeats = 4;
    private const int LongestDetour = 12;

    private readonly List<Vector3> _corners = [];
    private Vector3 _lastPosition;
    private Vector3 _detour;
    private int _beatsWithoutWay;
    private int _detourBeats;

    /// <summary>One beat of walking, or of standing at the place.</summary>
    public void Step(Errand errand)
    {
        var position = GameManager.Instance.Player.Position.ResetY();
        if (Vector3.Distance(position, errand.Place.ResetY()) <= errand.Reach)
        {
            hand.Rest();
            return;
        }

        _beatsWithoutWay = Vector3.Distance(position, _lastPosition) < StuckDistance ? _beatsWithoutWay + 1 : 0;
        _lastPosition = position;
        if (_beatsWithoutWay >= StuckBeats)
            BeginDetour(position);

        var isOnDetour = _detourBeats-- > 0 && Vector3.Distance(position, _detour) > CornerReach;
        _detourBeats = isOnDetour ? _detourBeats : 0;
        hand.Steer(NextCorner(position, isOnDetour ? _detour : errand.Place) - position);
    }

    // The spider is wider than the units that paths are made for, so some gaps on a path are too narrow for it.
    private void BeginDetour(Vector3 from)
    {
        _detour = from.GetPointInRadius(dice.Next(360), dice.Next(3, LongestDetour));
        (_detourBeats, _beatsWithoutWay) = (2 * LongestDetour, 0);
    }

    private Vector3 NextCorner(Vector3 from, Vector3 goal) =>
        Vector3.Distance(from, goal) > PlainSight
            && Stage.Current.Navigation.FindPath(from, goal, NavigationWorld.AllAreas, _corners)
            ? _corners.Skip(1).FirstOrDefault(corner => Vector3.Distance(corner, from) > CornerReach, goal)
            : goal;
}
