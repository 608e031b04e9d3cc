using static Ostrova.Journeys.FestivalStage;

namespace Ostrova.Journeys;

/// <summary>The wheels: a spin once and ten times, each paying what the server drew, and totals that survive a restart.</summary>
static class WheelJourneys
{
    const string NewYearCoin = "Ie_act_131_01";

    [Journey("en", "zh")]
    static void TheJewelAndIceWheelsSpinOnceAndTenTimes(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = Arrive(10, (ItemIds.ActivityCoin, 400));
            ChooseTab<FortuneWheelIconCtr>(player);
            var jewels = ViewTiny_LuckyWheel.Instance!;
            SpinOnceThenTen(player, jewels, "lucky-wheel", journey.Language);

            ChooseTab<FortuneWheelActivityIconCtr>(player);
            var ice = ViewTiny_LuckyWheel_Activity.Instance!;
            SpinOnceThenTen(player, ice, "activity-wheel", journey.Language);
            Assert.Equal(ServerCount(ItemIds.ActivityCoin), ka_UserInfo.UserData.m_nActivityCoin);
            journey.Remember("jewels", ka_UserInfo.UserData.m_nCash);
        });
        journey.Launch(() =>
        {
            Host.Calendar.Origin = Day(10);
            Host.BootToHandOver();
            new Player().ArriveHome();
            Assert.Equal(
                (journey.Recall<int>("jewels"), ServerJewels()),
                (ka_UserInfo.UserData.m_nCash, ka_UserInfo.UserData.m_nCash)
            );
        });
    }

    [Journey("en", "zh")]
    static void TheFestivalWheelsTenButtonSpendsForTen(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = Arrive(20, (NewYearCoin, 300));
            ChooseTab<FortuneWheelNewYearIconCtr>(player);
            var wheel = ViewTiny_LuckyWheel_NewYear.Instance!;
            SpinOnceThenTen(player, wheel, "new-year-wheel", journey.Language);

            // Thirty for one spin, two hundred and seventy for ten: the ten button asked for ten.
            Assert.Equal((0, 0), (ServerCount(NewYearCoin), FestivalTexts.CoinCount(NewYearCoin)));
        });
        journey.Launch(() =>
        {
            Host.Calendar.Origin = Day(20);
            Host.BootToHandOver();
            new Player().ArriveHome();
            Assert.Equal(ServerCount(NewYearCoin), FestivalTexts.CoinCount(NewYearCoin));
            Assert.Equal(ServerJewels(), ka_UserInfo.UserData.m_nCash);
        });
    }

    [Journey("en", "zh")]
    static void TheMermaidAndCrabWheelsSpin(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Arrive(12, (ItemIds.WaterCore, 400), ("Ie_act_137_01", 60));
            ChooseTab<FortuneWheelMermailIconCtr>(player);
            SpinOnceThenTen(player, ViewTiny_LuckyWheel_Mermail.Instance!, "mermaid-wheel", journey.Language);
            Assert.Equal(ServerCount(ItemIds.WaterCore), FestivalTexts.CoinCount(ItemIds.WaterCore));

            ChooseTab<ActivitySpecial_Crab>(player);
            var crab = ViewTiny_LuckyWheel_Crab.Instance!;
            Assert.Null(crab.TenButton);
            Spin(player, crab, crab.OnceButton, 1);
            Assert.Equal(ServerCount("Ie_act_137_01"), FestivalTexts.CoinCount("Ie_act_137_01"));
        });

    [Journey]
    static void ASpinWhoseReplyIsLostGivesInputBack(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Arrive(20, (NewYearCoin, 300));
            ChooseTab<FortuneWheelNewYearIconCtr>(player);
            var wheel = ViewTiny_LuckyWheel_NewYear.Instance!;
            NetworkLine.Lose<proto.ReqWheelNewYear>(Ostrova.Server.FrameFate.ReplyLost);
            player.Click(wheel.OnceButton);
            player.Wait(1);
            Assert.True(View_Masks.IsLock);

            // The request gives up after its second wait; the lock goes with it, and no spin is shown.
            player.WaitUntil(() => !View_Masks.IsLock, 30);
            Assert.False(wheel.IsSpinning);
            Assert.True(player.CanPress(wheel.OnceButton));
        });

    static void SpinOnceThenTen(Player player, LuckyWheelBase wheel, string picture, string language)
    {
        Pictures.Save($"festivals/{picture}-{language}");
        Spin(player, wheel, wheel.OnceButton, 1);
        Spin(player, wheel, wheel.TenButton!, 10);
    }

    /// <summary>Spins, and checks that the wheel stopped on what the server paid and that both sides agree.</summary>
    static void Spin(Player player, LuckyWheelBase wheel, ClickDad button, int times)
    {
        player.WaitUntil(() => player.CanPress(button));
        player.Click(button);
        player.WaitUntil(() => wheel.IsSpinning, 10);
        Assert.True(View_Masks.IsLock);
        TakePrizes(player);
        Assert.False(wheel.IsSpinning);
        Assert.InRange(wheel.Won.Count, 1, times);
        if (times == 1)
            Assert.Equal(wheel.Sectors[wheel.RestingSector].itemid, wheel.Won[0].ID);
        AssertAgrees(wheel.Sectors);
    }
}
