namespace Spinneret.Platform.Navigation;

/// <summary>Moves the agents, after working out how those that overlap should part.</summary>
internal sealed class Crowd
{
    // A little overlap is let be, so that a crowd comes to rest.
    private const float Slack = 0.05f;
    private const float GoldenAngle = 2.4f;

    // Kept in order of left edge. That hardly changes between frames, and the order settles who gives way first. One who
    // leaves leaves a gap, closed at the next advance, so that leaving costs the same in a crowd of any size.
    private readonly List<CrowdMember?> _members = [];
    private readonly List<int> _near = [];
    private (Vector2 Spot, float Radius, float Left)[] _places = new (Vector2, float, float)[64];
    private Vector2[] _spots = new Vector2[64];
    private float[] _radii = new float[64];
    private Neighbours? _neighbours;

    public void Add(CrowdMember member)
    {
        member.PlaceInCrowd = _members.Count;
        _members.Add(member);
    }

    public void Remove(CrowdMember member)
    {
        if (member.PlaceInCrowd < 0)
            return;

        _members[member.PlaceInCrowd] = null;
        member.PlaceInCrowd = -1;
    }

    public void Advance()
    {
        if (_places.Length < _members.Count)
        {
            var room = _members.Count * 2;
            (_places, _spots, _radii) = (new (Vector2, float, float)[room], new Vector2[room], new float[room]);
        }

        // The gaps close in the same pass: those already sorted in fill the front, and those still to come lie beyond it.
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            if (_members[i] is not { } member)
                continue;

            member.Prepare();
            SortIn(member, kept++);
        }

        if (kept < _members.Count)
            _members.RemoveRange(kept, _members.Count - kept);

        var places = _places.AsSpan(0, _members.Count);
        for (var i = 0; i < places.Length; i++)
            (_spots[i], _radii[i]) = (places[i].Spot, places[i].Radius);

        // Pairs are parted in the order of their left edges, the order in which their pushes add up.
        var neighbours = _neighbours ??= new();
        neighbours.File(_spots, _radii, places.Length);
        for (var i = 0; i < places.Length; i++)
        {
            var (spot, radius, _) = places[i];
            neighbours.Overlapping(i, Slack, _near);
            foreach (var j in _near)
            {
                if (places[j].Left < spot.X + radius)
                    Part(_members[i]!, _members[j]!, radius + places[j].Radius - Slack, j);
            }
        }

        neighbours.Clear();

        foreach (var member in _members)
            member!.Move();
    }

    private static void Part(CrowdMember one, CrowdMember other, float room, int tieBreak)
    {
        var pliancy = one.Pliancy + other.Pliancy;
        if (pliancy == 0)
            return;

        var distance = Vector2.Distance(one.Spot, other.Spot);
        var away = distance > 1e-4f
            ? (one.Spot - other.Spot) / distance
            : new(MathF.Cos(tieBreak * GoldenAngle), MathF.Sin(tieBreak * GoldenAngle));
        GiveWay(one, other, away, (room - distance) * one.Pliancy / pliancy);
        GiveWay(other, one, -away, (room - distance) * other.Pliancy / pliancy);
    }

    // A walker also steps round what is ahead of it; pushed straight back, two who met head-on would never pass.
    private static void GiveWay(CrowdMember member, CrowdMember other, Vector2 away, float distance)
    {
        member.Push += away * distance;
        var ahead = -Vector2.Dot(member.Heading, away) - MathF.Max(Vector2.Dot(member.Heading, other.Heading), 0);
        if (ahead <= 0)
            return;

        var right = new Vector2(member.Heading.Y, -member.Heading.X);
        member.Push += right * (Vector2.Dot(right, away) < -0.01f ? -ahead : ahead) * distance;
        member.IsHeldUp |= other.Heading == default;
    }

    // The member's own slot may hold anyone: it is written over.
    private void SortIn(CrowdMember member, int index)
    {
        var left = member.Spot.X - member.Radius;
        (member.Push, member.IsHeldUp) = (default, false);
        for (; index > 0 && _places[index - 1].Left > left; index--)
        {
            (_members[index], _places[index]) = (_members[index - 1], _places[index - 1]);
            _members[index]!.PlaceInCrowd = index;
        }

        (_members[index], _places[index], member.PlaceInCrowd) = (member, (member.Spot, member.Radius, left), index);
    }
}
