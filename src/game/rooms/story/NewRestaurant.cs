namespace Mossbell.Game;

/// <summary>The popup in which the heroine announces the sushi bar, under fireworks.</summary>
public sealed class NewRestaurant : Component
{
    private const float TypingSeconds = 1.5f;
    private const string DueKey = "NewRestaurantDue";

    private static readonly Words[] Lines =
    [
        Words.Of("NewRestaurant.Lines.WayToGoWe"),
        Words.Of("NewRestaurant.Lines.LetMeThinkHow"),
        Words.Of("NewRestaurant.Lines.ThereItIsLets"),
    ];

    /// <summary>The sushi bar has opened, and the player hasn't been told yet. Stored, because the map can be left in between.</summary>
    public static bool IsDue
    {
        get => Prefs.GetInt(DueKey) == 1;
        set => Prefs.SetInt(DueKey, value ? 1 : 0);
    }

    public required Label this_text { get; init; }

    /// <summary>The marker that invites the next tap.</summary>
    public required SceneObject Hint { get; init; }

    /// <summary>The last line that was typed to its end.</summary>
    public int step { get; private set; }

    public void New_CanTing()
    {
        var button = Node.Get<Button>();
        AudioManage.instance.PlayButtonClick();
        button.Enabled = false;
        if (step + 1 < Lines.Length)
        {
            Type(step + 1).Then(() => button.Enabled = true);
            return;
        }

        button.DestroyComponent();
        Node.SetActive(false);
    }

    protected override void OnStart()
    {
        IsDue = false;
        Node.Add(new FireworksAudio());
        Type(0).Then(() => Node.OnClick(New_CanTing));
    }

    private Tween Type(int line)
    {
        this_text.Text = "";
        Hint.SetActive(false);
        return this_text.TypeText(Lines[line].Text, TypingSeconds).Then(() =>
        {
            step = line;
            Hint.SetActive(true);
        });
    }
}
