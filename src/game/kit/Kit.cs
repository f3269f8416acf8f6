namespace Mossbell.Game;

/// <summary>The parts that screens are made from. Icons are named as in content/art/kit/icons.svg, or by a full path.</summary>
public static class Kit
{
    public const string NappingCat = "results/popups/cat-napping";

    /// <summary>A button's face sits this far above its middle, because of its lip.</summary>
    private const float Lip = 6;

    /// <summary>Ink on paper. It wraps and shrinks to its box.</summary>
    public static SceneObject Text(string name, Words text, Vec at, Vec box, float size = 40) =>
        Ui.Group(name, at, box).Add(new Label { Text = text.Text, FontSize = size, Color = Palette.Ink });

    /// <summary>White with an ink outline, for use over pictures.</summary>
    public static SceneObject Outlined(string name, Words text, Vec at, Vec box, float size = 44) =>
        Ui.Group(name, at, box).Add(new Label { Text = text.Text, FontSize = size, Outline = Palette.Ink });

    public static SceneObject Aligned(this SceneObject text, Vec side) => text.Configure<Label>(label => label.Align = side);

    public static SceneObject Icon(string name, string icon, Vec at, float size) => Ui.Icon(name, IconPath(icon), at, (size, size));

    public static string IconPath(string icon) => icon.Contains('/') ? icon : "kit/icons/" + icon;

    /// <summary>The standard dark sheet behind a popup. It covers the window however its parent is scaled, and stops taps.</summary>
    public static SceneObject Backdrop(out Image image) =>
        Ui.Wash("Backdrop", Color.Hex(0x2b1a16).Faded(0.5f)).Blocking().Set(sheet => sheet.CoversScreen = true).Its(out image);

    /// <summary>A popup with children "Backdrop", "Panel", "Title" and "Close". Its content may come within 50 of the sides and 80 of the top.</summary>
    public static SceneObject Popup(string name, Vec size, Words title, out Image backdrop, out Button close) =>
        Popup(name, size, title, out backdrop).With(CloseButton((size / 2) - (28, 28)).Its(out close));

    /// <summary>A popup without a close button.</summary>
    public static SceneObject Popup(string name, Vec size, Words title, out Image backdrop) => Ui.Group(name, size: size).With(
        Backdrop(out backdrop),
        Panel("Panel", default, size),
        Ribbon("Title", title, (0, (size.Y / 2) - 12), MathF.Min(size.X - 170, 760)));

    /// <summary>Paper in a wooden frame.</summary>
    public static SceneObject Panel(string name, Vec at, Vec size) => Ui.Picture(name, "kit/frames/panel", at, size).Blocking();

    /// <summary>Outlined paper, for a cell or a speech bubble.</summary>
    public static SceneObject Card(string name, Vec at, Vec size) => Ui.Picture(name, "kit/frames/card", at, size);

    /// <summary>A sunken area on paper.</summary>
    public static SceneObject Well(string name, Vec at, Vec size) => Ui.Picture(name, "kit/frames/well", at, size);

    /// <summary>A speech bubble whose "Tail" points down.</summary>
    public static SceneObject Bubble(string name, Vec at, Vec size) =>
        Card(name, at, size).With(Ui.Picture("Tail", "kit/frames/tail", (0, -4)).Anchored(Side.Bottom));

    public static SceneObject Ribbon(string name, Words title, Vec at, float width) =>
        Ui.Picture(name, "kit/frames/ribbon", at, (width, 124)).With(
            Outlined("Text", title, (0, 14), (width - 160, 76), 54).Configure<Label>(label => label.Shadow = Palette.Ink));

