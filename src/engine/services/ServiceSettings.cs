using System.Text.Json;

namespace Mossbell.Engine;

/// <summary>Hosts and ids of outside services, from settings.json in the data folder. None has a default.</summary>
public sealed class ServiceSettings
{
    /// <summary>A few hosts and ids take a few hundred bytes.</summary>
    public const int LargestFile = 64 << 10;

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
        if (!Path.Exists(file))
        {
            return settings;
        }

        try
        {
            // Only a plain file is opened. A pipe would hold the start up until someone writes to it, and neither it nor a device has a length.
            if (new FileInfo(file) is not { Exists: true, Length: > 0 and <= LargestFile })
            {
                log.Warning($"{file} is ignored: it is not a plain file of at most {LargestFile >> 10} KB.");
                return settings;
            }

            using var stream = File.OpenRead(file);
            using var json = stream.Length <= LargestFile ? JsonDocument.Parse(stream) : throw new InvalidOperationException("It has grown too large.");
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
