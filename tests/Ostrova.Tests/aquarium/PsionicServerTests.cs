/*
 * Sends the psionic fish requests to a test server for one player and checks both the replies and
 * the save. The constructor puts three fish of star 1 into the idle pool, and the tests move them
 * into the starter tank with PUT, take them back with DRAW, collect produce or raise a star.
 * Amounts and limits are read from the server's own tables through Row, and time passes by jumping
 * the server's clock.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>Psionic fish moved between the idle pool and a tank, raised in star, and paid out, as the server decides.</summary>
public sealed class PsionicServerTests : OnePlayerServerTests
{
    const string Producer = "Ie_Mermaid";
    const string Fighter = "Ie_Kun_BB";
    const string Tank = TankIds.Starter;

    public PsionicServerTests()
        : base(opens: Features.Aquarium) =>
        server.Run(
            uid,
            context =>
            {
                foreach (string id in new[] { Producer, Fighter, "Ie_Third" })
                    context.Player.Save.Psionic.PsionicAqua[NewPlayers.IdlePool][id] = new()
                    {
                        FId = id,
                        AquaId = NewPlayers.IdlePool,
                        Star = 1,
                    };
            }
        );

    PsionicFishData Row(string id) => server.Run(context => context.Tables.m_DicPsionicFish[id]);

    PsionicFishInfo Held(string place, string id) =>
        server.Run(uid, context => context.Player.Save.Psionic.PsionicAqua[place][id]);

    /// <summary>
    /// A null reply becomes State -1, so a refusal can be compared like any other answer.
    /// </summary>
    ResPFishCData Ask(DATA_TYPE code, string place, string id, string action = "") =>
        server.Ask<ResPFishCData>(
            uid,
            code,
            new
            {
                AquaID = place,
                FishID = id,
                Action = action,
            }
        ) ?? new() { State = -1 };

    [Fact]
    public void ATankTakesTwoPsionicFishAndGivesThemBack()
    {
        var put = Ask(DATA_TYPE.MovePFish, Tank, Producer, "PUT");
        Assert.Equal((1, Tank), (put.State, put.PFishInfo.AquaId));
        Assert.Equal([Producer], put.NAqua.Keys);
        Assert.Equal(1, Ask(DATA_TYPE.MovePFish, Tank, Fighter, "PUT").State);
        // The tank already holds two fish, and the request after this one names a tank that was
        // not given to the player; both are refused.
        Assert.Equal(-1, Ask(DATA_TYPE.MovePFish, Tank, "Ie_Third", "PUT").State);
        Assert.Equal(-1, Ask(DATA_TYPE.MovePFish, "Aqua_02_01", "Ie_Third", "PUT").State);

        // The reply to DRAW lists the idle pool the fish went to, while the reply to PUT listed
        // the tank.
        var taken = Ask(DATA_TYPE.MovePFish, Tank, Fighter, "DRAW");
        Assert.Equal((2, NewPlayers.IdlePool), (taken.State, taken.PFishInfo.AquaId));
        Assert.Contains(Fighter, taken.NAqua.Keys);
        Assert.Equal(-1, Ask(DATA_TYPE.MovePFish, Tank, Fighter, "DRAW").State);
    }

    [Fact]
    public void AProducerPaysWhatItHasMadeOnceAndOnlyInATank()
    {
        Assert.Equal(2, Ask(DATA_TYPE.RewardPFish, NewPlayers.IdlePool, Producer).State);
        Ask(DATA_TYPE.MovePFish, Tank, Producer, "PUT");
        var star = Row(Producer).FishStar[0];
        int gold = server.Run(uid, context => context.Player.Save.Base.Gold);

        // Two whole steps and one second: the odd second must earn nothing, so the pay is exactly
        // 2 * StarEffect.
        server.Options.Clock.Jump(TimeSpan.FromSeconds(star.StarTime * 2 + 1));
        var paid = Ask(DATA_TYPE.RewardPFish, Tank, Producer);
        Assert.Equal((1, "1", star.StarEffect * 2), (paid.State, paid.RwdType, paid.RwdCnt));
        Assert.Equal(0, Ask(DATA_TYPE.RewardPFish, Tank, Producer).RwdCnt);

        // Three days are long enough to reach the limit, so the pay stops at StarMaxEffect however
        // much time is over.
        server.Options.Clock.Jump(TimeSpan.FromDays(3));
        var full = Ask(DATA_TYPE.RewardPFish, Tank, Producer);
        Assert.Equal(star.StarMaxEffect, full.RwdCnt);
        Assert.Equal(
            gold + star.StarEffect * 2 + star.StarMaxEffect,
            server.Run(uid, context => context.Player.Save.Base.Gold)
        );
        Assert.Equal(0, Held(Tank, Producer).Matured);
    }

    [Fact]
    public void AStarIsRaisedByFragmentsAndWaitsForThePlayersLevel()
    {
        // FishStar counts from 0, so entry 1 is the row for star 2.
        var next = Row(Producer).FishStar[1];
        Assert.Equal(4, Ask(DATA_TYPE.StarUpPFish, NewPlayers.IdlePool, Producer).State);

        server.Run(
            uid,
            context => context.Player.Save.Psionic.PsionicAqua[NewPlayers.IdlePool][Producer].Debris = next.StarItem
        );
        // One level short, the fragments are still spent: they become StarExp of experience while
        // the star stays at 1.
        server.Run(uid, context => context.Player.Save.Base.Level = next.StarLv - 1);
        var waiting = Ask(DATA_TYPE.StarUpPFish, NewPlayers.IdlePool, Producer);
        Assert.Equal(
            (2, 1, next.StarExp, 0),
            (waiting.State, waiting.PFishInfo.Star, waiting.PFishInfo.Exp, waiting.PFishInfo.Debris)
        );

        // The experience is already there, so reaching StarLv is enough; no new fragments are
        // given, and the raise uses the experience up.
        server.Run(uid, context => context.Player.Save.Base.Level = next.StarLv);
        var raised = Ask(DATA_TYPE.StarUpPFish, NewPlayers.IdlePool, Producer);
        Assert.Equal((1, 2, 0), (raised.State, raised.PFishInfo.Star, raised.PFishInfo.Exp));

        // Star 6 cannot be raised, and the answer 3 sets this apart from the 4 for missing
        // fragments.
        server.Run(uid, context => context.Player.Save.Psionic.PsionicAqua[NewPlayers.IdlePool][Producer].Star = 6);
        Assert.Equal(3, Ask(DATA_TYPE.StarUpPFish, NewPlayers.IdlePool, Producer).State);
    }
}
