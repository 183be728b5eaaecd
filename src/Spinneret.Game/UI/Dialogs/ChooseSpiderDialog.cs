namespace Spinneret.Game.UI.Dialogs;

/// <summary>
/// The choice of what an egg will hatch, floating over the haven while the game runs. The player may step on and off
/// faster than it pops, so a show and a hide cut each other short. Its hide does not raise <c>OnClose</c>.
/// </summary>
public sealed class ChooseSpiderDialog : BaseDialog
{
    private Node? _screenPositionTarget;
    private Action? _onHidden;
    private bool _isHiding;
    private bool _wasPaused;

    public ChooseSpiderDialog() => Stackable = false;

    public event Action<SpiderModel>? OnSpiderSelect;

    /// <summary>Anchored to the middle of the screen, with its pivot on the tip that points at the haven.</summary>
    public required Box DialogRectTransform { get; init; }

    /// <summary>What must stay on screen. It stands on its bottom edge, straight above the tip.</summary>
    public required Box Bubble { get; init; }

    /// <summary>What the bubble keeps clear of: the screen's edges and the bars along them.</summary>
    public required Margins Clearance { get; init; }

    public required Box LivingCellsWarning { get; init; }

    public required SpiderSelection WarriorSelection { get; init; }

    public required SpiderUnlockSelection KnightSelection { get; init; }

    public required Color LockedColor { get; init; }

    private static ArmyController Army => Game.ArmyController;

    public override void ShowDialog(Action? onEnd = null)
    {
        Game.AnalyticsWrapper.MenuOpened(Node.Name);
        StopRoutines();
        (_isHiding, _onHidden) = (false, null);
        SetActive(true);
        Run(Transition.Show(onEnd));
        Refresh();
    }

    public override void HideDialog()
    {
        _screenPositionTarget = null;
        Game.AnalyticsWrapper.MenuClosed(Node.Name);
        Hide();
    }

    public override void Hide(Action? end = null)
    {
        if (!Active)
            return;

        _onHidden += end;
        if (_isHiding)
            return;

        _isHiding = true;
        StopRoutines();
        Run(Transition.Hide(() =>
        {
            SetActive(false);
            _onHidden?.Invoke();
        }));
    }

    public void SelectSpider(SpiderModel model)
    {
        if (_isHiding)
            return;

        OnSpiderSelect?.Invoke(model);
        HideDialog();
    }

    public void SetScreenPositionTarget(Node target) => _screenPositionTarget = target;

    protected override void Init()
    {
        Transition = new ScaleTransition(DialogRectTransform, AnimationDuration);
        (DialogRectTransform.LocalScale, DialogRectTransform.Active) = (Vector3.Zero, false);
    }

    protected override void OnAfterFrame()
    {
        // It stays open behind a page or a dialog, where the knight may have been unlocked or a place bought.
        if (_wasPaused && !Game.GamePaused)
            Refresh();

        _wasPaused = Game.GamePaused;
        if (_screenPositionTarget is { } target)
            DialogRectTransform.AnchoredPosition = KeepOnScreen(Game.UIManager.WorldToCanvasPosition(target.Position));
    }

    private Vector2 KeepOnScreen(Vector2 tip)
    {
        var (half, halfWidth) = (Panel.Size / 2, Bubble.Width / 2);
        var (bottom, top) = (Bubble.AnchoredPosition.Y, Bubble.AnchoredPosition.Y + Bubble.Height);
        return Vector2.Clamp(
            tip,
            new(Clearance.Left + halfWidth - half.X, Clearance.Bottom - bottom - half.Y),
            new(half.X - Clearance.Right - halfWidth, half.Y - Clearance.Top - top));
    }

    private void Refresh()
    {
        if (Army.GetModelByType(SpiderType.Warrior) is { } warrior)
            WarriorSelection.Init(Army.GroupOf(warrior).Color, warrior.Icon, warrior.RequiredSlots, () => SelectSpider(warrior));

        LivingCellsWarning.Active = Army.GetAvailableSpiders() is [];
        var knight = Game.QuestManager.IDPair >= QuestGates.Mutagen ? Army.GetModelByType(SpiderType.Knight) : null;
        KnightSelection.Node.Active = knight is not null;
        if (knight is not null)
            InitKnightSelection(knight);
    }

    private void InitKnightSelection(SpiderModel knight)
    {
        var price = Game.SpidersPrices.GetPrice(knight.Type, knight.Level, Currency.Mutagen);
        var (background, icon) = knight.IsLocked ? (LockedColor, knight.GreyIcon) : (Army.GroupOf(knight).Color, knight.Icon);
        Action click = knight.IsLocked ? OpenArachnarium : () => SelectSpider(knight);
        KnightSelection.Init(background, icon, knight.RequiredSlots, click, price, unlocked: !knight.IsLocked);
    }

    private void OpenArachnarium()
    {
        if (!_isHiding)
            Game.GameScreen.Tabs.SwitchTab<ArachnariumScreen>();
    }
}
