/*
 * Reports a lost fight to the server and lets the player try the same fish again. _IsRaceFailed
 * sends the report, whose reply decides through AdvertShowCtrl whether the advert button takes the
 * place of the ordinary one. _OnAgain and RetryForAdvert both end in AskForRetry, which differs
 * between them by code and request type. A good reply leaves the window and books the costs, and a
 * refusal leaves it open with a message.
 */
namespace Ostrova.Game;

// The report of the loss, and the retry for jewels or an advert.
public partial class ViewInGame_FailV2
{
    const string RetryReason = "RetryFish";
    const string AdvertPlacement = "fishretry";
    const int NotEnoughJewels = -1;
    const int MostJewelsWithoutAdvert = 22;
    const int MostAdvertsUsed = 9;

    /// <summary>The species that have been given up or retried for an advert, and get no further advert.</summary>
    static readonly HashSet<string> AdsFishList = [];

    int m_RetryJewel;

    void ShowRetryPrice()
    {
        // The price comes from the latest fish. At 0 or less the price tag goes and the caption
        // says that the retry is free.
        m_RetryJewel = ka_UserInfo.m_latestFishRes.RetryJewel;
        m_goAgainParent.Active = m_RetryJewel > 0;
        m_lblRetryCost.Text = $"{m_RetryJewel}";
        m_btnAgain.Text.Text = m_RetryJewel > 0 ? LocalizationFishS.Get("_HookRecover") : FreeRetryCaption();
    }

    static string FreeRetryCaption() =>
        LocalizationFishS.Get("_Free") + (LangS.IsEnglish ? ": " : "") + LocalizationFishS.Get("_FreeReFishing");

    /// <summary>
    /// The report and the question about a gift go out for each loss, but the scoreboard is touched
    /// in a race alone. The guide race also moves its robots and draws them from local data.
    /// </summary>
    void _IsRaceFailed()
    {
        ReportLoss();
        _SendPopupGift();
        if (Race.Type == 0)
            return;
        RaceBoard.FetchRacersAround();
        if (Race.IsGuide)
            RaceBoard.Redraw(RaceBoard.AdvanceGuideRacers(), addsToScore: false);
    }

    void ReportLoss() =>
        NetLogin.Send<ResCommon>(
            LossReport(),
            reply =>
            {
                AdvertShowCtrl(reply.AdvertRetry);
                KaUtil.RefreshADMCtrl(reply.ResADM, reply.State == (int)StateUnit.OK);
                KaUtil.OddGiftQueueShowCtrl(reply.OddsType == 0, reply.OddsTime);
            }
        );

    /// <summary>
    /// The arguments are built even when the connection is not TCP and just the anger time is sent.
    /// The damage is therefore taken and reset on both routes.
    /// </summary>
    static proto.ReqFishingFailed LossReport()
    {
        var args = KaUtil.DicFishing();
        args["lose"] = $"{(int)TargetFishing.m_lastLineBreakWhy}";
        args["SceneID"] = $"{MapSInfo.CurPlace.m_iNO}";
        args["damg"] = TakeDamageDealt();
        return NetLogin.IsTcp ? new(args) : new(main: $"{TargetFishing.m_iAngerUseTime}");
    }

    static string TakeDamageDealt()
    {
        string damage;
        // The right side is evaluated before either assignment, so the text keeps the old damage
        // while the counter goes to 0: 350 gives "350" and leaves 0. The next report thus counts
        // from zero.
        if (ka_ActHeroFishing.isWorldBoss && WorldBossActivity.CurrActivity is { } boss)
            (damage, boss.CurrDamage) = ($"{boss.CurrDamage}", 0);
        else
            (damage, TargetFishing.m_fFishingDamage) = ($"{TargetFishing.m_fFishingDamage}", 0);
        return damage;
    }

