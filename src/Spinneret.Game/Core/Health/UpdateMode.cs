/*
 * Names the moment an update runs: in the frame, after it or on a physics step.
 */
namespace Spinneret.Game.Core.Health;

public enum UpdateMode
{
    Frame,
    AfterFrame,
    PhysicsStep,
}
