/*
 * Builds the task panel: a progress bar and gift above, a shelf of task cards below, and a preview
 * of the floor's gift. Build lays everything out and passes the parts to TaskScript, which fills
 * in the texts and entries. The two card templates share one layout and differ only in the
 * component that drives them, and both are handed over without being placed in the panel.
 */
namespace Mossbell.Game;

/// <summary>Lays out the task panel: the floor's slider over a row of task cards.</summary>
public static class TaskPanelScreen
{
    private static readonly Vec PanelSize = (1320, 860);
    /// <summary>
    /// With the grid's gap of 14 a card takes 298 units, so four of them, 1192 wide, fit on the
    /// 1224 wide shelf.
    /// </summary>
    private static readonly Vec CardSize = (284, 490);

    // The restaurant that comes with each floor's gift.
    private static readonly Words[] NextShops =
    [
        Words.Of("TaskPanelScreen.NextShops.TheBurgerShopOpens"),
        Words.Of("TaskPanelScreen.NextShops.TheSushiBarOpens"),
        Words.Of("TaskPanelScreen.NextShops.ThePizzaShopOpens"),
    ];

    public static SceneObject Build(SceneObject talk)
    {
        // One preview per entry of NextShops, in the same order. The card parents them all, and
        // TaskScript gets the same objects as an array to tell them apart by index.
        SceneObject[] previews = [.. NextShops.Select(GiftPreview)];
        var body = Kit.Popup("Body", PanelSize, "", out _, out var exit).With(
            Kit.Text("Room", "", (-490, 262), (220, 70), 50).Its<Label>(out var room),
            Kit.Bar("Progress", (-70, 262), (600, 64), out var fill, "green").Add(new Slider { FillImage = fill }, out var slider).With(
                Kit.Outlined("Points", "", default, (200, 52), 38).Its<Label>(out var points)),
            Kit.Icon("Gift", "gift", (250, 270), 124).Pressable().As(out var gift),
            Kit.Counter("Cans", "can", (480, 262), 210, out var cans).As(out var counter),
            Kit.Well("Shelf", (0, -94), (1224, 560)).With(PawPrints()).With(
                AllDoneNote().Hidden().As(out var allDone),
                Ui.Group("Entries").Add(new GridLayout(CardSize + (14, 0))).As(out var entries)),
            Kit.Card("Gift preview", (250, 92), (480, 210)).With(Ui.Picture("Tail", "kit/frames/tail", (0, 116)).Rotated(180)).With(previews)
                .As(out var preview));

        // The title label is looked up by its path inside the popup, "Title/Text", and the
        // counter's icon by "Icon". Renaming those children in Kit would leave a null here that
        // only shows up at run time.
        var panel = Ui.Sheet("Tasks").With(body).Add(
            new TaskScript
            {
                Body = body,
                to_do = body.Find("Title/Text")!.Get<Label>(),
                room_name = room,
                exit_btn = exit,
                shouji_Slider = slider,
                SliderText = points,
                create_ThisTask = entries,
                ThisTask_Template = Card<ThisTask>(),
                ThisTaskCake_Template = Card<ThisTaskCake>(),
                AllDoneNote = allDone,
                taskTalk = talk,
                can_Template = Kit.Icon("Flying can", "can", default, 140),
                can_text = cans,
                can_icon = counter.Find("Icon")!,
                gift_box = gift,
                gift_Preview_game = preview,
                gift_Preview = previews,
            },
            out var tasks);
        exit.OnClick(tasks.Task_Hide);
        // Both handlers run on a press of the gift: the click sound, then the preview. The preview
        // card calls the same Gift_Preview method, but without the sound. The audio singleton is
        // read inside the lambda, so it need not exist while the panel is being built.
        gift.OnClick(() => AudioManage.instance.PlayButtonClick()).OnClick(tasks.Gift_Preview);
        preview.OnClick(tasks.Gift_Preview);
        return panel.HiddenButCreated();
    }

    /// <summary>
    /// The icon, name, cost and button caption are left empty, since they belong to the task that a
    /// card will show. The new() constraint lets the method create the entry itself and set the
    /// shared TaskEntry members on it.
    /// </summary>
    private static SceneObject Card<T>()
        where T : TaskEntry, new() => Kit.Card("Task", default, CardSize).With(
            Ui.Picture("Mat", "kit/frames/patch", (0, 136), (244, 180)).Tinted(Color.Hex(0xe2f3ec)),
            Ui.Icon("Icon", null, (0, 136), (168, 168)).Its<Image>(out var icon),
            Kit.Text("Name", "", (0, -8), (250, 92), 33).Its<Label>(out var name),
            Kit.Icon("Can", "can", (-32, -92), 64),
            Kit.Text("Cost", "", (36, -92), (60, 60), 48).Its<Label>(out var cost),
            Kit.Button("Pay", "", (0, -178), Tone.Go, (236, 96)).As(out var pay))
        .Add(new T { icon = icon, name_ = name, can = cost, PayButton = pay.Get<Button>(), action_new = pay.Find("Text")!.Get<Label>() });

    /// <summary>
    /// The amount is written into the text once, from TaskScript.FloorGiftCoins, so every floor's
    /// preview shows the same number of coins; only the shop differs.
    /// </summary>
    private static SceneObject GiftPreview(Words shop) => Ui.Group("Preview").With(
        Kit.Icon("Coins", "coin", (-70, 44), 84),
        Kit.Text("Amount", $"X{TaskScript.FloorGiftCoins}", (56, 44), (150, 64), 48),
        Kit.Text("Shop", shop, (0, -40), (430, 64), 34));

    /// <summary>
    /// Shares the shelf with the entries and starts hidden; TaskScript holds it as AllDoneNote.
    /// </summary>
    private static SceneObject AllDoneNote() => Ui.Group("All done").With(
        Kit.Rays("Rays", (0, 30), 500),
        Ui.Figure("Heroine", "people/heroine", (-100, -165), plays: "chenggong").Scaled(0.47f),
        Ui.Figure("Cat", "title/cat", (140, -165), plays: "wave").Scaled(0.7f),
        Kit.Text("Text", Words.Of("TaskPanelScreen.TheWholeBuildingIs"), (0, -222), (1000, 80), 52));

    /// <summary>
    /// A track that climbs from left to right: each print goes 100 across and 34 up, and every odd
    /// one is raised by 64 more, like left and right feet. Prints 0, 1 and 2 stand at (-550, -190),
    /// (-450, -92) and (-350, -122).
    /// </summary>
    private static IEnumerable<SceneObject> PawPrints() => Enumerable.Range(0, 12).Select(print =>
        Ui.Picture("Paw", "story/interface/paw", (-550 + (100 * print), -190 + (34 * print) + (print % 2 * 64))).Rotated(-70).Tinted(Color.Hex(0xf3d8ab)));
}
