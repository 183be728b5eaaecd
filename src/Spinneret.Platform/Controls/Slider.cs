namespace Spinneret.Platform.Controls;

/// <summary>A value along its box, from left to right. One that is not interactable is a progress bar.</summary>
/// <param name="fill">Filled up to the value.</param>
/// <param name="handle">Anchored at the value, across its parent.</param>
public sealed class Slider(Image? fill = null, Box? handle = null) : PointerTarget
{
    private float _value;

    public event Action<float>? Changed;

    public float Min { get; set { field = value; Show(); } }

    public float Max { get; set { field = value; Show(); } } = 1;

    public float Value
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

    internal override bool KeepsDrag => true;

    public void SetSilently(float value)
    {
        _value = float.IsNaN(value) ? Min : MathF.Max(Min, MathF.Min(value, Max));
        Show();
    }

    public void ClearListeners() => Changed = null;

    internal override void Hold(Vector2 point) =>
        Value = Scalar.Lerp(Min, Max, Scalar.Fraction(Box.Rect.Min.X, Box.Rect.Max.X, Box.ToLocal(new(point, 0)).X));

    protected override void OnCreate() => Show();

    private void Show()
    {
        var fraction = Scalar.Fraction(Min, Max, _value);
        fill?.FillAmount = fraction;
        handle?.AnchorMin = handle.AnchorMin with { X = fraction };
        handle?.AnchorMax = handle.AnchorMax with { X = fraction };
    }
}
