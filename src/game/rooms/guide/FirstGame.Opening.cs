/*
 * Plays the opening dialogue tap by tap and then hands over to the level stage.
 * StartOpeningDialogue binds Animal_add to the panel's button and says the first line, and
 * accepted taps go on through SetpTalk. Once step has reached the end of Opening, SetUpStage
 * rebinds the button to First_1.
 */
namespace Mossbell.Game;

// The opening dialogue, in which the first cat and dog arrive.
public sealed partial class FirstGame
{
    private const int LineOfThePets = 7;
    private const float PetsArrivalSeconds = 4.5f;

    // By speaker code.
    private static readonly string[] Speakers = [HeroineTag, "顾3", "顾5"];

    // In the order of the heroine's portraits.
    private enum Mood
    {
        Calm,
        Sad,
        Surprised,
        Glad,
    }

    /// <summary>1 once the dialogue has given way to the level stage.</summary>
    public int animal_1 { get; private set; }

    public void Animal_add()
    {
        AudioManage.instance.PlayButtonClick();
        if (!AsksForMore())
        {
            return;
        }

        // Opening has 15 lines, so step 14 is the last to speak. A tap at step 15 opens the level
        // stage, and animal_1 lets that happen once.
        if (step < Opening.Length)
        {
            SetpTalk();
        }
        else if (animal_1 == 0)
        {
            animal_1 = 1;
            SetUpStage(First_1, LevelLine);
        }
    }

    public void SetpTalk()
    {
        TakeTap();
        if (step == LineOfThePets && !GuideProgress.HasMetPets)
        {
            WelcomePets();
        }

        Say(Opening[step].Text, Isrole(step), leadPortrait: (int)MoodAt(step));
    }

    /// <summary>
    /// IndexOf gives -1 for a tag that is not in Speakers. Max lifts that to Heroine, so an
    /// unlisted speaker counts as her.
    /// </summary>
    public int Isrole(int num) => Math.Max(Heroine, Array.IndexOf(Speakers, TagOf(Opening[num].Text)));

    public void HideAllCus() => Other.HidePortraits();

    private static Mood MoodAt(int line) => line switch
    {
        1 or 10 => Mood.Surprised,
        5 or 6 => Mood.Sad,
        13 => Mood.Glad,
        _ => Mood.Calm,
    };

    private void StartOpeningDialogue()
    {
        PanelButton.Clicked = Animal_add;
        Backdrop.Alpha = Dimmed;
        ShowOnly(DialogueBox);
        SetpTalk();
    }

    private void WelcomePets()
    {
        GameTestSetting.OnLogEvent("第一次获得宠物start");
        TaskAward.INSTANCE.New_Animal(TaskReward.Cat, null, null, iscake: true, isNewAnimalPanle: true);
        TaskAward.INSTANCE.New_Animal(TaskReward.Dog, null, null, iscake: true, isNewAnimalPanle: true);
        GameTestSetting.OnLogEvent("第一次获得宠物end");
        // Stored before the wait, so a player who leaves now resumes at a later stage and is not
        // given the pets twice.
        GuideProgress.MeetPets();

        DialogueBox.SetActive(false);
        // With the button off for 4.5 seconds, no tap can move the dialogue on behind the hidden
        // box.
        PanelButton.Enabled = false;
        StartRoutine(GameManager.Delay(PetsArrivalSeconds, () =>
        {
            DialogueBox.SetActive(true);
            PanelButton.Enabled = true;
        }));
    }
}
