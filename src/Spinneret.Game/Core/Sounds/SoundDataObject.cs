/*
 * Looks sounds up by type and keeps the on/off switch in the preferences, read anew at each query.
 */
namespace Spinneret.Game.Core.Sounds;

/// <summary>The sound catalogue and the player's sound switch.</summary>
public sealed class SoundDataObject(IEnumerable<Sound> sounds)
{
    private const string SaveKey = "audio-value";

    /// <summary>
    /// The first entry of a type wins; without DistinctBy a duplicate would make ToDictionary
    /// throw.
    /// </summary>
    private readonly Dictionary<SoundFxType, Sound> _sounds =
        sounds.DistinctBy(sound => sound.SoundType).ToDictionary(sound => sound.SoundType);

    public static bool IsSoundDisabled => Stage.Current.Preferences.GetInt(SaveKey, 1) == 0;

    public Sound? this[SoundFxType type] => _sounds.GetValueOrDefault(type);

    public static void SaveValue(int isOn) => Stage.Current.Preferences.SetInt(SaveKey, isOn);
}
