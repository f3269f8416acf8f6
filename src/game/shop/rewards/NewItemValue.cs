/*
 * Shows one reward and holds the routing that adds any reward to the player's stock. This_Value
 * shows and credits, so calling it twice pays twice; Show_Value has no such effect. Credit is
 * static and works without a cell, sending stamina and cans through the map's bar when one is
 * alive and straight to storage otherwise.
 */
namespace Mossbell.Game;

/// <summary>One reward on a gift panel: its picture and its count.</summary>
public sealed class NewItemValue : Component
{
    private static readonly Words Minutes = Words.Of("NewItemValue.Minutes");

    public required Image thisImage { get; init; }

    public required Label numberText { get; init; }

    /// <summary>The picture of each <see cref="RewardKind"/>.</summary>
    public required Sprite[] reception_Sprite { get; init; }

    public int type { get; private set; }

    public int count { get; private set; }

    /// <summary>Shows a reward and credits it.</summary>
    public void This_Value(int ima, int num)
    {
        (type, count) = (ima, num);
        if (ima != RewardKind.Retired)
        {
            ShowIcon(ima);
        }

        Credit(ima, num);
        // Five of a booster read X5 and minutes get their own suffix, while cans keep whatever
        // text the cell was laid out with.
        numberText.Text = ima switch
        {
            RewardKind.UnlimitedMinutes => $"{num}{Minutes}",
            RewardKind.Cans => numberText.Text,
            _ => $"X{num}",
        };
    }

    /// <summary>Shows a reward without crediting it.</summary>
    public void Show_Value(int ima, int num)
    {
        // Sets count but not type: ShowDouble works after this call, while type keeps its earlier
        // value.
        count = num;
        ShowIcon(ima);
        if (ima is not (RewardKind.UnlimitedMinutes or RewardKind.Cans))
        {
            numberText.Text = $"X{num}";
        }
    }

    public void ShowDouble() => numberText.Text = $"X{2 * count}";

    /// <summary>Credits a reward; on the map through its bar, which shows it too.</summary>
    public static void Credit(int kind, int amount)
    {
        // BoosterOf gives null for kinds that are not boosters, and the assignment is then
        // skipped. Boosters in turn match no case of the switch, so no kind is credited twice.
        RewardKind.BoosterOf(kind)?.Count += amount;
        var bar = Toolbar.INSTANCE.IfAlive();
        switch (kind)
        {
            case RewardKind.Coins:
                Toolbar.AddGold(amount);
                break;
            case RewardKind.Stamina when bar is not null:
                bar.UpdateTiLi(amount);
                break;
            case RewardKind.Stamina:
                GameManager.Main.TiLi += amount;
                break;
            case RewardKind.UnlimitedMinutes:
                GameManager.Main.Update_Tili_Immortal(amount);
                break;
            case RewardKind.Cans when bar is not null:
                bar.UpdateCan(amount);
                break;
            case RewardKind.Cans:
                Toolbar.StoreCans(amount);
                break;
        }
    }

    private void ShowIcon(int kind)
    {
        // A number outside the array leaves the current picture in place instead of throwing.
        if (reception_Sprite.ElementAtOrDefault(kind) is { } icon)
        {
            thisImage.Sprite = icon;
            thisImage.SetNativeSize();
        }
    }
}
