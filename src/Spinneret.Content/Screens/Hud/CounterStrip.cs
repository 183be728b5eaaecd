using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens.Hud;

/// <summary>The counters, in a column that closes up over those that are hidden.</summary>
internal static class CounterStrip
{
    private const float Width = 270;
    private const float Height = 72;

    public static Counters Build(IBoxed parent)
    {
        var strip = parent.AddBox("Counters");
        var column = strip.AddColumn(16).Sized(Width, 460).At(Anchor.TopRight, -152, -34);
        return strip.Add(new Counters(
            column,
            Add(column, Icons.Meat, caption => new MeatCounter(caption.Label)),
            Add(column, Icons.Mutagen, caption => new MutagenCounter(caption.Label, caption.AddPlus())),
            Add(column, Icons.Army, caption => new TopArmySizeCounter(caption.Label, caption.AddPlus(), caption.Icon.Box)),
            Add(column, Icons.Ticket, caption => new SkipitsRVTicketsCounter(caption.Label)),
            Add(column, Icons.BeastCoin, caption => new BeastCoinsCounter(caption.Label))));
    }

    public static HouseIcon House() => new Box("House").Sized(130).Add(new Image(Icons.House)).Box.Add(new HouseIcon());

    // The pill pulses and the box around it pops in, so that neither undoes the other.
    private static Counter Add(Box column, Sprite icon, Func<Caption, Counter> counter)
    {
        var box = column.AddBox(icon.Name).Sized(Width, Height);
        return box.Add(counter(box.AddCounter(icon, Width).Showing("0")));
    }
}
