namespace Spinneret.Game.UI.Widgets;

/// <summary>Presses a box in while the button on this node is held.</summary>
/// <param name="animatedTransform">Best a child of the button: one that shrinks itself slips from under the pointer.</param>
public sealed class ButtonBumpOnPress(Box animatedTransform) : Component
{
    private const float PressDuration = 0.2f;

    private Tween? _bumpAnimation;
    private Vector3? _initialSize;

    public float BumpPercentage { get; init; } = 0.8f;

    /// <summary>Seconds that the way back takes.</summary>
    public float BumpDuration { get; init; } = 0.2f;

    protected override void OnCreate()
    {
        var button = Node.Get<Button>()!;
        button.Pressed += Press;
        button.Released += Release;
    }

    protected override void OnDestroy() => _bumpAnimation?.Kill();

    private void Press()
    {
        var size = _initialSize ??= animatedTransform.LocalScale;
        _bumpAnimation?.Kill();
        animatedTransform.LocalScale = size;
        _bumpAnimation = animatedTransform.ScaleTo(size * BumpPercentage, PressDuration).Ease(Ease.OutBack).Unscaled();
    }

    private void Release()
    {
        if (_initialSize is not { } size)
            return;

        _bumpAnimation?.Kill();
        _bumpAnimation = animatedTransform.ScaleTo(size, BumpDuration).Ease(Ease.OutBack).Unscaled()
            .OnKill(() => animatedTransform.LocalScale = size);
    }
}
