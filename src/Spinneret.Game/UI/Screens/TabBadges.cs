/*
 * Listens for level-ups, boss defeats, the ovipositor's button and currency changes, and raises
 * badges on the tabs concerned. Currency changes raise a low badge when something can be afforded;
 * the other events raise a high one through Announce. Both go through Waiting, which passes over a
 * tab that is locked or whose page is open. The owner must call Unsubscribe when it goes away.
 */
namespace Spinneret.Game.UI.Screens;

/// <summary>Puts a badge on a tab when something new can be done on its page.</summary>
internal sealed class TabBadges
{
    private readonly GameManager _game;
    private readonly TabsWithButtons _tabs;

    public TabBadges(GameManager game, TabsWithButtons tabs)
    {
        (_game, _tabs) = (game, tabs);
        game.PlayerModel.OnLevelUp += LevelUp;
        game.OvipositorModel.OnShowButton += CheckSpidersForUnlock;
        Boss.OnDead += OnBossDefeated;
    }

    private bool IsGameScreenCurrent => _game.ScreenManager.CurrentScreen is GameScreen;

    private int Level => _game.PlayerModel.Level;

    /// <summary>
    /// Has to mirror the constructor. Boss.OnDead belongs to the class, so a handler left there
    /// would keep this object, and the game and tabs it holds, in memory.
    /// </summary>
    public void Unsubscribe()
    {
        _game.PlayerModel.OnLevelUp -= LevelUp;
        _game.OvipositorModel.OnShowButton -= CheckSpidersForUnlock;
        Boss.OnDead -= OnBossDefeated;
    }

    public void MeatCountChanged()
    {
        if (IsGameScreenCurrent && Waiting<UpgradesDialog>() is { } button
            && _game.PlayerUpgrades.IsAnyAvailableUpgrade(Level, _game.Meat, _game.Mutagen))
        {
            button.SetNotification(NotificationPriority.Low);
        }
    }

    public void MutagenCountChanged()
    {
        if (!IsGameScreenCurrent || Waiting<ArachnariumScreen>() is not { } button)
            return;

        if (_game.ArmyController.IsAnySpiderAvailableForUpgrade(_game.Mutagen))
            button.SetNotification(NotificationPriority.Low);

        MeatCountChanged();
    }

    private void CheckSpidersForUnlock() =>
        Announce<ArachnariumScreen>(_game.ArmyController.IsAnySpidersForUnlock());

    private void OnBossDefeated(Boss boss) => CheckSpidersForUnlock();

    private void LevelUp()
    {
        // Level-ups put up badges only while the game screen is current; the checks for unlocked
        // spiders on other events have no such condition.
        if (!IsGameScreenCurrent)
            return;

        Announce<UpgradesDialog>(_game.PlayerUpgrades.IsAnyAvailableUpgradeOnLevel(Level));
        CheckSpidersForUnlock();
        Announce<EvolutionScreen>(_game.Mutations.IsAnyNewMutationOnLevelUp(Level));
    }

    private void Announce<T>(bool hasNews) where T : TabView
    {
        // A high badge replaces a low one. Announcing again while it is up changes nothing, as the
        // button ignores a priority that is not above its own.
        if (hasNews)
            Waiting<T>()?.SetNotification(NotificationPriority.High);
    }

    // The button of a page that can be opened and is not open now.
    private TabButton? Waiting<T>() where T : TabView =>
        _tabs.GetActiveTab() is not T && _tabs.GetButton<T>() is { IsActive: true } button ? button : null;
}
