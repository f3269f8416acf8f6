/*
 * Checks the account record, whose upgrade and star lists are parsed from JSON text when they are
 * read, and the progress card, which posts the player's choice to its observers.
 */
namespace Mossbell.Tests;

public class AccountTests
{
    /// <summary>
    /// Reading stops at the first bad entry and keeps what came before: [3,"two",1] gives only the
    /// 3. Null texts give empty lists and no error.
    /// </summary>
    [Theory]
    [InlineData("""{"meat":3}""", "[3,2,1]", "[meat, 3]", "3 2 1", 0)]
    [InlineData(null, null, "", "", 0)]
    [InlineData("meat", """[3,"two",1]""", "", "3", 2)]
    [InlineData("[1]", "{}", "", "", 2)]
    public void TheRecordIsParsedAsFarAsItCanBe(string? upgrades, string? stars, string parsedUpgrades, string parsedStars, int errors)
    {
        using var device = new HeadlessHost();
        device.Launch(_ =>
        {
            var record = new APIUserDataModel { UpgradeList = upgrades, LevelStarPassed = stars };
            Expect.All(
                Fact.Of("upgrades", parsedUpgrades, string.Join(' ', record.UpgradeListDict)),
                Fact.Of("stars", parsedStars, string.Join(' ', record.ListLevelStarPassed)));
            Assert.Equal(errors, device.Errors.Count);
            // The expected errors are taken out once counted, so that none is left on the device
            // when the launch ends.
            device.Errors.Clear();
        });
    }

    [Fact]
    public void ACardPostsItsChoiceOnce() => MapPlay.From(cakeLevel: 1, () => { }, player =>
    {
        List<object> choices = [];
        var card = player.OpenTemplate<UserProgressInfo>("older/ChooseProgress");
        Notifications.AddObserver(card, "OnChoiceAProgress", choice => choices.Add(choice.Data["type"]));
        player.Tap("CLOUD/Choose");
        // The second press must add nothing, or the choice would be handled twice.
        player.Tap("CLOUD/Choose");
        Assert.Equal(["CLOUD"], choices);
    });
}
