using Mossbell.Game.TalkText;

namespace Mossbell.Game;

/// <summary>The story panel. Whenever it is shown it plays the row that belongs to the number of steps finished.</summary>
public sealed class TaskTalkNew() : TalkPanel("roleTalk")
{
    private const string ManTag = "男主";
    private const string DueKey = "StoryDue";
    private const int DueUnderFireworks = 2;

    // By speaker code.
    private static readonly string[] Speakers = [HeroineTag, "顾1", "顾2", "顾3", "顾4", "顾5", "顾6", "猫1"];

    public static int Row => GameManager.Main.currentCake_tasknum + GameManager.Main.current_tasknum;

    /// <summary>A finished step's scene hasn't been played to its end. Stored, because the game can be quit in between.</summary>
    public static bool IsDue => Prefs.GetInt(DueKey) != 0;

    public static bool IsDueUnderFireworks => Prefs.GetInt(DueKey) == DueUnderFireworks;

    public required SceneObject FireworksLayer { get; init; }

    public Label lead_TalkText => Lead.Text;

    public Label cusTalkText => Other.Text;

    public SceneObject lead_hint => Lead.Hint;

    public SceneObject cusTalk_hint => Other.Hint;

    /// <summary>The last speaker whose tag was known.</summary>
    public int role { get; private set; }

    public bool fireworks { get; set; }

    private static string[,] Table => Words.Pick(TalkValueText.cnDuiHua, TalkValueText.enDuiHua, TalkValueText.japDuiHua);

    /// <summary>Notes that the scene of the step just finished is on its way.</summary>
    public static void Owe(bool fireworks) => Prefs.SetInt(DueKey, fireworks ? DueUnderFireworks : 1);

    public void StepTalk()
    {
        TakeTap();
        if (step < TalkValueText.Columns && Row < Table.GetLength(0) && Table[Row, step] is { Length: > 0 } cell)
        {
            Say(cell, Is_Role(step), leadPortrait: SpeakerTag(step) == ManTag ? 1 : 0);
            return;
        }

        isWin = false;
        Log.Info("完成");
        Prefs.DeleteKey(DueKey);
        Node.SetActive(false);
        if (NewRestaurant.IsDue)
        {
            AllUI.INSTANCE.new_Restaurant.SetActive(true);
        }
    }

    /// <summary>The speaker of a line of the current row. Anyone without a code speaks from the heroine's side.</summary>
    public int Is_Role(int st) => Array.IndexOf(Speakers, SpeakerTag(st)) is >= 0 and var code ? role = code : Heroine;

    public void Cus_AllHide() => Other.HidePortraits();

    public void IsFireworks()
    {
        if (fireworks)
        {
            FireworksLayer.SetActive(true);
        }
    }

    protected override void OnStart() => Node.OnClick(() =>
    {
        if (AsksForMore())
        {
            StepTalk();
        }
    });

    protected override void OnEnable()
    {
        step = 0;
        StepTalk();
        IsFireworks();
    }

    private static string SpeakerTag(int line) => TagOf((IsEnglish ? TalkValueText.enDuiHua : TalkValueText.cnDuiHua)[Row, line]);
}
