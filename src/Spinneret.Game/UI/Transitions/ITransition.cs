namespace Spinneret.Game.UI.Transitions;

/// <summary>How a screen, page or dialog comes and goes. All run on real time, since most play over a paused game.</summary>
public interface ITransition
{
    /// <summary>A host starts neither sequence while this holds.</summary>
    bool InTransition { get; }

    IEnumerator<Wait> Show(Action? onEnd);

    IEnumerator<Wait> Hide(Action? onEnd);
}
