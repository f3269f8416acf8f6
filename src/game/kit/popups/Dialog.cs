namespace Mossbell.Game;

/// <summary>Builds a small popup that tells or asks one thing: a picture, a "Message", and the buttons that are added to it. It starts hidden.</summary>
public sealed class Dialog
{
    public static readonly Words OhDear = Words.Of("Dialog.OhDear");
    public static readonly Words Ok = Words.Of("Dialog.Ok");
    public static readonly Words Yes = Words.Of("Dialog.Yes");
    public static readonly Words No = Words.Of("Dialog.No");

    /// <summary>The middle of the row of buttons, and the places of a pair.</summary>
    public static readonly Vec Middle = (0, -236), Left = (-190, -236), Right = (190, -236);

    private static readonly Vec Size = (920, 720);

    /// <param name="picture">Up to 240 high, about its own origin.</param>
    public Dialog(string name, Words title, SceneObject picture, Words message)
    {
        Node = Kit.Popup(name, Size, title, out var backdrop).Hidden().With(
            Ui.Group("Picture", (0, 148)).With(picture),
            Kit.Text("Message", message, (0, -72), (800, 176), 42).Its(out Label text));
        (Backdrop, Title, Message) = (backdrop, Node.Find("Title/Text")!.Get<Label>(), text);
    }

    public SceneObject Node { get; }

    public Image Backdrop { get; }

    public Label Title { get; }

    public Label Message { get; }

    public static SceneObject WorriedCat() => Ui.Picture("Cat", "prompts/cat/worried");

    /// <summary>For a dialog that opens with its parent, or as soon as it is placed.</summary>
    public SceneObject Shown() => Node.Set(node => node.SetActive(true));

    public Button AddButton(string name, Words text, Vec at, Tone tone = Tone.Go) => Add(Kit.Button(name, text, at, tone));

    public Button AddOk() => AddButton("OK", Ok, Middle);

    public (Button Yes, Button No) AddYesAndNo() => (AddButton("Yes", Yes, Right), AddButton("No", No, Left, Tone.Close));

    public Button AddClose() => Add(Kit.CloseButton((Size / 2) - (28, 28)));

    private Button Add(SceneObject button)
    {
        button.SetParent(Node);
        return button.Get<Button>();
    }
}
