using System.Text.Json;

namespace Mossbell.Game;

/// <summary>Reads and writes an array as the one member, "Items", of a JSON object.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    public static T[] FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items ?? [];

    public static string ToJson<T>(T[] array, bool prettyPrint = false) => JsonSerializer.Serialize(new Wrapper<T>(array), prettyPrint ? Pretty : Compact);

    private sealed record Wrapper<T>(T[]? Items);
}
