namespace Spinneret.Game.World.Cages;

/// <summary>Puts one cage at a time into the world, and offers to open it for a video when the player comes near.</summary>
public sealed class CagesController(CagesTuning tuning, IReadOnlyList<CagePoint> points, CageButton button) : GameComponent
{
    private bool _isTimerVisible;
    private bool _isButtonVisible;

    // From the press until the cage has gone: it takes no second video.
    private bool _isOfferTaken;
    private bool _isPaidFor;

    /// <summary>The one that is out, if any.</summary>
    public SpiderCage? SpiderCage { get; private set; }

    private static RewardAdsWrapper Ads => Game.RewardAdsWrapper;

    protected override void OnStart()
    {
        Cage.OnDestroyCage += RemoveCage;
        button.OnButtonPressed += ShowAd;
        WhenDestroyed(() =>
        {
            Cage.OnDestroyCage -= RemoveCage;
            button.OnButtonPressed -= ShowAd;
        });
        Run(PlaceCages());
    }

    // A save keeps no cage, so a spider that has been paid for must be in the army by then.
    protected override void OnQuit()
    {
        if (!_isPaidFor)
            return;

        SpiderCage?.LetOut();
        Game.Save(forceSave: false);
    }

    private IEnumerator<Wait> PlaceCages()
    {
        yield return Wait.Until(() => GlobalManager.IsLoaded && Game.Initialized && Game.PlayerModel.Level > 1);
        while (true)
        {
            yield return Wait.Until(() => Game.QuestManager.IDPair >= QuestGates.Camps);
            var pause = TryPlaceCage() ? Ads.Tuning.CageInterval : Ads.Tuning.CageWaiterDelay;
            while (SpiderCage is { } cage)
            {
                UpdateButton(cage);
                yield return Wait.Frame;
            }

            yield return Wait.Seconds(pause);
        }
    }

    private bool TryPlaceCage()
    {
        var free = points.Where(point => point.IsFree).ToList();
        if (!Ads.IsRewardedVideoAdAvailable || free.Count == 0)
            return false;

        SpiderCage = PoolManager.Instance.GetItem<SpiderCage>(PoolType.Cage);
        if (SpiderCage is null)
            return false;

        SpiderCage.SetTimer(Ads.Tuning.CageDuration);
        Rng.Pick(free).SetCage(SpiderCage);
        return true;
    }

    private void UpdateButton(Cage cage)
    {
        var sqrDistance = cage.Node.GetSqrDistance(Game.Player.Position);
        var isNear = !_isOfferTaken && sqrDistance <= tuning.TimerShowDistance.GetSqr();
        Toggle(isNear, isNear && sqrDistance <= tuning.ButtonShowDistance.GetSqr());
        button.SetPosition(cage.Node);
        if (isNear)
            button.UpdateTime(cage.Timer.Remained);
    }

    private void Toggle(bool showTimer, bool showButton)
    {
        if (showTimer != _isTimerVisible)
            button.ToggleTimer(showTimer);

        if (showButton && !_isButtonVisible)
            button.ShowButton();
        else if (!showButton && _isButtonVisible)
            button.HideButton();

        (_isTimerVisible, _isButtonVisible) = (showTimer, showButton);
    }

    private void ShowAd()
    {
        if (_isOfferTaken || SpiderCage is not { } cage)
            return;

        _isOfferTaken = true;
        cage.Timer.Stop();
        if (!Ads.IsRewardedVideoAdAvailable)
        {
            cage.Destroy();
            return;
        }

        Game.PauseGame(true);
        Ads.Request(RewardAdType.Cage, () => Present(cage), () => Resume(cage.Destroy));
    }

    private void Present(SpiderCage cage)
    {
        _isPaidFor = true;
        Game.DialogsManager.OpenDialog<RewardDialog>()?.SetSpiderData(cage.SpiderIcon, () => Resume(cage.GetReward));
    }

    // The game is resumed here and not when the cage goes: by then the player may have opened a page.
    private static void Resume(Action then)
    {
        Game.DialogsManager.ResumeUnlessCovered();
        then();
    }

    private void RemoveCage(Cage cage, bool withReward)
    {
        Toggle(showTimer: false, showButton: false);
        points.FirstOrDefault(point => point.Cage == cage)?.RemoveCage();
        cage.Release();
        (SpiderCage, _isOfferTaken, _isPaidFor) = (null, false, false);
    }
}
