namespace Spinneret.Game.World.Tutorials;

/// <summary>
/// The floor arrow. It stands on the next turn of the walkable way to its target, or on the target once the way is
/// straight, and its strip reaches back to the player.
/// </summary>
/// <param name="floorArrow">One unit long, along its forward axis.</param>
public sealed class TargetPointer(Node floorArrow, Material material, Node player) : Component
{
    private const float FadeInSeconds = 0.5f;
    private const float Width = 0.9f;
    private const float InvisibleWithin = 2;
    private const float FadeDistance = 3;
    private const float HeightAtPlayer = 0.31f;

    private readonly FloorRoute _route = new();
    private Tween? _timedTween;
    private float _timedTransparency;

    public Node? Target { get; private set; }

    public bool IsArrowActive => Node.Active;

    public void UpdateTarget(Node target) => Target = target;

    public void ShowArrow()
    {
        if (IsArrowActive)
            return;

        Node.Active = true;
        material.Transparency = _timedTransparency = 0;
        _timedTween = Tween.Value(this, 0, 1, FadeInSeconds, value => _timedTransparency = value);
    }

    public void HideArrow()
    {
        if (!IsArrowActive)
            return;

        _timedTween?.Kill();
        (Node.Active, Target) = (false, null);
        _route.Forget();
    }

    protected override void OnAfterFrame()
    {
        if (Target is null)
            return;

        _route.Follow(Target, player.Position);
        Node.Position = _route.Head with { Y = player.Position.Y };
        var distance = Vector3.Distance(player.Position, Position);
        floorArrow.LocalScale = new(Width, 1, distance);
        floorArrow.LookAt(player.Position + Vectors.Up * HeightAtPlayer);
        material.Tiling = new(1, distance);

        // It fades as the player arrives at the target, not at a turn on the way.
        material.Transparency = _timedTransparency * Math.Clamp((_route.LengthLeft - InvisibleWithin) / FadeDistance, 0, 1);
    }
}
