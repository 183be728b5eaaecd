namespace Spinneret.Platform.Tweens;

/// <summary>A node or a component. A tween dies with its owner, and has it as its target unless given another.</summary>
public readonly struct TweenOwner
{
    private TweenOwner(object subject) => Subject = subject;

    internal object Subject { get; }

    internal bool IsDestroyed => (Subject as Node ?? ((Component)Subject).Node) is { IsDestroyed: true };

    public static implicit operator TweenOwner(Node node) => new(node);

    public static implicit operator TweenOwner(Component component) => new(component);
}
