/*
 * Keeps the upgrade level of each kitchen item as a property backed by the preference store
 * instead of a field. A getter or setter passes no key: the compiler fills in the property's own
 * name through CallerMemberName, and the private helpers at the end read or write Prefs under it.
 * The property names are therefore the save format, and renaming one makes its saved level read as
 * 1 again. Two pizza machines read through a helper that can answer with the top level during a
 * challenge, while their setters still write the stored level. The flags and the running level's
 * machine values are plain static fields, and are not stored here.
 */
using System.Runtime.CompilerServices;

namespace Mossbell.Game;

// The upgrade levels. Each is stored under its own name, and starts at 1.
public static partial class GameTestSetting
{
    // The machine levels of the running level: the stored ones, or the top level in a challenge.
    public static int Machine_Coffee_Up_Real, Machine_Fried_Up_Real, Machine_Tea_Up_Real, Machine_Yupian_Up_Real;

    // The burger shop's items that were just upgraded, and show it when its kitchen is next dressed.
    public static bool isUpgradeMeat, isUpgradePanburger, isUpgradeBunBurger, isUpgradeLectuce, isUpgradeTomato, isUpgradeSauce;
    /// <summary>
    /// These flags live only in memory, so they are false again after a restart even though the
    /// upgraded level itself is stored.
    /// </summary>
    public static bool isUpgradePanHotdog, isUpgradeBunHotdog, isUpgradeKetchup, isUpgradeCoffee, isUpgradeFried;

    // Cake shop
    public static int Machine_Juice_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    /// <summary>
    /// With nothing stored, the getter asks Prefs for "Pan_Cake_Up" and returns 1. Assigning 2
    /// stores it under that same key, so the next read gives 2, also after a restart.
    /// </summary>
    public static int Pan_Cake_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int CakeCream_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Cake_Flour_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int CakeFlower_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int CakeChocalate_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int CakeFruit_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Juice_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Pan_Food_Cake_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }

    // Burger shop
    public static int Machine_Coffee_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Pan_Burger_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Pan_Hotdog_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    /// <summary>
    /// The getter gives the stored level even in a challenge. The level raised for a challenge
    /// belongs in Machine_Fried_Up_Real, so code that runs the level and code that sells upgrades
    /// read different members.
    /// </summary>
    public static int Machine_Fried_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Bun_Burger_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Meat_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Lectuce_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Tomato_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Bun_Hotdog_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Sausage_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Chetkup_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    /// <summary>
    /// Stored apart from Machine_Coffee_Up: the two names are two keys, and raising one leaves the
    /// other as it was.
    /// </summary>
    public static int Coffee_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Fried_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Mustard_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Pan_Food_Burger_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Pan_Food_Hotdog_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }

    // Sushi shop
    public static int Machine_Tea_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Pan_Sushi_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Pan_Lamian_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Machine_Yupian_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Sushi_Rice_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Sushi_Meat_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Yuzi_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Cheese_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Lamian_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int LooseEgg_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Tea_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Yupian_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Chashao_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Pan_Food_Sushi_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Pan_Food_Lamian_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }

    // Pizza shop
    public static int Machine_KaFei_Up { get => ChallengeMachineLevel(); set => SetUpgradeLevel(value); }
    public static int Pan_Pizza_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Pan_YiMian_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    /// <summary>
    /// Getter and setter are not symmetric here. In a challenge level away from the map the getter
    /// returns UpgradeItem.MaxLevel, so an increment made there would store MaxLevel + 1 whatever
    /// level had been reached. Change the level from the map, where the getter returns the stored
    /// value.
    /// </summary>
    public static int Machine_TangGuo_Up { get => ChallengeMachineLevel(); set => SetUpgradeLevel(value); }
    public static int Pizza_Rice_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Pizza_Meat_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int NaiLao_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int PizzaTomato_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Pasta_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int NaiYou_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int KaFei_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    /// <summary>
    /// Only the machine of this pair takes the top level in a challenge; this item keeps its stored
    /// level there.
    /// </summary>
    public static int TangGuo_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int XiaRen_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Pan_Food_Pizza_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Pan_Food_YiMian_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }

    // Restaurants of earlier versions, whose levels saves may still hold
    public static int Pan_Fish_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    /// <summary>
    /// The name must stay exactly as it is to reach a level that an existing save holds, even where
    /// no current restaurant uses it.
    /// </summary>
    public static int Fish_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Lobster_Lemon_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Fish_Vegie_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Pan_Lobster_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Lobster_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Lobster_Salad_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Fish_Sauce_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Coca_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Machine_Soda_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Pan_Soup_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Soup_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Machine_Votka_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Pan_Meat_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Pan_Chicken_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Pot_Soup_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Bittet_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Mangtay_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Bap_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int SotBittet_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Duiga_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Khoaitay_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Rauga_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Tuongot_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int Votka_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int BBQMachineBeer_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    /// <summary>
    /// The lower-case "up" is part of the storage key. Changing it to match its neighbours would
    /// point to a different key and lose sight of the saved level.
    /// </summary>
    public static int BBQPanMeat_up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int BBQPanShirmp_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int BBQPotSoup_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int BBQMeat_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int BBQCorn_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int BBQChili_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int BBQSuppose_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int BBQShirmp_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int BBQCucumber_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int BBQLemon_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int BBQBeer_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }
    public static int BBQSoup_Up { get => UpgradeLevel(); set => SetUpgradeLevel(value); }

    /// <summary>
    /// Leave the key out when calling from a property, so that the property's name is used. A
    /// helper in between must pass the key on, or its own name would become the key. The 1 is a
    /// fallback for a missing key, and reading does not write it to the store.
    /// </summary>
    private static int UpgradeLevel([CallerMemberName] string key = "") => Prefs.GetInt(key, 1);

    /// <summary>
    /// Stores the level as given, without holding it between 1 and UpgradeItem.MaxLevel, so the
    /// caller must check the range before assigning.
    /// </summary>
    private static void SetUpgradeLevel(int level, [CallerMemberName] string key = "") => Prefs.SetInt(key, level);

    /// <summary>
    /// Both conditions are needed: the challenge flag alone would also raise the level on the map,
    /// where the stored level has to show. With a stored level of 2, a challenge away from the map
    /// gives MaxLevel, while the map or an ordinary level gives 2. The key is handed on explicitly
    /// because UpgradeLevel would otherwise receive "ChallengeMachineLevel" and both machines would
    /// share one entry.
    /// </summary>
    private static int ChallengeMachineLevel([CallerMemberName] string key = "") =>
        Is_ChallengeLevel && !MossbellGame.IsOnMap ? UpgradeItem.MaxLevel : UpgradeLevel(key);
}
