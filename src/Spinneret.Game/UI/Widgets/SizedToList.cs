namespace Spinneret.Game.UI.Widgets;

/// <summary>A panel that is as high as the list in it needs, up to its full height, and keeps its top edge where it is.</summary>
/// <param name="around">Of the panel's height, what is not the list: its heading above and its margin below.</param>
public sealed class SizedToList(Box panel, ScrollView list, float around) : Component
{
    private float _fullHeight;
    private float _top;

    protected override void OnCreate() => (_fullHeight, _top) = (panel.Height, Top);

    private float Top => panel.AnchoredPosition.Y + panel.Height * (1 - panel.Pivot.Y);

    protected override void OnAfterFrame()
    {
        var height = MathF.Min(_fullHeight, around + list.Content.Height);
        if (height != panel.Height)
            (panel.Height, panel.AnchoredPosition) = (height, new(panel.AnchoredPosition.X, _top - height * (1 - panel.Pivot.Y)));
    }
}
