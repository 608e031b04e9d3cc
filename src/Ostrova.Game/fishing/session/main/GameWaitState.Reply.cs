/*
 * Handles the server's answer to a cast. OnReply sends a complete bite to OnBite and a missing one
 * to LiftTheCast. OnBite fills TargetFishing and the other shared records through PrepareFight,
 * settles the cast's cost, and then starts the coroutine that opens bChange3, the last gate that
 * Change_Rule waits for.
 */
namespace Ostrova.Game;

public partial class GameWaitState
{
    /// <summary>
    /// Divides both the boss's total and its remaining hit points, so their proportion holds: 6000
    /// in all with 3000 left becomes 100 and 50.
    /// </summary>
    const int WorldBossHitPointUnit = 60;
    const int LandingWithDrops = 1;

    static readonly Dictionary<string, string> BossModels = new()
    {
        ["ActHero_01"] = "HaiLong",
        ["ActHero_02"] = "JiJuXie",
        ["WorldBoss_01"] = "Kun",
    };

    /// <summary>A cast answered without its bite is taken as failed: the cast's lock is lifted, and nothing else.</summary>
    protected static void OnReply(object[] results) =>
        NetLogin.RecordOf<ResFishing>(nameof(proto.ReqFishing), OnBite, onMissing: LiftTheCast)(results);

    /// <summary>
    /// Leaves bChange3 alone, so the wait does not move on to the load state by this path.
    /// </summary>
    static void LiftTheCast()
    {
        View_Masks.Instance.LockCircle(false);
        ProtocolCtrl.ClearDic();
    }

    static void OnBite(ResFishing bite)
    {
        if (ka_Log.NetFishing)
            ka_Debugger.Log("NetFishing: " + U.convert(bite));

        // The player may have left the scene meanwhile, but the cast has been paid for all the same.
        bool isInScene = FSMManager.Instance != null;
        // Without a scene the fight is neither prepared nor started, while the cost, the lock and
        // the cache are still dealt with.
        if (isInScene)
            PrepareFight(bite);
        StanTrade.Instance.ConsumeN(bite.Consume, true, "Fishing");
        View_Masks.Instance.LockCircle(false);
        // Comes after PrepareFight, because the open gate lets the session go on to a fight that
        // reads those records.
        if (isInScene)
            PreStart.GoCoroutine(Ctrl.Session.PlaySharkAnim());
        ProtocolCtrl.ClearDic();
        if (!IsRace)
            KaUtil.RefreshADMCtrl(bite.ResADM);
        EVT.TutEvent_Wait();
    }

    static void PrepareFight(ResFishing bite)
    {
        AutoRobotCtrl._ctrlFightRecord = true;
        if (!Ctrl.IsBossFight)
            Ctrl.Reel.ShowBaitWaiting(true);
        // In normal mode bChange1 depends on this record being set, and FightingResult later
        // reports from it.
        ka_UserInfo.m_latestFishRes = bite;
        InGameInfoS.SetGameModeNew(bite.PlayMode);
        // Goes before RecordRewards, which reads the landing type from the current fish's data.
        RecordFish(bite);
        RecordHitPoints(bite);
        RecordRewards(bite);
        NewPersonData.Instance.Init();
        NewFishData.Instance.Init();
        BuffMonitor.Instance.Init();
        NewEnvironMonitor.Instance.Init();
        // A boss scene missing from BossModels asks for an empty name.
        Ctrl.Core.TryFish(Ctrl.IsBossFight ? BossModels.GetValueOrDefault(Scenes.Current, "") : bite.ID);
    }

    static void RecordFish(ResFishing bite)
    {
        TargetFishing.m_iRetrynum = TargetFishing.m_iProtectnum = 0;
        TargetFishing.SetFishData(bite.ID);
        TargetFishing.m_fFishLen = bite.Len;
        TargetFishing.m_fFishWeight = bite.Weight;
        TargetFishing.m_nFishGrade = bite.Grade;
        TargetFishing.Index_QuestCatchFish = bite.QuestCatchFish;
        // A fish that the current place does not list leaves the map data untouched.
        if (MapSInfo.CurPlace.m_fishes.Find(row => row.m_strFishID == bite.ID) is { } local)
            TargetFishing.SetMapFishData(local);
    }

    /// <summary>
    /// A bite without positive hit points is logged and does not overwrite the stored figure. For a
    /// world boss with a current activity, the boss's own figures then replace whatever the bite
    /// gave.
    /// </summary>
    static void RecordHitPoints(ResFishing bite)
    {
        if (bite.HP > 0)
            TargetFishing.m_fFishLenRelateHP = bite.HP;
        else
            ka_Debugger.LogError("鱼血量不能为零");
        if (!ka_ActHeroFishing.isWorldBoss || WorldBossActivity.CurrActivity is not { } boss)
            return;
        TargetFishing.m_fFishLenRelateHP = boss.BossTotalHP / WorldBossHitPointUnit;
        TargetFishing.m_fCurHP = boss.HPBoss / WorldBossHitPointUnit;
    }

    static void RecordRewards(ResFishing bite)
    {
        Ctrl.SuccessWindow.listRewardData = bite.RewardArray;
        TargetFishing.m_nFishExp = bite.RewardExp;
        TargetFishing.m_nFishGold = bite.RewardGold;
        TargetFishing.m_nFishScore = bite.RewardScore;
        ka_UserInfo.m_couponlist = bite.Coupondrop;
        // Equipment counts only with the landing type that shows drops and a non-empty list; a
        // coupon with a non-zero ID is enough by itself.
        TargetFishing.m_bIsDropItem =
            (TargetFishing.CurFishData.m_iLandingType == LandingWithDrops && bite.DropEquip is { Length: > 0 })
            || bite.Coupondrop is { ID: not 0 };
    }
}
