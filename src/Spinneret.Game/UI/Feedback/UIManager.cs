namespace Spinneret.Game.UI.Feedback;

/// <summary>Where the world meets the canvas: positions from one to the other, and the labels over the player.</summary>
public sealed class UIManager : SingleInstance<UIManager>
{
    private const float PopSeconds = 0.4f;
    private const float LingerSeconds = 0.8f;
    private const float FullTextLift = 120;
    private const float LevelUpTextLift = 250;
    private const float LevelUpTextRise = 300;

    private bool _fullTextIsActive;
    private Node? _fullTextOwner;

    public required Canvas Canvas { get; init; }

    public required Camera MainCamera { get; init; }

    /// <summary>The camera that follows the player.</summary>
    public required VirtualCamera VirtualCamera { get; init; }

    public required Box HPContainer { get; init; }

    public required Box CampsRewardsContainer { get; init; }

    /// <summary>The part of the screen that the bars at its top and bottom leave free; markers stay within it.</summary>
    public required Box NotifiesContainer { get; init; }

    public required Label LevelUpText { get; init; }

    public required Label FullText { get; init; }

    public Vector2 WorldToCanvasPosition(Vector3 world) => ScreenTools.WorldToCanvasPosition(MainCamera, Canvas, world);

    public Vector3 CanvasToWorldPosition(Vector2 position, float distance) =>
        ScreenTools.CanvasToWorldPosition(MainCamera, Canvas, position, distance);

    public bool IsPointOffScreen(Vector2 position) =>
        MathF.Abs(position.X) > Canvas.Width / 2 || MathF.Abs(position.Y) > Canvas.Height / 2;

    /// <summary>Whether a canvas position shows between the bars at the top and the bottom, where the world is seen.</summary>
    public bool IsInView(Vector2 position)
    {
        var (from, half) = (Vector2.Abs(position - NotifiesContainer.Position.AsVector2()), NotifiesContainer.Size / 2);
        return from.X <= half.X && from.Y <= half.Y;
    }

    /// <summary>The label stays over its owner, also while it fades, wherever the camera goes.</summary>
    public void ShowFullText(Node owner)
    {
        if (_fullTextIsActive)
            return;

        (_fullTextIsActive, _fullTextOwner) = (true, owner);
        Place(FullText, owner.Position, FullTextLift, fadeSeconds: 0.5f);
    }

    public void HideFullText()
    {
        if (!_fullTextIsActive)
            return;

        _fullTextIsActive = false;
        FadeOut(FullText, 0.2f);
    }

    public void ShowLevelUpText(Vector3 world, string text)
    {
        const float exitSeconds = 0.5f;
        var box = LevelUpText.Box;
        LevelUpText.Text = text;
        Place(LevelUpText, world, LevelUpTextLift, fadeSeconds: 0.3f);
        box.MoveAnchoredTo(Axis.Y, box.AnchoredPosition.Y + LevelUpTextRise, exitSeconds).Ease(Ease.InSine).Delay(LingerSeconds);
        FadeOut(LevelUpText, exitSeconds);
    }

    protected override void OnAfterFrame()
    {
        if (FullText.Node.Active && _fullTextOwner is { IsDestroyed: false } owner)
            FullText.Box.AnchoredPosition = WorldToCanvasPosition(owner.Position) + new Vector2(0, FullTextLift);
    }

    private static void FadeOut(Label label, float seconds) =>
        label.FadeTo(0, seconds).Ease(Ease.InSine).Delay(LingerSeconds).Then(() => label.Node.Active = false);

    private void Place(Label label, Vector3 world, float lift, float fadeSeconds)
    {
        // The last showing may still be waiting to fade, and would take this one with it.
        label.KillTweens();
        label.Box.AnchoredPosition = WorldToCanvasPosition(world) + new Vector2(0, lift);
        label.Box.PopIn(PopSeconds);
        label.TweenAlpha(0, 1, fadeSeconds, Ease.OutQuad, unscaled: false);
    }
}
