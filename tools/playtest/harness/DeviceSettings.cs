/*
 * Serialises the given name and value pairs as one JSON object in the device's data folder.
 */
using System.Text.Json;

namespace Mossbell.Playtest;

/// <summary>Sets up a headless device's outside services.</summary>
public static class DeviceSettings
{
    /// <summary>
    /// Replaces the whole file; a repeated name throws.
    /// </summary>
    public static void WriteSettings(this HeadlessHost device, params (string Name, string Value)[] settings) =>
        File.WriteAllText(Path.Combine(device.Device.DataFolder, "settings.json"), JsonSerializer.Serialize(settings.ToDictionary()));
}
