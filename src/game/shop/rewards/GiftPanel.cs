/*
 * Assembles the node tree of a gift panel and writes its parts into the GiftBox component that
 * drives it. The general Build leaves the buttons unbound; the overload for GiftScript calls it
 * and then binds claim and double. A second button has to exist before the call, because its
 * presence decides the layout.
 */
namespace Mossbell.Game;

/// <summary>Lays out a gift panel, for the map, the shop and the wheel.</summary>
public static class GiftPanel
{
    private static readonly Vec CellSize = (200, 260);

    /// <summary>
    /// Used for the ring, which loops while the box is shut, until Gift_Event deactivates it.
    /// </summary>
    private static readonly ParticleStyle Twinkle = new("kit/sparks/sparkle")
    {
        Loops = true,
        Rate = 26,
        Area = (520, 480),
        Speed = (10, 60),
        Size = (30, 64),
        Colors = [Palette.Gold, Color.White],
    };

    /// <summary>
    /// Used for the roll: a single burst, played when the box opens.
    /// </summary>
    private static readonly ParticleStyle Confetti = new("kit/sparks/confetti", "kit/sparks/star")
    {
        Burst = 70,
        Speed = (500, 1500),
        Direction = (10, 170),
        Size = (24, 46),
        Life = (1.1f, 1.9f),
        Gravity = 1100,
        Drag = 1.2f,
        Spin = (-360, 360),
        Colors = [Palette.Gold, Palette.Pink, Palette.Mint, Palette.Blue, Palette.Red],
    };

    /// <summary>A hidden panel with a <see cref="GiftScript"/>.</summary>
    /// <param name="canDouble">Whether a video can double the gift.</param>
    public static SceneObject Build(bool canDouble = true)
    {
        // DoubleBtn can be set only during initialisation, so the button is made before the panel.
        // When it is null, nothing below binds it.
        var gift = new GiftScript { DoubleBtn = canDouble ? DoubleButton() : null };
        var panel = Build("Gift", gift, gift.DoubleBtn);
        // Btn is assigned inside Build, so the click can't be bound any earlier.
        gift.Btn.OnClick(gift.Acquire);
        gift.DoubleBtn?.OnClick(gift.DoubleAcquire);
        return panel;
    }

    public static SceneObject DoubleButton() => Kit.Button("Double", Words.Of("GiftPanel.Double"), (210, -300), Tone.Video, (380, 116), "video");

    /// <summary>A hidden panel for any kind of gift box, whose buttons are still to be bound.</summary>
    public static SceneObject Build(string name, GiftBox gift, SceneObject? twice)
    {
        // With a second button, claim stands at x -210, mirroring the double button at 210;
        // without one it is centred at 0. Ribbon and claim are built with empty text, because
        // GiftBox writes their labels when the panel is enabled.
        var panel = Ui.Sheet(name).Hidden().With(
            Kit.Backdrop(out var backdrop),
            Ui.Figure("Box", "rewards/box", (0, -190)).Its(out Skeleton box).As(out var boxPart),
            Ui.Group("Content").As(out var content).With(
                Ui.Picture("Light", "kit/sparks/rays", default, (900, 900)).Tinted(Color.Hex(0xfff0b8)).As(out var light),
                Kit.Ribbon("Title", "", (0, 290), 760).As(out var title),
                Ui.Group("Rewards").Add(new GridLayout(CellSize + (20, 0))).As(out var cells),
                Kit.Button("Claim", "", (twice is null ? 0 : -210, -300), Tone.Go, (380, 116)).As(out var claim),
                twice),
            Ui.Group("Twinkle").Add(new Particles(Twinkle), out var ring),
            Ui.Group("Confetti").Add(new Particles(Confetti), out var roll));
        backdrop.Alpha = 0.75f;
        (gift.BoxPart, gift.gift, gift.ring, gift.roll) = (boxPart, box, ring, roll);
        (gift.ContentPart, gift.light_spin, gift.Create_item_pos, gift.item_Prefabs) = (content, light, cells, Cell());
        (gift.title, gift.Btn, gift.btn) = (title.GetAll<Label>().First(), claim, claim.GetAll<Label>().First());
        // Added after the parts are assigned, since the component's start-up code reads them:
        // GiftScript.OnCreate, for one, takes Btn.X.
        return panel.Add(gift);
    }

    /// <summary>A card with a <see cref="NewItemValue"/>.</summary>
    public static SceneObject Cell() => Kit.Card("Reward", default, CellSize).With(
            Ui.Picture("Icon", "rewards/icons/kind-3", (0, 34)).Scaled(0.92f).Its(out Image icon),
            Kit.Text("Count", "X1", (0, -82), (180, 60), 46).Configure<Label>(label => label.Wraps = false).Its(out Label count))
        .Add(new NewItemValue
        {
            thisImage = icon,
            numberText = count,
            reception_Sprite = [.. Enumerable.Range(0, RewardKind.Cans + 1).Select(kind => Sprite.Load($"rewards/icons/kind-{kind}"))],
        });
}
