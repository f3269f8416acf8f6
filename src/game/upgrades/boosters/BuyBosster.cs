namespace Mossbell.Game;

/// <summary>The booster purchase panel: one booster for coins, or a pack of some of them for gems.</summary>
public sealed class BuyBosster : Component
{
    public const int PackGems = 5;

    private static readonly Words OwnedAtFirst = Words.Of("BuyBosster.OwnedAtFirst");
    private static readonly Words OwnedAfterBuying = Words.Of("BuyBosster.OwnedAfterBuying");

    /// <summary>The panel that is showing.</summary>
    public static BuyBosster? Instance { get; private set; }

    public BoosterCard[] Cards { get; set; } = [];

    public UIPopupInfo PopupInfor { get; set; } = null!;

    public WarningManage _warning { get; set; } = null!;

    /// <summary>The label that counts the booster of a slot.</summary>
    public Label CountLabel(int slot) => Cards.First(card => card.Shelf == BoosterShelf.All[slot]).Owned;

    public void ClickBuyBoost(int typeBoost)
    {
        AudioManage.instance.PlayButtonClick();
        if (BoosterShelf.All.ElementAtOrDefault(typeBoost)?.Booster is { } booster && OnCheckBuyGem(booster))
        {
            Toolbar.AddGold(-booster.Price());
            booster.Count++;
            GameTestSetting.OnLogEvent(booster.PurchaseEvent);
            CountLabel(typeBoost).Text = $"{OwnedAfterBuying}{booster.Count}";
            Refresh();
        }

        LevelScreen.instance.IfAlive()?.Update_Current();
    }

    public void BuyBossterItem(int id)
    {
        AudioManage.instance.PlayButtonClick();
        var canPay = GameTestConstan.GetGem() >= PackGems;
        if (!canPay || id < BoosterShelf.GemSlots)
        {
            _warning.Node.SetActive(true);
            _warning.ID = canPay ? WarningManage.NoBurnPack + id : WarningManage.NoGems;
            _warning.ShowWarning();
        }
    }

    public void ShowInforBoost(int typeBoost)
    {
        AudioManage.instance.PlayButtonClick();
        PopupInfor.Node.SetActive(true);
        PopupInfor.ShowInforBoost(typeBoost);
    }

    public void CloseInfor()
    {
        AudioManage.instance.PlayButtonClick();
        PopupInfor.Node.SetActive(false);
    }

    public void OnUpdateNumboost() => WriteCounts(OwnedAfterBuying);

    /// <summary>Brings the balances and stocks that are on show up to date.</summary>
    public static void Refresh()
    {
        TopBarMap.Instance.IfAlive()?.UpdateCoinsGemEffect();
        ShopController.Instance.IfAlive()?.UpdateCoinGemShop(true);
        BoostShopController.Instance.IfAlive()?.UpdateCoinGemShop(true);
        LevelScreen.instance.IfAlive()?.OnPropPriceText();
    }

    protected override void OnEnable()
    {
        Instance = this;
        WriteCounts(OwnedAtFirst);
        foreach (var card in Cards)
        {
            var booster = card.Shelf.Booster!;
            var open = booster.IsUnlocked(booster.ShopUnlockKey);
            card.Icon.Sprite = Sprite.Load(open ? booster.Icon : "kit/icons/lock");
            card.Name.Text = Terms[card.Shelf.NameTerm];
            card.Price.Text = $"{booster.Price()}";
            // A locked booster can still be won, and one that is owned must be seen to be.
            card.Owned.Node.SetActive(open || booster.Count > 0);
            card.Buy.Node.SetActive(open);
            card.BuyPack?.Node.SetActive(open);
            card.LockText.Text = open ? "" : LockText(booster);
        }
    }

    protected override void OnDisable() => Instance = null;

    private static string LockText(Booster booster)
    {
        // The term ends in its own space, so every card reads alike.
        var level = booster.UnlockLevel();
        return new Words($"在第{level}关解锁", $"{Terms["Unlockatlevel"]}{level}", $"レベル{level}でアンロック").Text;
    }

    private static bool OnCheckBuyGem(Booster booster) => GoldNotEnough.CanPay(booster.Price());

    private void WriteCounts(Words prefix) => Array.ForEach(Cards, card => card.Owned.Text = $"{prefix}{Math.Max(0, card.Shelf.Booster!.Count)}");
}
