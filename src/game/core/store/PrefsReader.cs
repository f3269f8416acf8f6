namespace Mossbell.Game;

/// <summary>Typed reads of stored values, with a default for an absent key. Game code reads <see cref="Ambient.Prefs"/> itself; these are its older names.</summary>
public static class PrefsReader
{
    public static int GetInt(string name, int defaultValue) => Prefs.GetInt(name, defaultValue);

    public static float GetFloat(string name, float defaultValue) => Prefs.GetFloat(name, defaultValue);

    public static string GetString(string name, string defaultValue) => Prefs.GetString(name, defaultValue);

    public static bool GetBool(string name, bool defaultValue = false) => Prefs.GetInt(name, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string name, bool booleanValue) => Prefs.SetInt(name, booleanValue ? 1 : 0);

    public static long GetInt64(string name, long defaultValue) => long.TryParse(Prefs.GetString(name), out var value) ? value : defaultValue;

    public static void SetInt64(string name, long longValue) => Prefs.SetString(name, longValue.ToString());
}
