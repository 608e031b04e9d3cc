/*
 * Plays the fishing round by itself while AutoRobotCtrl is on, one step per Tick chosen by the
 * session's rule: cast, reel and answer prompts, land and sell, or leave a defeat. It sets
 * bReelOnPress directly instead of going through the press methods, and UpdatePressValue picks the
 * flag up from there. Once is cleared in the fight and at landing so that the next ready state
 * casts again, and RearmRobot opens both latches after a round.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

public partial class GameReelUICtrl
{
    /// <summary>
    /// Between the two limits neither branch runs, so at 0.85 the robot keeps doing what it did.
    /// </summary>
    const float RobotReelsUpTo = 0.84f;
    const float RobotLetsGoAt = 0.86f;
    const float RobotMourns = 5;
    const float QuestComplete = -1;

    /// <summary>The robot has cast in this ready state.</summary>
    public bool Once;
    /// <summary>
    /// Latches that let each change of the flag happen once: pressing shuts this one and opens
    /// OpenReelBtnUp, letting go does the reverse.
    /// </summary>
    public bool OpenReelBtnDown = true;
    public bool OpenReelBtnUp = true;
    public bool ShouldFail;
    public float m_RobotWaitTime;

    protected override void Tick()
    {
        if (!AutoRobotCtrl.IsOn || AutoRobotCtrl.OnChangeEquip)
            return;
        switch (SessionRule)
        {
            case GameReady_R:
                RobotCast();
                break;
            case GameFighting_R:
                Once = false;
                RobotReel();
                RobotAnswerPrompts();
                break;
            case GameLanding_R:
                RobotLand();
                break;
            case GameDefeat_R:
                RobotLeaveDefeat();
                break;
        }
    }

    void RobotCast()
    {
        if (UI_ViewPool.Instance.IsLifeOn<ViewTiny_LevelUPError>())
            ViewTiny_LevelUPError.Instance.CloseIt();
        if (Once)
            return;
        Casting();
        Once = true;
    }

    void RobotReel()
    {
        if (ShouldFail)
            return;
        float tension = InGameUICtrlS.GetCtrl_Tension.m_texTension.FillAmount;
        // A dizzy fish holds the tension still, so a robot that had let go would wait for it forever.
        bool isStill = TargetFishing.FishState == DizzyCycle_R;
        if ((tension <= RobotReelsUpTo || isStill) && OpenReelBtnDown)
            (bReelOnPress, OpenReelBtnDown, OpenReelBtnUp) = (true, false, true);
        else if (tension >= RobotLetsGoAt && OpenReelBtnUp && !isStill)
            (bReelOnPress, OpenReelBtnDown, OpenReelBtnUp) = (false, true, false);
    }

    void RobotAnswerPrompts()
    {
        if (bReelJerkLROpen && AutoRobotCtrl._bDrag)
        {
            FinishDrag();
            TargetFishing.m_iDragTime++;
        }
        if (bReelJerkUpOpen)
            FinishStun();
    }

    void RobotLand()
    {
        // Only clears the switch; the fish at hand is still landed and sold below.
        if (AutoRobotCtrl.Switch_QuestStop && Profile.CurrQuestProgress == QuestComplete)
        {
            ka_Debugger.Log("Finish");
            AutoRobotCtrl.Switch_ConFight = false;
        }
        Once = false;
        RearmRobot();
        // The fish is not hung up until its photo has been dismissed.
        if (SingleView<ViewTiny_FishPhotoLanding>.IsLifeOn(needRunning: true))
            ViewTiny_FishPhotoLanding.Instance.Out();
        if (Ctrl.Fish.GetCtrl_R() == FishPostHang_R)
            RobotSell();
    }

    static void RobotSell()
    {
        if (TargetFishing.m_bIsDropItem)
            Ctrl.SuccessWindow.DropColliderEnable(false);
        Ctrl.SuccessWindow.SellFishFunc();
    }

    void RobotLeaveDefeat()
    {
        RearmRobot();
        // Adds up over the ticks and leaves on the first one that finds more than 5 seconds gone;
        // the timer is then zeroed for the next defeat.
        if (m_RobotWaitTime <= RobotMourns)
        {
            m_RobotWaitTime += Time.Delta;
            return;
        }
        m_RobotWaitTime = 0;
        InGameUICtrlS.GetCtrl_Fail.Quit();
    }

    void RearmRobot() => (OpenReelBtnDown, OpenReelBtnUp, ShouldFail) = (true, true, false);
}
