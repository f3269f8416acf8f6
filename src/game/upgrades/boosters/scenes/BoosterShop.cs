/*
 * Assembles the booster shop from interface nodes and wires its buttons to the components that do
 * the buying. Panel makes one BuyBosster, hands it to Card for each listed slot, and joins it to
 * the gem dialog and to the bubble from Information, so they all act on the same object. Popup
 * puts such a panel into a hidden window with coin and gem counters, run by a BoostShopController.
 */
namespace Mossbell.Game;

/// <summary>Builds the booster purchase panel, and the popup that holds one on the map.</summary>
public static class BoosterShop
{
    public static readonly Vec PanelSize = (1320, 640);

    /// <summary>
    /// Shelf slots by place on the panel, row by row. Each needs a shelf entry with a Booster,
    /// since Card reads its name.
    /// </summary>
    private static readonly int[] SlotsInOrder = [0, 1, 5, 2, 6, 7];
    private static readonly Vec CardSize = (424, 304);
    private static readonly Vec InfoButton = (-172, 112);

    public static SceneObject Popup()
    {
        var popup = Kit.Popup("BoosterShop", (1440, 900), Words.Of("BoosterShop.Boosters"), out var backdrop, out var close).Hidden().With(
                Kit.Counter("Coins", "coin", (-170, 312), 280, out var coins),
                Kit.Counter("Gems", "gem", (190, 312), 280, out var gems),
                Panel((0, -70), out _))
            .Add(new BoostShopController { imgBlack = backdrop, txtCoins = coins, txtGems = gems }, out var shop);
        close.OnClick(AudioManage.instance.PlayButtonClick);
        close.OnClick(shop.HideShop);
        close.OnClick(shop.closeButton);
        return popup;
    }

    /// <summary>Six cards in <see cref="PanelSize"/>, with their information bubble and the dialog that confirms a gem purchase.</summary>
    public static SceneObject Panel(Vec at, out BuyBosster panel)
    {
        // The click handlers capture this local, because a lambda cannot use an out parameter.
        var buyer = panel = new BuyBosster();
        // Columns are 444 apart and rows 322, centred on the panel: place 4, which is slot 6,
        // falls in the middle column and second row, at (0, -161).
        buyer.Cards = [.. SlotsInOrder.Select((slot, place) => Card(buyer, slot, (((place % 3) - 1) * (CardSize.X + 20), (0.5f - (place / 3)) * (CardSize.Y + 18))))];
        var dialog = Prompts.GemDialog(out var warning);
        (buyer._warning, warning._buyBosster) = (warning, buyer);
        // Information also sets buyer.PopupInfor, so the cards, bubble and warning are all in
        // place before buyer is added to the node.
        return Ui.Group("Boosters", at, PanelSize).With(buyer.Cards.Select(card => card.Well)).With(Information(buyer), dialog).Add(buyer);
    }

    private static BoosterCard Card(BuyBosster panel, int slot, Vec at)
    {
        var shelf = BoosterShelf.All[slot];
        // Slots from GemSlots on get no gem button: pack is null, and so is the card's BuyPack.
        var pack = slot >= BoosterShelf.GemSlots ? null
            : Kit.Button("Pack", $"{BuyBosster.PackGems}", (-118, -90), Tone.Choice, (156, 92), "gem").OnClick(() => panel.BuyBossterItem(slot))
                .With(Kit.Badge("Size", (58, 44), out var size).Set(_ => size.Text = $"x{Booster.PackSize}"));
        Kit.Well(shelf.Booster!.Name, at, CardSize).With(
            Ui.Picture("Frame", "results/popups/slot-mint", (-118, 52)),
            Kit.Icon("Icon", shelf.Icon, (-118, 58), 108).Its(out Image icon),
            Ui.Group("Info", InfoButton, (80, 80)).Pressable().OnClick(() => panel.ShowInforBoost(slot)).With(Ui.Picture("Icon", "results/popups/info")),
            Kit.Text("Name", "", (84, 84), (230, 96), 36).Its(out Label name),
            Kit.Text("Owned", "", (84, 2), (230, 44), 30).Tinted(Palette.Ink.Faded(0.75f)).Its(out Label owned),
            Kit.Text("Locked", "", (0, -88), (380, 80), 34).Tinted(Palette.Red).Its(out Label lockText),
            Kit.Button("Buy", "", (84, -90), Tone.Go, (226, 92), "coin").OnClick(() => panel.ClickBuyBoost(slot)).Its(out Button buy),
            pack);
        // The price label is found by its child name "Text" inside the buy button, so the two must
        // agree.
        return new BoosterCard
        {
            Shelf = shelf,
            Icon = icon,
            Name = name,
            Owned = owned,
            Price = buy.Node.Find("Text")!.Get<Label>(),
            LockText = lockText,
            Buy = buy,
            BuyPack = pack?.Get<Button>(),
        };
    }

    // The bubble grows out of the card's information button and lies over that card alone.
    private static SceneObject Information(BuyBosster panel)
    {
        var bubble = Ui.Group("Information").Hidden().With(
            Kit.Backdrop(out var backdrop).OnClick(panel.CloseInfor),
            Kit.Card("Card", default, CardSize).With(
                Kit.Icon("Icon", "gift", (-140, 86), 96).Its(out Image icon),
                Kit.Text("Name", "", (54, 86), (270, 96), 36).Tinted(Palette.Red).Its(out Label name),
                Kit.Text("Text", "", (0, -58), (372, 150), 30).Aligned(Side.Top).Its(out Label text)));
        // PlaceOf gives the positions of a card's information button and of the card itself, or
        // null when no card shows the slot. A card at (444, 161) gives (272, 273) and (444, 161).
        return bubble.Add(panel.PopupInfor = new UIPopupInfo
        {
            imgBlack = backdrop,
            imgIcon = icon,
            txtName = name,
            txtContent = text,
            PlaceOf = slot => panel.Cards.FirstOrDefault(card => card.Shelf == BoosterShelf.All[slot]) is { } card
                ? (card.Well.Position + InfoButton, card.Well.Position)
                : null,
        });
    }
}
