namespace Spinneret.Platform.Navigation;

/// <summary>The way to a goal that may keep moving: some corners, then straight for wherever the goal is by then.</summary>
internal sealed class Route
{
    private const float CheckInterval = 0.25f;
    private const float CornerCuttingDistance = 1;
    private const float OnCornerDistance = 0.05f;

    // The way is thought over when the goal has moved by this share of its distance.
    private const float DriftShare = 0.25f;

    // Last corner first, so that passing one is cheap.
    private readonly List<Vector2> _corners = new(32);
    private Vector2 _plannedGoal;
    private float _untilCheck;

    public WalkMap Map { get; private set; } = null!;

    public Vector2 From { get; private set; }

    public Vector2 Goal { get; set; }

    /// <summary>The way is blocked and no search has answered yet. Meanwhile the agent walks on as best it can.</summary>
    public bool NeedsSearch { get; private set; }

    public bool IsQueued { get; set; }

    /// <summary>Changes whenever a search begun earlier has become useless.</summary>
    public int Plan { get; private set; }

    public Vector2 Aim => _corners is [.., var corner] ? corner : Goal;

    public bool IsOnLastLeg => _corners.Count == 0;

    public float LengthFrom(Vector2 position)
    {
        var length = 0f;
        for (var i = _corners.Count - 1; i >= 0; i--)
            (length, position) = (length + Vector2.Distance(position, _corners[i]), _corners[i]);

        return length + Vector2.Distance(position, Goal);
    }

    public void Clear()
    {
        _corners.Clear();
        (NeedsSearch, _untilCheck, _plannedGoal) = (false, 0, Goal);
        Plan++;
    }

    public void Take(List<Vector2> corners)
    {
        Clear();
        _corners.AddRange(corners);
        _corners.Reverse();
        _untilCheck = CheckInterval;
    }

    public void Follow(WalkMap map, Vector2 position, float seconds)
    {
        (Map, From) = (map, position);
        if (Vector2.Distance(Goal, _plannedGoal) > Cells.Size + Vector2.Distance(position, Goal) * DriftShare)
            Clear();

        _untilCheck -= seconds;
        var due = _untilCheck <= 0;
        while (_corners.Count > 0 && CanPassCorner(lookAhead: due))
            _corners.RemoveAt(_corners.Count - 1);

        if (due)
            (NeedsSearch, _untilCheck) = (!map.IsClear(position, Aim), CheckInterval);
    }

    private bool CanPassCorner(bool lookAhead)
    {
        var distance = Vector2.Distance(From, Aim);
        var beyond = _corners is [.., var next, _] ? next : Goal;
        return distance < OnCornerDistance || ((lookAhead || distance < CornerCuttingDistance) && Map.IsClear(From, beyond));
    }
}
