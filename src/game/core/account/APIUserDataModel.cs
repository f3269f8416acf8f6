/*
 * Holds the fields of one player's cloud save, which UserProgressInfo shows on a card. Upgrades
 * and level stars are kept as JSON text, and the two collection properties are views parsed from
 * that text on every read. To change them, write UpgradeList or LevelStarPassed: an assigned
 * collection, or an edit to a returned one, is gone at the next read.
 */
using System.Text.Json;

namespace Mossbell.Game;

/// <summary>One player's cloud save. Cloud saves are not in service, so all progress stays in the preference store.</summary>
public sealed class APIUserDataModel
{
    public APIUserDataModel()
    {
    }

    /// <summary>
    /// Values are matched by position, and five of them are whole numbers, so a swapped pair would
    /// still compile.
    /// </summary>
    public APIUserDataModel(int coin, int gem, int heart, int max_level, int curr_level, string? type_user) =>
        (Coin, Gem, Heart, Max_level, Curr_level, Type_user) = (coin, gem, heart, max_level, curr_level, type_user);

    /// <summary>
    /// The shorter constructor sets the first six values and runs before this body. Properties
    /// without a parameter, such as Fb_id and Items, stay null.
    /// </summary>
    public APIUserDataModel(
        int coin, int gem, int heart, int max_level, int curr_level, string? type_user,
        string? email, string? birthday, string? address, string? last_client_info, string? time_last_updated)
        : this(coin, gem, heart, max_level, curr_level, type_user) =>
        (Email, Birthday, Address, Last_client_info, Time_last_updated) = (email, birthday, address, last_client_info, time_last_updated);

    public string? Fb_id { get; set; }

    public string? Username { get; set; }

    public string? Avatar_url { get; set; }

    public string? Fullname { get; set; }

    public int Coin { get; set; }

    public int Gem { get; set; }

    public int Heart { get; set; }

    public int Max_level { get; set; }

    public int Curr_level { get; set; }

    public string? Type_user { get; set; }

    public string? Email { get; set; }

    public string? Birthday { get; set; }

    public string? Address { get; set; }

    public string? Last_client_info { get; set; }

    public string? Time_last_updated { get; set; }

    public string? Items { get; set; }

    public string? Chars { get; set; }

    public string? HeartTimeBar { get; set; }

    public string? ForceSyncServerData { get; set; }

    public int ForceSyncDeleteOldKey { get; set; }

    /// <summary>A JSON array of whole numbers.</summary>
    public string? LevelStarPassed { get; set; }

    /// <summary>A JSON object from name to level.</summary>
    public string? UpgradeList { get; set; }

    /// <summary>Each read parses <see cref="UpgradeList"/> anew. It is empty when that can't be read.</summary>
    public Dictionary<string, int> UpgradeListDict { get => field = ParseUpgrades(); set; } = [];

    /// <summary>Each read parses <see cref="LevelStarPassed"/> anew, as far as that can be read.</summary>
    public List<int> ListLevelStarPassed { get => field = ParseStars(); set; } = [];

    private Dictionary<string, int> ParseUpgrades()
    {
        try
        {
            // Missing text counts as an empty object, and the JSON literal null also gives an
            // empty dictionary. The parse is all or nothing: {"a":1,"b":"x"} throws, so "a" is
            // lost too.
            return JsonSerializer.Deserialize<Dictionary<string, int>>(UpgradeList ?? "{}") ?? [];
        }
        catch (JsonException error)
        {
            Log.Error($"Parse UpgradeList error {UpgradeList}\n{error}");
            return [];
        }
    }

    private List<int> ParseStars()
    {
        // Declared outside the try, so that the numbers read before a failure are kept:
        // [3,2,"x",1] gives 3 and 2.
        List<int> stars = [];
        try
        {
            using var json = JsonDocument.Parse(LevelStarPassed ?? "[]");
            foreach (var element in json.RootElement.EnumerateArray())
            {
                stars.Add(element.GetInt32());
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            // Malformed text raises JsonException, a root that isn't an array or an element that
            // isn't a number InvalidOperationException, and a number such as 1.5 or one too large
            // for an int FormatException. Other exceptions pass through.
            Log.Error(error.ToString());
        }

        return stars;
    }
}
