namespace Ostrova.Journeys;

/// <summary>
/// The home and the fishing HUD of each kind of scene with every activity icon that can show at once lit: no two
/// names, timers or icons lie over one another.
/// </summary>
static class IconLayoutJourneys
{
    static PreparedSave Busy =>
        new()
        {
            Level = 30,
            StoryFinished = true,
            // The daily quests' entry comes once a fish is landed at the second place.
            Also = context => context.Player.Save.PlayData.CatchCntSTwo = 1,
        };

    const string OfferClose = "ViewTiny_MapGift(Clone)/Panel/Close";

    // At levels on either side of those that change the HUD (its full form at 3, the hubs kept out of the way up to 7,
    // the aquarium, the chests, the dailies, the friends, the activity points, the races, the challenges, the hero and
    // the boss open), at the first sea places, where the aquarium's offers show, and at the first lake and river,
    // where the starter tackle's water warnings show beside the icons.
    [Journey("en", "zh")]
    static void EveryIconOfAnOrdinaryPlaceStandsClear(Journey journey)
    {
        foreach (
            var (level, place) in new[]
            {
                (1, 1),
                (2, 1),
                (3, 1),
                (7, 2),
                (8, 2),
                (9, 2),
                (13, 2),
                (16, 2),
                (20, 2),
                (30, 1),
                (30, 5),
                (13, 3),
                (16, 3),
                (20, 3),
                (20, 4),
                (30, 4),
            }
        )
            journey.Launch(() =>
            {
                var player = HudStage.GoFishing(Busy with { Level = level }, place);
                Assert.Equal(level, ka_UserInfo.UserData.m_nLevel);
                Assert.Equal(place, ScenePlace.LastEnterStageIdx);
                // Where the edition has place gifts, the place's offer greets the player in front of the HUD.
                if (!LangS.IsEnglish && KaUtil.MapGiftByMapIdx() != null)
                {
                    player.WaitUntil(() => player.CanPress(OfferClose), 30);
                    player.Click(OfferClose);
                    player.WaitUntil(() => player.CanPress("Menu"), 30);
                    player.Wait(1);
                }
                HoldsClear(
                    player,
                    (level, place) == (30, 1) ? "hud/every-icon" : $"hud/every-icon-{level}-{place}",
                    $"at level {level} at place {place}, "
                );
            });
    }

    // While the boss is announced, whose icon a hero fight neither shows nor hides.
    [Journey("en", "zh")]
    static void EveryIconOfAHeroFightStandsClear(Journey journey) =>
        journey.Launch(() =>
        {
            // From home, where the boss's schedule comes.
            var player = HudStage.ArriveHomeAsTheBossIsAnnounced(Busy);
            player.WaitUntil(() => WorldBossActivity.GetCurrWoldBoss != null);
            KaUtil.GoFishing(8, isActHero: true, sceneName: "ActHero_01");
            player.WaitUntil(() => player.CanPress("Menu"), 30);
            player.Wait(2);
            HoldsClear(player, "hud/every-icon-hero");
        });

    [Journey("en", "zh")]
    static void EveryIconOfTheWorldBossStandsClear(Journey journey) =>
        journey.Launch(() =>
            HoldsClear(HudStage.GoFishing(Busy, 10, isActHero: true, sceneName: "WorldBoss_01"), "hud/every-icon-boss")
        );

    [Journey("en", "zh")]
    static void EveryIconOfARaceStandsClear(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Busy);
            HudStage.EnterARace(player);
            HoldsClear(player, "hud/every-icon-race");
        });

    // The home that a boss fight leads back to, behind the lobby, lays the boss's icon out as any other.
    [Journey("en", "zh")]
    static void TheBossIconTakesItsOwnCellAfterTheBossFight(Journey journey) =>
        journey.Launch(() =>
        {
            Host.Calendar.Origin = CalendarDays.Date(CalendarDays.When(HudStage.KunWheel)).Date.AddHours(20.1);
            Host.BootToHandOver(Busy);
            var player = new Player();
            player.ArriveHome();
            player.WaitUntil(() => WorldBossActivity.GetCurrWoldBoss != null);
            WorldBossActivity.CurrActivity.GoFishing();
            player.WaitUntil(() => player.CanPress("Menu"), 30);
            player.Wait(1);
            ViewInner_InGame.Instance.Exit();
            player.WaitFor("ViewTiny_WorldBoss", 30);
            player.Wait(1);
            ViewTiny_WorldBoss.Instance.OnTinyEscape();
            player.WaitUntilGone("ViewTiny_WorldBoss");
            player.Wait(1);
            var menu = UI_HouseMenu.Instance;
            Assert.True(menu.icon_WorldBoss.IsShow, "the boss's icon shows while the boss is here");
            IsClear(player, menu.Node, "back from the boss");
        });

    // While the boss is announced, with every button of the edges and every activity lit, the tank's among them: at
    // levels on either side of those that open the aquarium, the chests, the rankings, the friends, the races, the
    // challenges, the market and the boss, whose buttons come, lose their locks or go.
    [Journey("en", "zh")]
    static void EveryIconOfTheHomeStandsClear(Journey journey)
    {
        foreach (int level in new[] { 4, 9, 13, 30 })
            journey.Launch(() =>
            {
                var player = HudStage.ArriveHomeAsTheBossIsAnnounced(Busy with { Level = level });
                Assert.Equal(level, ka_UserInfo.UserData.m_nLevel);
                var menu = UI_HouseMenu.Instance.Node;
                IsClear(player, menu, $"at level {level}, as it came");
                TankIsClear(player, menu, $"at level {level}, as it came");
                HudStage.ShowEveryIconOfTheHome(player);
                Pictures.Save(level == 30 ? "home/every-icon" : $"home/every-icon-{level}");
                IsClear(player, menu, $"at level {level}, every icon lit");
                TankIsClear(player, menu, $"at level {level}, every icon lit");
            });
    }

    /// <summary>As the scene comes, and then with every icon lit.</summary>
    static void HoldsClear(Player player, string picture, string where = "")
    {
        var hud = ViewInner_InGame.Instance.Node;
        IsClear(player, hud, where + "as it came");
        HudStage.ShowEveryIcon(player);
        Pictures.Save(picture);
        IsClear(player, hud, where + "every icon lit");
    }

    // The cabin's tank is drawn by the room's camera, under the menu: no word or picture of the menu but its own lies
    // over it.
    static void TankIsClear(Player player, Node menu, string when)
    {
        var house = menu.Parent!;
        while (house.FindDeep("RoomCamera") == null)
            house = house.Parent!;
        var camera = house.FindDeep("RoomCamera")!.Get<Camera>()!;
        var tank = house
            .Children.Select(child => child.Find("Tank"))
            .First(tank => tank != null && !tank.IsWithin(menu))!;
        var seat = menu.FindDeep("Tank")!;
        Assert.Contains(Player.DrawnAreas(tank, camera), area => area.Width > 150 && area.Height > 150);
        var covering = player.CoveringWidgets(tank, camera, node => node.IsWithin(menu) && !node.IsWithin(seat));
        Assert.True(covering.Count == 0, $"{when}:\n{string.Join("\n", covering)}");
    }

    static void IsClear(Player player, Node screen, string when)
    {
        var overlaps = player
            .OverlappingTexts(label => label.Node.IsWithin(screen))
            .Concat(player.OverlappingHotSpots(area => area.Node.IsWithin(screen)))
            .Concat(player.WordsOverTheirPictures(label => label.Node.IsWithin(screen)))
            .ToList();
        Assert.True(overlaps.Count == 0, $"{when}:\n{string.Join("\n", overlaps)}");
    }
}
