using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens.Hud;

/// <summary>A column of three counters and a small row of the rarer two. Both close up over hidden ones.</summary>
internal static class CounterStrip
{
    private const float Width = 270;
    private const float Height = 72;
    private const float SmallWidth = 220;
    private const float SmallScale = 0.76f;

    public static Counters Build(IBoxed parent)
    {
        var strip = parent.AddBox("Counters");
        var both = strip.AddBox("Column and row");
        var column = both.AddColumn(16).Sized(Width, 250).At(Anchor.TopRight, -152, -34);
        var row = both.AddRow(44, Anchor.Right).Sized(2 * SmallWidth + 44, Height).At(Anchor.TopRight, -24, -296);
        row.LocalScale = new(SmallScale);
        return strip.Add(new Counters(
            both,
            Add(column, Icons.Meat, caption => new MeatCounter(caption.Label)),
            Add(column, Icons.Mutagen, caption => new MutagenCounter(caption.Label, caption.AddPlus())),
            Add(column, Icons.Army, caption => new TopArmySizeCounter(caption.Label, caption.AddPlus(), caption.Icon.Box)),
            Add(row, Icons.BeastCoin, caption => new BeastCoinsCounter(caption.Label), SmallWidth),
            Add(row, Icons.Ticket, caption => new SkipitsRVTicketsCounter(caption.Label), SmallWidth)));
    }

    public static HouseIcon House() => new Box("House").Sized(130).Add(new Image(Icons.House)).Box.Add(new HouseIcon());

    // The pill pulses and the box around it pops in, so that neither undoes the other.
    private static Counter Add(Box list, Sprite icon, Func<Caption, Counter> counter, float width = Width)
    {
        var box = list.AddBox(icon.Name).Sized(width, Height);
        return box.Add(counter(box.AddCounter(icon, width).Showing("0")));
    }
}
