/*
 * Finds a flag by the first element whose code matches exactly, case included, or else gives the
 * unknown flag.
 */
namespace Spinneret.Game.UI.Widgets;

public sealed record LocalizationFlagElement(string CountryCode, Sprite FlagSprite);

public sealed class LocalizationMap(IReadOnlyList<LocalizationFlagElement> flagMap, Sprite unknownCountryFlag)
{
    public Sprite GetFlagSprite(string countryCode) =>
        flagMap.FirstOrDefault(element => element.CountryCode == countryCode)?.FlagSprite ?? unknownCountryFlag;
}
