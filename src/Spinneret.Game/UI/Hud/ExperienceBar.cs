/*
 * Keeps two bars in step with the player model and the current mutation branch. Listen waits for
 * the game to be initialized, subscribes to both and draws the first state. Gained experience
 * makes the bar grow over several frames through Grow, while Redraw ends any growth and takes the
 * model's values at once. Bones are only flagged when announced, and read in OnAfterFrame.
 */
namespace Spinneret.Game.UI.Hud;

/// <summary>The player's level, the experience within it, and the bones of the current branch.</summary>
public sealed class ExperienceBar : GameComponent
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.1f;

    private int? _shownGain;
    private bool _hasNewBones;
    private Replay<Vector3>? _pulses;

    public required Label ExperienceHeader { get; init; }

    public required Slider Experience { get; init; }

    public required Box ExperienceIcon { get; init; }

    public required Label Counter { get; init; }

    public required Slider BonesProgress { get; init; }

    public required Box Bone { get; init; }

    public void Init()
    {
        Redraw();
        SetBonesProgress();
    }

    protected override void OnStart() => Run(Listen());

    protected override void OnAfterFrame()
    {
        if (_hasNewBones)
            (_hasNewBones, BonesProgress.Value) = (false, Game.Mutations.CurrentBranch.Experience);
    }

    // Every pick-up of experience pulses the icon.
    private void Pulse(Box icon)
    {
        icon.ResetScale(Vector3.One);
        (_pulses ??= icon.Scalings()).Play(new(PulseScale), PulseSeconds).Ease(Ease.OutSine).Loops(2, yoyo: true);
    }

    private static void ShowProgress(Slider slider, Progress progress) =>
        (slider.Min, slider.Max, slider.Value) = (progress.MinLevelExperience, progress.MaxLevelExperience, progress.Experience);

    private IEnumerator<Wait> Listen()
    {
        // The models are read only once the game is initialized.
        while (!Game.Initialized)
            yield return Wait.Frame;

        // The locals let the cleanup unsubscribe from the very objects that were subscribed to.
        var (player, mutations) = (Game.PlayerModel, Game.Mutations);
        player.OnUpdateExperience += Redraw;
        player.OnUpdateLevelCounter += Redraw;
        player.OnAddExperience += OnAddExperience;
        mutations.OnChangeBranch += OnChangeBranch;
        mutations.OnBranchLevelUp += SetBonesProgress;
        mutations.OnBranchUpdate += OnBranchUpdate;
        WhenDestroyed(() =>
        {
            player.OnUpdateExperience -= Redraw;
            player.OnUpdateLevelCounter -= Redraw;
            player.OnAddExperience -= OnAddExperience;
            mutations.OnChangeBranch -= OnChangeBranch;
            mutations.OnBranchLevelUp -= SetBonesProgress;
            mutations.OnBranchUpdate -= OnBranchUpdate;
        });
        // Keep this last: Init reaches StopRoutines through Redraw, and this listener is itself a
        // routine.
        Init();
    }

    private void Redraw()
    {
        // A Grow left running would go on moving the bar towards a target from before the redraw.
        StopRoutines();
        (ExperienceHeader.Text, _shownGain) = ($"{Game.PlayerModel.Level}", null);
        ShowProgress(Experience, Game.PlayerModel);
        // The shown gain was cleared above, so the text is rewritten even if the gain is the same,
        // as when 0 follows 0 but the level's range has changed.
        RefreshCounter();
    }

    // From the bar and not from the model, which is already in the next level while the bar fills up to the old one's end.
    private void RefreshCounter()
    {
        // Counted from the level's start and cut to a whole number: a value of 130.6 with a
        // minimum of 100 gives 30. Grow calls this every frame, and the text is rebuilt only when
        // that number changes.
        var gain = (int)(Experience.Value - Experience.Min);
        if (gain == _shownGain)
            return;

        _shownGain = gain;
        Counter.Text = $"{ConvertUtil.ConvertFloat(gain)}/{ConvertUtil.ConvertFloat(Experience.Max - Experience.Min)}";
    }

    private void OnAddExperience()
    {
        // Leaves one Grow at a time; the new one continues from wherever the bar stands.
        StopRoutines();
        if (Node.IsLive)
        {
            Run(Grow(Game.PlayerModel.Experience));
        }
        else
        {
            // With the node not live there is no growth to watch, so the bar jumps to the end
            // value.
            Experience.Value = Game.PlayerModel.Experience;
            RefreshCounter();
        }

        Pulse(ExperienceIcon);
    }

    private IEnumerator<Wait> Grow(int target)
    {
        while (Experience.Value < target && !Game.Player.Health.IsDead)
        {
            // The step shrinks with the distance left: 49 to go at a delta of 0.02 moves the bar
            // by 0.02 * 50 = 1. The added 1 lets it arrive instead of creeping ever closer, and
            // Min stops it from overshooting.
            Experience.Value = MathF.Min(target, Experience.Value + GameTime.Delta * (target - Experience.Value + 1));
            RefreshCounter();
            yield return Wait.Frame;
        }
    }

    private void SetBonesProgress() => ShowProgress(BonesProgress, Game.Mutations.CurrentBranch);

    private void OnChangeBranch(int id) => SetBonesProgress();

    // The branch announces bones before it adds them, so the bar reads them at the end of the frame.
    private void OnBranchUpdate()
    {
        // Several announcements in one frame lead to a single read.
        _hasNewBones = true;
        Pulse(Bone);
    }
}
