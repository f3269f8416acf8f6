/*
 * Lays out the window that shows a level's goals, booster slots and play button before the level
 * begins, in one of three settings. Popup and ForReplay go through Framed, which adds the
 * backdrop, panel, title and close button, while BesideGrid builds its own rows of stars and cans.
 * Both routes meet in Content, which calls Goals and Slots for the shared middle part. The helpers
 * build nodes and also write them to the fields of the one LevelScreen passed through, and that
 * component joins the tree last, when the fields are filled.
 */
namespace Mossbell.Game;

/// <summary>Builds the level-start windows: as a popup, inside the lost popup, and beside the level grid.</summary>
public static class LevelStartWindow
{
    /// <summary>The room that the content takes, with the title's ribbon.</summary>
    public static readonly Vec Size = (820, 820);

    private const float SlotPitch = 174;
    private const float SlotY = -136;

    private static readonly Vec SlotSize = (144, 144);
    /// <summary>
    /// Measured from the slot's centre. The plus button's group is moved by the negative of this,
    /// back to the centre, and its pictures by this again: (54, -56) + (-54, 56) gives (0, 0) for
    /// the touch area, while the face stays at the corner.
    /// </summary>
    private static readonly Vec StockPlace = (54, -56);

    private static readonly Vec PetPlace = (-318, 452);
    /// <summary>
    /// Indexed by bubble, giving the slot that its tail points at. Bubbles 0 and 4 both point at
    /// slot 3, and bubbles 1 to 3 at slots 0 to 2, so a bubble's index isn't its slot's.
    /// </summary>
    private static readonly int[] SlotOfBubble = [3, 0, 1, 2, 3];
    private static readonly Vec[] StarPlaces = [(-140, 246), (0, 258), (140, 246)];

    /// <summary>The map's popup, which the play button and the trial event open.</summary>
    public static SceneObject Popup(SceneObject boosterShop) => Framed(new LevelScreen(), Kit.Backdrop(out var backdrop), backdrop, boosterShop).Hidden();

    /// <summary>The lost popup dims the level itself, so this window's backdrop has no picture.</summary>
    public static SceneObject ForReplay(out LevelScreen window) =>
        Framed(window = new LevelScreen(), Ui.Picture("Backdrop", null).Its(out Image backdrop), backdrop, boosterShop: null);

    /// <summary>The window that the level grid fills. It has no frame of its own.</summary>
    public static SceneObject BesideGrid(SceneObject boosterShop)
    {
        var window = new LevelScreenNew();
        var covers = StarPlaces.Select(place => Star("Cover", "star-socket", place)).ToArray();
        var cans = StarPlaces.Select(place => Kit.Icon("Can", "can", place + (34, -32), 72).With(Kit.Outlined("Count", "", (34, -20), (60, 40), 32))).ToArray();
        var title = Kit.Text("Title", "", (0, 352), (640, 70), 58);
        (window.stargame, window.can, window.Level) = (covers, cans, title.Get<Label>());
        // The parts are laid out for a room of 820 and shrunk as a whole, by 780 / 820 or about
        // 0.95, so the shared content needs no second set of places. The covers come after the
        // stars and so lie over them, place for place.
        return Ui.Group("LevelStart", size: Size).Scaled(LevelWindow.StartWindowSize.X / Size.X).With(
            title,
            Ui.Group("Stars").With(StarPlaces.Select(place => Star("Star", "star", place))).With(covers),
            StarReveal(window),
            Ui.Group("Cans").With(cans)).With(Content(window, boosterShop)).Add(window);
    }

    private static SceneObject Framed(LevelScreen window, SceneObject dimmer, Image backdrop, SceneObject? boosterShop)
    {
        // The panel is 20 taller than the room and 10 lower, so its top stays at 410 and only the
        // bottom edge moves, to -430. Cat and dog have the same place, so with both showing one
        // would cover the other.
        var body = Ui.Group("Body", (0, -40), Size).With(
            Kit.Panel("Panel", (0, -10), Size + (0, 20)).Its(out Image panel),
            Ui.Picture("Cat", "results/popups/cat-peeking", PetPlace).Scaled(0.72f).Rotated(8).As(out var cat),
            Ui.Picture("Dog", "results/popups/dog-peeking", PetPlace).Scaled(0.72f).Rotated(8).As(out var dog),
            Kit.Ribbon("Title", "", (0, (Size.Y / 2) - 12), 540).As(out var title),
            Ui.Group("Sockets").With(StarPlaces.Select(place => Star("Socket", "star-socket", place))),
            StarReveal(window));
        body.With(Content(window, boosterShop)).With(Kit.CloseButton((Size / 2) - (28, 28)).Its(out Button close).OnClick(window.CloseBtnClick));
        // The upgrade button stands in the corner where Content puts the shop button, so a window
        // gets one or the other: the shop button with a booster shop, this one without.
        if (boosterShop is null)
        {
            body.With(Kit.RoundButton("Upgrade", "results/popups/upgrade", (-290, -306), size: 116).OnClick(window.OnClickUpgrade).Its(out Button upgrade)
                .With(Kit.Outlined("Text", Words.Of("LevelStartWindow.Upgrade"), (0, -52), (160, 42), 30)));
            window.btnUpgrade = upgrade;
        }

        (window.PanelRight, window.imgBlack, window.panel, window.btnClose) = (body, backdrop, panel, close);
        (window.animal_cat, window.animal_dog, window.Level) = (cat, dog, title.Find("Text")!.Get<Label>());
        return Ui.Group("LevelStart").With(dimmer, body).Add(window);
    }

