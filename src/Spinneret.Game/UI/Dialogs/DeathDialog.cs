namespace Spinneret.Game.UI.Dialogs;

/// <summary>Shows what a death costs. It cannot be dismissed: exactly one of its two events ends every showing.</summary>
public sealed class DeathDialog : SimpleDialogWithTransition
{
    private Tween? _blink;

    /// <summary>A video has paid for a revival; raised before the dialog hides.</summary>
    public event Action? OnSave;

    /// <summary>The player gave up, or left the video early; raised once the dialog has hidden.</summary>
    public event Action? OnLoose;

    public required Label LevelNumber { get; init; }

    public required Image ProgressFull { get; init; }

    public required Image ProgressFullRed { get; init; }

    /// <summary>Lies over the other two, and ends where the experience will stand after the loss.</summary>
    public required Image ProgressLost { get; init; }

    public required Button SaveButton { get; init; }

    public required Button LooseButton { get; init; }

    public void SetData(int level, int currentExperience, int levelExperience, int looseExperience)
    {
        float span = Math.Max(levelExperience, 1);
        LevelNumber.Text = $"{level}";
        ProgressFull.FillAmount = ProgressFullRed.FillAmount = currentExperience / span;
        ProgressLost.FillAmount = looseExperience / span;
        _blink?.Kill();
        ProgressFullRed.Alpha = 1;
        _blink = ProgressFullRed.FadeTo(0, AnimationDuration).Loops(Tween.Forever, yoyo: true).Unscaled();

        var ads = Game.RewardAdsWrapper;
        var canRevive = SaveButton.Interactable = ads.IsRewardedVideoAdAvailable;
        LooseButton.Node.ResetScale(canRevive ? Vector3.Zero : Vector3.One);
        if (canRevive)
            LooseButton.Node.ScaleTo(1, AnimationDuration).Ease(Ease.OutSine).Delay(ads.LooseDelay).Unscaled();
    }

    protected override void Init()
    {
        SaveButton.Clicked += () => RequestVideo(RewardAdType.PlayerDeath, Revive, GiveUp);
        LooseButton.Clicked += GiveUp;
        OnClose += _ => _blink?.Kill();
    }

    private void Revive()
    {
        OnSave?.Invoke();
        HideDialog();
    }

    private void GiveUp() => Hide(() => OnLoose?.Invoke());
}
