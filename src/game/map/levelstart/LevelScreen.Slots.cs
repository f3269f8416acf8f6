using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

// The four booster slots, in the order of Booster.BeforeLevel.
public partial class LevelScreen
{
    private const int NoBurnSlot = 0;
    private const int FastCookSlot = 1;
    private const int SlotCount = 4;

    public ModelBooster modelBoosterFire { get; set; } = null!;

    public ModelBooster modelBoosterTimer { get; set; } = null!;

    public ModelBooster modelBoosterPrice { get; set; } = null!;

    public ModelBooster modelBoosterFastCook { get; set; } = null!;

    /// <summary>Each slot's stock, less the one that is chosen.</summary>
    public Label[] txtNumBosster { get; set; } = [];

    /// <summary>Each slot's highlight.</summary>
    public SceneObject[] txtNumBosster_Liang { get; set; } = [];

    public SceneObject[] LstCheck { get; set; } = [];

    /// <summary>Told the bubble of a locked slot that is tapped.</summary>
    protected Action<int>? lockAction { get; set; }

    protected virtual Sprite OpenSlotPicture => Pictures.spriteUnlockBoostjiu;

    private ModelBooster[] Slots => [modelBoosterFire, modelBoosterTimer, modelBoosterPrice, modelBoosterFastCook];

    /// <summary>Reads the stock again and drops the choices.</summary>
    public void Update_Current()
    {
        ClearBoosters();
        isNofire = Is_ChallengeLevel;
        ShowObject();
    }

    /// <summary>Gives every open slot its look, and starts the star reveal.</summary>
    public void ShowObject()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (!IsLocked(slot))
            {
                ShowOpen(slot);
            }

            ShowChoice(slot);
        }

        // In a level this window stands in the lost popup, whose stars are this attempt's: none.
        _starEffect.ea = MossbellGame.IsOnMap ? LevelSetup.BestStars : 0;
        _starEffect.Node.SetActive(true);
    }

    public void Is_UnlockItem()
    {
        foreach (var slot in Enumerable.Range(0, SlotCount).Where(IsLocked))
        {
            OnShowLockItem(Slots[slot]);
        }
    }

    /// <summary>Shows boosters that have just been won, and keeps the choices.</summary>
    public void OnPropPriceText() => ShowObject();

    public void UsingBosster1() => TapSlot(0);

    public void UsingBosster2() => TapSlot(1);

    public void UsingBosster3() => TapSlot(2);

    public void UsingBosster4() => TapSlot(3);

    public void OnClickPlus() => AllUI.OpenShop(TAB_IAP.BOOST);

    public void TxtNumBosster_Liang_Show(int slot) => txtNumBosster_Liang[slot].SetActive(true);

    public void TxtNumBosster_Liang_Hide(int slot) => txtNumBosster_Liang[slot].SetActive(false);

    // The choices outlast a look at another tab, and so must their marks.
    protected override void OnEnable()
    {
        for (var slot = 0; slot < LstCheck.Length; slot++)
        {
            LstCheck[slot].SetActive(IsChosen(slot));
        }
    }

    protected override void OnDisable() => Array.ForEach(LstCheck, check => check.SetActive(false));

    // In a challenge level food never burns: that is the level's rule, and nothing to choose.
    private static bool IsRuledOut(int slot) => slot == NoBurnSlot && Is_ChallengeLevel;

    private static bool IsLocked(int slot) => IsRuledOut(slot) || !Booster.BeforeLevel[slot].IsUnlocked();

    private static bool IsChosen(int slot) => !IsRuledOut(slot) && Booster.BeforeLevel[slot].IsChosen;

    private static void SetLook(ModelBooster slot, Sprite background, bool locked)
    {
        slot.imgBG.Sprite = background;
        slot.imgBG.SetNativeSize();
        slot.imgLock.SetActive(locked);
        slot.imgIcon.SetActive(!locked);
        slot.imgQuanity.SetActive(!locked);
    }

    private void ShowOpen(int slot)
    {
        if (Booster.BeforeLevel[slot].Count > 0)
        {
            OnShowUnUseItem(Slots[slot]);
        }
        else
        {
            OnShowBuyItem(Slots[slot]);
        }
    }

    private void OnShowLockItem(ModelBooster slot)
    {
        SetLook(slot, Pictures.spriteLockBoost, locked: true);
        slot.txtUnlockLevel.Node.SetActive(!IsRuledOut(Array.IndexOf(Slots, slot)));
    }

    private void OnShowBuyItem(ModelBooster slot)
    {
        SetLook(slot, OpenSlotPicture, locked: false);
        slot.txtQuantity.Text = "+";
        slot.txtQuantity.Node.Parent!.SetActive(false);
        slot.imgPlus.Node.SetActive(true);
    }

    private void OnShowUnUseItem(ModelBooster slot)
    {
        SetLook(slot, OpenSlotPicture, locked: false);
        slot.txtQuantity.Node.Parent!.SetActive(true);
        slot.imgPlus.Node.SetActive(false);
    }

    private void ShowChoice(int slot)
    {
        var chosen = IsChosen(slot);
        txtNumBosster[slot].Text = $"{Booster.BeforeLevel[slot].Count - (chosen ? 1 : 0)}";
        txtNumBosster_Liang[slot].SetActive(chosen);
        LstCheck[slot].SetActive(chosen);
    }

    private void TapSlot(int slot)
    {
        if (IsRuledOut(slot))
        {
            return;
        }

        if (Slots[slot].imgLock.ActiveSelf)
        {
            lockAction?.Invoke((slot + 1) % SlotCount);
            return;
        }

        AudioManage.instance.PlayButtonClick();
        var booster = Booster.BeforeLevel[slot];
        if (booster.Count <= 0)
        {
            return;
        }

        booster.IsChosen = !booster.IsChosen;
        ShowChoice(slot);
        if (Recommend_Boost != slot + 1)
        {
            return;
        }

        if (booster.IsChosen)
        {
            hideRecommendBubble();
        }
        else if (booster.Count > 1 || slot == FastCookSlot)
        {
            Invoke(showRecommendBubble, RecommendDelay);
        }
    }
}
