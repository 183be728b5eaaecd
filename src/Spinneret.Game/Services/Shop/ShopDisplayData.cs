namespace Spinneret.Game.Services.Shop;

/// <summary>The colours of a card or of a section's title.</summary>
public sealed record ShopDisplayData(
    Color BackgroundColor, Color OutlineColor, Color BottomColor, Color MainTextColor, Color SecondaryTextColor);
