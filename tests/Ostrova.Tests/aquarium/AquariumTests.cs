/*
 * Checks the client's aquarium against a test profile that starts with three empty tanks. KeptFor
 * makes fish with a backdated start, so a test sets a fish's age and then reads ripeness, gold and
 * progress from the tank data, from a live feed view or from the scene manager's count. Further
 * tests cover where a landed fish goes, the JSON backup, psionic produce and damage, guidance
 * flags and the device's orientation. The scene manager, the server time and the input are shared
 * static state, so some tests clear or put back what they touch.
 */
namespace Ostrova.Tests;

/// <summary>Tanks, the two growth formulas, and the produce of psionic fish.</summary>
public sealed class AquariumTests : ProfileTest
{
    const string Main = TankIds.Starter;
    const string Second = "Aqua_02_01";
    const string Third = "Aqua_03_01";

    public AquariumTests()
    {
        Profile.m_nLandTime = DateText.Write(Now);
        // The order of the list matters: a landed fish is given the first tank in this order that
        // has room, so Main must come before Second and Third.
        Tanks.TestParse(
            new()
            {
                Aqua = new()
                {
                    id = Main,
                    a = [Main, Second, Third],
                    p =
                    {
                        [Main] = [],
                        [Second] = [],
                        [Third] = [],
                    },
                },
            }
        );
    }

    static UAquaData Tanks => ka_UserInfo.AquaData;

    [Theory]
    [InlineData(59, 1, 0, 100)]
    [InlineData(15 * 60, 1, 50, 110)]
    [InlineData(15 * 60, 2, 100, 121)]
    [InlineData(30 * 60, 1, 100, 121)]
    public void AFishGainsGoldByWholeMinutes(int seconds, float bonus, int percent, int gold)
    {
        // The fish needs 3 steps of 10 minutes, and the bonus multiplies the time kept. 15 minutes
        // at bonus 1 are 50 percent and 100 + 10.5 gold, cut to 110; at bonus 2 they count as 30
        // minutes, so 100 percent and 100 + 3 * 7 = 121.
        ka_GameData.GetAquarium(Main)!.m_fGrowthBonus = bonus;
        Tanks.AddFish(Main, KeptFor(TimeSpan.FromSeconds(seconds)));

        bool isRipe = Tanks.GetFishMoney(Main, 0, out bool isCash, out int value, out int progress);

        Assert.Equal((percent == 100, false, gold, percent), (isRipe, isCash, value, progress));
        Assert.Equal(isRipe ? 1 : 0, Tanks.GetMaxFishCount(Main));
    }

    [Fact]
    public void TheLiveViewCountsDownAndThenPaysTenfold()
    {
        ka_GameData.GetAquarium(Main)!.m_fGrowthBonus = 1.5f;
        Tanks.AddFish(Main, KeptFor(TimeSpan.FromMinutes(15)));
        // 15 minutes at bonus 1.5 count as 22.5 of 30, hence 75 percent; the missing 7.5 take 5
        // real minutes at that bonus. Unlike GetFishMoney, the view stays at the catch gold of 100
        // until the fish is ripe.
        var view = Assert.Single(Tanks.GetAllAquaFeedData()[Main]);
        Assert.Equal(
            (75, TimeSpan.FromMinutes(5), 100, false),
            (view.GrowthValue, view.NeedTime, view.Gold, view.IsRipe)
        );
        List<int> announced = [];
        view.EventGoldChange += announced.Add;

        // The first update announces 100, the second, with the last 5 minutes gone, 10 * 100, and
        // the third nothing, since the gold is unchanged.
        view.UpdateFeelInfo();
        ToolTime.SerTimeNewest += TimeSpan.FromMinutes(5);
        view.UpdateFeelInfo();
        view.UpdateFeelInfo();

        Assert.Equal([100, 1000], announced);
        Assert.Equal((100, TimeSpan.Zero, true), (view.GrowthValue, view.NeedTime, view.MFishingAquaFish.m_bIsRipe));
    }

    [Fact]
    public void ALandedFishGoesToTheFirstTankWithRoom()
    {
        Fill(Main);
        Assert.Equal(Second, Tanks.GetAquaForLandingFish());
        // The expanded tank is still empty, yet Third is named next: an expansion puts the tank
        // behind the others in the landing order.
        string expanded = Tanks.IncreaseAquaSize(Second, Tanks.GetNextAquaID(Second));
        Assert.Equal(Third, Tanks.GetAquaForLandingFish());

        Fill(Third);
        // With a single place left among the tanks, they count as full only when a margin of 1 is
        // kept free.
        Fill(expanded, leaving: 1);
        Assert.Equal((false, true), (Tanks.IsFullAqua(), Tanks.IsFullAqua(margin: 1)));
        Fill(expanded);
        Assert.Equal((true, ""), (Tanks.IsFullAqua(), Tanks.GetAquaForLandingFish()));
    }

