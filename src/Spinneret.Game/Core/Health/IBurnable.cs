/*
 * Lets its holder be set alight and put out, exposing its state and fire node.
 */
namespace Spinneret.Game.Core.Health;

public interface IBurnable
{
    Node FireParticle { get; }

    bool IsBurning { get; }

    void Burning();

    void StopBurning();
}
