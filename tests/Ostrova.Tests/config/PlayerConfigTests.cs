/*
 * Exercises the shown player id, the filter for reward mails and the reading of older statistics.
 * The first two rest on static state, namely the stored preferences and the mail dictionary, so
 * preferences are cleared before and after each case and the dictionary is dropped at the end.
 */
namespace Ostrova.Tests;

/// <summary>The configuration rules that depend on the player.</summary>
public sealed class PlayerConfigTests : EngineTest
{
    public PlayerConfigTests() => Prefs.DeleteAll();

    public override void Dispose()
    {
        Prefs.DeleteAll();
        ka_UserInfo.m_dicMailInfo = null!;
        base.Dispose();
    }

    [Fact]
    public void TheShownIdIsNotKeptBeforeTheAccountHasOne()
    {
        // While no id is stored the text is -1 and nothing is announced. That placeholder must not
        // be cached, or the id stored afterwards would not show on the next read.
        var settings = new ka_SettingData();
        List<int> announced = [];
        settings.EvtOnPlayerIdChange += announced.Add;
        Assert.Equal("-1", settings.PlayerIDStr);

        Prefs.SetInt("_uid", 147);

        Assert.Equal("1AE", settings.PlayerIDStr);
        Assert.Equal([147], announced);
        Assert.Equal("147", KaUtil.BackNumID("1ae"));
    }

    /// <summary>
    /// A boss mail is dropped without a mail state, but a race mail needs one, and race 1 is let
    /// through where race 2 is not.
    /// </summary>
    [Theory]
    [InlineData(3, 0, false, true)]
    [InlineData(0, 2, true, true)]
    [InlineData(0, 2, false, false)]
    [InlineData(0, 1, true, false)]
    [InlineData(0, 0, true, false)]
    public void DropsASecondRewardMail(int boss, int race, bool hasState, bool dropped)
    {
        var state = new MailInfo();
        ka_UserInfo.m_dicMailInfo = hasState ? new() { ["2"] = state } : [];

        // Asking about mail 1 twice must not count as a second mail; just the different id 2 can
        // be dropped. The order of the calls therefore matters.
        Assert.Equal([false, false, dropped], new[] { "1", "1", "2" }.Select(IsDropped).ToList());
        Assert.Equal(dropped && hasState, state.Delete == 1);

        bool IsDropped(string id) =>
            ka_GameData.GetIsRewardWorldBoosOrRaceMail(
                new()
                {
                    MailID = id,
                    WorldBossID = boss,
                    m_iRaceID = race,
                }
            );
    }

    [Fact]
    public void TheOlderStatisticsFormLeavesNewerCountersAlone()
    {
        var statistics = new ka_FishingPlayData { m_nSkillCnt = 4 };
        var written = JSONObject.obj;

        // m2 lands in t2 cut to 12 and m45 in t45, but m54 is ignored, so the counter keeps its 4.
        statistics.CompatibleHistoryJson(new("""{"m2":12.9,"m45":true,"m54":9}"""));
        statistics.DataToJsonNew(written);

        Assert.Equal((48, 12, true, 4), (written.list.Count, written["t2"].i, written["t45"].b, written["t54"].i));
    }
}
