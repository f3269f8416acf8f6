using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>Writes the chosen level's limit, rule and thresholds to the blackboard, for a first try and for a replay alike.</summary>
public static class LevelSetup
{
    /// <summary>The sushi level whose menu the trial levels borrow.</summary>
    public const int TrialMenuLevel = 30;

    private const int ChallengeInterval = 8;
    private const float TrialPatience = 60;
    private const float ChallengePatience = 5;
    private const float PresetComboTime = 4;

    private static readonly Preset Challenge = new(40, 2, 150, 200, 250);

    private static readonly Preset[] Trials = [new(8, 1, 70, 80, 90), new(10, 4, 12, 15, 17), new(15, 3, 13, 14, 15), new(95, 2, 300, 350, 400)];

    public static int TrialCount => Trials.Length;

    public static bool IsTrial => Is_ExperienceLevel && IDRestaurant == Restaurant.Sushi;

    /// <summary>The number under which the level counts: a trial level has its own.</summary>
    public static int PlayedNumber => IsTrial ? tiYna_current_level : CurrentLevel;

    /// <summary>Such as "Level 2-17". A trial level has its own number, and isn't the sushi level whose menu it borrows.</summary>
    public static string Name =>
        Is_ExperienceLevel ? $"{Words.Of("LevelSetup.TrialLevel")}{tiYna_current_level}"
        : $"{Words.Of("LevelSetup.Level")}{IDRestaurant + 1}-{CurrentLevel}";

    public static string Title => Is_ChallengeLevel ? Words.Of("LevelSetup.ChallengeLevel").Text : Name;

    /// <summary>The stars that the window shows. A trial level has none of its own: those under its number are the sushi level's.</summary>
    public static int BestStars => IsTrial ? 0 : LevelManager.StarsOf(CurrentLevel);

    /// <summary>Decides whether the chosen level is a challenge, and with that which machines it is played with.</summary>
    public static void DecideKind()
    {
        Is_ChallengeLevel = !Is_ExperienceLevel && IDRestaurant != Restaurant.Cake && CurrentLevel > ChallengeInterval && CurrentLevel % ChallengeInterval == 0;
        SetMachines();
    }

    /// <summary>The machines that the level is played with: those bought, or the best in a challenge or a trial.</summary>
    public static void SetMachines()
    {
        if (IDRestaurant == Restaurant.Burger)
        {
            Machine_Fried_Up_Real = InForce(Machine_Fried_Up);
            Machine_Coffee_Up_Real = InForce(Machine_Coffee_Up);
        }
        else if (IDRestaurant == Restaurant.Sushi)
        {
            Machine_Yupian_Up_Real = InForce(Machine_Yupian_Up);
            Machine_Tea_Up_Real = InForce(Machine_Tea_Up);
        }

        static int InForce(int bought) => Is_ChallengeLevel || Is_ExperienceLevel ? UpgradeItem.MaxLevel : bought;
    }

    /// <summary>Loads the parameters afresh. Patience comes out doubled if its booster is chosen.</summary>
    public static void LoadParameters()
    {
        if (Is_ExperienceLevel)
        {
            IDRestaurant = Restaurant.Sushi;
            Num_Levels_Sushi = TrialMenuLevel;
            Apply(Trials.ElementAtOrDefault(tiYna_current_level - 1), TrialPatience);
        }
        else if (Is_ChallengeLevel)
        {
            Apply(Challenge, ChallengePatience);
        }
        else
        {
            ConnectDB.LoadInfoGameplay(ConnectDB.LevelTable(IDRestaurant), CurrentLevel);
        }
    }

    private static void Apply(Preset? preset, float patience)
    {
        if (preset is not null)
        {
            (CUS_NUM, Type_Level, STAR1, STAR2, STAR3) = preset;
        }

        TIME_CUS = isUsingPatient ? patience * 2 : patience;
        Time_Combo = PresetComboTime;
        Recommend_Boost = 0;
    }

    private sealed record Preset(int Limit, int Rule, int OneStar, int TwoStars, int ThreeStars);
}
