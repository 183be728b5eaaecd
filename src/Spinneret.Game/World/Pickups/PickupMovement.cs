namespace Spinneret.Game.World.Pickups;

/// <summary>A pick-up's flight to the player, ever faster, and alike at any frame rate. Units and seconds.</summary>
public sealed class PickupMovement
{
    /// <summary>How near the player must come before a lying pick-up flies to it.</summary>
    public const float Reach = 5;
    private const float ArrivalRadius = 0.4f;
    private const float Acceleration = 60;
    private const float MaxSpeed = 180;

    // One that the player has outrun keeps some of its speed for the next try.
    private const float SpeedKeptAfterASecond = 0.55f;
    private const float LeastKeptSpeed = 0.6f;

    private float _speed;

    /// <summary>One frame; true on arrival.</summary>
    public bool Movement(Node pickup, Vector3 toPlayer)
    {
        if (toPlayer.LengthSquared() > Reach * Reach)
        {
            if (_speed > LeastKeptSpeed)
                _speed *= MathF.Pow(SpeedKeptAfterASecond, GameTime.Delta);

            return false;
        }

        var (distance, before) = (toPlayer.Length(), _speed);
        _speed = MathF.Min(_speed + Acceleration * GameTime.Delta, MaxSpeed);
        var step = MathF.Min((before + _speed) / 2 * GameTime.Delta, distance);
        pickup.Position += toPlayer.Normalized() * step;
        return distance - step <= ArrivalRadius;
    }

    public void Stop() => _speed = 0;
}