    /// <summary>
    /// Fills the window's fields for the shared part and returns its nodes in drawing order. The
    /// advice bubbles come last so that they lie over the goals and slots, and the shop's entry is
    /// null where there is no booster shop.
    /// </summary>
    private static SceneObject?[] Content(LevelScreen window, SceneObject? boosterShop)
    {
        var heading = Kit.Text("Heading", "", (0, -14), (520, 52), 38);
        var play = Ui.Picture("Play", Kit.ButtonPicture(Tone.Go), (0, -310), (380, 120)).Pressable().OnClick(window.ClickButton).With(
            Kit.Icon("Again", "replay", (-132, 6), 68),
            Kit.Outlined("Text", Words.Of("LevelStartWindow.Play"), (0, 6), (190, 76), 54));
        (window.BiaoYu, window.btnPlay) = (heading.Get<Label>(), play.Get<Button>());
        window.btnSprite = [Sprite.Load(Kit.ButtonPicture(Tone.Go)), Sprite.Load(Kit.ButtonPicture(Tone.Choice))];
        // Moving the pivot by as much as the tail keeps each card centred in the window. For slot
        // 3 the tail is at x = 261 and the pivot at 0.5 + 261 / 720, about 0.86, so the card still
        // spans -360 to 360.
        window.recommendBubble = [.. SlotOfBubble.Select(slot => Bubble("Advice", (SlotX(slot), SlotY + 90), (720, 92), SlotX(slot)))];
        var shop = boosterShop is null ? null : Kit.Icon("BuyBoosters", "map/buttons/shop", (-290, -296), 124).Pressable()
            .OnClick(AudioManage.instance.PlayButtonClick).OnClick(() => boosterShop.SetActive(true))
            .With(Kit.Outlined("Text", Words.Of("LevelStartWindow.Boosters"), (0, -52), (160, 42), 30));
        return [heading, Goals(window), Slots(window), play, shop, .. window.recommendBubble];
    }

    private static SceneObject Star(string name, string picture, Vec at) => Ui.Picture(name, $"results/popups/{picture}", at, (128, 123));

    /// <summary>
    /// Lays a second, hidden set of stars at the same places as the sockets, and hands them to the
    /// controller from left to right, which is the order it shows them in.
    /// </summary>
    private static SceneObject StarReveal(LevelScreen window)
    {
        var stars = StarPlaces.Select(place => Star("Earned", "star", place).Add(new ZoomStar()).With(Celebration.Sparkles(60)).Hidden()).ToArray();
        return Ui.Group("StarReveal").With(stars).Add(window._starEffect = new starFxController { starFX = stars, delay = 0.25f });
    }

    private static SceneObject Goals(LevelScreen window)
    {
        const float Pitch = LevelScreen.GoalPitch;
        var row = Ui.Group("Row").With(
            Ui.Group("Limit", (-Pitch, 0)).With(
                Kit.Icon("Icon", "clock", (-52, 0), 84).Its(out Image limitIcon),
                Kit.Text("Number", "", (52, 0), (112, 64), 50).Its(out Label limit)),
            Ui.Group("Goal", size: (220, 120)).As(out var goal).With(
                Kit.Icon("Icon", "coin", (-58, 0), 92).Its(out Image goalIcon),
                Kit.Text("Number", "", (50, 0), (116, 64), 50).Its(out Label number),
                Bubble("Info", (0, 68), (420, 112)).As(out var goalInfo)),
            Ui.Picture("Line", "kit/frames/patch", ((Pitch / 2) + 14, 0), (6, 90)).Tinted(Palette.Wood).As(out var line),
            Ui.Group("Rule", (Pitch, 0), (160, 120)).As(out var rule).With(
                Kit.Icon("Icon", "flame", default, 104).Its(out Image ruleIcon),
                Bubble("Info", (0, 68), (420, 112), tailX: 70).As(out var ruleInfo)));
        // Each handle gets its own bubble and the other's, so the two can be added only after the
        // whole row is built and both bubbles exist.
        goal.Add(new UIGoalHandle { InfoCurrent = goalInfo, InfoOther = ruleInfo });
        rule.Add(new UIGoalHandle { InfoCurrent = ruleInfo, InfoOther = goalInfo });
        (window.goal1Parent, window.imgGoal1, window.txtGoal1, window.info1) = (goal, goalIcon, number, goalInfo);
        (window.goal2Parent, window.imgGoal2, window.imgLine, window.info2) = (rule, ruleIcon, line, ruleInfo);
        (window.txtGoalBubble1, window.txtGoalBubble2) = (goalInfo[0].Get<Label>(), ruleInfo[0].Get<Label>());
        (window.imgTarget, window.txtTarget) = (limitIcon, limit);
        return Kit.Well("Goals", (0, 112), (720, 128)).With(row);
    }

