namespace Mossbell.Game;

/// <summary>Writes stored values. Game code writes <see cref="Ambient.Prefs"/> itself; these are its older names.</summary>
public static class UserDataUtils
{
    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public static void SetString(string key, string value) => Prefs.SetString(key, value);

    public static void DeleteKey(string key) => Prefs.DeleteKey(key);
}
