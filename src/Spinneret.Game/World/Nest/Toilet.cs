namespace Spinneret.Game.World.Nest;

/// <summary>The door that the player's spider comes out of, at the start and after every death.</summary>
public sealed class Toilet(Node door, Node startPoint) : Component
{
    private const float SwingSeconds = 0.3f;

    public static event Action? OnDoorOpened;

    public static Vector3 ShutAngles => new(-90, 0, 0);

    public static Vector3 OpenAngles => new(-90, 0, 110);

    /// <summary>Where the spider walks out to.</summary>
    public Node StartPoint => startPoint;

    public void OpenDoor(float delay) =>
        door.RotateLocalTo(OpenAngles, SwingSeconds).Delay(delay).Ease(Ease.OutBack).Then(static () => OnDoorOpened?.Invoke());

    public void CloseDoor() => door.RotateLocalTo(ShutAngles, SwingSeconds).Ease(Ease.OutSine);

    protected override void OnStart() => Run(OpenWhenLoaded());

    private IEnumerator<Wait> OpenWhenLoaded()
    {
        yield return Wait.Until(() => GlobalManager.IsLoaded);
        OpenDoor(0);
    }
}
