/*
 * Sends haptic pulses only while a stored switch equals 1, which is also what a missing entry
 * counts as.
 */
namespace Spinneret.Game.Core.Sounds;

public static class VibrationController
{
    private const string SaveKey = "vibration-value";

    public static bool IsOn => Stage.Current.Preferences.GetInt(SaveKey, 1) == 1;

    public static void SaveValue(int isOn) => Stage.Current.Preferences.SetInt(SaveKey, isOn);

    public static void Vibrate()
    {
        if (IsOn)
            Haptics.Pulse();
    }
}
