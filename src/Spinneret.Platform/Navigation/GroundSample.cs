namespace Spinneret.Platform.Navigation;

/// <summary>A point where an agent can stand, and the bit of the area it lies in.</summary>
public readonly record struct GroundSample(Vector3 Position, int AreaMask);
