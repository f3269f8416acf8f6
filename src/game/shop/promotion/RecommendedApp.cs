using System.Text.Json;

namespace Mossbell.Game;

/// <summary>One entry of the server's list of other apps: the address that a tap opens, and that of its icon.</summary>
public sealed record RecommendedApp(string Url, string? Icon)
{
    /// <summary>Each entry costs a download and a texture, so a list that goes on and on is cut short.</summary>
    public const int MostEntries = 20;

    /// <summary>The usable entries of a reply, whatever it holds.</summary>
    public static List<RecommendedApp> ListIn(string reply)
    {
        try
        {
            using var json = JsonDocument.Parse(reply.TrimStart('\uFEFF'));
            var entries = json.RootElement.GetProperty("data").EnumerateArray();
            return [.. entries.Select(Read).OfType<RecommendedApp>().Take(MostEntries)];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            Log.Warning($"The list of recommended apps is ignored: {error.Message}");
            return [];
        }
    }

    private static RecommendedApp? Read(JsonElement entry) => Text(entry, "url") is { Length: > 0 } url ? new(url, Text(entry, "icon")) : null;

    private static string? Text(JsonElement entry, string key) =>
        entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()
            : null;
}
