/*
 * Exercises the client's profile rules without starting a server. Most tests change the static
 * profile through Player or ka_UserInfo and read the outcome back from Profile, while the catch,
 * tank, growth and offer tests work on objects or values of their own. The load test hands
 * LoadWithNet an incomplete save and checks what is filled in, merged or dropped.
 */
namespace Ostrova.Tests;

/// <summary>The profile's own rules: grants, catch records, stored states and the load.</summary>
public sealed class ProfileRecordTests : ProfileTest
{
    const string Fish = "Fish_01_01_01";

    static ka_UserInfo Player => ka_UserInfo.Instance;

    [Fact]
    public void FragmentsAlwaysAddAndMarkTheirTackleAsNew()
    {
        Player.AddAmount("D_Rod_0002_01", 3, "test");
        // For fragments SetTotal adds just as AddAmount does, so 3 and 3 make 6. They are kept on
        // the record of the rod itself, which stands at level 0 until it is owned.
        Player.SetTotal("D_Rod_0002_01", 3, "test");
        var rod = Player.GetProp("Rod_0002_01")!;
        Assert.Equal((0, 6, true), (rod.UpgLv, rod.Count, Player.IsNewProp(rod.ID)));

        // The rod that was in use comes back as the replaced item, and equipping the new one
        // clears its mark.
        Assert.Equal([ItemIds.StarterRod], Player.EquipItem(rod.ID));
        Assert.False(Player.IsNewProp(rod.ID));
    }

    [Fact]
    public void EnergyStopsAtZeroAndExperienceAtTheCap()
    {
        List<int> raised = [];
        Profile.OnEnergyChange += raised.Add;
        Player.SetTotal(ItemIds.Energy, 4, "test");
        // Setting the same value again raises no event, and 4 less 9 stops at 0, so just 4 and 0
        // are heard.
        Player.SetTotal(ItemIds.Energy, 4, "test");
        Player.AddAmount(ItemIds.Energy, -9, "test");
        Assert.Equal([4, 0], raised);

        // With the cap at the current level, the 50 points are dropped instead of being stored for
        // later.
        Profile.m_nLevelMax = Profile.m_nLevel;
        Player.AddAmount(ItemIds.Exp, 50, "test");
        Assert.Equal(0, Profile.m_iExp);
    }

    [Fact]
    public void ACopyAtTrialLevelLeavesTheOwnedRecordAlone()
    {
        var rod = Player.GetProp(ItemIds.StarterRod)!;
        (rod.Trials, rod.Trial) = ([new() { Upglv = 10 }, new() { Upglv = 20 }], 2);
        // Trial counts from 1, so 2 picks the second entry and the copy shows level 20 while the
        // owned rod stays at 1. A Trial of 3 lies past the list and falls back to the owned level.
        Assert.Equal((20, 1), (Player.GetProp(rod.ID, isNeedTrialLv: true)!.UpgLv, rod.UpgLv));
        rod.Trial = 3;
        Assert.Equal(1, Player.GetProp(rod.ID, isNeedTrialLv: true)!.UpgLv);
    }

    [Theory]
    [InlineData(1, 4, 2, 5, 50)]
    [InlineData(3, 4, 3, 5, 99)]
    [InlineData(1, 6, 2, 6, 99)]
    public void ACatchKeepsWhatItImproves(int grade, float weight, int bestGrade, float bestWeight, float bestLength)
    {
        var record = new FishingRec
        {
            Grade = 2,
            Weight = 5,
            Length = 50,
            Catches = 1,
        };
        // Grade and weight each keep the higher value. Length is not compared by itself: 99 is
        // taken when the grade or the weight improves, and the old 50 stays when neither does.
        // Each merge here adds one catch.
        record.Merge(
            new()
            {
                Grade = grade,
                Weight = weight,
                Length = 99,
            }
        );
        Assert.Equal(
            (bestGrade, bestWeight, bestLength, 2),
            (record.Grade, record.Weight, record.Length, record.Catches)
        );
    }

    [Fact]
    public void TheLoadRepairsWhatTheSaveLacks()
    {
        Player.LoadWithNet(
            new()
            {
                Base = new() { Level = 1, Exp = ka_GameData.GetMinExp(7) },
                Record = [new() { ID = Fish, Catches = 4 }, new() { ID = Fish }],
                DailyQuest = new()
                {
                    DailyItem =
                    [
                        new()
                        {
                            ID = "D1",
                            Sec = -12,
                            Prog = -1,
                        },
                        new(),
                    ],
                },
                EnergySend = new() { [Now.ToString("yyyyMMdd")] = [1, 2], ["20300507"] = [3] },
            }
        );
        // The stored level 1 gives way to 7, the level its experience is worth. The two records of
        // one fish become one: 4 catches, plus one for the record that names no count. Four items
        // appear although the save lists none.
        Assert.Equal((7, 5, 4), (Profile.m_nLevel, Profile.m_listRecord.Single().Catches, Profile.m_listProp.Count));
        // A progress of -1 means complete, the negative seconds come back as 12, and the entry
        // without an ID is dropped.
        Assert.True(Profile.m_listQuestDailyParam is [{ m_fSec: 12, m_bIsComplete: true }]);
        // Only today's list of sent energy counts, and its two entries become the number sent; the
        // entry for the following day is ignored.
        Assert.Equal((20300506, 2), (Profile.SendEnergyDate, Profile.SendEnergyTime));
    }

