namespace Spinneret.Game.World.Cages;

/// <summary>The look of one kind behind bars, with a label of its level that follows it on the canvas.</summary>
public sealed class CagedSpider(SpiderType type, Animator animator, Box level, Label levelText, float animationInterval)
    : GameComponent
{
    private readonly Timer _animationTimer = new(animationInterval);

    public SpiderType Type => type;

    public Vector2 LevelFollowOffset { get; init; } = new(0, 20);

    public void ToggleLevelIcon(bool on) => level.Active = on;

    /// <summary>A kind that is still locked fights at its first level.</summary>
    public void ShowLevelOf(SpiderModel model) => levelText.Bind(() => Texts.Format("Cage_Level", Math.Max(model.Level, 0) + 1));

    protected override void OnCreate()
    {
        animator.Expect(AnimatorParameters.PanicTrigger, AnimatorParameters.PanicType);
        _animationTimer.OnElapsed += Panic;
    }

    protected override void OnStart()
    {
        level.SetParent(Game.UIManager.HPContainer, keepWorld: false);
        level.LocalScale = Vector3.One;
    }

    protected override void OnFrame()
    {
        _animationTimer.Update(withReset: true);
        level.AnchoredPosition = Game.UIManager.WorldToCanvasPosition(Position) + LevelFollowOffset;
    }

    private void Panic()
    {
        animator.SetInteger(AnimatorParameters.PanicType, Rng.Range(1, 3));
        animator.Fire(AnimatorParameters.PanicTrigger);
    }
}
