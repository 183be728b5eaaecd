namespace Spinneret.Platform.Controls;

/// <summary>Something drawn in a box: before the box's children, and after its earlier siblings.</summary>
public abstract class Graphic : Control
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Keeps the pointer from what lies behind, however faint it is. Buttons and lists catch it by themselves.</summary>
    public bool CatchesPointer { get; set; }
}