    void AdvertShowCtrl(AdvertInfo? fishRetry)
    {
        if (this == null)
            return;
        // Up to 22 jewels the ordinary button stays and no advert is offered; 23 is the first
        // amount that goes on to the checks below.
        if (Profile.m_nCash <= MostJewelsWithoutAdvert)
        {
            btn_Advert.Node.Active = false;
            m_btnAgain.Node.Active = true;
            return;
        }
        // The two buttons share one place, so they are switched in opposite directions and one of
        // them shows.
        bool isOffered = fishRetry != null && MayRetryForAdvert(fishRetry);
        (m_btnAgain.Node.Active, btn_Advert.Node.Active) = (!isOffered, isOffered);
        btn_Advert.Node.GetInChildren<Label>(includeInactive: true)!.Text = FreeRetryCaption();
        if (isOffered)
            EVT.ADShow(AdvertPlacement);
    }

    static bool MayRetryForAdvert(AdvertInfo allowance) =>
        !AdsFishList.Contains(Species.m_strID)
        && ToolTime.StringToDate(allowance.Times) - ToolTime.SerTimeNewest is { Minutes: <= 0, Seconds: <= 0 }
        && allowance.Count <= MostAdvertsUsed
        && AdTransfer.isMount
        && !AndroidZimAliPay.IsRecharge();

    void _OnAgain()
    {
        SceneAni.instance.isPlayAni = true;
        // Once the race's time is up there is nothing to retry for, so the window closes before
        // the retry is counted or sent.
        if (RaceBoard.IsTimeUp)
        {
            _WillExit();
            return;
        }
        TargetFishing.m_iRetrynum++;
        AskForRetry(DATA_TYPE.FishingRetry, args => new proto.ReqFishingRetry(args));
    }

    void RetryForAdvert()
    {
        // The species is noted before the video is offered, so the chance is used up even if the
        // video is not watched or the server refuses.
        AdsFishList.Add(Species.m_strID);
        AdTransfer.Offer(
            AdvertPlacement,
            () => AskForRetry(DATA_TYPE.AdvertFishRetry, args => new proto.ReqAdvertFishRetry(args))
        );
    }

    void AskForRetry(DATA_TYPE code, Func<Dictionary<string, object>, proto.SPBase> request)
    {
        var args = new Dictionary<string, object>
        {
            ["fid"] = $"{ka_UserInfo.m_latestFishRes.FID}",
            ["racetype"] = Race.Type != 0 ? "1" : "0",
        };
        // The request is cached before it is sent, so the entry exists by the time a reply makes
        // Done clear it. Both calls take the same handler.
        ProtocolCtrl.CacheIt(code, OnReply, args);
        NetLogin.Send(request(args), OnReply);

        // A reply without its record is taken as failed: the lock and the cached request go all the same.
        void OnReply(object[] results) =>
            NetLogin.RecordOf<ResRetry>(code.ToString(), OnRecord, onMissing: Done)(results);

        void OnRecord(ResRetry reply)
        {
            if (reply.State == (int)StateUnit.OK)
                Retry(reply, isPaid: code == DATA_TYPE.FishingRetry);
            else
                ShowRefusal(reply.State);
            Done();
        }

        static void Done()
        {
            View_Masks.Instance.LockCircle(false);
            ProtocolCtrl.ClearDic();
        }
    }

    void Retry(ResRetry reply, bool isPaid)
    {
        // Jewels are set from the reply for a paid retry alone, because an advert retry costs
        // none. The consumed items are booked for both.
        Leave(quits: false);
        if (isPaid)
            ka_UserInfo.Instance.SetTotal(ItemIds.Jewel, reply.Jewel, RetryReason);
        StanTrade.Instance.ConsumeN(reply.Consume, consumeEnergy: false, RetryReason);
    }

    void ShowRefusal(int state)
    {
        // The prompt is given the shortfall: with a price of 30 and 12 jewels in hand it is 18.
        if (state == NotEnoughJewels)
            ViewTiny_CommonPrompt.FastType_NotEnoughCash(m_RetryJewel - Profile.m_nCash);
        else
            ViewTiny_CommonPrompt.InstantiateSimple("_Error_ReFish", null, state);
    }
}
