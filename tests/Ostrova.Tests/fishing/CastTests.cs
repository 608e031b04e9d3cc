/*
 * Sends casts to a test server and checks which fish comes back, when a cast is refused and how
 * much energy it takes. CastIn and Cast send the request, while server.Run reaches into the
 * player's saved state to prepare a case or read the result. An unresolved cast is kept on the
 * server, so a test that wants a new fish must first mark it as lost or land it. Challenge casts
 * also need Enter beforehand.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>What the server answers to a cast, and what it charges.</summary>
public sealed class CastTests() : OnePlayerServerTests(development: true, opens: Features.WorldBoss)
{
    /// <summary>
    /// Counted from a full bar, so this is the total for the whole test so far and not the price of
    /// the last cast.
    /// </summary>
    int EnergySpent => Energy.Max - server.Run(uid, context => context.Player.Save.Base.Energy);

    [Fact]
    public void ACastSentAgainGetsTheSameFishUnchargedUntilItIsResolved()
    {
        var (first, again) = (CastIn("Map_0001_02")!, CastIn("Map_0001_02")!);
        // The repeated reply still reports a charge of -1, but the bar shows that one energy was
        // taken in all.
        Assert.Equal((first.FID, first.Weight, -1, 1), (again.FID, again.Weight, again.Consume.Energy, EnergySpent));
        Assert.StartsWith("Fish_01_02_", first.ID);

        // Losing the fish resolves the cast, so the next request draws a new fish with the next
        // FID and takes a second energy.
        server.Run(uid, context => context.Player.State<CurrentCast>().Stage = CastStage.Lost);
        Assert.Equal((first.FID + 1, 2), (CastIn("Map_0001_02")!.FID, EnergySpent));
    }

    [Fact]
    public void RefusesAnUnknownPlaceAndAnEmptyEnergyBar()
    {
        Assert.Null(CastIn("Map_0009_09"));
        Assert.Equal(0, EnergySpent);
        // Empties the bar before asking for a place that exists, so that energy is the reason for
        // the refusal.
        server.Run(uid, context => context.Inventory.TrySpend(ItemIds.Energy, Energy.Max));
        Assert.Null(CastIn("Map_0001_01"));
    }

    [Theory]
    [InlineData(12, "Map_0001_01", false)]
    [InlineData(13, "Map_0001_01", true)]
    [InlineData(13, "Map_0001_02", true)]
    public void TheSharksPreyBitesAtTheThirteenthCatch(int catches, string place, bool isPrey)
    {
        server.Run(uid, context => context.Player.Save.PlayData.CatchCnt = catches);
        // Both places give the prey at a count of 13, and the first does not at 12, so the count
        // decides and not the place.
        Assert.Equal(isPrey, CastIn(place)!.ID == "Fish_01_01_09");
    }

    [Fact]
    public void EachModeGetsItsOwnFish()
    {
        // Without an entry the hero cast is refused; the state set below is what admits it.
        Assert.Null(Cast(DATA_TYPE.actHerofishing, new { }));
        server.Run(
            uid,
            context =>
            {
                (context.Player.Save.PlayData.ActHeroType, context.Player.Save.AHTime.AHLevel) = (2, 1);
                context.Player.State<HeroEntry>().Admitted = 1;
            }
        );
        var hero = Cast(DATA_TYPE.actHerofishing, new { })!;
        Assert.Equal(
            ["Fish_10_02_01", ItemIds.Exp, ItemIds.Gold],
            [hero.ID, .. hero.RewardArray.Select(reward => reward.RewardID)]
        );
        server.Run(uid, BossFights.EnterForTrial);
        Assert.Equal("Fish_10_03_01", Cast(DATA_TYPE.WorldBossFishing, null)!.ID);
        // After a boss entry even the hero code brings the boss's fish, so the entry outweighs the
        // code. The player enters again for the second cast.
        server.Run(uid, BossFights.EnterForTrial);
        Assert.Equal("Fish_10_03_01", Cast(DATA_TYPE.actHerofishing, null)!.ID);

        // Taken after the earlier casts, so the later comparison shows that the challenge cast
        // itself costs nothing.
        int spent = EnergySpent;
        Enter(type: 2, difficulty: 1);
        var challenge = Cast(DATA_TYPE.actChallengefishing, new { ChaType = "2", DifType = "1" })!;
        Assert.Equal(("Fish_01_03_11", spent), (challenge.ID, EnergySpent));
        Assert.NotEmpty(challenge.DropEquip);

        var named = Cast(
            DATA_TYPE.testfishing,
            new
            {
                placeName = "Map_0002_01",
                fishName = "Fish_02_01_03",
                grade = "3",
            }
        )!;
        Assert.Equal(("Fish_02_01_03", 3), (named.ID, named.Grade));
    }

    [Fact]
    public void ACastThatClaimsAnAdvertsBoostDrawsAsAPlainOne()
    {
        // Each claim gets its own server with the same seed, clock and player level, so ZimAds is
        // the one difference between the draws. On a shared server the second cast would just
        // repeat the unresolved fish.
        int[] grades =
        [
            .. new[] { "0", "1", "2" }.Select(claim =>
            {
                using var folder = new TemporaryFolder();
                using var seeded = new GameServer(
                    new()
                    {
                        DataFolder = folder.Path,
                        Content = Content,
                        Clock = new(new SteppedCalendar()),
                        Log = _ => { },
                        Random = new(7),
                    }
                );
                int player = seeded
                    .Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = "device" } }))
                    .Reply.UID;
                seeded.Run(player, context => context.Player.Save.Base.Level = 19);
                var arguments = new { placeName = "Map_0002_01_Name", ZimAds = claim };
                return seeded.Ask<ResFishing>(player, DATA_TYPE.Fishing, arguments)!.Grade;
            }),
        ];
        Assert.Equal([grades[0], grades[0]], grades[1..]);
    }

    [Fact]
    public void AChallengeCastNeedsAnEntryAndKeepsItsFishUntilItIsLanded()
    {
        // The second request differs by DayState and must still bring the same fish.
        object[] asked =
        [
            new { ChaType = "2", DifType = "1" },
            new
            {
                ChaType = "2",
                DifType = "1",
                DayState = "2",
            },
        ];
        Assert.Null(Cast(DATA_TYPE.actChallengefishing, asked[0]));

        Enter(type: 2, difficulty: 1);
        var first = Cast(DATA_TYPE.actChallengefishing, asked[0])!;
        var again = Cast(DATA_TYPE.actChallengefishing, asked[1])!;
        // Unlike in an ordinary cast, a loss does not change the fish here: after a new entry the
        // same one is drawn again.
        server.Run(uid, context => context.Player.State<CurrentCast>().Stage = CastStage.Lost);
        Enter(type: 2, difficulty: 1);
        var afterLoss = Cast(DATA_TYPE.actChallengefishing, asked[0])!;
        Assert.All([again, afterLoss], fish => Assert.Equal(WireJson.Write(Drawn(first)), WireJson.Write(Drawn(fish))));

        // Landing the fish uses up the entry, so the cast after it is refused.
        var landed = server.Ask<ResCommon>(uid, DATA_TYPE.FishingResult, new { fid = $"{afterLoss.FID}" })!;
        Assert.Equal((1, 1), (landed.State, landed.EqpCha.ChaTime));
        Assert.Null(Cast(DATA_TYPE.actChallengefishing, asked[0]));
    }

    /// <summary>
    /// The parts of a fish that must stay the same across casts. FID is left out, and the result is
    /// compared as JSON so that DropEquip is matched by content.
    /// </summary>
    static object Drawn(ResFishing fish) =>
        new
        {
            fish.ID,
            fish.Weight,
            fish.Len,
            fish.DropEquip,
        };

    /// <summary>
    /// Asserts the admission itself, so a refused entry fails here and not later as a puzzling null
    /// cast.
    /// </summary>
    void Enter(int type, int difficulty) =>
        Assert.Equal(
            (int)ChallengeAdmission.Admitted,
            server
                .Ask<ResGoEqpCha>(uid, DATA_TYPE.verifyEqpCha, new { type = $"{type}", diff = $"{difficulty}" })!
                .State
        );

    ResFishing? CastIn(string place) => Cast(DATA_TYPE.Fishing, new { placeName = place + "_Name" });

    /// <summary>Null when the server refuses.</summary>
    ResFishing? Cast(DATA_TYPE code, object? arguments) => server.Ask<ResFishing>(uid, code, arguments);
}
