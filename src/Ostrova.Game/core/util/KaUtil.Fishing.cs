using static Ostrova.Game.ka_EquipInfo;

namespace Ostrova.Game;

public static partial class KaUtil
{
    const int DragTutorialCatch = 11;

    /// <summary>The developer's record of the fight, until it is next written to a file.</summary>
    public static readonly List<ka_FightInfoData> FightInfo = [];

    /// <summary>The arguments from which every report of a fight's end starts.</summary>
    public static Dictionary<string, object> DicFishing() =>
        new()
        {
            ["fid"] = $"{ka_UserInfo.m_latestFishRes?.FID ?? 0}",
            ["scene"] = $"{ScenePlace.LastEnterStageIdx}",
            ["jump"] = $"{TargetFishing.m_iJumpTime}",
            ["drag"] = $"{TargetFishing.m_iDragTime}",
            ["anger"] = $"{TargetFishing.m_iAngerPosTime}",
            ["combo"] = $"{TargetFishing.m_iComboTime}",
            ["jerk"] = $"{TargetFishing.m_iAngerUseTime}",
            ["crl"] = $"{TargetFishing.m_iCRLTime}",
            ["press"] = $"{TargetFishing.m_iPressTime}",
            ["fight"] = $"{TargetFishing.m_iFightTime}",
            ["time"] = (ToolTime.SerTimeNewest - TargetFishing.StarTTime).TotalSeconds.ToString(Invariant),
            ["retry"] = $"{TargetFishing.m_iRetrynum}",
            ["protect"] = $"{TargetFishing.m_iProtectnum}",
            ["properties"] = U.convert(LiveEquipProperties()),
        };

    /// <summary>Switches the press-to-cast hint, which only a quest that asks for fishing allows.</summary>
    public static void PressToCastCtrl(bool b)
    {
        if (!UISceneManager.IsInGame)
            return;
        bool on = b && ka_GameData.GetMainQuestType_ToCast() == 1;
        GameReelUICtrl.Instance.IsPressToCast = on;
        if (!on)
            ViewInner_InGame.Instance.CommonHelpDestroy();
    }

    /// <summary>Whether the fish being fought is the one that the main quest asks for.</summary>
    public static bool IsQuestFish() =>
        !IsRacing
        && CurrentMainQuest is { m_iCategory: 13 or 24 } quest
        && quest.m_strPerformCondition == TargetFishing.CurFishData.m_strID;

    public static bool IsSpecialFish(int typeGroup) => typeGroup is 10 or (>= 131 and <= 137) or 150;

    public static bool IsCanLevelUp(int AddExp) => Profile.m_iExp + AddExp >= ka_GameData.GetMaxExp(Profile.m_nLevel);

    /// <summary>The next feature that a level will open.</summary>
    public static LevelUpClass? GetNextOpenFunc() =>
        ka_GameData.dicPersonOpenFunc.FirstOrDefault(feature =>
            feature.level > Profile.m_nLevel && HomeFeatures.Has(feature)
        );

    /// <summary>How many species the player has caught.</summary>
    public static int PopBookNew()
    {
        int count = Profile.m_listRecord.Count(record => record.ID.StartsWith("Fish", StringComparison.Ordinal));
        if (ka_DebugSwitch.HandBookLog)
            ka_Debugger.Log("iPopNew : " + count);
        return count;
    }

    public static PsionicFishInfo? GetNewFishInfo(string aquaID, string fishID) =>
        ka_UserInfo.m_dicPsionicFish.GetValueOrDefault(aquaID)?._PsionicFishInfo?.GetValueOrDefault(fishID);

    public static string FishPhotoPathCtrl(string fishid) =>
        $"{App.DataFolder}/{ka_UserInfo.SetData.IPlayerID}/{fishid}";

    /// <summary>Whether the guidance state has all the bits of at least one of the flags.</summary>
    public static bool AquaGuidanceTypeIncludeOr(int t, params GuidanceType[] tagetTypes) =>
        tagetTypes.Any(flag => (t & (int)flag) == (int)flag);

    /// <summary>Starts the drag tutorial when it is due.</summary>
    public static void TutSuccessToCtrl()
    {
        if (!PreStart.Instance.isOpenTut || GoUtilS.IsSkipTut() || !Profile.CatchCnt_EqualCtrl(DragTutorialCatch))
            return;
        Tut_Switch.sm_bTutorialDrag = true;
        var manager = FSMManager.Instance;
        manager.tutDragCtrl = manager.Node.Add<TutDragCtrl>();
        manager.tutDragCtrl.bIsReady = true;
    }

    /// <summary>Finishes the drag tutorial when it is running.</summary>
    public static void TutScriptCtrl()
    {
        if (!Tut_Switch.sm_bTutorialDrag)
            return;
        Tut_Switch.sm_bTutorialDrag = false;
        TutDragCtrl.Instance.Finish();
    }

    /// <summary>Tells the server that the trial tour has got its rod, or its reel, equipped.</summary>
    public static void TutTrial() =>
        NetLogin.Send<ResTrialGift?>(
            new proto.ReqTutTrial(),
            reply =>
            {
                if (reply != null)
                    Profile.TrialGiftSave = reply.TrialGift;
            }
        );

    /// <summary>The fight record's name for a rule of the fight cycle.</summary>
    public static string FishState(int state) =>
        (FSMRule)state switch
        {
            FSMRule.Fighting1StepCycle_R => "Green",
            FSMRule.Fighting2StepCycle_R => "Orange",
            FSMRule.Fighting3StepCycle_R => "Red(Normal)",
            FSMRule.DizzyCycle_R => "Gray(Die)",
            FSMRule.StunCycle_R => "Gray(Skill)",
            FSMRule.JerkingFail1Cycle_R => "Red(SkillFail1)",
            FSMRule.JerkingFail2Cycle_R => "Red(SkillFail2)",
            FSMRule.RunAwayCycle_R => "Red(Run Away)",
            FSMRule.DirectionalJumpCycle_R => "Violet(Jump)",
            _ => "Warnning",
        };

    public static void FightStrAdd(string name, string value, string time)
    {
        if (AutoRobotCtrl._ctrlFightRecord)
            FightInfo.Add(
                new()
                {
                    name = name,
                    value = value,
                    time = time,
                }
            );
    }

    public static void WriteFightInfoToLocal()
    {
        SafeFile.Write($"{App.DataFolder}/FightInfo_{Time.LocalNow:yyyyMMdd_HHmmss}.json", U.convert(FightInfo));
        FightInfo.Clear();
    }

    static EquipProperties LiveEquipProperties()
    {
        var set = GetCurEquip;
        string water = MapSInfo.CurPlace.m_strWaterType;
        return new(
            rodDmg: (int)(m_fPower * 1000),
            reelDmg: set.ReelBaseDmg,
            crlDmg: (int)(m_fCrlmultiple * 10),
            crlProbability: (int)(m_fCrl * 10000),
            angerSpeed: (int)(m_fAngerSpeed * 100),
            angerDmg: (int)m_fAngerDamage,
            dragDmg: (int)m_fdragdamage,
            lineSpeed: (int)(m_fReelTakeUpSpeed * 100),
            lineLength: (int)m_fLineTotalLen,
            rodWaterSuitable: water == set.RodWaterType ? 0 : 1,
            reelWaterSuitable: water == set.ReelWaterType ? 0 : 1
        );
    }
}