    [Fact]
    public void TutorialAndChallengeStatesComeBackAsStored()
    {
        ka_UserInfo.SaveTutorialKBK(4, ka_LessonLifeCycle.Owarida);
        ka_UserInfo.SaveTutorialAqua(1, ka_LessonLifeCycle.Ready);
        Player.StateSaveChanllenge(9, ka_FiveFishState.Complete);
        Player.ResetSaveChanllenge(4, ka_ResetPassState.CanInto);

        // The loads follow all four saves, so the assertions see the states after they have been
        // read back from the profile.
        ka_UserInfo.LoadTutorialKBK();
        ka_UserInfo.LoadTutorialAqua();
        Player.LoadFishState();
        Player.LoadPassReset();
        Player.LoadLevelOpenChallenge();

        Assert.Equal(["basetut=1", "aquatut=1"], Profile.m_listFirstEnter.Select(mark => $"{mark.ID}={mark.Value}"));
        Assert.True(ka_UserInfo.Vemo_BaseTutOwarida && ka_UserInfo.Vemo_AquaTutOn && !ka_UserInfo.Vemo_BootsOn);
        Assert.Equal(
            (ka_FiveFishState.FishOne, ka_FiveFishState.Complete),
            (ka_UserInfo.StateSix, ka_UserInfo.StateTen)
        );
    }

    [Fact]
    public void ADoubleIsUsedOnceAndTheFirstOneIsRemembered()
    {
        Assert.True(ka_UserInfo._LoadDoublePay(ka_AllJewelSign.DoubleSign_60, justCheck: true, canCollect: false));
        ka_UserInfo._LoadDoublePay(ka_AllJewelSign.DoubleSign_60, justCheck: false, canCollect: true);
        // Collected second, this double must not replace the type that the first one left in
        // FirstDoubleType.
        ka_UserInfo._LoadDoublePay(ka_AllJewelSign.DoubleSign_128, justCheck: false, canCollect: true);
        Assert.False(ka_UserInfo._LoadDoublePay(ka_AllJewelSign.DoubleSign_60, justCheck: true, canCollect: false));
        Assert.Equal(7, Prefs.GetInt("FirstDoubleType"));
    }

    [Fact]
    public void ALandedFishGoesToTheFirstTankWithRoom()
    {
        var tanks = new UAquaData();
        tanks.TestParse(
            new()
            {
                Aqua = new()
                {
                    id = TankIds.Starter,
                    a = [TankIds.Starter, "Aqua_02_01"],
                    p = new() { [TankIds.Starter] = [], ["Aqua_02_01"] = [] },
                },
            }
        );
        // The loop ends because each added fish takes room. Once the starter tank is full, the
        // next one in the list is offered.
        while (!tanks.IsFullCurAqua(TankIds.Starter))
            tanks.AddFish(TankIds.Starter, FishingAqua.Of(ka_GameData.GetFish(Fish)!, 0));
        Assert.Equal("Aqua_02_01", tanks.GetAquaForLandingFish());

        // Enlarging gives the tank a new id, which becomes the landing tank again, yet a lookup by
        // the old id must still find it.
        string larger = tanks.IncreaseAquaSize(TankIds.Starter, TankIds.NextSize(TankIds.Starter));
        Assert.Equal((larger, true), (tanks.GetAquaForLandingFish(), tanks.IsUserInclude(TankIds.Starter)));
    }

    [Theory]
    [InlineData(59, 1, 0, 0)]
    [InlineData(60, 1, 0, 100)]
    [InlineData(1859, 1, 60, 50)]
    [InlineData(1800, 2, 60, 100)]
    public void FishGrowByWholeMinutes(int seconds, float bonus, int minutesNeeded, int percent) =>
        Assert.Equal(percent, FishGrowth.Percent(TimeSpan.FromSeconds(seconds), bonus, minutesNeeded));

    [Theory]
    [InlineData(60, 0)]
    [InlineData(61, 1)]
    [InlineData(9999, 1)]
    public void TheSmallestOfferThatCoversTheLackIsChosen(int lacking, int chosen) =>
        Assert.Equal(chosen, ViewTiny_NotJewel.ChooseOffer([new() { count = 60 }, new() { count = 300 }], lacking));
}
