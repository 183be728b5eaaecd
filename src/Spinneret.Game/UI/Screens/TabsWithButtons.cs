/*
 * Turns tab clicks into page transitions and keeps _active as the page that is open or next to
 * open. A click pauses the game and records the new tab; a page still showing is hidden first, and
 * ShowActiveTab runs as that hide ends. A closed page reports through OnClose to OnCloseView,
 * which clears _active and asks for the game to resume. The constructor also listens to the
 * ovipositor model and the quests to keep two buttons up to date; Unsubscribe takes these
 * listeners back.
 */
namespace Spinneret.Game.UI.Screens;

public sealed record ButtonTab(TabButton Button, TabView View);

/// <summary>The tab bar: one page is open at a time, and the game is paused while one is.</summary>
public sealed class TabsWithButtons
{
    private readonly GameManager _game;
    private readonly IReadOnlyList<ButtonTab> _buttonTabs;
    private ButtonTab? _active;
    /// <summary>
    /// Belongs to the latest accepted click: a click without a callback sets it to null, which
    /// drops the one of a tab that never got shown.
    /// </summary>
    private Action? _onSwitchEnd;

    // The page before is still hiding; whichever tab is active when it is gone will be shown.
    private bool _isSwitching;

    public TabsWithButtons(GameManager game, IReadOnlyList<ButtonTab> buttonTabs)
    {
        (_game, _buttonTabs) = (game, buttonTabs);
        foreach (var (button, view) in buttonTabs)
        {
            // SetActive also runs the page's Init on first use, so its Transition exists before a
            // click reads InTransition.
            view.SetActive(false);
            button.OnClick += TabButtonOnOnClick;
        }

        game.OvipositorModel.OnShowButton += ActivateOvipositor;
        game.OvipositorModel.OnAddToBuildQueue += AddToBuildQueue;
        game.OvipositorModel.OnBuildEnd += SetSleepOvipositor;
        game.QuestManager.OnQuestStarted += OnQuestStarted;
    }

    public void Unsubscribe()
    {
        foreach (var tab in _buttonTabs)
            tab.Button.OnClick -= TabButtonOnOnClick;

        _game.OvipositorModel.OnShowButton -= ActivateOvipositor;
        _game.OvipositorModel.OnAddToBuildQueue -= AddToBuildQueue;
        _game.OvipositorModel.OnBuildEnd -= SetSleepOvipositor;
        _game.QuestManager.OnQuestStarted -= OnQuestStarted;
    }

    public TabButton? GetButton<T>() where T : TabView => Find<T>()?.Button;

    public T? GetTab<T>() where T : TabView => Find<T>()?.View as T;

    public TabView? GetActiveTab() => _active?.View;

    /// <summary>
    /// Only sets whether the page's button can be pressed; the open page stays as it is.
    /// </summary>
    public void SetActiveTab<T>(bool interactable) where T : TabView => GetButton<T>()?.SetInteractable(interactable);

    /// <summary>Acts as a click on the page's button, so it closes a page that is open.</summary>
    public void SwitchTab<T>(Action? onSwitchEnd = null) where T : TabView
    {
        if (GetButton<T>() is not { } button)
            return;

        button.DisableNotifications();
        TabButtonOnOnClick(button, onSwitchEnd);
    }

    public void TabButtonOnOnClick(TabButton button) => TabButtonOnOnClick(button, null);

    public void TabButtonOnOnClick(TabButton button, Action? onSwitchEnd)
    {
        var (left, clicked) = (_active, _buttonTabs.First(tab => tab.Button == button));
        if (clicked == left)
        {
            clicked.View.Close();
            return;
        }

        // A page that is still hiding cannot be shown: going back to it would leave the game paused behind nothing.
        if (left is { View.InTransition: true } || clicked.View.InTransition)
            return;

        _game.EventsManager.PauseGame(true);
        left?.Button.Unselect();
        // Does no harm if it was not attached, as with a tab that was replaced before it showed.
        // Say A is open, and B and then C are clicked while A hides: B is left here unseen, no
        // second hide starts, and ShowActiveTab finds C.
        left?.View.OnClose -= OnCloseView;
        (_active, _onSwitchEnd) = (clicked, onSwitchEnd);
        button.Select();
        if (left is { View.Active: true })
        {
            _isSwitching = true;
            left.View.Hide(ShowActiveTab);
        }
        else if (!_isSwitching)
        {
            ShowActiveTab();
        }
    }

    /// <summary>An ovipositor with nothing to do asks for work.</summary>
    public void SetSleepOvipositor()
    {
        if (GetButton<OvipositorScreen>() is not { IsActive: true } button)
            return;

        // Idle means an empty queue and no planting under way. With work to do, a Low mark is
        // cleared but a High one stays.
        if (_game.OvipositorModel is { BuildQueue.Count: 0, PlantingProgress: 0 })
            button.SetNotification(NotificationPriority.Low);
        else if (button.Notification != NotificationPriority.High)
            button.DisableNotifications();
    }

    public void TryShowStoreButton(int block, int quest, bool showNotification)
    {
        if (!_game.PurchaseWrapper.IsShopAccessible(block, quest))
            return;

        SetActiveTab<ShopDialog>(true);
        if (showNotification)
            GetButton<ShopDialog>()?.SetNotification(NotificationPriority.High);
    }

    private ButtonTab? Find<T>() where T : TabView
    {
        // The first page that is a T or derives from it counts; without one the callers get null
        // or do nothing.
        for (var i = 0; i < _buttonTabs.Count; i++)
        {
            if (_buttonTabs[i].View is T)
                return _buttonTabs[i];
        }

        return null;
    }

    private void ShowActiveTab()
    {
        _isSwitching = false;
        // _active is set here, since only OnCloseView clears it and a waiting page has no such
        // listener yet.
        _active!.View.OnClose += OnCloseView;
        _active.View.SetActive(true);
        _active.View.Show(_onSwitchEnd);
    }

    private void OnCloseView()
    {
        if (_active is not { } closed)
            return;

        closed.View.OnClose -= OnCloseView;
        closed.Button.Unselect();
        _active = null;
        _game.DialogsManager.ResumeUnlessCovered();
        SetSleepOvipositor();
    }

    private void ActivateOvipositor()
    {
        SetActiveTab<OvipositorScreen>(true);
        SetSleepOvipositor();
    }

    private void AddToBuildQueue(SpiderType type) => SetSleepOvipositor();

    private void OnQuestStarted(int block, int quest) => TryShowStoreButton(block, quest, showNotification: false);
}
