/*
 * Builds the bar of balances and connects it to a `Toolbar` component, which is given the labels
 * and the shortage popups. The tree is declared in one expression, whose `As`, `Its` and `out`
 * captures pick out the nodes that the toolbar needs. The clicks are bound only once the toolbar
 * exists, because they call its methods.
 */
namespace Mossbell.Game;

/// <summary>Lays out the map's stamina, coins and cans.</summary>
public static class MapTopBar
{
    /// <summary>The bar. Its coins, stamina and cans open the popups that say a balance is short, which the scene lays in front of everything.</summary>
    public static SceneObject Build(SceneObject noCoins, SceneObject noStamina, SceneObject noCans)
    {
        // `Points` and `Unlimited` share the stamina pill and overlap. `Unlimited` starts hidden,
        // and the toolbar gets both groups as separate views.
        var bar = Ui.Group("TopBar", (0, -60)).Anchored(Side.TopLeft).With(
            Pill("Stamina", 230, 370).As(out var stamina).With(
                Ui.Group("Points").As(out var points).With(
                    Kit.Icon("Icon", "stamina", (-170, 0), 100),
                    Kit.Text("Count", "0", (-88, 0), (84, 56), 42).Its(out Label count),
                    Ui.Picture("Chip", "kit/frames/patch", (42, 0), (150, 54)).Tinted(Palette.Wall),
                    Kit.Text("Countdown", "", (42, 0), (130, 50), 34).Its(out Label countdown)),
                Ui.Group("Unlimited").Hidden().As(out var unlimited).With(
                    Kit.Icon("Icon", "stamina-unlimited", (-166, 0), 100),
                    Kit.Text("Time", "", (8, 0), (220, 56), 42).Its(out Label unlimitedTime))),
            Pill("Coins", 630, 330).As(out var coins).With(
                Kit.Icon("Icon", "coin", (-150, 0), 100),
                Kit.Text("Count", "0", (0, 0), (190, 56), 42).Its(out Label gold)),
            Kit.Counter("Cans", "can", (955, 0), 220, out var cans));
        var toolbar = new Toolbar
        {
            StaminaView = points,
            UnlimitedView = unlimited,
            TiLi_Text = count,
            TiLi_RecoverText = countdown,
            tili_Immortal_text = unlimitedTime,
            Gold_Text = gold,
            Can_Text = cans,
            gold_NotEnough = noCoins,
            tili_NotEnough = noStamina,
            can_NotEnough = noCans,
        };
        // The whole pill takes the click, so a press needn't hit the plus sign.
        stamina.OnClick(toolbar.Open_Shop_TiLi);
        coins.OnClick(toolbar.Open_Shop_Gold);
        return bar.Add(toolbar);
    }

    /// <summary>
    /// The plus sign's place follows the pill's width, to stay at its right end: 370 / 2 - 28 puts
    /// it at 157 on the stamina pill, and 330 gives 137 on the coins.
    /// </summary>
    private static SceneObject Pill(string name, float x, float width) => Ui.Picture(name, "kit/frames/pill", (x, 0), (width, 76)).Pressable().With(
        Ui.Icon("More", Kit.RoundPicture(Tone.Go), ((width / 2) - 28, 0), (72, 74)).With(Kit.Icon("Plus", "plus", (0, 3), 44)));
}
