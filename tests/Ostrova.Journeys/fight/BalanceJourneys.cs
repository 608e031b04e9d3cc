namespace Ostrova.Journeys;

/// <summary>The beginners' place, fished as the bench's balance table fishes it.</summary>
static class BalanceJourneys
{
    const int Fights = 100;

    /// <summary>The first purchase's fights are this much shorter than the starter's, at the median, or shorter still.</summary>
    const double FirstPurchaseShortens = 0.8;

    /// <summary>
    /// A person's reflexes land most of the place's ordinary fish, not all, with the starter's tackle and with the first
    /// purchase's, which lands them in shorter fights; neither holding on nor doing nothing lands any.
    /// </summary>
    [Journey]
    static void TheFirstPlaceAsksSomeSkillWithTheStartersTackleAndTheFirstPurchases(Journey journey)
    {
        // Each tackle in a process and a data folder of its own, as each row of the table is fished.
        journey.Launch(() => journey.Remember("median", Median(Tackle.Starter)));
        journey.Launch(
            () =>
            {
                double starter = journey.Recall<double>("median");
                double firstPurchase = Median(Tackle.FirstPurchase);
                Assert.True(
                    firstPurchase <= FirstPurchaseShortens * starter,
                    $"the first purchase's median fight of {firstPurchase} s against the starter's {starter} s"
                );
            },
            usual => usual with { DataFolder = Path.Combine(journey.DataFolder, "first purchase") }
        );
    }

    static double Median(Tackle tackle)
    {
        Host.Session.StartServer(server => server with { Overrides = [typeof(BalanceProbe)] });
        var row = BalanceProbe.Fish(place: 1, tackle, Fights, out _);
        Assert.InRange(BalanceProbe.Share(row.Ordinary), 0.8, 0.95);
        Assert.InRange(BalanceProbe.Seconds(row.Ordinary, 50), 10, 40);
        Assert.Equal((0.0, 0.0), (BalanceProbe.Share(row.Holding), BalanceProbe.Share(row.Idle)));
        return BalanceProbe.Seconds(row.Ordinary, 50);
    }
}
