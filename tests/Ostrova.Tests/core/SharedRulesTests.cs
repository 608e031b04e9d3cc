/*
 * Checks the game's shared rules for amounts, times, experience, places and login offers, mostly
 * through KaUtil. Each test starts from the level-10 profile of ProfileTest, changes the static
 * state that a rule reads, calls the rule and looks at the returned value, the label, the profile
 * or ViewQueue.
 */
namespace Ostrova.Tests;

public class SharedRulesTests : ProfileTest
{
    /// <summary>
    /// Amounts are cut, never rounded up, in these cases: 19,999 becomes 19K as a total and 19.9K
    /// as a count. English totals move on to M and B, while counts stay in K. In Chinese, W is ten
    /// thousand and Y a hundred million; totals turn to W later than counts do, and exactly
    /// 100,000,000 is still 10000W.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999", "999", "999")]
    [InlineData(1_050, "1K", "1K", "1050", "1050")]
    [InlineData(19_999, "19K", "19.9K", "19999", "1.9W")]
    [InlineData(100_000, "100K", "100K", "10W", "10W")]
    [InlineData(100_000_000, "100M", "100000K", "10000W", "10000W")]
    [InlineData(250_000_000, "250M", "250000K", "2Y", "25000W")]
    [InlineData(2_000_000_000, "2B", "2000000K", "20Y", "200000W")]
    [InlineData(-5, "-5", "-5", "-5", "-5")]
    public void AmountsAreShortenedByEdition(
        int amount,
        string total,
        string count,
        string chineseTotal,
        string chineseCount
    )
    {
        Assert.Equal((total, count), (KaUtil.GetMoneyI32(amount), KaUtil.StoreFontChangeFomat(amount)));
        LangS.eLan = Language.Lan_Chinese;
        Assert.Equal((chineseTotal, chineseCount), (KaUtil.GetMoneyI32(amount), KaUtil.StoreFontChangeFomat(amount)));
    }

    /// <summary>
    /// 1439 is 23 * 60 + 59, one minute short of a day, and 1501 is 1440 + 60 + 1. Minus one stands
    /// for no end, and zero gives no text.
    /// </summary>
    [Theory]
    [InlineData(-1, "Permanent")]
    [InlineData(0, "")]
    [InlineData(1439, "23h 59m")]
    [InlineData(1440, "1d")]
    [InlineData(1501, "1d 1h 1m")]
    public void DurationsLeaveOutEmptyUnits(int minutes, string text) =>
        Assert.Equal(text, KaUtil.TimeToString(minutes).Trim());

