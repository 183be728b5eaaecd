/*
 * Keeps one date in memory and stores it in the preferences on request. ConvertDateToBinary only
 * sets the cached date, so Save must follow it. Reading prefers the cache and turns to the
 * preferences only while the cache is empty.
 */
using System.Globalization;

namespace Spinneret.Game.Core.Saves;

/// <summary>A date under its own preference key, as the decimal text of its 64-bit form.</summary>
public sealed class SaveDataDateTime(string key)
{
    private DateTime _cachedDate;

    public string Key => key;

    public bool HasSavedDate => Stage.Current.Preferences.HasKey(key);

    /// <summary>
    /// The default date means "nothing cached", so DateTime.MinValue cannot be saved as a real
    /// date.
    /// </summary>
    public bool HasCachedData => _cachedDate != default;

    public void ConvertDateToBinary(DateTime date) => _cachedDate = date;

    public void Save()
    {
        if (HasCachedData)
            Stage.Current.Preferences.SetString(key, _cachedDate.ToBinary().ToString(CultureInfo.InvariantCulture));
        else
            Log.Error("Expected ConvertDateToBinary to be called before save");
    }

    /// <summary>The zero date when there is none, or none that can be read.</summary>
    public DateTime GetCachedDateOrRetrieveFromBinary()
    {
        if (HasCachedData)
            return _cachedDate;

        if (!HasSavedDate)
        {
            Log.Error($"SaveDataDateTime: Expected saved value for key {key}");
            return default;
        }

        // Text that is no number, a number beyond 64 bits and ticks outside the DateTime range
        // each raise one of the caught exceptions.
        try
        {
            var text = Stage.Current.Preferences.GetString(key, "0");
            _cachedDate = DateTime.FromBinary(long.Parse(text, CultureInfo.InvariantCulture));
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            Log.Error($"The date under \"{key}\" cannot be read; dropping it.");
            // Also resets the cache, so the return below yields the zero date.
            DeletePreference();
        }

        return _cachedDate;
    }

    public void DeletePreference()
    {
        _cachedDate = default;
        Stage.Current.Preferences.Delete(key);
    }
}
