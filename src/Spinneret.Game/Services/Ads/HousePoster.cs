namespace Spinneret.Game.Services.Ads;

/// <summary>One face of the house advertisement: a picture on its backdrop, with a headline and a pitch.</summary>
public sealed record HousePoster(Sprite Picture, Color Backdrop, string HeadlineKey, string PitchKey);
