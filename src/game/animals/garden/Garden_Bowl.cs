/*
 * Runs a feeding from the choice of food to the visitors' departure. Add_Food leads to Fill,
 * directly for the free feeding or through the advert's callback, and Fill stores the end time and
 * calls the visitors. Update_Down then compares that end with the clock on each update and, once
 * it has passed, hands over to Garden_Animal for gifts and farewell. The end and is_food are kept
 * in the store, so a feeding outlasts a restart.
 */
using System.Globalization;

namespace Mossbell.Game;

/// <summary>The garden's bowl: the choice of feeding, and the countdown until the food runs out.</summary>
public sealed class Garden_Bowl : Component
{
    /// <summary>The grams of food in a bag.</summary>
    public const int food_gold = 500;

    private const string EndPrefix = "food_Down";
    private const string FreeFeedingUsedKey = "food_downOne";
    private const int FreeSeconds = 20;
    private const int FewestHours = 2;
    private const int MostHours = 4;
    private const float PourSeconds = 1.5f;

    /// <summary>
    /// Starts at -1, which no running countdown can equal, so the first update writes the text.
    /// </summary>
    private long _secondsShown = -1;

    public required Button Button { get; init; }

    public required SceneObject hint { get; init; }

    public required Image food_Image { get; init; }

    /// <summary>The countdown. Its parent is its frame.</summary>
    public required Label food_Text { get; init; }

    public required SceneObject add_foodPlane { get; init; }

    public required Label WeightLabel { get; init; }

    public required SceneObject AdvertChoice { get; init; }

    public required SceneObject FreeChoice { get; init; }

    /// <summary>The end of the current feeding.</summary>
    public DateTime food_down
    {
        get => StoredEnd ?? Time.Now;
        set => StoredDates.WriteInts(EndPrefix, value);
    }

    /// <summary>1 from the start of a feeding until its end has been dealt with.</summary>
    public int is_food
    {
        get => Prefs.GetInt("is_food");
        set => Prefs.SetInt("is_food", value);
    }

    private static Garden_Animal Garden => Garden_Animal.Instance!;

    // None before the first feeding. A clock that ran ahead can't leave it further off than the longest feeding.
    private static DateTime? StoredEnd => StoredDates.ReadInts(EndPrefix, TimeSpan.FromHours(MostHours));

    public void Open_AddFood()
    {
        AudioManage.instance.PlayButtonClick();
        // A second call closes the panel again.
        add_foodPlane.SetActive(!add_foodPlane.ActiveSelf);
        WeightLabel.Text = food_gold.ToString(CultureInfo.InvariantCulture);
        FreeChoice.SetActive(!Prefs.HasKey(FreeFeedingUsedKey));
        AdvertChoice.SetActive(!FreeChoice.ActiveSelf);
    }

    public void Add_Food()
    {
        if (!Prefs.HasKey(FreeFeedingUsedKey))
        {
            Prefs.SetInt(FreeFeedingUsedKey, 1);
            Fill(TimeSpan.FromSeconds(FreeSeconds), "花园喂食_免费");
        }
        else
        {
            AdService.OfferVideo(FillAfterAdvert, "喂动物看广告");
        }
    }

    /// <summary>For developers: ends the feeding and forgets the collection and the gifts.</summary>
    public void Test_sss()
    {
        Prefs.DeleteKey(EndPrefix + "_Year");
        Pet_Save.Main.mainSavePet = new MainSavePet([]);
        for (var spot = 0; spot < Garden.allgift.Length; spot++)
        {
            Prefs.DeleteKey(Garden.allgift[spot].Key);
            Prefs.DeleteKey(Garden_Animal.OccupiedKey(spot));
        }

        for (var id = 0; id < Garden.allanimal_game.Length; id++)
        {
            // Without this, SetId would take the pets for already seen and not add them to the
            // emptied record.
            Prefs.DeleteKey(Pet_Save.SeenKey(id));
            Prefs.DeleteKey(Pet_Save.SparkledKey(id));
        }

        (GameManager.Main.is_guarantee_Can, GameManager.Main.guarantee_Can) = (0, 0);
    }

    protected override void OnUpdate() => Update_Down();

    private void Update_Down()
    {
        // With no stored end the subtraction gives null, which counts as an empty bowl.
        var remaining = (StoredEnd - Time.Now) ?? TimeSpan.Zero;
        var isFilled = remaining > TimeSpan.Zero;
        // The text is rewritten when the whole second changes, not on every update; 59.8 seconds
        // left counts as 59.
        if (isFilled && (long)remaining.TotalSeconds != _secondsShown)
        {
            _secondsShown = (long)remaining.TotalSeconds;
            food_Text.Text = ClockText.Hours((long)remaining.TotalSeconds);
        }
        else if (!isFilled && is_food == 1)
        {
            // Resetting the flag makes the farewell happen once a feeding. As the flag is stored,
            // a feeding that ran out while the game was closed is settled on the first update.
            is_food = 0;
            // Must come before Destroy_AllAnimal, which deletes the occupied keys that Show_Award
            // reads; Initialize_Gift then shows the gifts just marked.
            Garden.Show_Award();
            Garden.Initialize_Gift();
            Garden.Destroy_AllAnimal(isAtOnce: false);
        }

        ShowFilled(isFilled);
    }

    private void ShowFilled(bool isFilled)
    {
        food_Text.Node.Parent!.SetActive(isFilled);
        food_Image.Node.SetActive(isFilled);
        hint.SetActive(!isFilled);
        Button.Enabled = !isFilled;
    }

    /// <summary>
    /// The upper bound is exclusive, hence the + 1: the food lasts 2, 3 or 4 hours. MostHours also
    /// limits the end that StoredEnd reads, so a longer feeding needs it raised.
    /// </summary>
    private void FillAfterAdvert() => Fill(TimeSpan.FromHours(Rng.Range(FewestHours, MostHours + 1)), "花园喂食_看广告");

    private void Fill(TimeSpan lasts, string eventName)
    {
        AudioManage.instance.PlayBowlClick();
        add_foodPlane.SetActive(false);
        food_down = Time.Now + lasts;
        GameTestSetting.OnLogEvent(eventName);
        food_Image.FadeTo(1, PourSeconds).From(0);
        Garden.Create_Animal(isbowl: true);
        // Garden_Animal restores its visitors after a restart only while this is 1.
        is_food = 1;
        // Hides the hint and disables the button now instead of at the next update.
        Update_Down();
    }
}
