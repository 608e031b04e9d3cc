using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

public partial class GameMainCtrl
{
    const float UnhookTension = 0.03f;
    const int MostRepeats = 2;
    const int HighestCommonRarity = 4;

    /// <summary>True when the fight was lost in this call, or paused to protect a beginner.</summary>
    public bool CheckFightingFail()
    {
        if (FindFailure() is not { } failure)
            return false;
        ka_DD.L("钓鱼失败", failure.Description);
        TargetFishing.m_lastLineBreakWhy = failure.Why;
        if (failure == Failure.OutOfLine && Race.Type != RaceType.Null)
            TargetFishing.Bool_RaceLineBreak = true;
        Ctrl.Reel.HideLineAndHint();
        CountRepeat(failure);
        CountLoss();

        bool isProtected =
            ka_UserInfo.UserData.m_nLevel < ka_UserInfo.GetNewPlayerProtectLv
            && SubCtrl_STension.Instance.TutProtect != null;
        if (isProtected)
            ShowProtection(failure);
        ChangeRule(isProtected ? GamePause_R : GameDefeat_R);
        SceneAni.instance.isPlayAni2 = true;
        return true;
    }

    // While the power skill runs, the line can neither snap nor run out.
    static Failure? FindFailure()
    {
        if (ka_EquipInfo.m_fCurTensRate < UnhookTension)
            return Failure.Unhooked;
        bool isPowered = SubCtrl_STension.Instance.GetDizzyState() == POWER_STATE.Enable;
        if (ka_EquipInfo.m_fOverTensTime > ka_InGameData.fLineBreakTime)
        {
            if (!isPowered)
                return Failure.Snapped;
            ka_EquipInfo.m_fOverTensTime = 0;
        }
        return !isPowered && TargetFishing.m_fVirDist >= TargetFishing.m_fMaxDist ? Failure.OutOfLine : null;
    }

    static void CountRepeat(Failure failure)
    {
        ref int repeats = ref RepeatsOf(failure);
        if (repeats == MostRepeats)
            return;
        int raised = repeats + 1;
        TargetFishing.Index_LowPower = TargetFishing.Index_HighPower = TargetFishing.Index_LineBreak = 0;
        repeats = raised;
    }

    static ref int RepeatsOf(Failure failure)
    {
        if (failure == Failure.Unhooked)
            return ref TargetFishing.Index_LowPower;
        return ref failure == Failure.Snapped ? ref TargetFishing.Index_HighPower : ref TargetFishing.Index_LineBreak;
    }

    static void CountLoss()
    {
        // Wins in a row count up from zero, losses in a row down.
        TargetFishing.Index_winCount = Math.Min(TargetFishing.Index_winCount, 0) - 1;
        if (TargetFishing.CurFishData.m_iRareRate > HighestCommonRarity)
            TargetFishing.Index_FishGradeSFail++;
        TargetFishing.Index_Fail++;
    }

    static void ShowProtection(Failure failure)
    {
        var gauge = SubCtrl_STension.Instance;
        if (ka_UserInfo.UserData.CatchCnt_EqualCtrl(2) || Tut_Switch.sm_bTutorialAnger)
            TutNew_Tension.HideBubbleAndPoint();
        gauge.TutProtect!.ShowReason("Breakline_protection", failure.ReasonKey, failure.ReasonKey + "_desc");
        gauge.BorderRed.OrNull()?.Node.Active = false;
        gauge.TutProtect.Tutprotect(
            failure.TipPosition,
            failure.TipKey,
            failure.TipWidth,
            failure.TextWidth,
            isLoose: failure == Failure.Unhooked,
            isHigh: failure == Failure.Snapped,
            leftArrow: failure == Failure.Unhooked,
            rightArrow: failure == Failure.Snapped,
            isLineMax: failure == Failure.OutOfLine
        );
    }

    /// <summary>A way to lose a fish, and how the protection overlay explains it.</summary>
    /// <param name="TipPosition">
    /// The middle of the bubble, from the middle of the tension bar: beside the distance, under the end of the bar that
    /// the bubble's arrow points at. Running out of line shows no bubble; the red distance says it.
    /// </param>
    sealed record Failure(
        TargetFishing.LineBreak Why,
        string Description,
        string ReasonKey,
        Vector3 TipPosition,
        string TipKey,
        int TipWidth = 300,
        int TextWidth = 300
    )
    {
        public static readonly Failure Unhooked = new(
            TargetFishing.LineBreak.PullLow,
            "张力条太低脱钩",
            "_IsTutAngerCtrl02",
            new(-197, -150, 0),
            "New_Tension_teachingtip_04",
            TipWidth: 215
        );

        public static readonly Failure Snapped = new(
            TargetFishing.LineBreak.PullHigh,
            "张力条太高断线",
            "_IsTutAngerCtrl01",
            new(197, -150, 0),
            "New_Tension_teachingtip_05",
            TipWidth: 215
        );

        public static readonly Failure OutOfLine = new(
            TargetFishing.LineBreak.BeyondLineLen,
            "超过鱼线长度断线",
            "_IsTutAngerCtrl03",
            new(0, -215, 0),
            "",
            440,
            400
        );
    }
}