    /// <summary>
    /// 10 minutes less 135 seconds leaves 465 seconds, or 7m 45s. A whole minute is written with
    /// 60s, so 25 hours read 1d 0h 59m 60s, where 0h stays because a day stands before it. With 2
    /// minutes the time has run out, and the label keeps the text it had.
    /// </summary>
    [Theory]
    [InlineData(1500, 0, "1d 0h 59m 60s")]
    [InlineData(10, 135, "7m 45s")]
    [InlineData(3, 135, "45s")]
    [InlineData(2, 135, "over")]
    public void AnOfferCountsDownWithoutLeadingZeroUnits(int minutes, int secondsGone, string text)
    {
        var label = new Node().Attach(new Label { Text = "over" });
        CountBackWardsTimer.CountBackWards(minutes, label, KaUtil.GetLeftTimeDateStr(secondsGone), out _);
        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void AShadowIsMadeOnceAndThenOnlyFollowsTheText()
    {
        var label = new Node().Attach(new Label { Text = "one" });
        KaUtil.SetTextShadow(label, -2, 0.5f);
        label.Text = "two";
        // The second call copies the new text but ignores its offset and alpha, so the first
        // call's -2 and 0.5 remain.
        KaUtil.SetTextShadow(label, -9, 1);

        var shadow = Assert.Single(label.Node.Children);
        Assert.Equal(
            ("two", 0.5f, -2f),
            (shadow.Get<Label>()!.Text, shadow.Get<Label>()!.Alpha, shadow.LocalPosition.Y)
        );
    }

    /// <summary>
    /// At level 10 a full share is already the start of the next level, so the bar reads 0. At 45
    /// and 81 it stays at 1, and experience beyond the range, as with a share of 3, does not push
    /// it higher.
    /// </summary>
    [Theory]
    [InlineData(10, 0.5, 0.5f)]
    [InlineData(10, 1, 0f)]
    [InlineData(45, 1, 1f)]
    [InlineData(81, 1, 1f)]
    [InlineData(81, 3, 1f)]
    public void AFullExperienceBarStaysFullOnlyAtTheCap(int level, double share, float fill)
    {
        Profile.m_nLevel = level;
        int begins = ka_GameData.GetMinExp(level);
        int exp = begins + (int)((ka_GameData.GetMaxExp(level) - begins) * share);

        Assert.Equal(81, ka_GameData.GetLevelByExp(int.MaxValue));
        Assert.Equal(fill, ka_GameData.GetExpPercent(level, exp), 3);
    }

    [Fact]
    public void OnlyOrdinaryPlacesRaiseTheHighestPlace()
    {
        KaUtil.SetGLPlaceIdx(5);
        // The highest place is stored as the index plus one, so index 5 gives 6. Index 9 during
        // the hero event would give 10 but leaves it alone.
        Assert.Equal(("Map_0002_03", 6), (MapSInfo.CurPlace.m_strID, Profile.MaxPlaceIdx));

        ka_ActHeroFishing.isActHero = true;
        KaUtil.SetGLPlaceIdx(9);
        Assert.Equal(("Map_0104_01", 6), (MapSInfo.CurPlace.m_strID, Profile.MaxPlaceIdx));
    }

    [Theory]
    [InlineData(PayType_Online.huawei, new[] { 1, 2, 5, 9, 26, 41, 56, 86 })]
    [InlineData(PayType_Online.yyb, new int[0])]
    public void TheBindReminderIsQueuedOnlyWhenItWillShow(PayType_Online channel, int[] logins)
    {
        (var usual, SingleAndroidPSdk.EPayTypeOnline) = (SingleAndroidPSdk.EPayTypeOnline, channel);
        // The spread runs the whole query here, while the channel under test is still set.
        int[] reminded = [.. Enumerable.Range(1, 100).Where(IsReminded)];
        // Put back before the assertion, so a failure cannot leave the channel changed for other
        // tests.
        SingleAndroidPSdk.EPayTypeOnline = usual;

        Assert.Equal(logins, reminded);

        static bool IsReminded(int login)
        {
            // Emptied for each login, or a tip queued by an earlier one would count again.
            ViewQueue.RestoreQueue();
            Prefs.SetInt("LoginCount", login);
            KaUtil.ShowTouristTip();
            return ViewQueue.IsHaveQueue(QueueType.LoginTip);
        }
    }

    /// <summary>
    /// The list's first number picks the hub, 0 for rewards and 1 for welfare, and an empty list
    /// gives rewards. RewardIndex then holds the other hub's number.
    /// </summary>
    [Theory]
    [InlineData("", QueueType.RewardMainUI, 1)]
    [InlineData("0,1", QueueType.RewardMainUI, 1)]
    [InlineData("1,0", QueueType.WelfareMainUI, 0)]
    public void TheServersListPicksTheFirstHubAtLogin(string list, QueueType stage, int nextTurn)
    {
        ka_UserInfo.m_MainTen.ActivityUIPop = list;
        KaUtil.ShowActivityCtrl();
        Assert.True(ViewQueue.IsHaveQueue(stage));
        Assert.Equal(nextTurn, Prefs.GetInt("RewardIndex"));
    }

    [Fact]
    public void LaterFreeGiftsWaitForTheFirstOnOffer()
    {
        var gifts = ka_GameData.m_ListRewardsData;
        gifts.Clear();
        gifts.AddRange(LevelGift("high", 20), LevelGift("tili_low", 3));
        // At level 10 the first gift, which needs 20, is not due, and it holds back the second
        // although that needs just 3. TiliGift finds the second regardless. Once "high" has a
        // recorded state, FreeGift moves past it.
        Assert.Null(KaUtil.FreeGift());
        Assert.Same(gifts[1], KaUtil.TiliGift());

        ka_UserInfo.m_dicFreeSpaGift["high"] = new() { State = 1 };
        Assert.Same(gifts[1], KaUtil.FreeGift());

        static ka_RewardsData LevelGift(string id, int level) =>
            new()
            {
                m_ID = id,
                m_DisplayCons = ["lv"],
                m_DisConTar = level,
            };
    }

    [Fact]
    public void ASurpriseGiftIsOfferedAtAPlaceWithoutAStateButNotAtTheFirst()
    {
        KaUtil.OddGiftQueueShowCtrl(true, "2030-05-07");
        Assert.Empty(ka_UserInfo.Dic_SurpriseSpaGift);

        KaUtil.SetGLPlaceIdx(1);
        KaUtil.OddGiftQueueShowCtrl(true, "2030-05-07");
        // The key is the place index plus one, so index 1 is stored under "2".
        Assert.Equal("2030-05-07", ka_UserInfo.Dic_SurpriseSpaGift["2"].OutTime);
    }
}