    [Fact]
    public void TheBackupReadsBackAndRepairsShortSpeciesIds()
    {
        var fish = KeptFor(TimeSpan.Zero);
        (fish.m_strFishID, fish.m_bIsStampBoss) = ("Fish_01_02_3", true);
        Tanks.AddFish(Second, fish);
        var (document, copy) = (new JSONObject(), new UAquaData());

        Tanks.Write(document);
        copy.DataSetFromJson(new(document.ToString()));

        // Corrected only after the backup is written: the document holds the id ending in 3, and
        // reading it must pad this to 03 for the two lists to match.
        fish.m_strFishID = "Fish_01_02_03";
        Assert.Equal(U.convert(Tanks.m_ListData), U.convert(copy.m_ListData));
        Assert.Equal([Main, Second, Third], copy.m_ListUser);
    }

    [Theory]
    [InlineData(Main, 1799, 40, 0)]
    [InlineData(Main, 14400, 480, 1)]
    [InlineData("IdleAqua", 14400, 0, 0)]
    public void AProducerFillsByWholeStepsWhileInATank(string tankId, int seconds, int produce, int full)
    {
        // Produce rises by 20 for each whole 600 seconds: 1799 seconds hold 2 steps and give 40,
        // 14400 hold 24 and give 480, where the fish counts as full. In IdleAqua the same time
        // gives nothing.
        var mermaid = new PsionicFishInfo
        {
            FId = "Ie_Mermaid",
            Star = 1,
            PutInTime = DateText.Write(Now.AddSeconds(-seconds)),
        };
        ka_UserInfo.m_dicPsionicFish = new()
        {
            [tankId] = new()
            {
                _PsionicFishInfo =
                {
                    [mermaid.FId] = mermaid,
                    ["Gone"] = new() { FId = "Gone" },
                },
            },
        };

        Assert.Equal(
            (full, produce, 600f),
            (RefreshFishReward.CalculationPsFishGrow(), mermaid.Growth, RefreshFishReward.FindFishTime())
        );
    }

    [Fact]
    public void ABattleFishGivesItsAttributeAndNeedsNoTimer()
    {
        ka_UserInfo.m_dicPsionicFish = new()
        {
            [Main] = new()
            {
                _PsionicFishInfo =
                {
                    ["Ie_Kun_BB"] = new() { FId = "Ie_Kun_BB", Star = 2 },
                },
            },
        };

        RefreshFishReward.PsFishBattleAttribute();

        // With no producer in the tank there is no step to wait for, so the time is null and not
        // 0.
        Assert.Equal((60, null), (RefreshFishReward.PsFishDMG, RefreshFishReward.FindFishTime()));
    }

    /// <summary>A fish of 100 gold that grows in three steps of 10 minutes and 7 gold.</summary>
    [Fact]
    public void TheManagerCountsRipeFishEverySecondFromItsFirstUse()
    {
        ka_GameData.GetAquarium(Main)!.m_fGrowthBonus = 1;
        Tanks.AddFish(Main, KeptFor(TimeSpan.FromMinutes(31)));
        Tanks.AddFish(Second, KeptFor(TimeSpan.FromMinutes(20)));
        List<int> counts = [];
        AquaUISceneManager.EventRipe += counts.Add;

        // The first reading of Ripe makes a count and raises EventRipe, which is the leading 1 in
        // counts. Only the fish kept 31 minutes is past its 30.
        Assert.Equal(1, AquaUISceneManager.Ripe);
        // The second fish is now 32 minutes old. Just over two seconds of ticks give two counts,
        // and the event is raised for both although the number stays at 2.
        ToolTime.SerTimeNewest = Now.AddMinutes(12);
        GameLoop.Step(2 * Time.TicksPerSecond + 2);

        Assert.Equal(2, AquaUISceneManager.Ripe);
        Assert.Equal([1, 2, 2], counts);
        Assert.All(
            AquaUISceneManager.Instance.Dic_AquaFish.Values.SelectMany(views => views),
            view => Assert.True(view.IsRipe)
        );
        // The event is static, so a handler left on it would go on receiving counts from later
        // tests.
        AquaUISceneManager.EventRipe -= counts.Add;
    }

