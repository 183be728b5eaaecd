namespace Spinneret.Playtest;

/// <summary>Ends a run as failed, with a message that needs no stack trace: a stall, a broken invariant.</summary>
public sealed class PlaytestException(string message) : Exception(message);
