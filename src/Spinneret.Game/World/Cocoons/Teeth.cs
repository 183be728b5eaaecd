/*
 * Pulses the node's scale, alike on all axes, along a sine of game time around the X scale it had
 * at start.
 */
namespace Spinneret.Game.World.Cocoons;

/// <summary>Makes the hole chew.</summary>
public sealed class Teeth(float amplitude, float frequency) : Component
{
    private float _initialScale;

    protected override void OnStart() => _initialScale = Node.LocalScale.X;

    protected override void OnFrame() =>
        Node.LocalScale = new(_initialScale + amplitude * (float)Math.Sin(GameTime.Now * frequency));
}
