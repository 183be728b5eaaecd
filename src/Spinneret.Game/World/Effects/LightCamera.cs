/*
 * Moves the node over its target each frame, keeping its own height, and hands its ground position
 * to the graphics; without a target it stays put and still reports.
 */
namespace Spinneret.Game.World.Effects;

/// <summary>Keeps the shadow map centred on what it follows.</summary>
public sealed class LightCamera(Node? followTarget) : Component
{
    private const float Size = 40;

    protected override void OnStart() => Stage.Current.Graphics.LightCamSize = Size;

    protected override void OnFrame()
    {
        if (followTarget is not null)
            Node.Position = followTarget.Position with { Y = Position.Y };

        Stage.Current.Graphics.LightCamPos = Position.XZ();
    }
}
