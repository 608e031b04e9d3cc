/*
 * Fetches the player's rank for a species, or reuses the last lists, and opens the ranking window.
 * FetchRanking ends in ShowRanking either at once from the cache or when the reply comes, and
 * ShowRanking keeps the lists that OpenRanking passes on.
 */
namespace Ostrova.Game;

// The player's place in the species' ranking.
public partial class ViewTiny_HandBookFish
{
    FishRkInfo? currFishRankInfo;

    static RankIn? Widest => ka_UserInfo.FishRankData.WidestRanked;

    static string NameOf(RankIn scope) =>
        scope switch
        {
            RankIn.World => Text("_WorldRank"),
            RankIn.Nation => RegionName(1_000_000),
            RankIn.Provice => RegionName(10_000),
            _ => RegionName(100),
        };

    /// <summary>
    /// Integer division cuts the region id down to a wider area: 12345678 would give nation 12,
    /// province 1234 and city-level 123456. An unknown id gives an empty name.
    /// </summary>
    static string RegionName(int divisor) =>
        ka_GameData.dicPAndC_EToC.GetValueOrDefault(ka_UserInfo.SetData.m_iLCID / divisor, "");

    void FetchRanking()
    {
        m_btnFishRank.Node.Active = SingleView<ViewTiny_FishRank>.CanBeMade;
        m_btnFishRank.isEnabled = false;
        m_lblGlobalRank.Text = Text("_RankingGet");
        // The suffix keeps the book's cache key apart from the bare species id.
        string key = m_strFishId + "book";
        if (FishRankData.IsReGetRank(key))
        {
            ShowRanking(Rank.Fish_Cache);
            return;
        }
        ka_UserInfo.FishRankData.Restore();

        // The ranks that went with the cached lists are gone now, whether or not a reply comes.
        FishRankData.FishStrLast = "";
        Rank.GetFishRankB(
            m_strFishId,
            lists =>
            {
                // A reply may arrive after the window has gone. It is dropped before it touches
                // the cache or the labels.
                if (!IsAlive)
                    return;
                (FishRankData.FishStrLast, Rank.Fish_Cache) = (key, lists);
                ShowRanking(lists);
            }
        );
    }

    void ShowRanking(FishRkInfo? lists)
    {
        m_lblGlobalRank.Text = Widest is { } scope
            ? $"{NameOf(scope)}{(LangS.IsEnglish ? ": " : ":")}{ka_UserInfo.FishRankData[scope].Before}"
            : Text("_RankingNont");
        currFishRankInfo = lists;
        // The button needs at least one list to show, so null or empty-handed replies leave it
        // disabled.
        m_btnFishRank.isEnabled = (lists?.t1 ?? lists?.t2 ?? lists?.t3 ?? lists?.t5) != null;
    }

    void OpenRanking()
    {
        if (currFishRankInfo == null)
            return;
        var window = SingleView<ViewTiny_FishRank>.Instance;
        window.Open(fromHome: false);
        window.Init(m_strFishId, currFishRankInfo, fromHome: false, Widest ?? RankIn.World, inBook: true);
        window.SetOnceAct_DisMissAfter(() => ShowModel(true));
    }
}
