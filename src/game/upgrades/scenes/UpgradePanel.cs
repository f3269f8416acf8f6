/*
 * Builds the card that shows one upgrade and hands its changeable parts to an InfoUpgrade
 * component, which also receives the clicks on Buy and Back. The card's lower half holds three
 * overlapping groups, Offer, Best and Locked. All three are left visible here, and InfoUpgrade
 * gets a reference to each. The three value rows inside Offer carry their own UpgradeValueRow,
 * which fills in the texts, icon and bar when its Show is called.
 */
namespace Mossbell.Game;

/// <summary>Lays out the panel on which an upgrade is shown and bought.</summary>
public static class UpgradePanel
{
    private static readonly ParticleStyle Burst = new("kit/sparks/star", "kit/sparks/sparkle")
    {
        Burst = 26,
        Speed = (260, 520),
        Size = (28, 56),
        Drag = 2,
        Life = (0.6f, 1),
        Spin = (-200, 200),
        Colors = [Palette.Gold, Palette.Orange, Palette.Pink, Palette.Mint],
    };

    /// <summary>
    /// Copies Burst and replaces four settings, so a change to the pictures, size, drag or spin
    /// above changes this one too. It has to stay below Burst, because static fields are set in the
    /// order they are written. The Burst inside the braces is the style's own setting, not the
    /// field.
    /// </summary>
    private static readonly ParticleStyle Sparkle = Burst with { Burst = 14, Speed = (120, 300), Life = (0.4f, 0.6f), Colors = [Palette.Gold] };

    public static SceneObject Build()
    {
        // Kept in an array because the same three objects are placed in the grid and searched for
        // their components below. Their order here is both the order on screen and the order of
        // ValueRows.
        SceneObject[] rows = [ValueRow("Value1"), ValueRow("Value2"), ValueRow("Value3")];
        var card = Kit.Card("Info", default, (590, 780)).Blocking().With(
            Ui.Picture("Stand", "upgrades/panel/stand", (0, 168)),
            Ui.Group("Frame", (0, 172), (270, 172)).Scaled(1.25f).With(Ui.Picture("Picture", null).Its(out Image picture)).Add(new AstrictImage()),
            Kit.Text("Name", "", (0, 332), (400, 70), 44).Its(out Label name),
            Ui.Group("Offer").As(out var offer).With(
                Ui.Group("Values", (0, -108)).With(rows).Add(new GridLayout((540, 94), columns: 1)),
                Kit.Counter("Price", "coin", (-140, -312), 220, out var coins).As(out var price),
                Kit.Counter("Gems", "gem", (-140, -236), 220, out _).Hidden().As(out var gems),
                Kit.Button("Buy", Words.Of("UpgradePanel.Buy"), (128, -314), Tone.Go, (280, 108)).As(out var buy)),
            Ui.Group("Best", (0, -312)).As(out var best).With(
                Ui.Picture("Crown", "upgrades/panel/crown", (-160, 4)),
                Kit.Outlined("Text", Words.Of("UpgradePanel.TopLevel"), (60, 0), (310, 80), 50).Tinted(Palette.Gold)),
            Ui.Group("Locked", (0, -110)).As(out var locked).With(
                Kit.Icon("Lock", "lock", default, 170),
                Kit.Text("Text", "", (0, -150), (500, 110), 42).Its(out Label lockText)),
            Kit.RoundButton("Back", "cross", (244, 336), Tone.Off, size: 80).As(out var close));
        // The two particle groups at the end are not added to the card; only this component holds
        // them. The gem counter's label is not kept, so the panel can reach that counter only as a
        // whole.
        var panel = new InfoUpgrade
        {
            ObjUnlock = offer,
            ValueRows = [.. rows.Select(row => row.Get<UpgradeValueRow>())],
            btnUpgrade = buy,
            price_game = price,
            ObjGems = gems,
            ObjBest = best,
            ObjClose = close,
            lockSp = locked,
            txtName = name,
            txtLock = lockText,
            txtCoins = coins,
            imgItem = picture,
            UpLv_Template = Ui.Group("Burst").Add(new Particles(Burst)),
            XingXing_Template = Ui.Group("Sparkle").Add(new Particles(Sparkle)),
        };
        // The handlers are methods of the panel, and the panel needs the finished parts, so the
        // clicks can only be connected after both exist.
        buy.OnClick(panel.OnClickUpgradeButton);
        close.OnClick(panel.HideBGInfo);
        return card.Add(panel);
    }

    /// <summary>
    /// Change and Final share the spot at x = 172, and UpgradeValueRow.SetProgress shows exactly
    /// one of them: Final at the top level or when the value no longer changes, Change otherwise.
    /// The same method fills the bar from 0 at level 1 to 1 at MaxLevel. Show picks the icon by the
    /// value's title, so the coin set here lasts only until then.
    /// </summary>
    private static SceneObject ValueRow(string name) => Kit.Well(name, default, (540, 88)).With(
            Kit.Icon("Icon", "coin", (-222, 0), 68).Its(out Image icon),
            Kit.Text("Title", "", (-50, 17), (250, 42), 30).Aligned(Side.Left).Its(out Label title),
            Kit.Bar("Level", (-50, -20), (250, 32), out var bar, "green"),
            Ui.Group("Change", (172, 0)).As(out var change).With(
                Kit.Text("Now", "", (-56, 0), (60, 56), 42).Its(out Label now),
                Ui.Picture("Arrow", "upgrades/panel/arrow"),
                Kit.Text("Next", "", (56, 0), (60, 56), 42).Tinted(Color.Hex(0x3a9440)).Its(out Label next)),
            Kit.Text("Final", "", (172, 0), (150, 56), 42).Its(out Label final))
        .Add(new UpgradeValueRow { ObjInfo = change, txtTitle = title, CurrentLabel = now, NextLabel = next, MaxLabel = final, imgType = icon, ProgressBar = bar });
}
