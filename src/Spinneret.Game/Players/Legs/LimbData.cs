namespace Spinneret.Game.Players.Legs;

/// <summary>One stepping foot. Its target is a child of the rotation body, and is handed over at rest.</summary>
public sealed class LimbData(Node limbTarget)
{
    public Node LimbTarget => limbTarget;

    /// <summary>Local to the rotation body, like <see cref="RestPosition"/>.</summary>
    public Vector3 RestDefaultPosition { get; } = limbTarget.LocalPosition;

    public Vector3 RestPosition { get; internal set; } = limbTarget.LocalPosition;

    public Vector3 DesiredPosition { get; internal set; }

    /// <summary>Where in the world the foot stands, or left the ground.</summary>
    public Vector3 LastPosition { get; internal set; }

    public bool InMove { get; internal set; }
}

/// <summary>Legs that step together.</summary>
public sealed record LimbsGroup(LimbData[] LimbsData);
