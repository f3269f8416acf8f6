namespace Mossbell.Game;

/// <summary>A gift that a visitor left: a booster or a can, with exactly one can in every five gifts.</summary>
public sealed class Garden_Gift : Component
{
    private const int GiftsACycle = 5;

    public string Key => "is" + Node.Name;

    public bool IsWaiting
    {
        get => Prefs.GetInt(Key) == 1;
        set => Prefs.SetInt(Key, value ? 1 : 0);
    }

    protected override void OnStart() => Node.OnClick(Receive_Award);

    /// <summary>Counts this gift. Until the cycle's can has come each gift has an even chance of it, and the last is sure of it.</summary>
    private static bool DrawCan()
    {
        var player = GameManager.Main;
        var isLast = ++player.guarantee_Can >= GiftsACycle;
        var isCan = player.is_guarantee_Can != 1 && (isLast || Rng.Range(0, 2) == 0);
        if (isLast)
        {
            (player.guarantee_Can, player.is_guarantee_Can) = (0, 0);
        }
        else if (isCan)
        {
            player.is_guarantee_Can = 1;
        }

        return isCan;
    }

    private static int Award_prop() => Rng.Pick(RewardKind.Boosters);

    private void Receive_Award()
    {
        IsWaiting = false;
        var isCan = DrawCan();
        var panel = AllUI.INSTANCE.Gift_Panle;
        panel.Get<GiftScript>().Create_GiftBag_(isCan ? RewardKind.Cans : Award_prop(), 1);
        panel.SetActive(true);
        Node.SetActive(false);
        GameTestSetting.OnLogEvent(isCan ? "领取花园礼盒_罐头" : "领取花园礼盒_道具");
    }
}
