/*
 * Covers two prompts on the map: the dialog that sells for gems and the notice that cans are
 * short. The first test builds the dialog on the canvas, selects its mode and taps Yes twice, then
 * compares gems, boosters and hearts. The second raises the notice through the toolbar and follows
 * its button to the level window.
 */
namespace Mossbell.Tests;

public class PromptTests
{
    /// <summary>
    /// Both goods cost 5 gems, so 12 would pay twice and 7 left means one sale. Timer boosters come
    /// in threes and hearts singly. With 4 gems, with hearts already at 5 or with the unknown mode
    /// 4, nothing is taken or given.
    /// </summary>
    [Theory]
    [InlineData(WarningManage.CookTimerPack, 12, 0, 7, 3, 0)]
    [InlineData(WarningManage.CookTimerPack, 4, 0, 4, 0, 0)]
    [InlineData(WarningManage.Heart, 12, 3, 7, 0, 4)]
    [InlineData(WarningManage.Heart, 12, 5, 12, 0, 5)]
    [InlineData(WarningManage.Heart, 4, 3, 4, 0, 3)]
    [InlineData(4, 12, 0, 12, 0, 0)]
    public void TheGemDialogSellsOnceAndOnlyWhatCanBePaidAndHeld(int mode, int gems, int hearts, int gemsLeft, int boosters, int heartsAfter) => MapPlay.From(
        cakeLevel: 1,
        () =>
        {
            GameTestConstan.SetGem(gems);
            GameTestConstan.SetHeart(hearts);
        },
        player =>
        {
            player.Find("Canvas").With(Prompts.GemDialog(out var dialog));
            dialog.Node.SetActive(true);
            // The mode is set before ShowWarning, so that the dialog is drawn for it.
            dialog.ID = mode;
            dialog.ShowWarning();
            player.Wait(1);
            // Read once, so the second tap hits the same place even if the first closes the
            // dialog.
            var yes = dialog.btnYes.CanvasPosition;
            player.TapAt(yes);
            player.TapAt(yes);
            Expect.All(
                Fact.Of("gems", gemsLeft, GameTestConstan.GetGem()),
                Fact.Of("timer boosters", boosters, GameTestData.boostTestTimer),
                Fact.Of("hearts", heartsAfter, GameTestConstan.GetHeart()));
        });

    [Fact]
    public void TooFewCansLeadToTheLevels() => MapPlay.From(cakeLevel: 3, () => { }, player =>
    {
        Toolbar.INSTANCE.can_NotEnough.SetActive(true);
        player.Wait(1);
        Assert.Equal("あああ！缶詰が足りない！もっと欲しい？", player.Reads("NoCans/Message"));

        // The chosen level is 3 because the save was prepared with cake level 3.
        player.Open("NoCans/Yes");
        Assert.True(player.Sees("Level3/Chosen") && !player.Sees("NoCans"));
    }, language: "ja");
}
