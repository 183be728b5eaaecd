/*
 * Holds what the amounts on the game screen have in common: a type to find them by, visibility,
 * and a pulse on change. UpdateCounter stores the value, and the pulse writes it to the label at
 * its peak.
 */
namespace Spinneret.Game.UI.Hud;

public enum CounterType
{
    ArmySize,
    Meat,
    Mutagen,
    SkipitsRVTickets,
    BeastCoin,
}

/// <summary>An amount on the game screen, which pulses when it changes.</summary>
public abstract class Counter(CounterType type, Label text) : GameComponent
{
    private const float PopSeconds = 0.3f;

    private readonly CounterPulse _pulse = new();
    private Action? _showValue;
    private int _value;

    public CounterType Type => type;

    public Label Text => text;

    /// <summary>
    /// Starts true, so Show has no effect here until Hide has been called.
    /// </summary>
    public bool IsVisible { get; private set; } = true;

    public void UpdateCounter(int value)
    {
        _value = value;
        // The cached action reads the field when it runs: if 5 is followed by 8 before the peak,
        // only 8 is written.
        _pulse.Play(text.Node.Parent!, _showValue ??= () => text.Text = ConvertUtil.ConvertFloat(_value));
    }

    /// <param name="withAnimation">A counter that was hidden pops in either way.</param>
    public virtual void Show(bool withAnimation)
    {
        if (IsVisible)
            return;

        IsVisible = true;
        Node.PopIn(PopSeconds);
    }

    public virtual void Hide() => IsVisible = Node.Active = false;
}

public sealed class BeastCoinsCounter(Label text) : Counter(CounterType.BeastCoin, text);

public sealed class SkipitsRVTicketsCounter(Label text) : Counter(CounterType.SkipitsRVTickets, text);
