namespace Spinneret.Game.Services.Ads;

/// <summary>Shows whatever advertisement is running, over everything else, and hands the player's taps to it.</summary>
public sealed class HouseAdView : Component
{
    private Advertisement? _shown;
    private int _shownSeconds;
    private int _poster;

    /// <summary>Covers the screen and catches the pointer.</summary>
    public required Box Cover { get; init; }

    public required Button Picture { get; init; }

    /// <summary>Taken in turn, one for each advertisement, so that no two in a row look the same.</summary>
    public required IReadOnlyList<HousePoster> Posters { get; init; }

    public required Image Artwork { get; init; }

    public required Image Backdrop { get; init; }

    public required Label Headline { get; init; }

    public required Label Pitch { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Takes the bar's place once the time is up.</summary>
    public required Button DoneButton { get; init; }

    public required Label DoneText { get; init; }

    public required Box Waiting { get; init; }

    public required Image Progress { get; init; }

    public required Label Countdown { get; init; }

    private static Advertising Ads => Stage.Current.Publisher.Ads;

    protected override void OnCreate()
    {
        Cover.Active = false;
        _poster = Rng.Range(0, Posters.Count);
        Picture.Clicked += Ads.Click;
        CloseButton.Clicked += Ads.Close;
        DoneButton.Clicked += Ads.Close;
    }

    protected override void OnFrame()
    {
        Cover.Active = Ads.Showing is not null;
        if (Ads.Showing is not { } ad)
            return;

        var seconds = (int)MathF.Ceiling(ad.SecondsLeft);
        Progress.FillAmount = ad.Elapsed / ad.Duration;
        if (ad == _shown && seconds == _shownSeconds)
            return;

        if (ad != _shown)
            PutUp(Posters[_poster = (_poster + 1) % Posters.Count]);

        (_shown, _shownSeconds) = (ad, seconds);
        var isVideo = ad.Kind == AdKind.RewardedVideo;
        Countdown.Text = Texts.Format(isVideo ? "Ad_RewardIn" : "Ad_CloseIn", seconds);
        DoneText.Text = Texts.Get(isVideo ? "Ad_Claim" : "Ad_Continue");
        (Waiting.Active, DoneButton.Box.Active, CloseButton.Box.Active) = (seconds > 0, seconds == 0, ad.CanClose);
    }

    private void PutUp(HousePoster poster)
    {
        (Artwork.Sprite, Backdrop.Color) = (poster.Picture, poster.Backdrop);
        Headline.Bind(() => Texts.Get(poster.HeadlineKey));
        Pitch.Bind(() => Texts.Get(poster.PitchKey));
    }
}
