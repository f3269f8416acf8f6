using System.Globalization;

namespace Mossbell.Engine;

/// <summary>What the game may know about the device and about its own package.</summary>
public sealed record DeviceFacts(string LanguageTag, Platform Platform, string DataFolder)
{
    public SystemLanguage Language { get; } = LanguageTags.Parse(LanguageTag);

    /// <summary>The player's own way of writing dates. The game itself runs under the invariant culture.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    public string Model { get; init; } = "Desktop";

    public string AppVersion { get; init; } = typeof(DeviceFacts).Assembly.GetName().Version!.ToString(3);

    public string AppIdentifier { get; init; } = "com.mossbell.diner";

    /// <summary>The folder of the files that ship with the game, the game database among them.</summary>
    public string PackageFolder { get; init; } = AppContext.BaseDirectory;

    public bool IsPhone => Platform != Platform.Desktop;
}
