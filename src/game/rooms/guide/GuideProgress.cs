namespace Mossbell.Game;

/// <summary>How far a new player has come in the first-play guide.</summary>
public static class GuideProgress
{
    internal const string SkinKey = "FirstWin_New";
    internal const int SkinPicked = 1;
    internal const int Finished = 2;

    private const string PetsKey = "第一次_new";

    /// <summary>The opening dialogue has got as far as the first cat and dog.</summary>
    public static bool HasMetPets => Prefs.HasKey(PetsKey);

    public static bool IsTeachingLongPress => Prefs.GetInt(SkinKey) == SkinPicked;

    public static bool IsFinished => Prefs.GetInt(SkinKey) == Finished;

    public static void MeetPets() => Prefs.SetInt(PetsKey, 1);

    /// <summary>Notes that a skin was picked, and says whether it was the first ever.</summary>
    public static bool PickFirstSkin()
    {
        if (Prefs.HasKey(SkinKey))
        {
            return false;
        }

        Prefs.SetInt(SkinKey, SkinPicked);
        return true;
    }

    public static void Finish() => Prefs.SetInt(SkinKey, Finished);
}