    [Theory]
    [InlineData(9, 3, 0, (int)GuidanceType.None)]
    [InlineData(10, 3, 0, (int)(GuidanceType.None | GuidanceType.FullNotMoreAquaFhMax))]
    [InlineData(10, 3, 3, (int)(GuidanceType.None | GuidanceType.FullNotMoreAquaFhMax))]
    [InlineData(10, 3, 4, (int)(GuidanceType.None | GuidanceType.FullGreaterAquaFhMax))]
    public void GuidanceFollowsFullTanksAndTheSalesFromThem(int kept, int limit, int sales, int flags)
    {
        // With Main as the only tank, 10 fish fill the whole aquarium and 9 leave room. Sales
        // equal to the limit still count as not more: 3 against 3 gives one flag, 4 against 3 the
        // other.
        Tanks.m_ListUser.RemoveAll(tank => tank != Main);
        for (int i = 0; i < kept; i++)
            Tanks.AddFish(Main, KeptFor(TimeSpan.FromMinutes(i)));
        ka_UserInfo.m_MainTen.AquaFHMax = limit;
        ka_UserInfo.UserData.AquaFullSellCnt = sales;

        AquaUISceneManager.Instance.InitGuidance();

        Assert.Equal(flags, AquaUISceneManager.Instance.MGuidanceType);
        Assert.Equal(
            kept == 10,
            KaUtil.AquaGuidanceTypeIncludeOr(GuidanceType.FullNotMoreAquaFhMax, GuidanceType.FullGreaterAquaFhMax)
        );
    }

    [Theory]
    [InlineData(-1, 0, 0, true)]
    [InlineData(-0.7f, 0.7f, 0, true)]
    [InlineData(-0.5f, -0.7f, 0, false)]
    [InlineData(1, 0, 0, false)]
    [InlineData(0, -1, 0, false)]
    [InlineData(-1, 0, 0.96f, false)]
    public void TheAquariumTurnsWithTheDeviceUnlessItLiesFlat(float x, float y, float z, bool crosswise)
    {
        // The manager outlives a test case, so a turn or a lock left by an earlier one is cleared
        // first.
        var manager = AquaUISceneManager.Instance;
        (manager.IsCrosswise, manager.isRockRotation) = (false, false);
        Input.Acceleration = new(x, y, z);
        manager.DetectionDeviceOrientation();
        Assert.Equal(crosswise, manager.IsCrosswise);
        Input.Acceleration = -Vector3.UnitY;
    }

    [Fact]
    public void ALockKeepsTheOrientationAndIsRemembered()
    {
        var manager = AquaUISceneManager.Instance;
        List<bool> turns = [];
        manager.EventScreenTurn += turns.Add;
        AquaOrientation.Hold(sideways: true);
        manager.DetectionDeviceOrientation();
        manager.ChangRocKRotation();
        AquaOrientation.Hold(sideways: false);
        manager.DetectionDeviceOrientation();

        Assert.Equal([true], turns);
        // The default of -1 tells a missing setting from a stored 0; unlocking removes the setting
        // altogether.
        Assert.Equal(1, Prefs.GetInt(AquaUISceneManager.RockTey, -1));
        manager.ChangRocKRotation();
        manager.DetectionDeviceOrientation();
        Assert.Equal([true, false], turns);
        Assert.False(Prefs.Has(AquaUISceneManager.RockTey));
    }

    /// <summary>
    /// Writes the start as whole seconds counted from the client's time zero, span before Now: 15
    /// minutes give a start 900 seconds back.
    /// </summary>
    static FishingAqua KeptFor(TimeSpan span) =>
        new()
        {
            m_iGoldFish = 100,
            m_iGrowMax = 3,
            m_iTimeFishNeedGrow = 10,
            m_iGoldFishNeedGrow = 7,
            m_bIsGoldBoos = true,
            m_strStartDate = $"{(long)(Now - span - ToolTime.ConvertDateIntTime(0)).TotalSeconds}",
        };

    /// <summary>
    /// Tops the tank up to its maximum less leaving, and adds nothing if it is already that full,
    /// so a tank can be filled in two stages. The loop ends because AddFish raises the current
    /// size.
    /// </summary>
    static void Fill(string tankId, int leaving = 0)
    {
        while (Tanks.GetAquaCurrSize(tankId) < Tanks.GetAquaMaxSize(tankId) - leaving)
            Tanks.AddFish(tankId, new());
    }
}
