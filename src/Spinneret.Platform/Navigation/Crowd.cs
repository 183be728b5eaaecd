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
    private Place[] _places = new Place[64];
    private (Vector2 Spot, float Radius)[] _rooms = new (Vector2, float)[64];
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
            (_places, _rooms) = (new Place[room], new (Vector2, float)[room]);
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
            _rooms[i] = (places[i].Spot, places[i].Radius);

        // Pairs are parted in the order of their left edges, the order in which their pushes add up. In a throng most of a
        // frame's pairs are parted here, so they work on the places alone and each member hears its push once, at the end.
        var neighbours = _neighbours ??= new();
        neighbours.File(_rooms, places.Length);
        for (var i = 0; i < places.Length; i++)
        {
            ref var place = ref places[i];
            neighbours.Overlapping(i, Slack, _near);
            foreach (var j in _near)
            {
                ref var other = ref places[j];
                if (other.Left < place.Spot.X + place.Radius)
                    Part(ref place, ref other, place.Radius + other.Radius - Slack, j);
            }
        }

        neighbours.Clear();

        for (var i = 0; i < places.Length; i++)
        {
            var member = _members[i]!;
            (member.Push, member.IsHeldUp) = (places[i].Push, places[i].IsHeldUp);
            member.Move();
        }
    }

    private static void Part(ref Place one, ref Place other, float room, int tieBreak)
    {
        var pliancy = one.Pliancy + other.Pliancy;
        if (pliancy == 0)
            return;

        var distance = Vector2.Distance(one.Spot, other.Spot);
        var away = distance > 1e-4f
            ? (one.Spot - other.Spot) / distance
            : new(MathF.Cos(tieBreak * GoldenAngle), MathF.Sin(tieBreak * GoldenAngle));
        GiveWay(ref one, other.Heading, away, (room - distance) * one.Pliancy / pliancy);
        GiveWay(ref other, one.Heading, -away, (room - distance) * other.Pliancy / pliancy);
    }

    // A walker also steps round what is ahead of it; pushed straight back, two who met head-on would never pass.
    private static void GiveWay(ref Place member, Vector2 otherHeading, Vector2 away, float distance)
    {
        member.Push += away * distance;
        var ahead = -Vector2.Dot(member.Heading, away) - MathF.Max(Vector2.Dot(member.Heading, otherHeading), 0);
        if (ahead <= 0)
            return;

        var right = new Vector2(member.Heading.Y, -member.Heading.X);
        member.Push += right * (Vector2.Dot(right, away) < -0.01f ? -ahead : ahead) * distance;
        member.IsHeldUp |= otherHeading == default;
    }

    // The member's own slot may hold anyone: it is written over.
    private void SortIn(CrowdMember member, int index)
    {
        var left = member.Spot.X - member.Radius;
        for (; index > 0 && _places[index - 1].Left > left; index--)
        {
            (_members[index], _places[index]) = (_members[index - 1], _places[index - 1]);
            _members[index]!.PlaceInCrowd = index;
        }

        (_members[index], member.PlaceInCrowd) = (member, index);
        _places[index] = new()
        {
            Spot = member.Spot,
            Radius = member.Radius,
            Left = left,
            Heading = member.Heading,
            Pliancy = member.Pliancy,
        };
    }

    // What the parting reads of a member, and the push it adds up for it.
    private struct Place
    {
        public Vector2 Spot;
        public float Radius;
        public float Left;
        public Vector2 Heading;
        public float Pliancy;
        public Vector2 Push;
        public bool IsHeldUp;
    }
}
