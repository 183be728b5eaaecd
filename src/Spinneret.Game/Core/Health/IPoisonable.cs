/*
 * Lets its holder be poisoned and cured, exposing whether poison is at work.
 */
namespace Spinneret.Game.Core.Health;

public interface IPoisonable
{
    bool IsPoisoned { get; }

    void Poisoning();

    void StopPoisoning();
}
