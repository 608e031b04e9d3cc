using Ostrova.Server;
using Context = Ostrova.Server.Context;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>The display tank, which nothing in play opens: the main tank's fish swim in it under the server's time of day.</summary>
static class DisplayTankJourneys
{
    static readonly string[] Species = ["Fish_01_01_01", "Fish_01_02_06", "Fish_02_01_06", "Fish_02_02_10"];

    [Journey]
    static void TheMainTanksFishSwimInTheDisplayTankAsItsDayTurns(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene(new() { Level = 12, Also = Stock });
            var player = new Player();
            // The home screen would hand over its latest kept fish; a word that names no fish is passed over.
            List<string> shown = [.. ka_UserInfo.AquaData.GetLatestFishInfoList.Select(fish => fish.m_strFishID)];
            Assert.Equal(Species, shown);
            var tank = Resources.Instantiate(DisplayTanks.DisplayTankPath).Get<FishingTank>()!;
            tank.Init([.. shown, "Ie_gold_01"]);
            bool requested = false;
            tank.StartLoadFish(() => requested = true);
            Assert.True(requested);
            player.WaitUntil(() => Swimmers(tank).Count == Species.Length, 10);

            var fish = Swimmers(tank);
            var before = fish.Select(one => one.Node.LocalPosition).ToList();
            player.Wait(2);
            Assert.All(fish.Zip(before), pair => Assert.NotEqual(pair.Second, pair.First.Node.LocalPosition));
            Assert.All(fish, one => Assert.InRange(one.Node.LocalPosition.X, -0.7f, 5.5f));

            // The day that the tank takes from the server's clock, and a cross-fade to the next one.
            var now = FishingTank.DayStateAt(ToolTime.SerTimeNewest);
            Assert.Equal(now, tank.m_eCurrDayState);
            var next = (DayState)(((int)now + 1) % 3);
            tank.m_UpdateDay(next);
            Assert.Equal(next, tank.m_eCurrDayState);
            Assert.Equal(1 + (int)next, tank.m_FishLight!.Intensity);
            player.Wait(6.5f);
            var water = tank.m_WaterLight!.Color;
            var expected = next switch
            {
                DayState.baitian => Color.White,
                DayState.bangwan => new Color(0.905f, 0.5f, 0.5f),
                _ => new Color(0.268f, 0.268f, 0.268f),
            };
            Assert.InRange(MathF.Abs(water.R - expected.R) + MathF.Abs(water.G - expected.G), 0, 0.05f);
            tank.Node.Destroy();
        });

    static List<TigerAquaFish> Swimmers(FishingTank tank) =>
        [.. tank.m_tmFishParent.Children.Select(child => child.Get<TigerAquaFish>()).OfType<TigerAquaFish>()];

    static void Stock(Context context)
    {
        var fish = context.Player.Save.Aqua.p[TankIds.Starter];
        foreach (string species in Species)
            fish.Add(
                new()
                {
                    t1 = species,
                    t3 = TankIds.Starter,
                    t6 = context.FreeStart(),
                    t7 = context.NowText,
                    t8 = 40,
                }
            );
    }
}
