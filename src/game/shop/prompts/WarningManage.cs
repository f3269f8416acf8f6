/*
 * Asks one question at a time, chosen by ID, and acts on the answer. The opener sets ID and calls
 * ShowWarning, which picks the buttons and text and starts taking answers. btnYesClick then buys,
 * opens the shop, or turns the dialog into the one for missing gems. HideWarning ends the asking
 * before the dialog shrinks.
 */
namespace Mossbell.Game;

/// <summary>The dialog that confirms a purchase for gems, or says that gems are short. The opener activates it and sets its mode.</summary>
public sealed class WarningManage : DimmedPopup
{
    // The values of ID.
    public const int NoGems = 0;
    /// <summary>
    /// The three packs must stay consecutive and in the order of BoosterShelf.All, because BuyPack
    /// works out the shelf slot from them.
    /// </summary>
    public const int NoBurnPack = 1;
    public const int CookTimerPack = 2;
    public const int DoubleIncomePack = 3;
    public const int Heart = 5;
    public const int Information = 6;

    /// <summary>
    /// The price of a pack, and also the balance that is required before a heart can be bought.
    /// </summary>
    private const int Gems = BuyBosster.PackGems;

    private static readonly Words Owned = Words.Of("WarningManage.Owned");

    // The buttons stay live while the dialog shrinks, and a second Yes must not buy again.
    private bool _isAsking;

    public int ID { get; set; }

    public required Label txtTitle { get; init; }

    public required Label txtWarning { get; init; }

    public required Image ImgHeart { get; init; }

    public required SceneObject btnOK { get; init; }

    public required SceneObject btnYes { get; init; }

    public required SceneObject btnNo { get; init; }

    public BuyBosster? _buyBosster { get; set; }

    /// <summary>
    /// ID must be set first. For Information the message must be set too, because that mode keeps
    /// the text already there.
    /// </summary>
    public void ShowWarning()
    {
        _isAsking = true;
        btnOK.SetActive(ID == Information);
        btnYes.SetActive(ID != Information);
        btnNo.SetActive(ID != Information);
        ImgHeart.Node.SetActive(ID == Heart);
        (txtTitle.Text, txtWarning.Text) = ID switch
        {
            NoGems => ("Info", "You do not have enough gems. Do you want to buy more gems?"),
            Heart => ("Info", "Do you want to pay 5 gems for a heart?"),
            Information => ("Info", txtWarning.Text),
            _ => ("Warning", "Are you sure you want to buy this product!"),
        };
        Node.Position = Vec.Zero;
        OpenPopup();
    }

    public void HideWarning()
    {
        _isAsking = false;
        DismissPopup();
    }

    public void btnNoClick()
    {
        AudioManage.instance.PlayButtonClick();
        HideWarning();
    }

    public void btnYesClick()
    {
        AudioManage.instance.PlayButtonClick();
        switch (ID)
        {
            // Stands first so that it overrides every mode once the dialog has been answered.
            case var _ when !_isAsking:
                break;
            case NoGems:
                // The shop's videos pay gems, on the map as in a level.
                HideWarning();
                AllUI.OpenShop(TAB_IAP.GEM);
                break;
            // Checked before the gems, so a player with full hearts pays nothing and is not sent
            // to the shop.
            case Heart when GameTestConstan.GetHeart() >= GameTestConstan.maxHeart:
                HideWarning();
                break;
            // The condition covers all four modes. Too few gems switches the open dialog to
            // NoGems, and the next Yes leads to the shop.
            case NoBurnPack or CookTimerPack or DoubleIncomePack or Heart when GameTestConstan.GetGem() < Gems:
                ID = NoGems;
                ShowWarning();
                break;
            case NoBurnPack or CookTimerPack or DoubleIncomePack:
                BuyPack();
                break;
            case Heart:
                BuyHeart();
                break;
        }
    }

    private void BuyPack()
    {
        GameTestConstan.AddGem(-Gems, true);
        // The first pack gives slot 0, and DoubleIncomePack gives 3 - 1 = 2.
        var slot = ID - NoBurnPack;
        // The sum is stored in the booster and also kept in count, so the label shows the new
        // total.
        var count = BoosterShelf.All[slot].Booster!.Count += Booster.PackSize;
        _buyBosster?.CountLabel(slot).Text = $"{Owned}{count}";
        BuyBosster.Refresh();
        HideWarning();
    }

    private void BuyHeart()
    {
        TopBarMap.PayForHeart();
        HideWarning();
    }
}
