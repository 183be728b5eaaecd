namespace Spinneret.Game.World.Tutorials;

/// <summary>The hand that taps at a button. Its parent stands on the spot and is turned; the hand bobs inside it.</summary>
public sealed class TutorialHand : GameComponent
{
    public const float PointAngle = 140;

    private const float ScaleSeconds = 0.3f;
    private const float BobDistance = 60;
    private const float BobSeconds = 0.5f;

    // Hanging below its spot, a little to the left, where it covers no line beside a button at the screen's edge.
    private const float BelowAngle = -30;

    private Vector2 _startPosition;
    private float _angle;
    private Box? _target;
    private ChooseSpiderDialog? _popup;

    public required Box RectParent { get; init; }

    /// <summary>It points up, and its pivot is the fingertip.</summary>
    public required Box Hand { get; init; }

    public required Box MeatButton { get; init; }

    public required Box MutagenButton { get; init; }

    public Vector2 HandOffset { get; init; } = new(-30, -30);

    public bool IsVisible { get; private set; }

    public void ShowHand(QuestType type, float zRotation)
    {
        _popup = type == QuestType.PlantEgg ? Game.DialogsManager.GetDialog<ChooseSpiderDialog>() : null;
        _target = type switch
        {
            QuestType.PlantEgg => _popup?.WarriorSelection.Node as Box,
            QuestType.UnlockKnight => MutagenButton,
            QuestType.UpgradeYourself => MeatButton,
            _ => null,
        };
        Appear(zRotation, unscaled: false);
    }

    /// <summary>At a point of the canvas, over a page that has paused the game.</summary>
    public void ShowHand(Vector3 worldPosition)
    {
        (_target, _popup) = (null, null);
        Appear(PointAngle, unscaled: true);
        RectParent.Active = true;
        PointAt(worldPosition);
    }

    public void HideHand(float delay)
    {
        if (delay > 0)
        {
            Tween.After(Hand, delay, () => HideHand(0)).Unscaled();
            return;
        }

        (IsVisible, _popup) = (false, null);
        Hand.KillTweens();
        Hand.ScaleTo(0, ScaleSeconds).Unscaled().Then(() => (Hand.Active, _target) = (false, null));
    }

    public void Hide()
    {
        if (IsVisible)
            HideHand(0);
    }

    protected override void OnCreate()
    {
        _startPosition = Hand.AnchoredPosition;
        var events = Game.EventsManager;
        events.OnShowTutorialHand += ShowHand;
        events.OnHideTutorialHand += Hide;
        WhenDestroyed(() =>
        {
            events.OnShowTutorialHand -= ShowHand;
            events.OnHideTutorialHand -= Hide;
        });
    }

    // The popup moves with the camera, and closes without telling the dialog registry.
    protected override void OnAfterFrame()
    {
        if (_popup is { Node.Active: false })
            Hide();

        if (_target is null)
            return;

        // Whatever has paused the game covers the button.
        RectParent.Active = _target.IsLive && !Game.GamePaused;
        PointAt(_target.WorldPoint(Anchor.Center));
    }

    // The hand lies to the right of its spot; where it would leave the screen there, below it, or else to its left.
    private void PointAt(Vector3 spot)
    {
        var (screen, reach) = ((Box)Node, Hand.Height + BobDistance);
        var hasRoomRight = spot.X + reach <= screen.WorldPoint(Anchor.Right).X;
        var hasRoomBelow = spot.Y - reach >= screen.WorldPoint(Anchor.Bottom).Y;
        RectParent.Position = spot;
        RectParent.LocalAngles = new(0, 0, hasRoomRight ? _angle : hasRoomBelow ? BelowAngle : -_angle);
    }

    private void Appear(float angle, bool unscaled)
    {
        (IsVisible, _angle) = (true, angle);
        var rest = _startPosition + HandOffset;
        Hand.KillTweens();
        (Hand.AnchoredPosition, Hand.Active) = (rest, true);
        Hand.ScaleTo(1, ScaleSeconds).Ease(Ease.OutBack).Unscaled(unscaled);
        Hand.MoveAnchoredTo(rest with { Y = rest.Y - BobDistance }, BobSeconds)
            .Delay(ScaleSeconds).Ease(Ease.OutSine).Loops(Tween.Forever, yoyo: true).Unscaled(unscaled);
    }
}
