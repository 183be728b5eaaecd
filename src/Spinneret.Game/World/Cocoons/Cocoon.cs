namespace Spinneret.Game.World.Cocoons;

/// <summary>The silk around a human being wrapped: it has its full length from the start, and thickens.</summary>
public sealed class Cocoon : Component
{
    private const float MaxCocoonValue = 1;

    private float _progress;
    private float _timer;

    public bool IsFilled => _progress >= MaxCocoonValue;

    /// <summary>One frame of a wrapping that takes so many seconds.</summary>
    public void FillCocoon(float creationTime)
    {
        if (IsFilled)
            return;

        _timer += GameTime.Delta;
        SetProgress(_timer >= creationTime ? MaxCocoonValue : _timer / creationTime);
    }

    public void ResetCocoon() => SetProgress(_timer = 0);

    protected override void OnCreate() => SetProgress(_progress);

    private void SetProgress(float progress) => (_progress, Node.LocalScale) = (progress, new(progress, 1, progress));
}
