/*
 * One bit per component callback, so Component combines them into masks that Lifecycle tests.
 */
namespace Spinneret.Platform.Scenes;

[Flags]
internal enum Callback
{
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    AfterFrame = 1 << 5,
    Disable = 1 << 6,
    Suspend = 1 << 7,
    Quit = 1 << 8,
    Destroy = 1 << 9,
}
