/*
 * Turns pointer drags on the reel into game gestures: a cast, a side swipe for the drag skill and
 * an upward swipe for the stun. RegistReelCtrl binds the listener, Show opens or closes a prompt,
 * and OnDrag judges movements against the prompt that is open. The open flags say which swipe is
 * awaited; the finish flags record success until the fight code reads them or a close method
 * clears them. A swipe made without its open flag therefore has no effect on the fight.
 */
namespace Ostrova.Game;

public partial class GameReelUICtrl
{
    public enum DragType
    {
        Up,
        Left,
        Right,
    }

    /// <summary>
    /// The least movement that one call of the drag handler must report. Calls are not added up, so
    /// two of 40 do not make a swipe of 70.
    /// </summary>
    const float SwipeUp = 70;
    const float SwipeAside = 50;

    static readonly Vector2 TouchBox = new(360, 310);
    static readonly Vector2 PromptTouchBox = new(500, 530);
    static readonly Vector2 PromptTouchCenter = new(0, 110);

    /// <summary>
    /// Starts as Up, for which OnDrag ignores side swipes, until OpenDragPrompt sets a side.
    /// </summary>
    public DragType ReelDragType;
    public MAIN_PANEL_CTRL eCurrPromptDir;

    /// <summary>A side swipe is awaited.</summary>
    public bool bReelJerkLROpen;

    /// <summary>The stun's upward swipe is awaited.</summary>
    public bool bReelJerkUpOpen;
    public bool bReelDragUpFinish;
    public bool bReelDragLeftFinish;
    public bool bReelDragRightFinish;
    public Vector3 userAcceleration;

    /// <summary>
    /// Kept because a lambda can be unsubscribed only through the same delegate. It is null before
    /// the first binding, when the removal does nothing.
    /// </summary>
    [NotCopied]
    Action<bool>? boundPress;

    /// <summary>Binds the reel to the pointer, unless the robot has it to itself.</summary>
    public void ReelListenerCtrl()
    {
        if (!AutoRobotCtrl.Switch_Robot || !AutoRobotCtrl.Switch_ConFight)
            RegistReelCtrl();
    }

    public void RegistReelCtrl()
    {
        var icon = sprReelIcon.Node;
        // The root view listens to the same presses, so only our own handler is replaced.
        reelListener.Pressed -= boundPress;
        reelListener.Pressed += boundPress = isPressed => OnReelPress(icon, isPressed);
        // Assigned rather than added, so it replaces any earlier handler. The control is chosen
        // here, and a later change of the setting needs a new binding.
        reelListener.Dragged = ka_UserInfo.BoolAorBDragAnger
            ? delta => OnReelDrag_A(icon, delta.X, delta.Y)
            : delta => OnReelDrag_B(icon, delta.X, delta.Y);
    }

    public void OnReelDrag_A(Node go, float deltaX, float deltaY) => OnDrag(deltaX, deltaY, withFeedback: false);

    /// <summary>The second control, which praises each drag instead of pointing out the misses.</summary>
    public void OnReelDrag_B(Node go, float deltaX, float deltaY) => OnDrag(deltaX, deltaY, withFeedback: true);

    /// <summary>Opens or closes the prompt for a swipe.</summary>
    public void Show(MAIN_PANEL_CTRL eDir, bool bShow)
    {
        // Recorded for every direction, including those that return just below without a prompt.
        eCurrPromptDir = eDir;
        if (eDir is not (MAIN_PANEL_CTRL.LeftDir or MAIN_PANEL_CTRL.RightDir or MAIN_PANEL_CTRL.StunDir))
            return;

        ColliderSwitch(bShow);
        if (eDir == MAIN_PANEL_CTRL.StunDir)
            ShowStunPrompt(bShow);
        else if (bShow)
            OpenDragPrompt(isLeft: eDir == MAIN_PANEL_CTRL.LeftDir);
        else
            CloseDragPrompt();
    }

    public void ColliderSwitch(bool isDragSkillMode)
    {
        if (m_cReelCollider == null)
        {
            ka_Debugger.LogError("卷线轮的触发器丢失");
            return;
        }
        // The prompt's box reaches from -155 to 375 in height and the usual one from -155 to 155:
        // the lower edge stays and the room for a swipe grows upwards and sideways.
        m_cReelCollider.Center = isDragSkillMode ? PromptTouchCenter : Vector2.Zero;
        m_cReelCollider.Size = isDragSkillMode ? PromptTouchBox : TouchBox;
    }

    /// <summary>
    /// Outside a fight, but in an unused drag time, the open flag keeps its earlier value.
    /// </summary>
    public void ReelDrag_Open()
    {
        userAcceleration = Input.Acceleration;
        if (!InGameInfoS.m_bInDragTime || InGameInfoS.m_bUseDargOk)
            bReelJerkLROpen = false;
        else if (IsFighting)
            bReelJerkLROpen = true;
    }

