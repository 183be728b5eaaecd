namespace Spinneret.Game.UI.Widgets;

/// <summary>A price out of reach is written in red on a dimmed button. Grey is kept for what is locked.</summary>
public static class PriceLook
{
    public static Color ShortText { get; } = Color.Hex(0xff9d96);

    public static Color ShortFace { get; } = Color.Hex(0x807890);

    public static Color Text(bool canPay) => canPay ? Color.White : ShortText;

    public static Color Face(bool canPay) => canPay ? Color.White : ShortFace;
}
