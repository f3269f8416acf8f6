/*
 * Photographs the promotions, then opens one template after another over the map. Settings and
 * save are written before Launch; the static values and stored times that a screen shows are set
 * just before that screen is opened or refreshed. The local Take photographs and then usually
 * closes the screen, so that the next template starts from a clear map.
 */
namespace Mossbell.Playtest;

/// <summary>The promotions on the map, and the screens that exist only as templates.</summary>
public static class OlderShots
{
    [Shots("older")]
    public static void Tour(Photographer camera)
    {
        // The host ends in .invalid, a reserved ending that never resolves, so the promotions are
        // shown without any server answering.
        camera.Host.WriteSettings(
            ("serverHost", "games.invalid"), ("promotedAppId", "com.example.new"),
            ("moreGameId1", "com.example.a"), ("moreGameId2", "com.example.b"), ("moreGameId3", "com.example.c"), ("moreGameId4", "com.example.d"));
        camera.Host.WithSave(() =>
        {
            MapSaves.PastTheGuide(cakeLevel: 8);
            GameTestConstan.SetCoin(1250);
            GameTestConstan.SetGem(12);
            GameTestConstan.SetHeart(3);
            Prefs.SetString("Num_LevelTemp", "14");
            Prefs.SetString("coinsTemp", "860");
            Prefs.SetString("gemsTemp", "4");
        });
        camera.Host.Launch(player =>
        {
            // The tap opens the screen, and leave closes it after the picture. Without leave the
            // screen stays open, which the calls below use to go a level deeper, as from places to
            // street to restaurant.
            void Take(string name, string? tap = null, string? leave = null)
            {
                camera.Take(player, name, 1.2, tap);
                if (leave is not null)
                {
                    player.Tap(leave);
                    player.Wait(0.3);
                }
            }

            player.GoToMap();
            Take("promotions");
            Take("promotions-closed", "Recommendations/Toggle");

            var bar = player.OpenTemplate<TopBarMap>("older/Map");
            Take("map");
            Take("heart-popup", "AddHeart", "HeartPopup/Close");
            // Puts the last video seven minutes in the past, so that the same popup as in the
            // previous picture now shows its cooldown.
            StoredDates.WriteText(PopupHeart.LastVideoKey, Time.Now.AddMinutes(-7));
            Take("heart-cooldown", "AddHeart", "HeartPopup/Close");
            Take("video", "HeartsBar/Video");
            Take("video-note", "WatchVideo/About", "WatchVideo/Close");
            Take("more-games", "HeartsBar/MoreGames", "MoreGamesPopup/Back");
            StoredDates.WriteText(GameTestSetting.ImmortalHeartKey, Time.Now.AddMinutes(-3));
            // The bar is already on the screen, so it has to be told to read the time just
            // written.
            bar.updateHeart();
            Take("places", "Places");
            Take("street", "Entries/barbecue");
            Take("restaurant", "Street/seafood", "OlderMap/OK");

            player.OpenTemplate<UIUpgradeHandle>("older/Upgrades");
            Take("upgrades", "OlderUpgrades/Item2", "OlderUpgrades/Close");
            player.OpenTemplate<UpgradeManage>("older/UpgradeShell", shell => shell.ShowUpgrade());
            Take("upgrade-shell", leave: "UpgradeShell/Continue");

            // The empty list has to be photographed first, because the lines below add to static
            // lists.
            player.OpenTemplate<MorgameManage>("older/GameList");
            Take("game-list-empty", leave: "GameList/Close");
            GameTestSetting.LstAppName.AddRange(["Mossbell Garden", "Mossbell Post Office"]);
            // Links go with names by position, so both lists get the same number of entries in the
            // same order.
            GameTestSetting.LstLinkGoodglePlay.AddRange(["market://details?id=a", "market://details?id=b"]);
            player.OpenTemplate<MorgameManage>("older/GameList");
            Take("game-list", leave: "GameList/Close");

            player.OpenTemplate<CheckNewVersion>("older/NewVersion");
            Take("new-version", leave: "NewVersion/Later");
            GameTestSetting.textThanks = Words.Pick("感谢你更新游戏！", "Thank you for updating the game!", "アップデートありがとうございます！");
            player.OpenTemplate<ThanksUpdate>("older/ThanksForUpdating");
            Take("thanks", leave: "Thanks/OK");

            // Gives the running game 18 levels against the 14 stored in Num_LevelTemp, so the two
            // saves being compared differ.
            GameTestSetting.Num_Levels = 18;
            player.OpenTemplate<SaveGG>("older/CompareSaves");
            Take("compare-saves", leave: "CompareSaves/OK");
            player.OpenTemplate<UserProgressInfo>("older/ChooseProgress");
            foreach (var (index, card) in Scenes.FindAll<UserProgressInfo>().Index())
            {
                // Each card falls behind the one before it: the first figure runs 1250, 860, 470,
                // the levels 18, 14, 10, and the day goes back by one. The date has a fixed 0
                // before the day, so it stays well formed only while the index is at most 9.
                card.UpdateUIInfo(new(1250 - (index * 390), 12, 5, 18 - (index * 4), 8, "guest") { Time_last_updated = $"2025-03-0{9 - index} 18:30" });
            }

            Take("choose-progress", leave: "ChooseProgress/Close");
            player.OpenTemplate<WarningSynData>("older/OtherDevice");
            Take("other-device", leave: "OtherDevice/OK");
            player.OpenTemplate<UserInfoUIController>("older/Profile");
            Take("profile");
        });
    }
}
