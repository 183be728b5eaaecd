namespace Spinneret.Game.Players.States;

/// <summary>
/// Leads a spider that the scenery holds fast, in a nook between a wall and a torch or a house, along the walkable way
/// round it, as long as that way goes on roughly where the player steers. Against a plain surface the spider slides of
/// itself; only a nook stops it dead.
/// </summary>
public sealed class Detour
{
    /// <summary>Units a second below which a steered spider counts as held.</summary>
    private const float HeldSpeed = 1;

    private const float HeldSeconds = 0.15f;

    /// <summary>How far ahead, along the stick, the way is looked for.</summary>
    private const float LookAhead = 4;

    private const float FollowSeconds = 0.5f;

    /// <summary>Degrees: a way that turns further from the stick is not what the player wants.</summary>
    private const float WidestTurn = 80;

    /// <summary>A turn nearer than the spider is wide only says which ground cell it stands in.</summary>
    private const float NearestTurn = 1.2f;

    /// <summary>Degrees off the stick at which the way is looked for, nearest first: the stick may point into a wall.</summary>
    private static readonly float[] s_bearings = [0, 20, -20, 40, -40, 60, -60];

    private readonly List<Vector3> _corners = [];
    private float _heldFor;
    private float _followFor;
    private Vector3 _way;

    /// <summary>Once a physics step: the push to give, given the stick's and the speed that the last step made.</summary>
    public Vector3 Steer(Vector3 from, Vector3 push, Vector3 velocity)
    {
        if (_followFor > 0)
        {
            _followFor -= GameTime.PhysicsStep;
            return Vectors.AngleBetween(_way, push) < WidestTurn ? _way * push.Length() : push;
        }

        _heldFor = velocity.ResetY().Length() < HeldSpeed ? _heldFor + GameTime.PhysicsStep : 0;
        if (_heldFor < HeldSeconds || push.LengthSquared() < 1e-6f)
            return push;

        _heldFor = 0;
        foreach (var bearing in s_bearings)
        {
            if (FirstTurn(from, push.Rotated(Rotations.FromAngles(0, bearing, 0))) is { } way
                && Vectors.AngleBetween(way, push) < WidestTurn)
            {
                (_way, _followFor) = (way, FollowSeconds);
                return _way * push.Length();
            }
        }

        return push;
    }

    private Vector3? FirstTurn(Vector3 from, Vector3 toward)
    {
        if (!Stage.Current.Navigation.FindPath(from, from + toward.Normalized() * LookAhead, NavigationWorld.AllAreas, _corners))
            return null;

        foreach (var corner in _corners)
        {
            if ((corner - from).ResetY() is var way && way.Length() >= NearestTurn)
                return way.Normalized();
        }

        return null;
    }

    public void Reset() => (_heldFor, _followFor) = (0, 0);
}
