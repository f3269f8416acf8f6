/*
 * Draws the level grid of the restaurant in GameTestSetting.IDRestaurant and grants a gift for
 * each further ten stars. Init is the way in: it reads the newest open level, refills the buttons
 * and the star total, scrolls, selects that level and then updates the gift bar. The order
 * matters, since the selection needs all_Level filled and the gift bar needs starSum. Selecting a
 * level also fills the level-start window, through ThisLevel.
 */
namespace Mossbell.Game;

/// <summary>The grid of the current restaurant's levels, and the gift that every ten stars earn.</summary>
public sealed class LevelManager : Component
{
    public const int Columns = 3;
    public const float RowHeight = 178;

    private const int StarsPerGift = 10;

    /// <summary>
    /// True from the start of the shake until the gift is granted, so that another Init in between
    /// cannot grant it twice.
    /// </summary>
    private bool _isOpeningGift;

    public static LevelManager? INSTANCE { get; private set; }

    /// <summary>The scrolling container, with one button for each level.</summary>
    public required SceneObject createPos { get; init; }

    /// <summary>The grid's own level-start window.</summary>
    public required SceneObject pop_up { get; init; }

    public required SceneObject giftGame { get; init; }

    public required Slider giftSlider { get; init; }

    public required Label giftText { get; init; }

    public required SceneObject light { get; init; }

    public List<SceneObject> all_Level { get; } = [];

    public SceneObject? currentLevelGame { get; set; }

    /// <summary>
    /// The newest open level, counted from 1. RefreshLevel opens the buttons whose index is below
    /// it, and MaxLevelLight needs it to be at least 1 to find a button.
    /// </summary>
    public int max { get; private set; }

    public int starSum { get; private set; }

    public int sliderMax { get; private set; }

    /// <summary>The best stars of a level of the current restaurant.</summary>
    public static int StarsOf(int level) => Prefs.GetInt(GameTestSetting.StarsKey(GameTestSetting.IDRestaurant, level));

    /// <summary>Which of a level's stars, from 0, pays its cans.</summary>
    public static int CanCodeOf(int level) => IsLevelCan(GameTestSetting.startsList[GameTestSetting.IDRestaurant][level - 1]);

    /// <summary>
    /// Turns an entry of startsList into a star index: 2 gives 1, 3 gives 2, and any other number
    /// gives 0.
    /// </summary>
    public static int IsLevelCan(int num) => num is 2 or 3 ? num - 1 : 0;

    /// <summary>For developers: opens one more level and lets the cake shop's gifts be earned again.</summary>
    public static void Test()
    {
        GameTestSetting.setMaxLevel(GameTestSetting.Num_Levels_Cake);
        Prefs.DeleteKey("Num_Cake_Slider");
    }

    public void Init()
    {
        max = GameTestSetting.getMaxLevel(GameTestSetting.IDRestaurant);
        RefreshLevel();
        LevelGps();
        MaxLevelLight();
        InitGiftSlider();
    }

    public void RefreshLevel()
    {
        starSum = 0;
        all_Level.Clear();
        foreach (var (index, button) in createPos.Children.Index())
        {
            var stars = StarsOf(index + 1);
            starSum += stars;
            button.Get<ThisLevel>().Value(index, stars, islock: index < max, CanCodeOf(index + 1));
            all_Level.Add(button);
        }
    }

    /// <summary>Scrolls the row of the newest level to the top.</summary>
    public void LevelGps() => createPos.Position = (0, (max - 1) / Columns * RowHeight);

    /// <summary>
    /// Caps max at the restaurant's level count, so that the index stays inside the grid, and
    /// selects without the click sound.
    /// </summary>
    public void MaxLevelLight()
    {
        max = Math.Min(max, Restaurant.Levels);
        all_Level[max - 1].Get<ThisLevel>().MuteBtn_Select();
    }

    public void InitGiftSlider()
    {
        Update_GiftSlider();
        WinGiftText();
    }

    public void Update_GiftSlider()
    {
        // With a gift number of 3 and 23 stars, the text reads 23/30 and the bar stands at 3 of
        // 10.
        sliderMax = StarsPerGift * GameTestSetting.MaxLevelGift(GameTestSetting.IDRestaurant, 0);
        (giftSlider.Max, giftSlider.Value) = (StarsPerGift, starSum % StarsPerGift);
        giftText.Text = $"{starSum}/{sliderMax}";
    }

    public void WinGiftText()
    {
        if (starSum < sliderMax || _isOpeningGift)
        {
            return;
        }

        // Kept for the callback, so that the gift is counted for the restaurant that earned it
        // even if IDRestaurant changes during the shake.
        var restaurant = GameTestSetting.IDRestaurant;
        SetOpeningGift(true);
        giftGame.KillTweens(complete: true);
        giftGame.ShakeRotation(2.5f, degrees: 30, vibrato: 40).Then(() => GrantGift(restaurant));
    }

    protected override void OnCreate() => INSTANCE = this;

    protected override void OnEnable() => INSTANCE = this;

    private void GrantGift(int restaurant)
    {
        SetOpeningGift(false);
        giftGame.ShakeRotation(2, degrees: 12, vibrato: 10);
        GameManager.Main.Award_prop();
        // Passing 0 reads the gift number. Storing one more lifts the goal by ten stars, so the
        // same stars do not earn this gift again.
        GameTestSetting.MaxLevelGift(restaurant, GameTestSetting.MaxLevelGift(restaurant, 0) + 1);
        Update_GiftSlider();
    }

    private void SetOpeningGift(bool opening)
    {
        _isOpeningGift = opening;
        light.SetActive(opening);
        LevelAndUpLv.INSTANCE.banClick.SetActive(opening);
    }
}