    /// <summary>A chunky button with a child "Text" and, if one is named, an "Icon" before it. Handlers play their own sound.</summary>
    public static SceneObject Button(string name, Words text, Vec at, Tone tone = Tone.Go, Vec? size = null, string? icon = null)
    {
        var box = size ?? (340, 116);
        var iconSize = icon is null ? 0 : box.Y * 0.62f;
        return Ui.Picture(name, ButtonPicture(tone), at, box).Pressable().With(
            icon is null ? null : Icon("Icon", icon, (26 + ((iconSize - box.X) / 2), Lip), iconSize),
            Outlined("Text", text, (iconSize / 2, Lip), (box.X - iconSize - 64, box.Y - 34), MathF.Min(box.Y * 0.42f, 60)));
    }

    public static string ButtonPicture(Tone tone) => $"kit/frames/button-{tone.ToString().ToLowerInvariant()}";

    public static string RoundPicture(Tone tone) => $"kit/frames/round-{tone.ToString().ToLowerInvariant()}";

    /// <summary>A round button with a child "Icon".</summary>
    public static SceneObject RoundButton(string name, string icon, Vec at, Tone tone = Tone.Choice, float size = 108) =>
        Ui.Icon(name, RoundPicture(tone), at, (size, size * 1.04f)).Pressable().With(Icon("Icon", icon, (0, size * 0.04f), size * 0.58f));

    public static SceneObject CloseButton(Vec at) => RoundButton("Close", "cross", at, Tone.Close);

    /// <summary>Makes anything a button that answers a press with movement. Its own scale has to be 1.</summary>
    public static SceneObject Pressable(this SceneObject node) => node.Add(new Button()).Add(new UIButtonHandle());

    /// <summary>A tab with a child "Text"; <see cref="ShowTab"/> marks it as chosen or not.</summary>
    public static SceneObject Tab(string name, Words text, Vec at, Vec size) =>
        Ui.Picture(name, "kit/frames/tab-off", at, size).Pressable().With(Outlined("Text", text, (0, -2), size - (40, 28), 42));

    public static void ShowTab(SceneObject tab, bool chosen) => tab.Get<Image>().Sprite = Sprite.Load(chosen ? "kit/frames/tab-on" : "kit/frames/tab-off");

    /// <param name="color">"gold", "green" or "pink".</param>
    public static SceneObject Bar(string name, Vec at, Vec size, out Image fill, string color = "gold") =>
        Ui.Picture(name, "kit/frames/bar-track", at, size).With(Ui.Picture("Fill", $"kit/frames/bar-{color}").Filling(margin: 8).Its(out fill));

    /// <summary>A number on a paper pill, with an "Icon" over its left end.</summary>
    public static SceneObject Counter(string name, string icon, Vec at, float width, out Label count) =>
        Ui.Picture(name, "kit/frames/pill", at, (width, 76)).With(
            Icon("Icon", icon, (16 - (width / 2), 0), 100),
            Text("Count", "0", (24, 0), (width - 100, 56), 42).Its(out count));

    /// <summary>A small red count on the corner of something.</summary>
    public static SceneObject Badge(string name, Vec at, out Label count) =>
        Ui.Picture(name, "kit/frames/badge", at, (68, 54)).With(Outlined("Count", "0", default, (54, 40), 32).Its(out count));

    /// <summary>The red dot that says there is something new.</summary>
    public static SceneObject Dot(string name, Vec at) => Ui.Picture(name, "kit/frames/dot", at);

    /// <summary>Slowly turning light behind a reward.</summary>
    public static SceneObject Rays(string name, Vec at, float size) =>
        Ui.Picture(name, "kit/sparks/rays", at, (size, size)).Tinted(Palette.Gold).Add(new RotationImage { time = 14 });

    /// <summary>The pointing hand, with its fingertip at the position.</summary>
    public static SceneObject Hand(string name, Vec at) => Ui.Picture(name, "kit/icons/hand", at).Pivoted((0.31f, 0.95f)).Rotated(25);

    /// <summary>A clipped scroll view over a content object.</summary>
    public static SceneObject Scroller(string name, Vec at, Vec size, SceneObject content, bool vertical, out ScrollView view) =>
        Ui.Group(name, at, size).Clipping().With(content).Add(new ScrollView { Content = content, Vertical = vertical, Horizontal = !vertical }, out view);
}
