namespace Ostrova.Tests;

/// <summary>What the client keeps of the races and rankings from the server's answers.</summary>
public sealed class RaceModelTests : ProfileTest
{
    public RaceModelTests()
    {
        ka_UserInfo.SetData = new() { m_iLCID = 11010100 };
        ka_UserInfo.m_MainTen = new() { RT = 20 };
        (Race.DateTimeMyEnd, Race.Type) = (Now, RaceType.Null);
    }

    public override void Dispose()
    {
        TargetFishing.m_fishData = null;
        ka_UserInfo.SetData = null!;
        base.Dispose();
    }

    [Fact]
    public void OnlyAnAcceptedJoinIsRememberedSoARefusedOneIsAskedForAgain()
    {
        Race.TakeJoin("joinrace51", new() { State = 0 });
        Assert.False(Prefs.Has("joinrace51"));

        Race.TakeJoin("joinrace51", new() { State = 1 });
        Assert.Equal((1, 10), (Prefs.GetInt("joinrace51"), Prefs.GetInt(string.Format(Race.JOINRACELV, 0))));
    }

    [Fact]
    public void OnlyAnAcceptedStandingSetsThePlayersEndOfPlay()
    {
        Race.TakeStanding(new() { State = 0, EndTime = "" });
        Assert.Equal(Now, Race.DateTimeMyEnd);

        Race.TakeStanding(new() { State = 1, EndTime = "2030-05-06 12:20:00" });
        Assert.Equal(Now.AddMinutes(20), Race.DateTimeMyEnd);
    }

    // The reward mail reads the place from the race's record, so the final result must leave it there.
    [Theory]
    [InlineData(RaceResultState.InTop10, 2, 3)]
    [InlineData(RaceResultState.Ok, 40, 41)]
    [InlineData(RaceResultState.NoJoin, 2, 500)]
    public void AFinalResultThatListsThePlayerKeepsItsPlaceForTheMail(RaceResultState state, int place, int kept)
    {
        ka_UserInfo.UserData.m_iUID = 7;
        ka_UserInfo.UserData.DicRaceRecord = new()
        {
            ["51"] = new() { Rank = 500, Score = 3 },
        };
        UserRace Racer(int uid, int rank) =>
            new()
            {
                UID = uid,
                Rank = rank,
                Weight = 3,
            };
        var result = new ResRaceResult
        {
            State = (int)state,
            Top10 = [Racer(9, 0), Racer(8, 1), .. place < 10 ? [Racer(7, place)] : Array.Empty<UserRace>()],
            LR15 = place < 10 ? [] : [Racer(6, place - 1), Racer(7, place)],
        };

        Race.TakeResult(51, result);
        Race.TakeResult(52, result);

        var records = ka_UserInfo.UserData.DicRaceRecord;
        Assert.Equal(kept, records["51"].Rank);
        // A race the player has no record of yet gets one from the result.
        Assert.Equal(kept == 500 ? null : kept, records.GetValueOrDefault("52")?.Rank);
    }

    [Fact]
    public void TheThrottleAllowsTenFetchesHalfASecondApart()
    {
        int allowed = Enumerable.Range(1, 40).Count(step => Race.MayFetch(100 + step * 0.3f));
        Assert.Equal(10, allowed);
        Assert.False(Race.MayFetch(10_000));
    }

    // A fish of another type group fought last must not hide the ranks of the species asked about.
    [Theory]
    [InlineData("Fish_10_01_01", "Fish_01_01_01", true)]
    [InlineData("Fish_01_01_01", "Fish_10_01_01", false)]
    [InlineData("Fish_10_01_01", "Empty", true)]
    public void TheSpeciesInQuestionDecidesWhetherItsRanksShow(string foughtLast, string asked, bool shows)
    {
        TargetFishing.m_fishData = ka_GameData.GetFish(foughtLast);
        Assert.Equal(shows, Rank.RankCanGet(asked));
    }

    // Half a minute into the guided race each robot lands 100 to 499 points with a chance of one in two.
    [Fact]
    public void GuidedRobotsScoreHalfTheTimeFromOneHundredToFourHundredNinetyNine()
    {
        ka_UserInfo.UserData.m_nTutRace = Now.AddMinutes(-1).ToString("yyyy-MM-dd HH:mm:ss");
        Rng.Source = new(5);
        var gains = new List<float>();
        for (int round = 0; round < 4000; round++)
        {
            var robot = new UserRace { UID = 500001 };
            Race.ListGuideRobots.Clear();
            Race.ListGuideRobots.Add(robot);
            Race.CalcRobotsWeight();
            gains.Add(robot.Weight);
        }
        Race.ListGuideRobots.Clear();

        var scored = gains.Where(gain => gain > 0).ToList();
        Assert.InRange(scored.Count / (double)gains.Count, 0.48, 0.52);
        Assert.Equal((100f, 499f), (scored.Min(), scored.Max()));
    }
}
