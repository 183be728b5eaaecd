namespace Spinneret.Platform.Physics;

public enum ColliderRole
{
    /// <summary>Stops bodies. It is part of the <see cref="Body"/> on its node or above it, and static without one.</summary>
    Solid,

    /// <summary>Stops nothing; triggers and rays find it. Nearly free to move, so this is what a walking unit carries.</summary>
    Hitbox,

    /// <summary>Reports the solids and hitboxes inside it. Rays and other triggers pass it by.</summary>
    Trigger,
}
