using System.Text.Json;

namespace Mossbell.Engine;

/// <summary>Hosts and ids of outside services, from settings.json in the data folder. None has a default.</summary>
public sealed class ServiceSettings
{
    private readonly Dictionary<string, string> _values = [];

    /// <summary>A setting's text, or null when it is not set.</summary>
    public string? this[string name] => _values.GetValueOrDefault(name);

    /// <summary>An address on the maker's server, or null when "serverHost" is not set.</summary>
    public string? ServerUrl(string pathAndQuery) => UrlOn("serverHost", pathAndQuery);

    /// <summary>An address on the host that a setting names, or null when that is not set. A bare host name means HTTPS.</summary>
    public string? UrlOn(string hostSetting, string pathAndQuery) =>
        this[hostSetting] is { } host ? (host.Contains("://") ? "" : "https://") + host.TrimEnd('/') + pathAndQuery : null;

    internal static ServiceSettings Load(string folder, GameLog log)
    {
        var settings = new ServiceSettings();
        var file = Path.Combine(folder, "settings.json");
        try
        {
            using var json = JsonDocument.Parse(File.Exists(file) ? File.ReadAllText(file) : "{}");
            foreach (var entry in json.RootElement.EnumerateObject().Where(entry => entry.Value.ToString() != ""))
            {
                settings._values[entry.Name] = entry.Value.ToString();
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"{file} is ignored: {error.Message}");
        }

        return settings;
    }
}
