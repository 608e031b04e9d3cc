namespace Ostrova.Game;

// What follows a catch in the species' ranking, and the request for a rating.
public abstract partial class CatchWindow
{
    const int CatchesBeforeRating = 5;
    const int FirstRatingPlace = 2;

    /// <summary>True once a rank popup has been queued for this catch.</summary>
    public bool isFishRank;

    /// <summary>Queues the popup of the widest ranking that the catch has entered or climbed.</summary>
    public void FishRankUpdate()
    {
        var ranks = ka_UserInfo.FishRankData;
        (RankIn Level, bool Promoted, bool Climbed)[] levels =
        [
            (RankIn.World, ranks.PromotedWorld, ranks.RankUpWorld),
            (RankIn.Nation, ranks.PromotedNation, ranks.RankUpNation),
            (RankIn.Provice, ranks.PromotedProvince, ranks.RankUpProvince),
            (RankIn.City, ranks.PromotedCity, ranks.RankUpCity),
        ];
        var (level, promoted, climbed) = levels.FirstOrDefault(row => row.Promoted || row.Climbed);
        if (promoted)
            _ActPromote(level);
        else if (climbed)
            _ActRankUp(level);
    }

    /// <summary>The rank popups clear the mark when they finish, in the fishing scene.</summary>
    public static void ClearRankPending()
    {
        if (FSMManager.Instance != null)
            Ctrl.SuccessWindow.isFishRank = false;
    }

    /// <summary>What the rank popups do last, since the window has left it to them.</summary>
    public static void RestoreReadyState()
    {
        BringHudBack();
        Ctrl.Rod.RodRest();
        Ctrl.Lure.Reset();
        Ctrl.Line.Reset();
        CameraSubst.SetFailedBlur(false);
    }

    void CheckRanking()
    {
        if (!AutoRobotCtrl.Switch_ConFight && Rank.RankCanGet())
            FishRankUpdate();
    }

    void _ActPromote(RankIn e)
    {
        ViewQueue.Begin_Add(QueueType.RankPromoted, () => ViewTiny_FishRankPromoted.Instance.Open(arrFishRankInfo, e));
        isFishRank = true;
    }

    void _ActRankUp(RankIn e)
    {
        ViewQueue.Begin_Add(
            QueueType.RankFrame,
            () =>
            {
                var popup = ViewTiny_SuccessFishRank.Instance;
                popup.outAct = RestoreReadyState;
                popup.Open(e);
            }
        );
        isFishRank = true;
    }

    static void LookGoodPing()
    {
        int place = ka_UserInfo.Instance.m_iMapIdx;
        if (
            readFeed(place) != 0
            || Prefs.GetInt(PlaceCatchesKey) < CatchesBeforeRating
            || place < FirstRatingPlace
            || InRace
        )
            return;
        ViewQueue.Begin_Add(
            QueueType.GoodPing,
            () =>
            {
                GoFishingFeed();
                var prompt = SingleView<ViewInner_GoodPing>.Instance;
                prompt.m_Act = ViewQueue.End_ChangeExecute;
                prompt.In();
            }
        );
    }

    static int readFeed(int place) => Prefs.GetInt($"isFeedback{place}");

    static void GoFishingFeed() => Prefs.SetInt($"isFeedback{ka_UserInfo.Instance.m_iMapIdx}", 1);
}
