/*
 * Builds the story's panels in code and returns them hidden. Each panel is a Dimmed wash with one
 * or two speaking sides on it. SideOf assembles a side from portraits, box, text and hint and
 * returns those parts as a TalkSide, from which the panel's component gets the labels and hints it
 * works on.
 */
namespace Mossbell.Game;

/// <summary>Lays out the dialogue box, and the story's panels that use it.</summary>
public static class DialogueScreens
{
    private static readonly Vec BoxSize = (1560, 260);

    public static SceneObject Story()
    {
        var lead = LeadSide("heroine", "man");
        var other = OtherSide("friend-1", "friend-2", "friend-3", "friend-4", "friend-5", "friend-6", "cat");
        // Hidden apart from the panel and handed over as FireworksLayer, so that showing the panel
        // does not by itself set them off.
        var fireworks = RoomEffects.Fireworks().Add(new FireworksAudio()).Hidden();
        return Dimmed("Story", 0.1f).Add(new Button()).With(fireworks, lead.Node, other.Node)
            .Add(new TaskTalkNew { Lead = lead, Other = other, FireworksLayer = fireworks }).Hidden();
    }

    public static SceneObject OlderBox()
    {
        var lead = LeadSide("heroine");
        return Dimmed("Older story", 0.15f).With(lead.Node).Add(new TaskTalk { talk_text = lead.Text }).Hidden();
    }

    public static SceneObject NewRestaurant()
    {
        var lead = LeadSide("heroine-glad");
        return Dimmed("New restaurant", 0.5f).With(
            RoomEffects.Fireworks(),
            Kit.Rays("Rays", (0, 130), 900),
            Ui.Picture("Sushi", "story/interface/sushi", (0, 90)).Add(new UIBubbleHandle()),
            Kit.Ribbon("Title", Words.Of("DialogueScreens.Title"), (0, 360), 760),
            lead.Node).Add(new NewRestaurant { this_text = lead.Text, Hint = lead.Hint }).Hidden();
    }

    public static SceneObject Dimmed(string name, float alpha) => Ui.Wash(name, Color.Hex(0x2b1a16).Faded(alpha)).Blocking();

    public static TalkSide LeadSide(params string[] portraits) => SideOf("Lead", -1, portraits);

    public static TalkSide OtherSide(params string[] portraits) => SideOf("Other", 1, portraits);

    private static TalkSide SideOf(string name, int side, string[] speakers)
    {
        // Only the first portrait starts active. The array keeps the order of the arguments, and
        // code that picks a portrait by number, as FirstGame does with Mood, relies on such an
        // order.
        SceneObject[] portraits = [.. speakers.Select((speaker, index) => Portrait(speaker, side).Set(portrait => portrait.SetActive(index == 0)))];
        // The middle of the box sits at 14 + 130 = 144, which leaves a gap of 14 beneath it. Side
        // is -1 for the lead and 1 for the other, so the lead's portrait stands at -540 and the
        // sprig, with its sign turned, at 700.
        var node = Ui.Group(name, (0, 14 + (BoxSize.Y / 2))).Anchored(Side.Bottom).With(portraits).With(
            Ui.Picture("Box", side < 0 ? "story/interface/box-lead" : "story/interface/box-other", default, BoxSize),
            Ui.Picture("Sprig", "story/interface/sprig", (-side * 700, 122)),
            Kit.Text("Line", "", (-14, 6), BoxSize - (200, 84), 46).Aligned(Side.Left).Its<Label>(out var text),
            Ui.Picture("Next", "story/interface/next", (700, -66)).Add(new BobUp()).Hidden().As(out var hint));
        return new TalkSide(node, text, hint, portraits);
    }

    /// <summary>
    /// The portrait's foot is at 130 - 12 = 118, which is 12 below the box's top edge. The box is
    /// added after the portraits and so covers that strip.
    /// </summary>
    private static SceneObject Portrait(string speaker, int side) =>
        LazyPicture.Build(speaker, "people/portraits/" + speaker, (side * 540, (BoxSize.Y / 2) - 12)).Pivoted(Side.Bottom).Add(new PortraitEntrance());
}
