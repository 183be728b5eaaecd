namespace Spinneret.Platform.Controls;

/// <summary>Shows the chosen option, and on a tap lists them all under itself, over the rest of its canvas.</summary>
/// <param name="buildRow">Builds the button of an option, given its index and text, on a box of its own.</param>
public sealed class Dropdown(Label caption, Func<int, string, Button> buildRow) : PointerTarget
{
    private const float TallestList = 640;

    private int _value;
    private Box? _popup;

    public event Action<int>? Changed;

    /// <summary>New options choose the first, silently.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            SetSilently(0);
        }
    } = [];

    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    /// <summary>The chosen option; empty when there is none.</summary>
    public string Text => Options.Count == 0 ? "" : Options[_value];

    public void SetSilently(int value)
    {
        _value = Math.Max(0, Math.Min(value, Options.Count - 1));
        caption.Text = Text;
    }

    public void ClearListeners() => Changed = null;

    internal override void Tap()
    {
        if (Options.Count == 0)
            return;

        var content = new Box("Options");
        content.Add(new StackLayout(Orientation.Vertical) { Fit = Fit.Height, StretchesAcross = true });
        var height = Options.Select((text, index) => content.AddChild(Row(index, text)).Height).Sum();

        var list = new Box("List") { Pivot = Anchor.Top, Size = new(Box.WorldRect.Width, MathF.Min(height, TallestList)) };
        list.Add(new ScrollView(list.AddChild(content), Orientation.Vertical));
        var top = Box.WorldPoint(Anchor.Bottom);
        list.AnchoredPosition = new(top.X, MathF.Max(top.Y, list.Height - Canvas.Extent.Y / 2));

        _popup = new("Dropdown") { Size = Canvas.Extent };
        _popup.Add(new Button()).Clicked += Close;
        _popup.AddChild(list);
        CanvasAbove(Node).AddChild(_popup);
    }

    protected override void OnDisable() => Close();

    private static Canvas CanvasAbove(Node node) => node as Canvas ?? CanvasAbove(node.Parent!);

    private Box Row(int index, string text)
    {
        var row = buildRow(index, text);
        row.Clicked += () =>
        {
            Close();
            Value = index;
        };
        return row.Box;
    }

    private void Close()
    {
        _popup?.Destroy();
        _popup = null;
    }
}
