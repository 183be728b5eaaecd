namespace Spinneret.Platform.Controls;

/// <summary>Fades and locks everything on its box and below.</summary>
public sealed class CanvasGroup : Control
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>While false, buttons below still catch the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer goes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
