using System.Runtime.CompilerServices;

namespace Mossbell.Game;

/// <summary>The player's values around the levels: stamina, cans, the renovation's counters, the pets. All live in the store.</summary>
public sealed class GameManager
{
    public const int TiLiMax = 10;

    // The values of IsChinese.
    public const int Chinese = 0;
    public const int English = 1;
    public const int Japanese = 2;

    private const string UnlimitedStaminaKey = "tili_Immortal";
    private const float WidestTablet = 1.7f;

    private GameManager()
    {
    }

    public static GameManager Main { get; } = new();

    /// <summary>The index by which three-language texts are picked. Every language but English and Japanese gets Chinese.</summary>
    public static int IsChinese => LanguageIndex(Device.Language);

    /// <summary>The index of <see cref="IsChinese"/> for a system language.</summary>
    public static int LanguageIndex(SystemLanguage language) => language switch
    {
        SystemLanguage.English => English,
        SystemLanguage.Japanese => Japanese,
        _ => Chinese,
    };

    /// <summary>For each step of floors 1 to 3, the ids + 1 of the tasks that it offers.</summary>
    public int[][] Task_array { get; } =
        Steps(1, 2, 1, 1, 1, 1, 1, 2, 1, 1, 1, 4, 2, 1, 1, 1, 1, 1, 1, 1, 2, 1, 1, 2, 1, 1, 4, 1, 1, 1, 1, 2, 1, 1, 1, 3, 3, 2, 2, 3, 1, 2, 2, 2);

    /// <summary>The same for the cake shop's floor.</summary>
    public int[][] TaskCake_array { get; } = Steps(1, 2, 1, 1, 1, 1, 1, 1, 1, 2, 1, 1, 1, 1, 1, 1, 1, 1, 1, 3, 1);

    /// <summary>Stamina.</summary>
    public int TiLi { get => Read(20); set => Write(value); }

    /// <summary>When unlimited stamina ends.</summary>
    public DateTime TiLi_Immortal { get => UnlimitedStaminaEnd ?? Time.Now; set => StoredDates.WriteInts(UnlimitedStaminaKey, value); }

    public bool HasUnlimitedStamina => UnlimitedStaminaEnd > Time.Now;

    public int Can { get => Read(); set => Write(value); }

    public int current_tasknum { get => Read(); set => Write(value); }

    public int currentCake_tasknum { get => Read(); set => Write(value); }

    /// <summary>The floor in work, less one.</summary>
    public int Current_Room { get => Read(-1); set => Write(value); }

    public int Current_Kitty { get => Read(); set => Write(value); }

    public int Current_Dog { get => Read(); set => Write(value); }

    public int Zero_shouji_SliderValue { get => Read(); set => Write(value); }

    public int One_shouji_SliderValue { get => Read(); set => Write(value); }

    public int Two_shouji_SliderValue { get => Read(); set => Write(value); }

    public int Three_shouji_SliderValue { get => Read(); set => Write(value); }

    /// <summary>The garden gifts opened in the present cycle of five.</summary>
    public int guarantee_Can { get => Read(); set => Write(value); }

    /// <summary>1 once that cycle has given its can.</summary>
    public int is_guarantee_Can { get => Read(); set => Write(value); }

    public static void OnCheckIPADDevice()
    {
        var ratio = (float)Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height);
        GameTestSetting.isSceneIPAD = ratio <= WidestTablet;
        GameTestSetting.isIphoneX = (!GameTestSetting.isSceneIPAD && (GameTestSetting.isIphoneX || ratio > 2))
            || Screen.SafeArea.Size != new Vec(Screen.Width, Screen.Height);
    }

    /// <summary>A routine that runs an action after some seconds of game time.</summary>
    public static IEnumerator<Wait> Delay(float time, Action? action)
    {
        yield return Wait.Seconds(time);
        action?.Invoke();
    }

    public static IEnumerator<Wait> Delay_Frame(Action? action)
    {
        yield return Wait.EndOfFrame;
        action?.Invoke();
    }

    /// <summary>True while the cake shop's floor still has tasks.</summary>
    public bool isWinCakeTask() => currentCake_tasknum != TaskCake_array.Length;

    /// <summary>Extends unlimited stamina by some minutes.</summary>
    public void Update_Tili_Immortal(int time) => TiLi_Immortal = (HasUnlimitedStamina ? TiLi_Immortal : Time.Now).AddMinutes(time);

    public void UpdateTiLi(int num)
    {
        if (num >= 0 || !HasUnlimitedStamina)
        {
            TiLi = Math.Min(TiLi + num, TiLiMax);
        }
    }

    /// <summary>Gives one random item on the map's gift panel.</summary>
    public void Award_prop()
    {
        AllUI.INSTANCE.ShowGift((Rng.Pick(RewardKind.Boosters), 1));
        LevelScreen.instance.IfAlive()?.OnPropPriceText();
    }

    // Grants add up without a bound, so an end however far off is bought time and stays.
    private static DateTime? UnlimitedStaminaEnd => StoredDates.ReadInts(UnlimitedStaminaKey);

    private static int Read(int fallback = 0, [CallerMemberName] string key = "") => Prefs.GetInt(key, fallback);

    private static void Write(int value, [CallerMemberName] string key = "") => Prefs.SetInt(key, value);

    // Tasks are offered in the order of their ids, so a step is given by how many it holds.
    private static int[][] Steps(params int[] sizes) => [.. sizes.Select((size, step) => Enumerable.Range(sizes[..step].Sum() + 1, size).ToArray())];
}
