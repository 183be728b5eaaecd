namespace Spinneret.Game.UI.Dialogs;

/// <summary>How the announcement of one kind of boss looks.</summary>
public sealed record BossDialogSettings(
    CampType BossType, Color MainColor, Color BackgroundColor, Sprite BackgroundImage, string TitleKey);

/// <summary>Announces a boss, and counts down while it is still on its way.</summary>
public sealed class BossDialog : SimpleDialog
{
    private long _shownSeconds = -1;

    public required IReadOnlyList<BossDialogSettings> DialogSettings { get; init; }

    public required Image BackgroundImage { get; init; }

    public required Label Title { get; init; }

    public required IReadOnlyList<Image> ColoredElements { get; init; }

    public required IReadOnlyList<Image> BackgroundElements { get; init; }

    public required Box TimerObjects { get; init; }

    public required Label Timer { get; init; }

    /// <summary>Takes the countdown's place once the boss is here.</summary>
    public required Box Description2Objects { get; init; }

    /// <summary>A kind without settings keeps the look of the last showing.</summary>
    public void SetData(CampType bossType, bool withTimer)
    {
        (TimerObjects.Active, Description2Objects.Active) = (withTimer, !withTimer);
        if (DialogSettings.FirstOrDefault(row => row.BossType == bossType) is not { } settings)
            return;

        Title.Bind(() => Texts.Get(settings.TitleKey));
        BackgroundImage.Sprite = settings.BackgroundImage;
        foreach (var image in ColoredElements)
            image.Color = settings.MainColor;

        foreach (var image in BackgroundElements)
            image.Color = settings.BackgroundColor;
    }

    /// <summary>Whole days are not shown. It can be called every frame.</summary>
    public void UpdateTimer(double seconds)
    {
        var whole = (long)Math.Max(seconds, 0);
        if (whole != _shownSeconds)
            (_shownSeconds, Timer.Text) = (whole, TimerUtils.HoursMinutesSeconds(TimeSpan.FromSeconds(whole)));
    }
}
