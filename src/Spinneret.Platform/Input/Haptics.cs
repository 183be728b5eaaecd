namespace Spinneret.Platform.Input;

/// <summary>A desktop has no motor, so a pulse is only logged.</summary>
public static class Haptics
{
    public static void Pulse() => Log.Info("Haptic pulse");
}
