namespace Spinneret.Playtest.Bots;

/// <summary>Steers round what a player would see in the way.</summary>
public sealed class Walk(Hand hand, Random dice)
{
    private const float CornerReach = 0.8f;
    private const float StuckDistance = 0.15f;
    private const int StuckBeats = 5;

    private readonly List<Vector3> _corners = [];
    private Vector3 _lastPosition;
    private int _beatsWithoutWay;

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
        var direction = NextCorner(position, errand.Place) - position;
        if (_beatsWithoutWay < StuckBeats)
        {
            hand.Steer(direction);
            return;
        }

        var aside = direction.Rotated(Rotations.About(Vectors.Up, dice.Next(70, 290)));
        for (_beatsWithoutWay = StuckBeats; _beatsWithoutWay > 0; _beatsWithoutWay--)
            hand.Steer(aside);
    }

    private Vector3 NextCorner(Vector3 from, Vector3 goal) =>
        Stage.Current.Navigation.FindPath(from, goal, NavigationWorld.AllAreas, _corners)
            ? _corners.Skip(1).FirstOrDefault(corner => Vector3.Distance(corner, from) > CornerReach, goal)
            : goal;
}
