/*
 * Offers ready-made colours, built with the helpers of ColorExtension.
 */
namespace Spinneret.Game.Core.Utils;

public static class ColorCreator
{
    public static Color WhiteTransparent => Color.White.SetTransparent();
}
