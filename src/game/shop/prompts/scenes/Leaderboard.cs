/*
 * Provides templates for a leaderboard row and an achievements button, each registered under a
 * path constant.
 */
namespace Mossbell.Game;

/// <summary>The pieces of a leaderboard. There is no service to fill one, so no screen shows them.</summary>
public static class Leaderboard
{
    public const string RowPath = "Prefab/LeaderboardRow";
    public const string AchievementsPath = "Prefab/Achievements";

    /// <summary>
    /// The row carries two components: ItemLeader writes to the labels and picture, while
    /// LeaderboadInfo holds the player's data. Neither updates the other, so a caller has to fill
    /// both.
    /// </summary>
    [Template(RowPath)]
    private static SceneObject Row() => Kit.Card("LeaderboardRow", default, (860, 140)).With(
            Kit.Icon("Medal", Kit.RoundPicture(Tone.Choice), (-356, 2), 96).With(Kit.Outlined("Rank", "", (0, 4), (72, 60), 48).Its(out Label rank)),
            Kit.Icon("Avatar", "customer", (-236, 4), 104).Its(out Image avatar),
            Kit.Text("Name", "", (-10, 4), (320, 70), 46).Aligned(Side.Left).Its(out Label name),
            Kit.Counter("Score", "star", (290, 4), 220, out var score))
        .Add(new ItemLeader { txtRank = rank, imgPic = avatar, txtName = name, txtScore = score })
        .Add(new LeaderboadInfo());

    /// <summary>
    /// A press plays the click and, if the older map is alive, has it bring up its no-internet
    /// notice.
    /// </summary>
    [Template(AchievementsPath)]
    private static SceneObject Achievements() =>
        Kit.Button("Achievements", Words.Of("Leaderboard.Achievements"), default, Tone.Choice, (480, 116), "shop/packs/trophy")
            .Add(new GGAchievement(), out var achievements)
            .OnClick(achievements.onClickGGPlayAchievement);
}
