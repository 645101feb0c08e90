using System.Globalization;

namespace Dunko.Game.Core;

/// <summary>The game's view of the settings store: every write is saved at once.</summary>
public sealed class PrefsContainer : Singleton<PrefsContainer>
{
    public int GetInt(string key, int defaultValue) => Prefs.GetInt(key, defaultValue);

    /// <summary>The stored integer, held within what the game can reach.</summary>
    public int GetInt(string key, int defaultValue, int least, int most) => Prefs.GetInt(key, defaultValue, least, most);

    public void SetInt(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }

    public string GetString(string key, string defaultValue) => Prefs.GetString(key, defaultValue);

    public void SetString(string key, string value)
    {
        Prefs.SetString(key, value);
        Prefs.Save();
    }

    public float GetFloat(string key, float defaultValue) =>
        float.TryParse(GetString(key, ""), CultureInfo.InvariantCulture, out float value) ? value : defaultValue;

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteAll()
    {
        Prefs.DeleteAll();
        Prefs.Save();
    }
}
