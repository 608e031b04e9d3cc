using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>From the home screen over the globe into a place.</summary>
static class HomeJourneys
{
    [Journey("en", "zh")]
    static void TurnsTheGlobeAndEntersTheSecondPlace(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = ArriveAt(level: 12);
            player.OpenGlobe();
            player.Back();
            player.Wait(1);

            var globe = player.OpenGlobe();
            Assert.Equal(2, globe.m_iMoveIdx);
            player.Click("Place4/Move");
            player.Click("Place3/Move");
            player.Wait(1.2f);
            Assert.Equal(3, globe.m_iMoveIdx);
            player.Click("Place4/btnLock");
            player.Wait(1);
            Assert.True(ViewInner_CommTops.IsGoFishing);

            player.DragFrom(new(-200, -200), new(0, -330), 0.3f);
            player.Wait(1.2f);
            Assert.Equal(2, globe.m_iMoveIdx);
            player.Click("Place2/Move");
            player.Wait(1.2f);
            player.Click("Place2/btnGo");
            player.WaitUntil(() => UISceneManager.IsInGame);
            player.Wait(1);
            Assert.Equal(MapSInfo.Place1_2, Scenes.Current);
            Assert.Equal(MapSInfo.Place1_2, MapSInfo.CurPlace.m_strID);
        });
        journey.Launch(() =>
        {
            Host.BootToHandOver();
            Assert.Equal(2, ka_UserInfo.UserData.MaxPlaceIdx);
        });
    }

    // The back key at the last moment of the globe's departure would take the top bar home after the place had come.
    [Journey("en")]
    static void TheBackKeyCannotCatchTheGlobeAsItDeparts(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ArriveAt(level: 12);
            player.OpenGlobe();
            player.Click("Place3/btnGo");
            player.WaitUntil(() => !View_Masks.IsLock || !ViewInner_CommTops.IsGoFishing, 2);
            player.Back();
            player.WaitUntil(() => UISceneManager.IsInGame);
            player.Wait(3);
            Assert.True(ViewInner_CommTops.IsInGame);
            player.Cast();
        });

    // A second road out during the flight to the tank would leave the tank's held scene waiting, and every later
    // scene behind it: the home screen went blank at the next place chosen. A stray release of the counted input lock
    // can end the flight's lock early, so the menu's own gate must stay shut until the scene changes.
    [Journey("en", "zh")]
    static void TheGoButtonWaitsOutTheFlightToTheTank(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ArriveAt(level: 12);
            player.WaitUntil(() => player.CanPress("btnGoFishing") && player.CanPress("btnTank"));
            var go = player.PointOf("btnGoFishing")!.Value;
            player.Click("btnTank");
            player.Wait(0.2f);
            Assert.False(UI_HouseMenu.Instance.BCanClick);
            player.ClickAt(go);
            player.WaitUntil(() => UISceneManager.IsInAqua, 10);
            Assert.False(UISceneManager.IsGoFishing);
        });

    // The hubs that the login brings up send the top bar out as they close and back in with the avatar after them.
    [Journey("en")]
    static void ThePlayerComesHomeFromTheLoginHubsToTheAvatarAndTheBar(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ArriveAt(level: 14);
            Assert.True(player.CanPress(ViewInner_CommTops.Instance.m_btnAvatar));
        });

    [Journey("en")]
    static void ABeginnerGoesStraightToTheFirstPlaceAndComesBack(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ArriveAt(level: 5);
            player.Click("btnDoor");
            player.WaitUntil(() => UISceneManager.IsInGame);
            Assert.Equal(MapSInfo.Place1_1, Scenes.Current);

            player.Wait(3);
            player.Click("WithBack/Back");
            player.ArriveHome();
            Assert.True(player.CanPress("btnGoFishing"));
        });

    // One who skipped the lessons after a catch comes home to a hand on the go button, which must not come back mirrored.
    [Journey("en")]
    static void TheFirstHandOnTheGoButtonLeavesItAsItWas(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = 2, Also = context => context.Player.Save.PlayData.CatchCnt = 1 });
            var player = new Player();
            player.WaitUntil(() => PreStart.Instance.commonMask.OrNull()?.Target is { Name: "btnGoFishing" });
            var button = UI_HouseMenu.Instance.m_btnGoFishing1;
            var scale = button.Node.LocalScale;
            player.Click(button);
            player.Wait(0.2f);
            Assert.True(PreStart.Instance.commonMask == null);
            Assert.Equal(scale, button.Node.LocalScale);
            player.WaitUntil(() => UISceneManager.IsInGame);
            Assert.Equal(MapSInfo.Place1_1, Scenes.Current);
        });

    [Journey("en", "zh")]
    static void AnUnlockCardThatHasOpenedGoesOnAtTheFirstTouch(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ArriveAt(level: 6);
            int closed = 0;
            var popup = ViewTiny_OpenFunction.Instance;
            popup.m_Act = () => closed++;
            popup.ShowUI([new() { ID = "daily" }, new() { ID = MapSInfo.Place1_2 }, new() { ID = "book" }]);
            string place = LocalizationFishS.Get(MapSInfo.Place1_2 + "_Name");

            // Touched while it still turns, a card only settles, and the next one follows a moment later.
            player.Wait(0.3f);
            Assert.True(player.SeesText(LocalizationFishS.Get("_Btn_DailyQuest")));
            player.Click("ViewTiny_OpenFunction/Screen");
            Assert.False(player.SeesText(place));
            player.Wait(0.6f);
            Assert.True(player.SeesText(place));

            // Once it has opened, a touch goes on at once: to the next card, and from the last one out.
            player.Wait(2);
            player.Click("ViewTiny_OpenFunction/Screen");
            player.Wait(0.1f);
            Assert.True(player.SeesText(LocalizationFishS.Get("_FishBool_Title")));
            player.Wait(2);
            Assert.Equal(0, closed);
            player.Click("ViewTiny_OpenFunction/Screen");
            player.WaitUntil(() => closed == 1, 1);
        });

    [Journey("en")]
    static void KeyBadgesFollowTheCountOfKeys(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene(new());
            var marker = new MarkAttr_New
            {
                m_eType = NumMarkType.Chest_King,
                m_goParent = new("Chest"),
                m_strName = "MarkKey",
            };
            var number = new NumMarkAttr { eType = NumMarkType.TreasureChest, goParent = new("Keys") };
            MarkSMgr.Instance.SignMarkNew(marker);
            MarkSMgr.Instance.Sign_NumMark(number);

            ka_UserInfo.UserData.m_iBoxKey_King = 150;
            MarkSMgr.Instance.SetAlive_NumMarkDownNew(NumMarkType.TreasureChest);
            Assert.False(number.bAlive);
            MarkSMgr.Instance.SetAlive_NumMarkUpNew(NumMarkType.TreasureChest);
            Assert.Equal(("150", "99"), (marker.m_lblCount!.Text, number.lblCount!.Text));

            ka_UserInfo.UserData.m_iBoxKey_King = 0;
            MarkSMgr.Instance.SetAlive_NumMarkDownNew(NumMarkType.TreasureChest);
            Assert.False(marker.m_bAlive || number.bAlive);
        });

    /// <summary>
    /// A feature's icon that the player's level has not opened is neither seen nor pressed: the races' "Fishing Contest"
    /// below their level, and at their level it leads to them.
    /// </summary>
    [Journey("en", "zh")]
    static void TheRacesIconShowsFromTheRacesLevelOnly(Journey journey)
    {
        const int RacesLevel = 10;
        string caption = "";
        journey.Launch(() =>
        {
            var player = ArriveAt(level: 3);
            player.Wait(2);
            caption = UI_HouseMenu.Instance.m_RaceTime.m_lblRace.PlainText;
            Assert.False(player.SeesText(caption), $"\"{caption}\" shows below the races' level.");
            Assert.DoesNotContain(player.Pressables(), area => area.Node.GetInParent<RaceIConCtr>() != null);
        });
        journey.Launch(() =>
        {
            var player = ArriveAt(RacesLevel);
            Assert.Equal(RacesLevel, ka_GameData.RaceOpenLv);
            player.WaitUntil(() => player.CanPress(UI_HouseMenu.Instance.m_RaceTime.m_btnRace));
        });
    }

    /// <summary>The cabin's tank shows the kinds of fish in the aquarium, the most numerous first, and no others.</summary>
    [Journey]
    static void TheCabinsTankShowsTheFishOfTheAquarium(Journey journey) =>
        journey.Launch(() =>
        {
            string[] kept = ["Fish_01_02_03", "Fish_01_02_03", "Fish_01_01_07"];
            var player = ArriveWithTheTankHolding(kept);
            var lanes = UI_HouseMenu
                .Instance.Node.Root.GetAllInChildren<ClipPlayer>(includeInactive: true)
                .Select(clips => clips.Node)
                .Where(node => node.Name == "Lane" && node.Parent?.Name == "Tank")
                .ToList();
            Assert.Equal(3, lanes.Count);
            Assert.Equal(
                ["Fish_01_02_03", "Fish_01_01_07"],
                lanes.Where(lane => lane.Active).Select(lane => lane.Find("Fish")!.Children.Single().Name)
            );
            Pictures.Save("home/tank");
        });

    /// <summary>
    /// The skins of the fish stocked in the cabin's tank leave the graphics card with the home screen, as the room's
    /// other pictures do, rather than stay there beside the aquarium's own fish until their models are collected.
    /// </summary>
    [Journey]
    static void TheCabinsTankFishLeaveTheCardWithTheHome(Journey journey) =>
        journey.Launch(() =>
        {
            string[] kept = ["Fish_01_02_03", "Fish_01_01_07"];
            var player = ArriveWithTheTankHolding(kept);
            HashSet<Texture> skins =
            [
                .. UI_HouseMenu
                    .Instance.Node.Root.GetAllInChildren<Renderer>(includeInactive: true)
                    .Where(renderer => kept.Any(species => IsUnder(renderer.Node, species)))
                    .SelectMany(renderer => renderer.SharedMaterials)
                    .Select(material => material?.MainTexture)
                    .OfType<Texture>()
                    .Where(texture => texture.Name.EndsWith(" skin")),
            ];
            Assert.Equal(kept.Length, skins.Count);

            var card = new ReleasesSeen();
            Gpu.Device = card;
            try
            {
                player.Click("Tank");
                player.WaitUntil(() => UISceneManager.IsInAqua, 20);
            }
            finally
            {
                Gpu.Device = null;
            }
            Assert.Subset(card.Released.ToHashSet(), skins);

            static bool IsUnder(Node? node, string name)
            {
                for (; node != null; node = node.Parent)
                {
                    if (node.Name == name)
                        return true;
                }
                return false;
            }
        });

    /// <summary>The boat's deck, which only the places show, leaves the graphics card as the angler sails home.</summary>
    [Journey]
    static void TheBoatsDeckLeavesTheCardWithThePlace(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ArriveAt(level: 12);
            KaUtil.GoFishing(1);
            player.WaitUntilReadyToCast();
            var card = new ReleasesSeen();
            Gpu.Device = card;
            try
            {
                player.Click("WithBack/Back");
                player.WaitUntil(() => UISceneManager.IsInMain, 20);
            }
            finally
            {
                Gpu.Device = null;
            }
            Assert.Contains(Ostrova.Assets.Boat.DeckPicture, card.Released);
        });

    [Journey]
    static void TheRoomLeadsToTheBookTheCupAndTheBagAndBack(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ArriveAt(level: 12);
            foreach (string button in new[] { "btnBook", "btnAchievements", "btnBag", "btnBook" })
            {
                player.Click(button);
                player.Wait(3.5f);
                Assert.False(player.CanPress("btnGoFishing"));
                player.Back();
                player.Wait(2);
            }
            player.OpenGlobe();
        });

    [Journey]
    static void APlaceIsShownWithoutTheModelOfItsBoss(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ArriveAt(level: 6);
            Host.ExpectFault("no_such_model");
            ka_GameData.GetFish(ka_GameData.GetGPlaceBossID(MapSInfo.Place1_2))!.m_strModel = "no_such_model";
            ka_AllPlaceSubData.nSelLPlaceIdx = 1;
            SingleView<ViewTiny_PassStart>.Instance.FirstShow(1);
            player.Wait(1);
            Assert.True(ViewTiny_PassStart.Instance.m_tmFishMode == null);
            player.Back();
            player.Wait(1);

            player.OpenGlobe();
            player.Click("Place2/btnGo");
            player.WaitUntil(() => UISceneManager.IsInGame);
        });

    [Journey]
    static void GiftsBeyondTheLastHolderAreLeftOut(Journey journey) =>
        journey.Launch(() =>
        {
            const int gifts = 12;
            ArriveAt(level: 12);
            ka_UserInfo.m_dicGiftInfo["chaoji_01"] = new();
            var rule = ka_GameData.GetShowGiftData(0)!;
            (rule.m_strGroupQueue, rule.m_iGiftMax) = (string.Join('_', Enumerable.Repeat(1, gifts)), gifts);
            Assert.Equal(gifts, ka_GameData.GetSceneGift(0)!.Count);
            UI_HouseMenu.Instance.LoadGift();
        });

    [Journey]
    static void TheViewThroughTheDoorFollowsTheClock(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ArriveAt(level: 6);
            var room = UI_HouseMenu.Instance.m_tfHousePar;
            foreach (var (minute, darkness) in new[] { (6, 1f), (0, 0f) })
            {
                var now = ToolTime.SerTimeNewest;
                Host.Calendar.Jump(TimeSpan.FromMinutes(10 + minute - now.Minute % 10));
                ToolTime.SerTimeNewest = now.AddMinutes(10 + minute - now.Minute % 10);
                player.Wait(12);
                Assert.Equal(
                    darkness,
                    room.GetInChildren<MainSceneShipCtr>()!.m_Material.GetFloat(LayerEffects.Blend),
                    0.05f
                );
                Assert.Equal(darkness == 0, room.GetInChildren<MainSceneSunCtr>() != null);
            }
        });

    [Journey("en", "zh")]
    static void TheQuestTrackerLeavesEveryTopIconInView(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ArriveAt(level: 14);
            var (menu, tracker) = (UI_HouseMenu.Instance, PreStart.Instance.NewMainQuest!);
            foreach (var holder in menu.grid_Top.Node.Children)
                holder.Active = true;
            menu.grid_Top.Reposition();
            player.WaitUntil(() => tracker.mPanel.Alpha == 1);

            var body = WidgetSpace.Bounds(tracker.mainBG.Node, null);
            Assert.All(
                menu.grid_Top.Node.Children,
                icon => Assert.True(body.Intersection(WidgetSpace.Bounds(icon, null)).IsEmpty, icon.Name)
            );
        });

    // Two quick presses: the achievements leave the home screen after a short fold, and the market would open meanwhile,
    // to be left under them with the home's top bar.
    [Journey]
    static void TheMarketWaitsWhileTheHomeIsLeftForAnotherWindow(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ArriveAt(20);
            var menu = UI_HouseMenu.Instance!;
            // The home asks the server for the day's news as it arrives; the presses come once the answers are in.
            player.WaitUntil(() => !View_Masks.IsLock);
            menu.m_btnAchv.ClickJudge();
            menu.btn_DecompositionEquip.ClickJudge();
            player.WaitFor(nameof(ViewTiny_Accomplishment));
            player.Wait(2);
            Assert.False(SingleView<ViewTiny_DecompositionEquip>.IsLifeOn());
            player.Click("Back");
            player.WaitUntil(() => player.CanPress(menu.m_btnGoFishing1) && ViewInner_CommTops.IsInMain);
        });

    [Journey("en", "zh")]
    static void EveryOfferButtonLeavesTheDoorAndTheCupInView(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ArriveAt(level: 14);
            var menu = UI_HouseMenu.Instance;
            foreach (var holder in menu.grid_RightIcons.Node.Children)
                holder.Active = true;
            menu.grid_RightIcons.Reposition();
            player.Wait(0.2f);

            foreach (var prop in new[] { menu.m_btnGoFishing, menu.m_btnAchi })
            {
                var bounds = WidgetSpace.Bounds(prop.Node, null);
                Assert.All(
                    menu.grid_RightIcons.Node.Children,
                    icon => Assert.True(bounds.Intersection(WidgetSpace.Bounds(icon, null)).IsEmpty, icon.Name)
                );
            }
        });

    // A returning angler's home with every activity lit: no two things that a press can reach lie over one another,
    // and each thing of the room opens what its nameplate or its look names.
    [Journey("en", "zh")]
    static void EveryThingOfTheRoomStandsApartAndOpensWhatItNames(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(ReturningPlayer.Save());
            var player = new Player();
            player.ArriveHome();
            CloseThePopups(player);
            var menu = UI_HouseMenu.Instance;
            foreach (
                var icon in menu.Node.FindDeep("ActivityIcons")!.GetAllInChildren<IBaseIcon>(includeInactive: true)
            )
                icon.Show();
            player.Wait(0.5f);
            // The quest's fold button is a tab on its own body's corner: one control, not two things.
            string tracker = PreStart.Instance.NewMainQuest!.Node.Path;
            var overlaps = player
                .OverlappingHotSpots()
                .Where(pair => !pair.Split(" / ").All(one => one.StartsWith(tracker, StringComparison.Ordinal)))
                .ToList();
            Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));
            foreach (string plate in new[] { "_MenuAquarium", "_FishBool_Title", "_Achieve" })
                Assert.Contains(LocalizationFishS.Get(plate), player.Texts());

            var things = new (string Spot, Func<bool> Opened)[]
            {
                ("btnBookProp", () => SingleView<ViewTiny_FishBook>.IsLifeOn()),
                ("btnCup", () => SingleView<ViewTiny_Accomplishment>.IsLifeOn()),
                ("btnRod", () => SingleView<ViewTiny_NewBag>.IsLifeOn()),
                ("btnDoor", () => ViewInner_CommTops.IsGoFishing),
            };
            foreach (var (spot, opened) in things)
            {
                player.WaitUntil(() => player.CanPress(spot) && !View_Masks.IsLock, 10);
                player.Click(spot);
                player.WaitUntil(opened, 10, spot);
                player.Wait(1);
                player.Back();
                player.WaitUntil(() => player.CanPress(menu.m_btnGoFishing1) && ViewInner_CommTops.IsInMain, 10);
            }
            player.WaitUntil(() => player.CanPress("btnTank") && !View_Masks.IsLock, 10);
            player.Click("btnTank");
            player.WaitUntil(() => UISceneManager.IsInAqua, 20);
        });

    // Three starts in a day: what opens by itself before the home can be used is what its rules show at every start.
    // The version note comes once for its date, the race's window twice for a race, and the operating notice no more
    // once the angler has hidden it for the day.
    [Journey("en", "zh")]
    static void LaterStartsInADayMeetOnlyThePopupsOfEveryStart(Journey journey)
    {
        var starts = new[] { StartsDay, StartsDay.AddHours(2), StartsDay.AddHours(4) };
        foreach (var (index, time) in starts.Index())
            journey.Launch(() =>
            {
                (Player.ClosesLoginHubs, Player.ClosesCallBoard) = (false, false);
                Host.Calendar.Origin = time;
                if (index == 0)
                    Host.BootToHandOver(ReturningPlayer.Save());
                else
                    Host.Boot();
                var player = new Player();
                player.ArriveHome();
                // The second start hides the notices for the rest of the day.
                var met = CloseThePopups(player, hideNotices: index == 1);
                Assert.True(player.CanPress(UI_HouseMenu.Instance.m_btnGoFishing1));
                Console.WriteLine($"start {index + 1}: {string.Join(", ", met)}");
                journey.Remember($"start{index}", string.Join(",", met));
                if (index == 0)
                {
                    Assert.Contains(VersionNote, met);
                    return;
                }
                Assert.DoesNotContain(VersionNote, met);
                Assert.All(met, popup => Assert.Contains(popup, EveryStartPopups));
                Assert.Equal(index == 2 ? 0 : 1, met.Count(popup => popup == OperatingNotice));
                var all = Enumerable
                    .Range(0, index + 1)
                    .SelectMany(i => journey.Recall<string>($"start{i}").Split(','));
                Assert.True(all.Count(popup => popup == nameof(ViewTiny_RaceInfos)) <= 2);
                Assert.True(all.Count(popup => popup == nameof(ViewTiny_WorldBoss)) <= 2);
            });
    }

    // A day of the festival season, when most of the windows that open by themselves have something to show.
    static readonly DateTimeOffset StartsDay = new(2026, 12, 30, 9, 0, 0, TimeSpan.Zero);

    static readonly string VersionNote = $"Board{CallItem.VersionNote}";
    static readonly string OperatingNotice = $"Board{CallItem.OperatingNotice}";

    // What the login, the home's first guide and the race and boss counts may open at any start: the activity page and
    // the operating notice of the board, the two hubs in their turns, the season's notice while one runs, and the
    // race's and the boss's windows while their counts allow.
    static readonly string[] EveryStartPopups =
    [
        $"Board{CallItem.ActivityPage}",
        OperatingNotice,
        nameof(ViewTiny_RewardMainUImanager),
        nameof(ViewTiny_WelfareMainUImanager),
        nameof(ViewTiny_SeasonTheoryNotice),
        nameof(ViewTiny_SeasonTheoryNoticeOld),
        nameof(ViewTiny_RaceInfos),
        nameof(ViewTiny_WorldBoss),
    ];

    /// <summary>
    /// Closes each window that opens by itself, until none has come for a few seconds; returns their names, a board's
    /// with the kind of its row and a hub's tab under its hub's.
    /// </summary>
    static List<string> CloseThePopups(Player player, bool hideNotices = false)
    {
        var met = new List<string>();
        for (int quiet = 0, tries = 0; quiet < 3 && tries < 40; tries++)
        {
            player.Wait(1);
            var popup = IView_Tiny.StackUI.LastOrDefault(view => view.Running && view is not ViewTiny_HandMask);
            if (popup == null || View_Masks.IsLock)
            {
                quiet++;
                continue;
            }
            quiet = 0;
            if (popup is ViewTiny_CallSBoard board)
            {
                met.Add($"Board{board.item.Mydata?.CurrentUIEnum}");
                if (hideNotices && board.item.m_ChooseTog.Node.ActiveInHierarchy && !board.item.m_ChooseTog.Value)
                    player.Click(board.item.m_ChooseTog);
                player.Click(board.item.goActivity.Active ? board.item.btnCloseActivity : board.item.btnClose);
            }
            else
            {
                // A hub's tab may be a window of its own in front of the hub: the hub is what opened.
                var hub = IView_Tiny.StackUI.LastOrDefault(view => view is ActivityHub { Running: true });
                met.Add((hub ?? popup).GetType().Name);
                player.Back();
            }
            player.Wait(1);
            if (popup.Running && player.CanPress(ViewInner_CommTops.Instance.m_btnBack))
                player.Click(ViewInner_CommTops.Instance.m_btnBack);
        }
        return met;
    }

    // The book opens at the end of the room's flight to it, a second and a half, and comes in: measured, so that a
    // slow opening shows.
    [Journey("en")]
    static void TheFishBookOpensAtTheEndOfItsFlight(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ArriveAt(20);
            player.WaitUntil(() => player.CanPress("btnBookProp") && !View_Masks.IsLock, 10);
            var (start, watch) = (Time.RealNow, System.Diagnostics.Stopwatch.StartNew());
            player.Click("btnBookProp");
            player.WaitUntil(() => SingleView<ViewTiny_FishBook>.IsLifeOn() && !View_Masks.IsLock, 10);
            float opened = Time.RealNow - start;
            player.WaitUntil(() => player.CanPress(ViewInner_CommTops.Instance.m_btnBack), 10);
            float usable = Time.RealNow - start;
            Console.WriteLine(
                $"remark: the fish book opened {opened:0.00} s after the press and could be left at {usable:0.00} s;"
                    + $" its frames took {watch.Elapsed.TotalSeconds:0.00} s to make"
            );
            Assert.InRange(usable, 1.4f, 2.5f);
        });

    static Player ArriveAt(int level, Action<Context>? also = null)
    {
        Host.BootToHandOver(
            new()
            {
                Level = level,
                Also = context =>
                {
                    context.Player.Save.PlayData.CatchCnt = 40;
                    also?.Invoke(context);
                },
            }
        );
        var player = new Player();
        player.ArriveHome();
        return player;
    }

    /// <summary>A player of level 20 comes home with the aquarium's first tank holding one fish of each species given.</summary>
    static Player ArriveWithTheTankHolding(string[] species) =>
        ArriveAt(
            20,
            context =>
            {
                var tank = context.FishIn(TankIds.Starter);
                foreach (var (i, id) in species.Index())
                    tank.Add(
                        new()
                        {
                            t1 = id,
                            t2 = 2,
                            t3 = TankIds.Starter,
                            t6 = $"{context.Clock.ToUnix(context.Now) - 60 - i}",
                            t7 = context.NowText,
                            t8 = 30,
                        }
                    );
            }
        );
}
