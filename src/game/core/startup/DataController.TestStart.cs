namespace Mossbell.Game;

// The developers' short cut.
public sealed partial class DataController
{
    private const int TestLevel = 40;

    /// <summary>Goes straight into a level of the pizza shop, with the cake and pizza kitchens at their first upgrade level.</summary>
    public void TestStart()
    {
        foreach (var item in UpgradeCatalogue.Restaurants[Restaurant.Cake].Concat(UpgradeCatalogue.Restaurants[Restaurant.Pizza]))
        {
            item.Level = 1;
        }

        GameTestSetting.IDRestaurant = Restaurant.Pizza;
        Prefs.SetInt(GameTestSetting.MaxLevelKey(Restaurant.Pizza), GameTestSetting.Num_Levels_Pizza = TestLevel);
        ManageSprite.LoadSprite(Restaurant.Pizza);
        ConnectDB.LoadInfoGameplay(ConnectDB.LevelTable(Restaurant.Pizza), TestLevel);
        ConnectDB.LoadTimeInitCus();
        ConnectDB.LoadUnlockFood();
        LoadPriceFood();
        Scenes.Load(GameTestConstan.id_Pizza);
    }

    public void LoadPriceFood() => KitchenTuning.LoadFoodPrice(GameTestSetting.IDRestaurant);
}
