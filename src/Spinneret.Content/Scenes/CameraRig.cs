using Spinneret.Content.Models.Effects;

namespace Spinneret.Content.Scenes;

/// <summary>The eye, the ear and the shadow map, all of which follow the player.</summary>
public sealed record CameraRig(Camera Camera, VirtualCamera WorldCamera)
{
    private const float Pitch = 50;
    private const float Yaw = 30;
    private const float Distance = 33;
    private const int Priority = 10;

    /// <summary>From what is looked at to the camera.</summary>
    public static Vector3 Offset { get; } = -Vectors.Forward.Rotated(Rotations.FromAngles(Pitch, Yaw, 0)) * Distance;

    public static CameraRig Build(Node parent)
    {
        var eye = parent.AddChild(SceneNames.MainCamera, Offset);
        eye.LookAlong(-Offset);
        var camera = eye.Add(new Camera { Background = Color.Hex(0x2c1e47) });
        eye.Add(new CameraDirector());
        eye.Add(new Listener { FullDistance = Distance + 5, SilentDistance = Distance + 25 });
        var world = parent.AddChild("World camera", Offset).Add(new VirtualCamera { Priority = Priority, Offset = Offset });
        return new(camera, world);
    }

    public void Follow(Node player)
    {
        WorldCamera.Follow = WorldCamera.LookAt = player;

        // The shadows go where the picture goes, also on a flight away from the player.
        var focus = Camera.Node.AddChild("Focus", Vectors.Forward * Distance);
        var motes = focus.AddChild(EffectModels.Motes());
        (motes.Rotation, motes.Active) = (Quaternion.Identity, true);
        Camera.Node.Parent!.AddChild("Light camera").Add(new LightCamera(focus));
    }
}
