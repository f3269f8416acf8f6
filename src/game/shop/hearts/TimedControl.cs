/*
 * Gives its subclasses button switching and keeps doubles in Prefs as text. The invariant culture
 * on both ways keeps a stored number readable after the device's language changes.
 */
using System.Globalization;

namespace Mossbell.Game;

/// <summary>What the hearts bar and the video panel share: switching buttons, and storing a double as exact text.</summary>
public abstract class TimedControl : Component
{
    public static string DoubleToString(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>
    /// Null or unreadable text gives 0, so the default of GetDouble stands in for a missing key but
    /// not for damaged text.
    /// </summary>
    public static double StringToDouble(string? text) => double.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static double GetDouble(string key, double defaultValue = 0) => StringToDouble(Prefs.GetString(key, DoubleToString(defaultValue)));

    public static void SetDouble(string key, double value) => Prefs.SetString(key, DoubleToString(value));

    public static void DeleTeFileSave(string key) => Prefs.DeleteKey(key);

    public void DisableButton(Button button) => Switch(button, on: false);

    public void EnableButton(Button button) => Switch(button, on: true);

    private static void Switch(Button button, bool on)
    {
        button.Node.SetActive(on);
        button.Enabled = on;
    }
}
