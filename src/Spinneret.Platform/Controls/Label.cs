namespace Spinneret.Platform.Controls;

/// <summary>Text in a box, with its own outline and drop shadow. <c>&lt;sprite=n&gt;</c> sets a picture in the line.</summary>
public sealed class Label(string text = "") : Graphic, IArranger
{
    private readonly TextLayout _layout = new();
    private string _text = text;
    private Func<string>? _source;

    /// <summary>Assigning ends a <see cref="Bind"/>.</summary>
    public string Text
    {
        get => _text;
        set
        {
            _source = null;
            Change(ref _text, value);
        }
    }

    public float FontSize { get; set => Change(ref field, value); } = 40;

    /// <summary>Text that does not fit shrinks, down to this fraction of the font size; 1 never shrinks.</summary>
    public float SmallestScale { get; set; } = 0.5f;

    public FontWeight Weight { get; set; }

    /// <summary>One of <see cref="Anchor"/>'s places.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>The sides of the box that follow the text, as a label in a row needs.</summary>
    public Fit Fit { get; set => Change(ref field, value); }

    /// <summary>The widest that a box which follows the text's width gets.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>The outline's thickness, as a fraction of the font size.</summary>
    public float Outline { get; set; }

    /// <summary>How far the shadow drops, as a fraction of the font size.</summary>
    public float Shadow { get; set; }

    /// <summary>Of the outline and the shadow; they fade with the text.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>What <c>&lt;sprite=n&gt;</c> shows.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>The letters as they stand now; set anew only after a change.</summary>
    public TextLayout Layout
    {
        get
        {
            var room = new Vector2(
                (Fit & Fit.Width) != 0 ? MaxWidth : Box.Width, (Fit & Fit.Height) != 0 ? float.PositiveInfinity : Box.Height);
            _layout.Set(new(_text, FontSize, SmallestScale, Weight, Alignment.X, Wraps, room, Controls.Ruler));
            return _layout;
        }
    }

    bool IArranger.IsQueued { get; set; }

    /// <summary>Shows a text now, and asks for it again whenever the language has changed.</summary>
    public void Bind(Func<string> source)
    {
        _source = source;
        Reread();
    }

    void IArranger.Arrange() => Box.FitTo(Layout.Size, Fit);

    internal void Reread()
    {
        if (_source is not null)
            Change(ref _text, _source());
    }

    internal void Refit()
    {
        if (IsLive && Fit != Fit.None)
            Controls.Invalidate(Box.Arranger = this);
    }

    protected override void OnEnable()
    {
        Controls.Labels.Add(this);
        Reread();
        Refit();
    }

    protected override void OnDisable() => Controls.Labels.Remove(this);

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Refit();
    }
}
