namespace Spinneret.Game.World.Zones;

/// <param name="NeededQuest">The name of the quest from which the boss is announced.</param>
/// <param name="StartDelay">Real seconds from that quest's start to the first dialog.</param>
public sealed record AnnouncementTuning(string NeededQuest, int StartDelay = 60, int StartLevel = 4);

/// <summary>Introduces the boss, opens the monsters' zone after that, and keeps the boss's icon counting down.</summary>
public sealed class BossAnnouncement(BossZone bossZone, AnnouncementTuning tuning) : GameComponent
{
    private BossIcon? _bossIcon;
    private BossDialog? _bossDialog;
    private bool _isFirstDialogPending;
    private bool _isIntroduced;

    public bool StartCondition => Game.PlayerModel.Level >= tuning.StartLevel && Game.QuestManager.HasReached(tuning.NeededQuest);

    public bool IsTimerRunning =>
        bossZone is { IsEnabled: true, CouldUpdateTimer: true, BlockTimer: { IsRunning: true, Remained: > 0 } };

    protected override void OnStart() => Run(StartRoutine());

    protected override void OnFrame()
    {
        if (_bossIcon is null || !IsTimerRunning)
            return;

        _bossIcon.SetTimerActive(true);
        _bossIcon.UpdateTimer(bossZone.BlockTimer.Remained);
        _bossDialog?.UpdateTimer(bossZone.BlockTimer.Remained);
    }

    private IEnumerator<Wait> StartRoutine()
    {
        var (quests, screen) = (Game.QuestManager, Game.GameScreen);
        yield return Wait.Until(() =>
            quests.IsQuestslineInitalized && Game.ScreenManager.CurrentScreen == screen && screen.BossIcon.IsInitialized);

        _bossIcon = screen.BossIcon;
        _bossIcon.OnClick += OpenDialog;
        bossZone.OnCampDestroyed += StartTimer;
        quests.OnQuestStarted += QuestStarted;
        BossZone.OnCampSpawned += OnNewBoss;
        WhenDestroyed(() =>
        {
            _bossIcon.OnClick -= OpenDialog;
            bossZone.OnCampDestroyed -= StartTimer;
            quests.OnQuestStarted -= QuestStarted;
            BossZone.OnCampSpawned -= OnNewBoss;
        });
        if (!StartCondition)
            yield break;

        // The resumed quest may have started already, and after the chain's end none will.
        ScheduleFirstDialog();
        yield return Wait.Until(() => screen.Node.Active && !screen.InTransition);
        ShowIcon();
    }

    private void QuestStarted(int block, int quest) => ScheduleFirstDialog();

    private void ScheduleFirstDialog()
    {
        if (_isFirstDialogPending || !StartCondition || Game.ZonesManager.IsZoneUnlocked(ZoneType.Monsters))
            return;

        _isFirstDialogPending = true;
        Run(FirstDialogRoutine());
    }

    private IEnumerator<Wait> FirstDialogRoutine()
    {
        yield return Wait.RealSeconds(tuning.StartDelay);

        // Closing it resumes the game, which it must not do under whatever else has paused it.
        while (Game.GamePaused || _bossDialog is not null)
            yield return Wait.Frame;

        if (!_isIntroduced)
            Introduce();
    }

    // Whichever comes first, the scheduled dialog or a tap on the icon, introduces the boss; its closing opens the zone.
    private void Introduce()
    {
        _isIntroduced = true;
        Open(withTimer: false)?.OnClose += OnFirstBossDialogClose;
    }

    private void OnFirstBossDialogClose(BaseDialog dialog)
    {
        dialog.OnClose -= OnFirstBossDialogClose;
        ShowIcon();
        Game.ZonesManager.UnlockMonstersZone();
    }

    private void ShowIcon()
    {
        _bossIcon!.Show();
        _bossIcon.SetIcon(bossZone.CampsType);
        _bossIcon.SetTimerActive(IsTimerRunning);
    }

    private void OpenDialog()
    {
        if (_bossDialog is not null)
            return;

        if (_isFirstDialogPending && !_isIntroduced)
            Introduce();
        else
            Open(IsTimerRunning);
    }

    private BossDialog? Open(bool withTimer)
    {
        _bossDialog = Game.DialogsManager.OpenDialog<BossDialog>();
        _bossDialog?.SetData(bossZone.CampsType, withTimer);
        _bossDialog?.OnClose += OnDialogClose;
        return _bossDialog;
    }

    private void OnDialogClose(BaseDialog dialog)
    {
        dialog.OnClose -= OnDialogClose;
        _bossDialog = null;
    }

    private void OnNewBoss()
    {
        _bossIcon!.SetTimerActive(false);
        _bossIcon.SetIcon(bossZone.CampsType);
    }

    private void StartTimer() => _bossIcon!.SetTimerActive(true);
}
