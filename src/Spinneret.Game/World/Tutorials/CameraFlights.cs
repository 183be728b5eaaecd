namespace Spinneret.Game.World.Tutorials;

/// <summary>Lends the picture to the tutorial's camera for a while, on real time.</summary>
internal sealed class CameraFlights(VirtualCamera camera)
{
    // Either side of the game camera's.
    private const int FlyingPriority = 12;
    private const int RestingPriority = 8;
    private const float ReturnSeconds = 0.5f;

    public bool IsInFly { get; private set; }

    /// <summary>Stays on its target until it is told otherwise.</summary>
    public bool IsHolding { get; private set; }

    public void Fly(Node target, float seconds, float fieldOfView)
    {
        // The end of a flight that this one replaces must not cut this one short.
        Tween.Kill(this);
        (IsInFly, IsHolding) = (true, seconds <= 0);
        (camera.Follow, camera.LookAt, camera.FieldOfView, camera.Priority) = (target, target, fieldOfView, FlyingPriority);
        if (IsHolding)
            return;

        Tutorial.OnTutorialCameraFlyStart.Dispatch();
        After(seconds / 2, Tutorial.OnTutorialCameraFlyMiddle.Dispatch);
        After(seconds, Return);
    }

    public void Return()
    {
        Tween.Kill(this);
        IsHolding = false;
        camera.Priority = RestingPriority;
        After(ReturnSeconds, () =>
        {
            IsInFly = false;
            Tutorial.OnTutorialCameraFlyEnd.Dispatch();
        });
    }

    private void After(float seconds, Action action) => Tween.After(camera, seconds, action).Unscaled().Id(this);
}
