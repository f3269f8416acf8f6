namespace Mossbell.Game;

// The floor's slider, and what a full one brings.
public sealed partial class TaskScript
{
    public const int Zero_TaskMax = 21;
    public const int One_TaskMax = 17;
    public const int Two_TaskMax = 17;
    public const int Three_TaskMax = 10;
    public const int FloorGiftCoins = 500;

    private static readonly Words RoomWord = Words.Of("TaskScript.RoomWord");

    public required Label room_name { get; init; }

    public required Slider shouji_Slider { get; init; }

    /// <summary>The slider's value in figures.</summary>
    public required Label SliderText { get; init; }

    public required SceneObject gift_box { get; init; }

    public required SceneObject gift_Preview_game { get; init; }

    public required SceneObject[] gift_Preview { get; init; }

    /// <summary>Shows the slider of the floor in work, and completes the floor if it is full.</summary>
    public void Initial_Slider()
    {
        var floor = FloorProgress.ShownFloor;
        if (!FloorProgress.IsFloor(floor))
        {
            return;
        }

        shouji_Slider.Max = FloorProgress.Maximum(floor);
        shouji_Slider.Value = FloorProgress.Points(floor);
        SliderText.Text = $"{shouji_Slider.Value}/{shouji_Slider.Max}";
        room_name.Text = $"{RoomWord}{floor + 1}";
        Hide_Gift_Preview();
        gift_Preview[Math.Min(floor, gift_Preview.Length - 1)].SetActive(true);
        if (floor == FloorProgress.TopFloor)
        {
            // The top floor opens no restaurant and brings no gift, so its slider doesn't promise one.
            gift_box.SetActive(false);
        }
        else if (shouji_Slider.Value >= shouji_Slider.Max)
        {
            CompleteFloor(floor);
        }
    }

    public void Gift_Preview() => gift_Preview_game.SetActive(!gift_Preview_game.ActiveSelf);

    public void Hide_Gift_Preview() => Array.ForEach(gift_Preview, preview => preview.SetActive(false));

    /// <summary>A developer's shortcut.</summary>
    public void testtt()
    {
        GameManager.Main.One_shouji_SliderValue = One_TaskMax + 1;
        GameManager.Main.Current_Room = 1;
    }

    private static void CompleteFloor(int floor)
    {
        var hub = AllUI.INSTANCE;
        GameManager.Main.Current_Room++;
        hub.Gift_Panle.Get<GiftScript>().Create_GiftBag_(RewardKind.Coins, FloorGiftCoins);
        hub.Gift_Panle.SetActive(true);

        // Each floor has the restaurant of the same number.
        FloorProgress.ShownFloor = GameTestSetting.IDRestaurant = floor + 1;
        GameTestSetting.SetRestaurantId();
        if (floor + 1 == Restaurant.Sushi)
        {
            GameTestSetting.tiYna_isShow = 0;
            hub.tiyanBtn.Is_TiYanShow();
            ForgetSushiTrial();
            GameTestSetting.OnLogEvent("解锁寿司餐厅");
        }

        hub.IsUpLv_Bright();
    }

    // The trial levels were played in the sushi kitchen; the real shop starts from scratch.
    private static void ForgetSushiTrial()
    {
        foreach (var item in UpgradeCatalogue.Restaurants[Restaurant.Sushi])
        {
            item.Level = 1;
        }

        GameTestSetting.Num_Levels_Sushi = 1;
        Array.ForEach(StationUnlock.Of(Restaurant.Sushi), unlock => Prefs.DeleteKey(unlock.Key));
    }
}
