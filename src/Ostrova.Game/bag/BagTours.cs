namespace Ostrova.Game;

/// <summary>How the bag tells a running tour that the player has done what its hand pointed at.</summary>
public static class BagTours
{
    const float StepDelay = 0.4f;

    /// <summary>Whether the guide that teaches changing tackle for another water has reached the bag.</summary>
    public static bool WaterGuideIsOn =>
        Prefs.GetInt(ViewInner_InGame.GuideStepKey) == ViewInner_InGame.GuidePointsAtSlot;

    public static void AdvanceUpgrade() => Advance(Tut_Switch.sm_bTutUpgrade, Tut_Switch.TutUpgrade);

    public static void AdvanceTrial() => Advance(Tut_Switch.sm_bTutEquipTrial, Tut_Switch.TutEquipTrial);

    public static void AdvanceLure() => Advance(Tut_Switch.sm_bTutEquipLure, Tut_Switch.TutEquipLure);

    /// <summary>Runs the upgrade tour's next step without taking its hand away.</summary>
    public static void PromptUpgrade(float delay = StepDelay)
    {
        if (Tut_Switch.sm_bTutUpgrade)
            Schedule(Tut_Switch.TutUpgrade, delay);
    }

    public static void Schedule(Action step, float delay = StepDelay) =>
        PreStart.GoCoroutine(Tut_Switch.WaitToTut(step, delay));

    public static void RemoveHand() => PreStart.Instance.CommonMarkDestroy();

    public static void RemoveIdleHand()
    {
        if (!Tut_Switch.IsTutMode)
            RemoveHand();
    }

    public static void EndLevelUpHint()
    {
        if (!Tut_Switch.sm_ShowCanLevelUp)
            return;
        Tut_Switch.sm_ShowCanLevelUp = false;
        RemoveHand();
    }

    /// <summary>Ends the tours whose last step is closing the bag.</summary>
    public static void EndWithBag()
    {
        const int UpgradeDone = 90,
            LureDone = 70;
        if (TryEnd(ref Tut_Switch.sm_bTutUpgrade, UpgradeDone))
            ViewQueue.End_ChangeExecute();
        TryEnd(ref Tut_Switch.sm_bTutEquipLure, LureDone);
        EndLevelUpHint();
    }

    /// <summary>Ends the water guide once both rod and reel suit the place.</summary>
    public static void CheckWaterGuide()
    {
        const int Done = -1;
        var worn = ka_UserInfo.UserData.m_EquipOn;
        if (
            !WaterGuideIsOn
            || !BagDataTool.IsEquipAdaptWater(worn.RodID)
            || !BagDataTool.IsEquipAdaptWater(worn.ReelID)
        )
            return;
        Prefs.SetInt(ViewInner_InGame.GuideStepKey, Done);
        ViewTiny_NewBag.Existing.OrNull()?.EndTheWaterGuide();
        ViewInner_InGame.Existing.OrNull()?.DestroyHandGuide();
    }

    static void Advance(bool isRunning, Action step)
    {
        if (isRunning)
            Tut_Switch.Continue(step);
    }

    static bool TryEnd(ref bool isRunning, int funnelStep)
    {
        if (!isRunning)
            return false;
        (isRunning, Tut_Switch.tutIndex) = (false, 0);
        GoUtilS.TutEvent_Operate("fish", funnelStep);
        EVT.TutEvent_Operate("fish", funnelStep);
        RemoveHand();
        return true;
    }
}
