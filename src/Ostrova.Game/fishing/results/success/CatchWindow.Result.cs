namespace Ostrova.Game;

// The report of the catch to the server, and what its reply changes.
public abstract partial class CatchWindow
{
    const int LastRankedPlace = 9;
    const int FlyingIcons = 6;

    public FishingRec? record;

    /// <summary>An accepted catch that no window has loaded and so recorded yet: the server has it in the book.</summary>
    static FishingRec? unrecorded;

    /// <summary>The catch, by its fishing id, that a window has recorded.</summary>
    static long recordedCatch = -1;

    FishRkInfo? arrFishRankInfo;

    static string PlaceCatchesKey => $"FishSceneFishNum{ka_UserInfo.Instance.m_iMapIdx}";

    /// <summary>Reports the catch as it is lifted. The two challenges report theirs when their result opens.</summary>
    public void FishingRaceAndNormalResultCtrl()
    {
        if (ka_ActHeroFishing.isActHero || SceneKind == InGameSceneType.EquipChallenge)
            return;
        if (InRace)
            _SendFishingRaceResult();
        else
            _SendFishingResult();
    }

    public static void CountCatch()
    {
        Profile.m_nCatchCnt++;
        if (ScenePlace.LastEnterStageIdx == 2)
            Profile.m_nCatchCntSTwo++;
    }

    public static void _AddExp_Fishing() =>
        ka_UserInfo.Instance.AddAmount(ItemIds.Exp, Bite.RewardExp, "Success", Bite.ID);

    protected virtual void OnResultApplied() { }

    void _SendFishingResult()
    {
        // The mode is read now: a challenge leaves its scene without waiting for the reply.
        var args = KaUtil.DicFishing();
        Action<ResCommon> applyMode = ka_ActHeroFishing.isActHero ? ApplyHeroResult : ApplyOrdinaryResult;
        if (SceneKind == InGameSceneType.EquipChallenge)
        {
            args["chatype"] = $"{ka_EquipChallenge.m_ChallengeType}";
            args["chadiffi"] = $"{ka_EquipChallenge.m_ChallengeDif}";
            applyMode = ApplyChallengeResult;
        }
        isLevelUp = false;
        NetLogin.Send<ResCommon>(new proto.ReqFishingResult(args), reply => OnResult(reply, applyMode));
    }

    static void _SendFishingRaceResult() =>
        NetLogin.Send<ResCommon>(
            new proto.ReqFishingRaceResult(KaUtil.DicFishing()),
            reply =>
            {
                CountCatch();
                StanTrade.Instance.EnergyConsume(reply.Energy, reply.EnergyTime, "racewin");
                KaUtil.RefreshADMCtrl(reply.ResADM);
            }
        );

    void OnResult(ResCommon reply, Action<ResCommon> applyMode)
    {
        if (reply.State != (int)StateUnit.OK)
            return;
        CountCatch();
        KaUtil.RefreshADMCtrl(reply.ResADM);
        applyMode(reply);
        GrantEnergyBonus(reply.VitReward);
        KaUtil.OddGiftQueueShowCtrl(reply.OddsType == 0, reply.OddsTime);
        if (!IsAlive)
        {
            // The player has left the scene during the landing, so no window will show the catch.
            SettleUnshownCatch();
            return;
        }
        OnResultApplied();
        TutCtrl();
    }

    static void ApplyHeroResult(ResCommon reply)
    {
        StanTrade.Instance.EnergyConsume(reply.Energy, reply.EnergyTime, "normalwin");
        (Profile.m_nAHTimeFree, Profile.m_nAHLockLevel) = (reply.FreeTime, reply.AHLockLevel);
        ApplyTotals(reply, "ActHero");
    }

    static void ApplyChallengeResult(ResCommon reply)
    {
        ka_UserInfo.Instance.RefreshEqpChallenge(reply.EqpCha);
        ApplyTotals(reply, "EquipChallenge");
    }

    static void ApplyTotals(ResCommon reply, string reason)
    {
        KaUtil.ChangeUserLive(reply.Live, reply.LiveWeek);
        ka_UserInfo.Instance.SetTotal(ItemIds.Jewel, reply.Jewel, reason);
    }

    void ApplyOrdinaryResult(ResCommon reply)
    {
        StanTrade.Instance.EnergyConsume(reply.Energy, reply.EnergyTime, "normalwin");
        UnclaimedDrops.Accept(Bite);
        if (recordedCatch != Bite.FID && IsRecorded)
            unrecorded = NewRecord();
        ka_UserInfo.FishRankData.Restore();
        bool isRanked = Species.m_iTypeGroup == OrdinaryTypeGroup && int.Parse(Bite.ID.AsSpan(5, 2)) <= LastRankedPlace;
        if (isRanked && Rank.RankCanGet() && reply.t3 != null)
            TakeRanking(reply.t3);
    }

    void TakeRanking(FishRkInfo lists)
    {
        if (Rank.IsDirect)
        {
            FishRankData.FishStrLast = Species.m_strID + "inplace";
            Rank.FishRankInfo_Suc = lists;
            Rank.DoFishRankInfo();
            Rank.CommitRank();
            return;
        }
        arrFishRankInfo = lists;
        if (lists.t4 != null)
            Rank.ArrFishRankInfo(lists.t4);
    }

    void GrantEnergyBonus(int energy)
    {
        if (energy == 0)
            return;
        CommUIRem.ShowCommonMark("_GetEnergyNum", args: [energy]);
        ka_UserInfo.Instance.AddAmount(ItemIds.Energy, energy, "FishingVitReward");
        if (IsAlive)
            KaUtil.PlayCurrencyAnim(m_lblFishWeight.Node, FlyingIcons, ItemIds.Energy);
    }

    /// <summary>
    /// Gives the bag, the book and the records what an accepted catch brought, where its window did not, because the
    /// player left before it could (a sale by the robot, a quest's way to another place, a scene change).
    /// </summary>
    public static void SettleUnshownCatch()
    {
        UnclaimedDrops.HandOver();
        if (unrecorded == null)
            return;
        AppendRecord(unrecorded);
        unrecorded = null;
    }

    static bool IsRecorded => !InRace && InGameInfoS.IsNormalModeNew && Species.m_iTypeGroup == OrdinaryTypeGroup;

    void AddFishHighRecord()
    {
        record = NewRecord();
        (recordedCatch, unrecorded) = (Bite.FID, null);
        AppendRecord(record);
    }

    static FishingRec NewRecord() =>
        new()
        {
            ID = Species.m_strID,
            Grade = TargetFishing.m_nFishGrade,
            Length = TargetFishing.m_fFishLen,
            Weight = TargetFishing.m_fFishWeight,
            Date = KaUtil.GetDate8Now(),
            Catches = 1,
        };

    static void AppendRecord(FishingRec caught)
    {
        ka_UserInfo.Instance.AppendFish(caught);
        ka_UserInfo.SaveNow("FightingSuccess");
    }

    static void AddSceneFishNum()
    {
        if (!InRace)
            Prefs.SetInt(PlaceCatchesKey, Prefs.GetInt(PlaceCatchesKey) + 1);
    }
}
