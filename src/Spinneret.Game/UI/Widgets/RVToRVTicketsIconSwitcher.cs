/*
 * Picks the icon by the ticket count, on start, on enabling, on each change of the count and when
 * Init hands over an image. Without an image or a game manager it does nothing.
 */
namespace Spinneret.Game.UI.Widgets;

/// <summary>Shows a ticket in place of a button's video glyph while the player holds one.</summary>
public sealed class RVToRVTicketsIconSwitcher(Image? imageToUpdate = null) : GameComponent
{
    private Image? _image = imageToUpdate;
    private Vector2? _defaultPosition;

    /// <summary>Where the ticket goes, if not where the video glyph is.</summary>
    public Vector2? TicketOverridePosition { get; init; }

    public void Init(Image image)
    {
        (_image, _defaultPosition) = (image, null);
        UpdateRVIconTexture();
    }

    public void UpdateRVIconTexture()
    {
        if (_image is null || !GameManager.Exists)
            return;

        var hasTicket = Game.SkipitsRVTickets > 0;
        _image.KeepsAspect = true;
        _image.Sprite = hasTicket ? Game.RewardAdsWrapper.RVTicketsSkipitsIconSprite : Game.RewardAdsWrapper.RvVideoIconSprite;
        // Noted once per image, before the icon is first moved, so it can return when the tickets
        // run out.
        _defaultPosition ??= _image.Box.AnchoredPosition;
        if (TicketOverridePosition is { } position)
            _image.Box.AnchoredPosition = hasTicket ? position : _defaultPosition.Value;
    }

    protected override void OnStart() => UpdateRVIconTexture();

    protected override void OnEnable()
    {
        // Subscribed only while enabled; the call below catches up with changes missed in between.
        GameManager.OnSkipitsRVTicketsCountChanged += UpdateRVIconTexture;
        UpdateRVIconTexture();
    }

    protected override void OnDisable() => GameManager.OnSkipitsRVTicketsCountChanged -= UpdateRVIconTexture;
}
