/*
 * Shows the reward for a milestone level in two steps and pays it at the end. The OK button calls
 * Reward, which opens the reward view, and ShowReward fills it 2.5 seconds later.
 * OnClickCloseButton then shrinks the popup and hands over Pay as the callback, so the reward is
 * paid at that point and not when it is shown. Pay destroys the node, so an instance serves for
 * one congratulation.
 */
using static Mossbell.Game.GameSupport.GameSupportTestUI;

namespace Mossbell.Game;

/// <summary>Congratulates on a milestone level with coins and gems, and notes that it has.</summary>
public sealed class UICongratulationHandle : DimmedPopup
{
    private const int rewardCoins = 500;
    private const int rewardGems = 5;
    private const float RevealSeconds = 2.5f;

    /// <summary>
    /// Maps a milestone level to the key that notes its congratulation. The keys don't follow one
    /// pattern, and changing one would lose the notes already stored under it.
    /// </summary>
    private static readonly Dictionary<int, string> ClaimedKeys = new()
    {
        [31] = "Congratulation1",
        [71] = "CongratulationRes2",
        [111] = "CongratulationRes3",
        [151] = "CongratulationRes4",
    };

    public required Button btnOK { get; init; }

    public required Label TextCoins { get; init; }

    public required Label TextGems { get; init; }

    public required SceneObject ObjReward { get; init; }

    public required SceneObject groupReward { get; init; }

    public required SceneObject groupcoin { get; init; }

    public required SceneObject groupGem { get; init; }

    public required Label txtRewardCoin { get; init; }

    public required Label txtRewardGem { get; init; }

    public required SceneObject btnClam { get; init; }

    public int idLevel { get; set; }

    public void Reward()
    {
        AudioManage.instance.PlayButtonClick();
        ObjReward.SetActive(true);
        Invoke(ShowReward, RevealSeconds);
    }

    public void ShowReward()
    {
        RewardMotion.Rise(groupReward, y: 90, swell: 1.4f);
        AudioManage.instance.PlayCongrat();
        ShowStepRewardAd();
    }

    public void ShowStepRewardAd()
    {
        (txtRewardCoin.Text, txtRewardGem.Text) = ($"+{rewardCoins}", $"+{rewardGems}");
        Array.ForEach([groupcoin, groupGem, btnClam], part => part.SetActive(true));
    }

    public void OnClickCloseButton()
    {
        // A second tap on the shrinking popup would pay again.
        Node.IgnoresTaps = true;
        OnSetAlphaImageTest(imgBlack, 0);
        PopupMotion.Shrink(Node, Pay);
    }

    protected override void OnStart()
    {
        btnOK.OnClick(Reward);
        (TextCoins.Text, TextGems.Text) = ($"{rewardCoins}", $"{rewardGems}");
    }

    protected override void OnEnable() => OpenPopup();

    private void Pay()
    {
        GameTestSetting.UpdateCoinGemEffect(rewardCoins, rewardGems);
        // Adding zero leaves the coins alone and makes the newer bar, if there is one, show the
        // current balance.
        Toolbar.INSTANCE.IfAlive()?.UpdateGold(0);
        // For level 31 this stores 1 under Congratulation1 unless the key exists; a level outside
        // the table leaves no note.
        if (ClaimedKeys.TryGetValue(idLevel, out var key) && !Prefs.HasKey(key))
        {
            Prefs.SetInt(key, 1);
        }

        Node.Destroy();
    }
}