    /// <summary>
    /// Clears the finish flags as well, so a swipe that CheckDraggingSkill has not yet used is
    /// lost.
    /// </summary>
    public void ReelDrag_Close() => bReelDragLeftFinish = bReelJerkLROpen = bReelDragRightFinish = false;

    public void ReelStun_Open()
    {
        bReelJerkUpOpen = true;
        FightUtil.RefeshStunDGM();
    }

    public void ReelStun_Close() => bReelJerkUpOpen = bReelDragUpFinish = false;

    public bool GetAnger() => bReelDragUpFinish;

    public bool GetDragLeft() => bReelDragLeftFinish;

    public bool GetDragRight() => bReelDragRightFinish;

    /// <summary>
    /// Clears the used marks too, which lets the drag and stun skills be used again.
    /// </summary>
    public void RestoreJerk()
    {
        ReelDrag_Close();
        ReelStun_Close();
        mouseState = N_P.NIl;
        InGameInfoS.m_bUseStunOk = InGameInfoS.m_bUseDargOk = InGameInfoS.m_bInDragTime = false;
    }

    void ShowStunPrompt(bool show)
    {
        if (show)
        {
            Effects.Action_SkillPowerOpen();
            ReelStun_Open();
        }
        else
        {
            Effects.Action_SkillPowerClose();
            ReelStun_Close();
        }
    }

    void OpenDragPrompt(bool isLeft)
    {
        Effects.Action_SkillDragOpen(isLeft);
        ReelDrag_Open();
        ReelDragType = isLeft ? DragType.Left : DragType.Right;
        // Called last, when the open flag and the side are already set for the robot.
        if (AutoRobotCtrl.IsOn)
            AutoRobotCtrl.m_Instance.GetDragUse();
    }

    void CloseDragPrompt()
    {
        Effects.Action_SkillDragClose();
        ReelDrag_Close();
    }

    void OnDrag(float deltaX, float deltaY, bool withFeedback)
    {
        // Comes before the popup test, so an upward swipe reaches CastCtrl even under a popup;
        // only the fight gestures stop there.
        if (deltaY >= SwipeUp)
            CastCtrl();
        if (bOnPopInfo)
            return;
        // Flipping the sign for a left prompt makes movement towards the prompt positive: a deltaX
        // of -60 becomes 60 and passes, while 60 becomes -60 and is a miss.
        if (bReelJerkLROpen && ReelDragType != DragType.Up)
            OnSideSwipe(ReelDragType == DragType.Right ? deltaX : -deltaX, withFeedback);
        if (bReelJerkUpOpen && deltaY >= SwipeUp)
            OnStunSwipe();
    }

    void OnSideSwipe(float towardPrompt, bool withFeedback)
    {
        if (towardPrompt >= SwipeAside)
        {
            // With the second control, a repeat still counts and is praised but skips FinishDrag,
            // so the prompt goes on taking swipes.
            bool isRepeat = ReelDragType == DragType.Right ? bReelDragRightFinish : bReelDragLeftFinish;
            if (!withFeedback || !isRepeat)
                FinishDrag();
            TargetFishing.m_iDragTime++;
            if (withFeedback)
                PraiseDrag();
            else
                WobbleForDrag();
        }
        else if (towardPrompt <= -SwipeAside && !Tut_Switch.sm_bTutorialDrag)
        {
            CloseDragPrompt();
            if (!withFeedback)
                AnimCrossScreen(LocalizationFishS.Get("Missing"), BannerStyle.MissedDrag, play: true);
        }
    }

    void FinishDrag()
    {
        // Closing the prompt keeps the later drag calls of the same swipe from counting again.
        bReelJerkLROpen = false;
        bReelDragRightFinish |= ReelDragType == DragType.Right;
        bReelDragLeftFinish |= ReelDragType == DragType.Left;
    }

    void OnStunSwipe()
    {
        FinishStun();
        if (Tut_Switch.sm_bTutTension)
        {
            // Reports how many whole seconds the player took to swipe after the tip; the cast to
            // int drops the fraction.
            var hesitation = ToolTime.SerTimeNewest - TargetFishing.Time_AngerTip;
            GoUtilS.Evt("FreeAngerSkill", $"{(int)hesitation.TotalSeconds}");
            TargetFishing.isFreeAngerSkill = false;
        }
        Ctrl.Camera.WobbleBegin(2, 1);
    }

    void FinishStun()
    {
        Ctrl.Camera.CameraWobbleCtrl(true);
        Effects.AngerReelLightCtrl(true);
        // The awaited flag drops as the finish flag rises, so one long swipe triggers the stun and
        // its count once.
        bReelJerkUpOpen = false;
        bReelDragUpFinish = true;
        TargetFishing.m_iAngerUseTime++;
    }
}
