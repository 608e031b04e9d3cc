using Ostrova.Server;
using static Ostrova.Journeys.FestivalStage;
using Context = Ostrova.Server.Context;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>
/// While the lucky wheel runs, every grown fish in the tank pays its activity coin once: one when it is tapped, another
/// when a finger strokes across it, each for itself although a sale has moved them up the tank's list; and after a
/// restart neither pays again.
/// </summary>
static class CoinJourneys
{
    const int LuckyWheel = 130;
    const int GrownFish = 5;
    const float Reach = 100;

    static readonly string[] Species =
    [
        "Fish_01_01_01",
        "Fish_01_02_06",
        "Fish_01_03_10",
        "Fish_02_01_06",
        "Fish_01_01_10",
    ];

    static readonly int WheelDay = CalendarDays.When(LuckyWheel);

    static int Coins => ka_UserInfo.UserData.m_nActivityCoin;

    static int ServerCoins() => Host.Server.Run(AccountX.UID, context => context.Inventory.Count(ItemIds.ActivityCoin));

    static int ServerPaid() =>
        Host.Server.Run(AccountX.UID, context => context.FishIn(context.Aqua().id).Count(fish => fish.t11 == 1));

    [Journey("en", "zh")]
    static void GrownFishPayTheirCoinOnceWhenTappedOrStrokedDuringTheWheel(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = Visit();
            var core = AquaCore.Instance;
            Assert.True(core.IsOpenActivity);
            Assert.True(core.CanGetActivityCoin());
            // The coin counter takes the place of the tank's name on the upright main screen.
            Assert.False(SingleView<ViewInner_AquaMainVertical>.Instance.m_DesName.Node.Active);

            // The fish loaded first is sold from its card, so the last one loaded now stands a place up in the tank. The
            // presses on the way may fall on a grown fish behind the screens, which then pays too.
            SellFirst(player);
            int coins = Coins;
            int paid = ServerPaid();
            Assert.True(AquaMainUI.Instance.m_lbl_ActivityCoin.Node.ActiveInHierarchy);

            // A tap on a grown fish asks for its own coin, and the total is the server's.
            var tapped = WaitForOneInView(player, [.. Unpaid(core).Where(fish => fish.m_idx == GrownFish - 1)]);
            player.ClickAt(Camera.Main!.WorldToWidgets(tapped.m_tmAniFish.Position));
            player.WaitUntil(() => Coins == coins + 1, 5);
            Assert.Equal(1, tapped.m_faAqua!.m_getActivityReward);
            Assert.False(tapped.m_faAqua.m_bIsRipe);
            Assert.Equal($"{ServerCoins()}", AquaMainUI.Instance.m_lbl_ActivityCoin.PlainText);

            // Tapped again, it has nothing more to give.
            player.Wait(1);
            if (InMiddle(tapped))
                player.ClickAt(Camera.Main!.WorldToWidgets(tapped.m_tmAniFish.Position));
            player.Wait(1);
            Assert.Equal((coins + 1, paid + 1), (Coins, ServerPaid()));

            // A finger stroked across another grown fish takes its coin too.
            var stroked = WaitForOneInView(player, Unpaid(core));
            var at = Camera.Main!.WorldToWidgets(stroked.m_tmAniFish.Position);
            player.DragFrom(at - new Vector2(50, 0), new(100, 0), 0.2f);
            player.WaitUntil(() => Coins == coins + 2, 5);
            Assert.Equal(1, stroked.m_faAqua!.m_getActivityReward);
            Assert.Equal((ServerCoins(), paid + 2), (Coins, ServerPaid()));
            journey.Remember("coins", Coins);
            journey.Remember("paid", paid + 2);
        });
        journey.Launch(() =>
        {
            var player = Visit(stock: false);
            var core = AquaCore.Instance;
            Assert.Equal(journey.Recall<int>("coins"), Coins);
            var paid = core.m_listFish.Where(fish => fish.m_getActivityReward == 1).ToList();
            Assert.Equal(journey.Recall<int>("paid"), paid.Count);
            Assert.All(paid, fish => Assert.False(fish.m_bIsRipe));
            Assert.True(core.CanGetActivityCoin());
        });
    }

    static void SellFirst(Player player)
    {
        player.Click(AquaMainUI.Instance.GoNorFish);
        player.WaitUntil(() => AquaUISceneManager.Instance.CurrUI == AquaUIInterface.NormalFishMainUI);
        player.Wait(1);
        player.Click(AquaNormalFishMainUI.Instance.MGruid.Node.Children[0].Get<AquaFishItem>()!.m_btnMain);
        player.WaitUntil(() => AquaUISceneManager.Instance.CurrUI == AquaUIInterface.NormalFishInfoUI);
        player.Wait(0.5f);
        player.Click(AquaNormalFishInfoUI.Instance.Btn_Sell);
        player.WaitUntil(() => AquaCore.Instance.m_listFish.Count == GrownFish - 1);
        player.Wait(1);
        player.Click(AquaNormalFishMainUI.Instance.ToggleFishList);
        player.WaitUntil(() => AquaUISceneManager.Instance.CurrUI == AquaUIInterface.AquaMainUI);
        player.Wait(1);
    }

    static List<AquaFObject> Unpaid(AquaCore core) =>
        [
            .. core
                .m_dicLoadOverFish.Values.Select(node => node.Get<AquaFObject>()!)
                .Where(fish => fish.m_faAqua is { m_getActivityReward: 0, m_bIsRipe: true }),
        ];

    static Player Visit(bool stock = true)
    {
        Host.Calendar.Origin = Day(WheelDay);
        Host.BootToHandOver(stock ? new() { Level = 20, Also = Stock } : null);
        var player = new Player();
        player.ArriveHome();
        player.Click("Tank");
        player.WaitUntil(() => UISceneManager.IsInAqua && AquaCore.Instance != null, 20);
        int kept = ka_UserInfo.AquaData.GetAquaCurrSize(ka_UserInfo.AquaData.m_strMainAquaID);
        player.WaitUntil(() => AquaCore.Instance.m_dicLoadOverFish.Count == kept, 10);
        player.WaitUntil(() => AquaUISceneManager.Instance.CurrUI == AquaUIInterface.AquaMainUI, 5);
        player.Wait(1);
        return player;
    }

    static AquaFObject WaitForOneInView(Player player, List<AquaFObject> fish)
    {
        AquaFObject? inView = null;
        player.WaitUntil(() => (inView = fish.FirstOrDefault(one => InMiddle(one) && Alone(one))) != null, 30);
        return inView!;
    }

    // No other fish lies on the line from the eye through this one, so that a tap on it is its own.
    static bool Alone(AquaFObject fish)
    {
        var camera = Camera.Main!;
        var ray = camera.RayThrough(camera.WorldToScreen(fish.m_tmAniFish.Position).XY());
        return AquaCore
            .Instance.m_dicLoadOverFish.Values.Where(other => other != fish.Node)
            .All(other => other.Children[0].Get<Collider>() is not { } shape || !shape.Raycast(ray, Reach));
    }

    // Clear of the screen's edges, where the counters and buttons stand.
    static bool InMiddle(AquaFObject fish) =>
        Camera.Main!.WorldToViewport(fish.m_tmAniFish.Position) is { X: > 0.2f and < 0.8f, Y: > 0.3f and < 0.75f };

    static void Stock(Context context)
    {
        RanTheGuidedRace(context);
        context.Player.Save.PlayData.CatchCnt = 40;
        context.Player.Save.PlayData.TutRace = context.NowText;
        string tank = context.Aqua().id;
        long grown = context.Clock.ToUnix(context.Now) - 30 * 86400;
        for (int i = 0; i < GrownFish; i++)
            context
                .FishIn(tank)
                .Add(
                    new()
                    {
                        t1 = Species[i],
                        t3 = tank,
                        t6 = $"{grown - i}",
                        t7 = context.NowText,
                        t8 = 40,
                    }
                );
    }
}
