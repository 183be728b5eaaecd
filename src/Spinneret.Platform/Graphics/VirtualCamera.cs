namespace Spinneret.Platform.Graphics;

/// <summary>A way of looking at the world. The <see cref="CameraDirector"/> shows the one of the highest priority.</summary>
public sealed class VirtualCamera : Component
{
    private Trail _followed, _watched;

    public int Priority { get; set; }

    /// <summary>Without a target, or once it is destroyed, the camera stays where its node is.</summary>
    public Node? Follow { get; set; }

    /// <summary>Without a target the camera keeps its node's rotation.</summary>
    public Node? LookAt { get; set; }

    /// <summary>From the followed node to the camera, along the world's axes.</summary>
    public Vector3 Offset { get; set; }

    public float FieldOfView { get; set; } = 60;

    /// <summary>Real seconds by which the camera trails its targets; 0 is rigid.</summary>
    public float Damping { get; set; } = 0.1f;

    internal void Track()
    {
        var catchUp = Damping > 0 ? 1 - MathF.Exp(-GameTime.RealDelta / Damping) : 1;
        if (_followed.Pursue(Follow, catchUp))
            Node.Position = _followed.Point + Offset;

        if (_watched.Pursue(LookAt, catchUp))
            Node.LookAt(_watched.Point);
    }

    protected override void OnEnable() => Stage.Current.Graphics.VirtualCameras.Add(this);

    protected override void OnDisable()
    {
        Stage.Current.Graphics.VirtualCameras.Remove(this);
        _followed = _watched = default;
    }

    private struct Trail
    {
        private Node? _target;

        public Vector3 Point { get; private set; }

        // A new target is taken at once: smoothing that jump is the director's blend.
        public bool Pursue(Node? target, float catchUp)
        {
            if (target is not { IsDestroyed: false })
                return false;

            Point = target == _target ? Vector3.Lerp(Point, target.Position, catchUp) : target.Position;
            _target = target;
            return true;
        }
    }
}
