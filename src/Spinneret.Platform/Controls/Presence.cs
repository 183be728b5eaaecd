namespace Spinneret.Platform.Controls;

/// <summary>Tells a canvas, which is a node and has no callbacks, when it comes and goes.</summary>
internal sealed class Presence(Action came, Action went) : Component
{
    protected override void OnEnable() => came();

    protected override void OnDisable() => went();
}
