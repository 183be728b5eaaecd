/*
 * Fills the level-up screen with the player's level and a pooled row for each unlock, then plays
 * the transition in. A tap only sets IsTapContinue; the caller has to read it and call HideDialog.
 * When the hide ends, the game is told, and a show that was asked for meanwhile starts. OnCreate
 * must run first, since it makes the transition.
 */
using Spinneret.Game.UI.LevelUps;

namespace Spinneret.Game.UI.Dialogs;

/// <summary>Celebrates a new level. It is no registered dialog: the player's level-up state drives it, and pauses.</summary>
public sealed class LevelUpDialog(LevelUpParts parts, LevelUpCases levelUpCases, float animationDuration) : GameComponent
{
    private const string TitleKey = "LevelUp";

    /// <summary>
    /// Rows taken from the pool for the level on show; InitCases releases them before it fetches
    /// the next level's.
    /// </summary>
    private readonly List<UnlockCase> _unlockList = [];
    private LevelUpTransition _levelUpTransition = null!;
    private bool _isHiding;
    private Action? _nextShow;

    public ITransition Transition => _levelUpTransition;

    public Button ContinueButton => parts.ButtonTapContinue.ButtonCont;

    public bool IsTapContinue { get; private set; }

    /// <summary>A level that comes while the last one's screen is leaving is shown when that has gone.</summary>
    public void ShowDialog(Action? onEnd = null)
    {
        IsTapContinue = false;
        if (_isHiding)
        {
            // Holds one request: a second during the same hide replaces the first, whose onEnd
            // then never comes.
            _nextShow = () => ShowDialog(onEnd);
            return;
        }

        Node.Active = true;
        parts.Title.Bind(() => Texts.Get(TitleKey));
        // A fade still running would go on changing the alpha that is set to 1 next.
        foreach (var graphic in (Graphic[])[parts.Shine, parts.SpiderImage, parts.Title, parts.Background])
            graphic.KillTweens();

        parts.Shine.Alpha = parts.SpiderImage.Alpha = parts.Title.Alpha = 1;
        parts.CounterText.Text = $"{Game.PlayerModel.Level}";
        InitCases(Game.PlayerModel.Level);
        if (!Transition.InTransition)
            Run(Transition.Show(onEnd));
    }

    public void HideDialog(Action? onEnd = null)
    {
        // A call during either transition is dropped together with its onEnd.
        if (_isHiding || Transition.InTransition)
            return;

        _isHiding = true;
        parts.Title.TweenAlpha(1, 0, animationDuration, Ease.InSine);
        Run(Transition.Hide(() =>
        {
            Game.OnLevelUpEnded();
            (Node.Active, _isHiding) = (false, false);
            (var next, _nextShow) = (_nextShow, null);
            // _isHiding is already false here; were it still set, next would only queue itself
            // again.
            onEnd?.Invoke();
            next?.Invoke();
        }));
    }

    protected override void OnCreate()
    {
        _levelUpTransition = new(parts, animationDuration);
        ContinueButton.Clicked += () => IsTapContinue = !_isHiding;
        Node.Active = false;
    }

    private void InitCases(int level)
    {
        _unlockList.ForEach(row => row.Release());
        _unlockList.Clear();
        foreach (var info in levelUpCases.Of(level))
            CreateCase(info);

        parts.UnlockText.Node.Active = _unlockList.Count > 0;
        _levelUpTransition.UpdateUnlockCases([.. _unlockList]);
    }

    private void CreateCase(CaseInfo info)
    {
        if (PoolManager.Instance.GetItem<UnlockCase>(PoolType.Other) is not { } row)
            return;

        _unlockList.Add(row);
        row.Init(info.Icon, info.Text());
        parts.UnlockParent.AddChild(row.Node);
        (row.Node.LocalPosition, row.Node.LocalScale) = (Vector3.Zero, Vector3.One);
    }
}
