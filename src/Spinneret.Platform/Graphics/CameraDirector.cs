namespace Spinneret.Platform.Graphics;

/// <summary>
/// Moves the <see cref="Camera"/> of its node to the leading virtual camera. It flies on real time whenever the lead or
/// the lead's target changes, always from the picture on screen, so a flight that is cut short never jumps.
/// </summary>
public sealed class CameraDirector : Component
{
    private (VirtualCamera? Lead, Node? Follow, Node? LookAt) _shot;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _from;
    private float _blendLeft;

    public float BlendSeconds { get; init; } = 1;

    public VirtualCamera? Lead => _shot.Lead;

    public bool IsBlending => _blendLeft > 0;

    internal void Direct(Camera camera)
    {
        if (TrackAll() is not { } lead)
            return;

        if (_shot != (lead, lead.Follow, lead.LookAt))
        {
            // The first picture, and the first after the lead's scene has gone, is a cut.
            _blendLeft = Lead is { IsDestroyed: false } ? BlendSeconds : 0;
            _from = (Position, Node.Rotation, camera.FieldOfView);
            _shot = (lead, lead.Follow, lead.LookAt);
        }

        _blendLeft = MathF.Max(_blendLeft - GameTime.RealDelta, 0);
        var amount = IsBlending ? Ease.InOutSine.At(1 - _blendLeft / BlendSeconds) : 1;
        Node.Position = Vector3.Lerp(_from.Position, lead.Position, amount);
        Node.Rotation = Quaternion.Slerp(_from.Rotation, lead.Node.Rotation, amount);
        camera.FieldOfView = Scalar.Lerp(_from.FieldOfView, lead.FieldOfView, amount);
    }

    private static VirtualCamera? TrackAll()
    {
        VirtualCamera? lead = null;
        foreach (var each in Stage.Current.Graphics.VirtualCameras)
        {
            each.Track();
            if (lead is null || each.Priority >= lead.Priority)
                lead = each;
        }

        return lead;
    }
}