    /// <summary>A hidden speech bubble whose tail ends over <paramref name="at"/>, and whose first child is its text.</summary>
    private static SceneObject Bubble(string name, Vec at, Vec size, float tailX = 0) =>
        Kit.Card(name, at, size).Pivoted((0.5f + (tailX / size.X), 0)).Hidden().With(
            Kit.Text("Text", "", (0, 4), size - (36, 18), 30).Anchored(Side.Center),
            Ui.Picture("Tail", "kit/frames/tail", (0, -4)));

    /// <summary>
    /// Centres four slots on zero: slots 0 to 3 come out at -261, -87, 87 and 261.
    /// </summary>
    private static float SlotX(int slot) => (slot - 1.5f) * SlotPitch;

    private static SceneObject Slots(LevelScreen window)
    {
        Action[] taps = [window.UsingBosster1, window.UsingBosster2, window.UsingBosster3, window.UsingBosster4];

        // Beside the grid a bubble tells the unlock level, so the padlock has its slot to itself.
        var lockY = window is LevelScreenNew ? 6 : 28;
        // Booster.BeforeLevel has to hold exactly four boosters: a fifth would run past the taps,
        // and with fewer the read of slots[3] below would fail. Its order matters too, as position
        // alone ties a booster to its tap and to its model field.
        var slots = Booster.BeforeLevel.Select((booster, slot) => Slot(booster, (SlotX(slot), SlotY), lockY, taps[slot], window.OnClickPlus)).ToArray();
        (window.modelBoosterFire, window.modelBoosterTimer) = (slots[0].Model, slots[1].Model);
        (window.modelBoosterPrice, window.modelBoosterFastCook) = (slots[2].Model, slots[3].Model);
        window.txtNumBosster = [.. slots.Select(slot => slot.Model.txtQuantity)];
        window.txtNumBosster_Liang = [.. slots.Select(slot => slot.Highlight)];
        window.LstCheck = [.. slots.Select(slot => slot.Check)];
        return Ui.Group("Slots").With(slots.Select(slot => slot.Model.imgBG.Node));
    }

    private static (ModelBooster Model, SceneObject Highlight, SceneObject Check) Slot(Booster booster, Vec at, float lockY, Action tap, Action buy)
    {
        Ui.Picture(booster.Name, "results/popups/slot-gold", at).Pressable().OnClick(tap).Its(out Image background).With(
            Ui.Picture("Chosen", "results/popups/slot-chosen").Hidden().As(out var highlight),
            Kit.Icon("Icon", booster.Icon, (0, 6), 108).As(out var icon),
            Ui.Group("Lock").Hidden().As(out var padlock).With(
                Kit.Icon("Padlock", "lock", (0, lockY), 76),
                Kit.Text("Level", "", (0, -34), (124, 54), 23).Its(out Label unlockLevel)),
            Ui.Group("Stock", StockPlace).As(out var stock).With(
                Kit.Badge("Badge", default, out var count),

                // A slot with nothing to choose looks as pressable as the others, so the whole of it buys.
                Ui.Group("Plus", -StockPlace, SlotSize).Pressable().OnClick(buy).Its(out Button plus).With(
                    Kit.Icon("Face", Kit.RoundPicture(Tone.Go), StockPlace, 66),
                    Kit.Icon("Icon", "plus", StockPlace + (0, 2), 40))),
            Kit.Icon("Check", "check", (52, 58), 64).Hidden().As(out var check));
        var model = new ModelBooster
        {
            imgBG = background,
            imgIcon = icon,
            imgLock = padlock,
            imgQuanity = stock,
            imgPlus = plus,
            txtQuantity = count,
            txtUnlockLevel = unlockLevel,
        };
        return (model, highlight, check);
    }
}
