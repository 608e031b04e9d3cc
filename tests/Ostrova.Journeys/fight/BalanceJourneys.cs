namespace Ostrova.Journeys;

/// <summary>The beginners' place, fished as the bench's balance table fishes it.</summary>
static class BalanceJourneys
{
    const int Fights = 100;

    /// <summary>A person's reflexes land most of its fish, not all, and neither holding on nor doing nothing lands any.</summary>
    [Journey]
    static void TheFirstPlaceAsksSomeSkillWithTheStartersTackle(Journey journey) =>
        journey.Launch(() =>
        {
            Host.Session.StartServer(server => server with { Overrides = [typeof(BalanceProbe)] });
            var row = BalanceProbe.Fish(place: 1, Tackle.Starter, Fights, out _);
            Assert.InRange(BalanceProbe.Share(row.Ordinary), 0.8, 0.95);
            Assert.InRange(BalanceProbe.Seconds(row.Ordinary, 50), 10, 40);
            Assert.Equal((0.0, 0.0), (BalanceProbe.Share(row.Holding), BalanceProbe.Share(row.Idle)));
        });
}
