namespace Spinneret.Game.World.Ovipositors;

/// <summary>One bone's rest pose and its sway about it.</summary>
public sealed class OvipositorBoneData(Node bone, int index, Vector3 powerMultiplier)
{
    private readonly Vector3 _baseRotation = bone.LocalAngles;

    // Each bone is a radian ahead of the one below it, so that a wave runs along the body.
    private Vector3 _time = new(index);
    private Vector3 _rotation;

    public Node Bone => bone;

    /// <summary>The local angles at which the sway last left it.</summary>
    public Vector3 Pose => _baseRotation + _rotation;

    public void Sway(Vector3 speed, Vector3 power)
    {
        _time += speed * GameTime.Delta;
        _rotation = new Vector3(MathF.Sin(_time.X), MathF.Sin(_time.Y), MathF.Sin(_time.Z)) * power * powerMultiplier;
        bone.LocalAngles = Pose;
    }
}
