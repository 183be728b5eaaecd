namespace Spinneret.Game.World.Camps;

/// <summary>Lowers its node out of sight, from local height 0.</summary>
/// <param name="groundFX">Stands outside the node, so that it stays on the ground.</param>
public sealed class UndergroundAnimation(Node groundFX) : Component
{
    private const float Depth = -4;
    private const float Seconds = 3;

    private Tween? _sinking;

    /// <summary>Back on the ground, also from half way down.</summary>
    public void Init()
    {
        _sinking?.Kill();
        Node.LocalPosition = Node.LocalPosition with { Y = 0 };
        groundFX.Active = false;
    }

    public void Animate(Action callback) => AnimateWithDelay(0, callback);

    public void AnimateWithDelay(float delay, Action callback) =>
        _sinking = Node.MoveLocalTo(Axis.Y, Depth, Seconds).Ease(Ease.InSine).Delay(delay)
            .OnBegin(() => groundFX.Active = true)
            .Then(() =>
            {
                _sinking = null;
                Init();
                callback();
            });
}
