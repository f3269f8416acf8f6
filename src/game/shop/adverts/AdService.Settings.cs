/*
 * Fetches two advert numbers from the server, which InitAd requests only on iOS set to Simplified
 * Chinese. Ads_Num and Ads_Type keep their defaults of 1 and 2 unless a valid reply replaces both
 * together.
 */
using System.Text.Json;

namespace Mossbell.Game;

// The advert settings that the maker's server may hold for this version.
public sealed partial class AdService
{
    public int Ads_Num { get; private set; } = 1;

    public int Ads_Type { get; private set; } = 2;

    /// <summary>
    /// Gives null for a value that is no whole int, such as "3" or 2.5, but throws when the
    /// property is missing, which GetAdType catches.
    /// </summary>
    private static int? IntAt(JsonElement parent, string name) =>
        parent.GetProperty(name) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number) ? number : null;

    private IEnumerator<Wait> GetAdType()
    {
        if (Settings.ServerUrl("/ads/conf?game=" + Uri.EscapeDataString("mossbelldiner_v" + Device.AppVersion)) is not { } url)
        {
            yield break;
        }

        var download = Web.Get(url);
        // Waits outside the try block, because C# allows no yield return inside a try that has a
        // catch.
        yield return download.Finished;
        try
        {
            // A failed download is parsed as empty text, which throws JsonException and so ends in
            // the warning below.
            using var reply = JsonDocument.Parse(download.Text ?? "");
            var data = reply.RootElement.GetProperty("data");
            if (IntAt(reply.RootElement, "code") == 200 && data.GetProperty("version").ValueEquals(Device.AppVersion)
                && (IntAt(data, "adNumber"), IntAt(data, "adType")) is (int number, int type))
            {
                (Ads_Num, Ads_Type) = (number, type);
                Log.Info("Ads_Num=" + Ads_Num);
                Log.Info("Ads_Type=" + Ads_Type);
            }
            else
            {
                Log.Info("The advert settings are not for this version.");
            }
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Warning("The advert settings could not be read: " + (download.Error ?? error.Message));
        }
    }
}
