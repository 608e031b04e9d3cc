/*
 * Shows and hides the fight's overlay effects, called from elsewhere through Instance, which
 * OnCreated sets. The power prompt and the two drag prompts are clips that Open and Close switch,
 * and HoldPrompts can hide their parent without closing them. Action_SkillLose clears the prompts
 * together, while IdleNew clears the blur and the flash. Delayed steps, such as the late hand and
 * the stopped clock of the drag lesson, check the state again when they run, since the fight may
 * have moved on.
 */
namespace Ostrova.Game;

/// <summary>The fight's screen effects: the swipe prompts, the rush of a speed-up, the light on the reel and the camera's flash.</summary>
public partial class UI_InGame_SomeEffectCtrl : Component
{
    /// <summary>
    /// Catch count handed to CatchCnt_EqualCtrl to decide whether the hand comes with the power
    /// prompt at once. LastCatchWithLateHand is inclusive: a count of 7 still gets the delayed
    /// hand, 8 does not.
    /// </summary>
    const int CatchWithHand = 4;
    const int LastCatchWithLateHand = 7;
    const int DragsThatStopTime = 2;

    static readonly Vector3 PromptPosition = new(0, -103, 0);

    public ClipPlayer TutFishAnim = null!;

    Widget m_wWhiteBlur = null!;
    Node m_e_TwinkleWhiteScreen = null!;
    Node m_skillAnimParent = null!;
    ClipPlayer m_popup_SkillPower_Can = null!;
    Node m_SkillPowerHand = null!;
    Widget m_wAngerReelLight = null!;
    ClipPlayer m_popup2X_SkillDragLeft = null!;
    ClipPlayer m_popup2X_SkillDragRight = null!;
    /// <summary>
    /// Counts each call of Action_SkillDragOpen, inside the lesson or not. TeachDrag compares it
    /// with DragsThatStopTime, so a drag before the lesson uses up one of the stops.
    /// </summary>
    int _DragNum;
    /// <summary>
    /// Looked up once in OnCreated, in a deep search that CaptionArea would otherwise repeat. Until
    /// then it is empty and CaptionArea gives Area.None.
    /// </summary>
    Node[] captions = [];

    public static UI_InGame_SomeEffectCtrl Instance { get; private set; } = null!;

    static GameReelUICtrl Reel => UI_InGame.Instance.gameReelUICtrl;

    public void Action_SkillPowerOpen()
    {
        // In these situations a power prompt must not appear, so one already on the screen is
        // hidden as well.
        if (
            ka_ActHeroFishing.isActHero
            || Tut_Switch.sm_bTutDistance
            || Tut_Switch.sm_bTutHP
            || TargetFishing.m_bJumpShowTime
        )
        {
            m_popup_SkillPower_Can.Node.Active = false;
            return;
        }
        // A drag prompt takes precedence: while either is up, the power prompt is left as it is
        // and no hand is scheduled.
        if (m_popup2X_SkillDragLeft.Node.Active || m_popup2X_SkillDragRight.Node.Active)
            return;
        Open(m_popup_SkillPower_Can);
        var user = ka_UserInfo.UserData;
        m_SkillPowerHand.Active =
            Tut_Switch.sm_bTutorialAnger || user.CatchCnt_EqualCtrl(CatchWithHand) || Tut_Switch.sm_bTutTension;
        // Early players who got no hand above receive it two seconds later, if the reel still
        // waits for the jerk by then.
        if (user.m_nCatchCnt <= LastCatchWithLateHand)
            CallLater(ShowHandIfStillWaiting, 2);
    }

    public void Action_SkillPowerClose()
    {
        // The parent is moved back, not the prompt itself, so whatever shifted it during this
        // prompt does not carry over to the next.
        m_skillAnimParent.LocalPosition = PromptPosition;
        m_SkillPowerHand.Active = false;
        Close(m_popup_SkillPower_Can);
    }

    public void Action_SkillDragOpen(bool isLeft)
    {
        _DragNum++;
        var prompt = isLeft ? m_popup2X_SkillDragLeft : m_popup2X_SkillDragRight;
        Open(prompt);

        // In the lesson the reel's box says the same where the caption would stand.
        bool isLesson = Tut_Switch.sm_bTutorialDrag;
        prompt.Node.FindDeep("Caption")!.Active = !isLesson;
        prompt.Node.LocalPosition = new(0, isLesson ? AboveTheLessonBox : BelowTheJump, 0);
        if (Tut_Switch.sm_bTutorialDrag)
            TeachDrag(isLeft);
        InGameUICtrlS.GetCtrl_Tension.m_DragBg.Active = false;
        if (ka_Log.Gaming)
            ka_Debugger.LogError($"Drag prompt to the {(isLeft ? "left" : "right")}");
    }

    public void Action_SkillDragClose()
    {
        // Undoes what TeachDrag put on the screen. The press lock and the clock that it also sets
        // are not touched here.
        if (Tut_Switch.sm_bTutorialDrag)
        {
            Reel.m_leftDragAnim.Active = Reel.m_rightDragAnim.Active = false;
            Reel.CloseHint();
            InGameUICtrlS.GetCtrl_HP.m_tension.Active = true;
        }
        // The caller does not say which side was open, so both are closed; closing a hidden prompt
        // does no harm to the state.
        Close(m_popup2X_SkillDragLeft);
        Close(m_popup2X_SkillDragRight);
    }

    public void Action_SkillLose()
    {
        Action_SkillDragClose();
        Action_SkillPowerClose();
        // The parent may still be hidden from a held fight, and the next fight's prompts would
        // then stay invisible however often they were opened.
        HoldPrompts(false);
    }

    public void Action_SkillSpeedUp(bool b)
    {
        // A rush may begin or end while an earlier one still fades. Unless both the routine and
        // its tween are ended first, the old one would go on lowering the alpha and switch the new
        // picture off.
        StopRoutine(nameof(WhiteBlur));
        Tween.KillAll(m_wWhiteBlur);
        m_wWhiteBlur.Node.Active = b;
        if (b && IsRunning)
            StartRoutine(WhiteBlur());
    }

    /// <summary>A held fight takes no swipe, and its explanation stands where the prompts do.</summary>
    public void HoldPrompts(bool isHeld) => m_skillAnimParent.Active = !isHeld;

    public void AngerReelLightCtrl(bool show)
    {
        m_wAngerReelLight.Node.Active = show;
        if (!show)
            return;
        // Lit at full strength, the light fades over one second and then switches its own node
        // off, so no second call with false is needed.
        m_wAngerReelLight.Alpha = 1;
        m_wAngerReelLight.FadeTo(0, 1).OnComplete(() => m_wAngerReelLight.Node.Active = false);
    }

    /// <summary>The flash at the end of the lift, after which the fish hangs.</summary>
    public void Action_E_TwinkleWhiteScreen()
    {
        // Only a photo brings the shutter sound and the value 0.15. With or without one, the fish
        // goes on to hang through the ShowPhotoThenHang callback, so dropping that callback would
        // leave the fight at the end of the lift.
        bool takesPhoto = TargetFishing.m_bCameraShootTime;
        if (takesPhoto)
            VoiceCtrl_UIS.Play(ka_UI_SOUND.CameraShoot);
        UI_AnyCommand.Instance.PlayAnimation(
            m_e_TwinkleWhiteScreen,
            UI_AnyCommand.DefaultClip,
            takesPhoto ? 0.15f : 0,
            ShowPhotoThenHang
        );
    }

    /// <summary>
    /// Leaves the swipe prompts alone; Action_SkillLose is the call that clears those.
    /// </summary>
    public void IdleNew()
    {
        m_wWhiteBlur.Node.Active = false;
        m_e_TwinkleWhiteScreen.Active = false;
        UI_AnyCommand.Instance.Stop();
    }

    public void InActiveNew() => IdleNew();

    /// <summary>Where the captions of the prompts on the screen stand, in another node's space.</summary>
    public Area CaptionArea(Node? space)
    {
        // Starts from the empty area and adds each caption that is really visible. A closed
        // prompt, a held parent or a caption hidden for the lesson adds nothing, and with no
        // caption left the result is Area.None.
        var area = Area.None;
        foreach (var caption in captions)
            if (caption.ActiveInHierarchy)
                area = area.Union(WidgetSpace.Bounds(caption, space));
        return area;
    }

    protected override void OnCreated()
    {
        Instance = this;
        captions =
        [
            .. new[] { m_popup_SkillPower_Can, m_popup2X_SkillDragLeft, m_popup2X_SkillDragRight }.Select(prompt =>
                prompt.Node.FindDeep("Caption")!
            ),
        ];
    }

    protected override void OnStarted()
    {
        if (FitMode.eFitOption == ka_FitOption.Aspect_Higher)
            m_wWhiteBlur.Node.LocalScale = new(1.35f, 1, 1);
        // The rush's picture over the whole screen first shows in the middle of a fight, whose frame would otherwise make
        // it, or read it from the cache, and put it on the card.
        Gpu.Prepare(m_wWhiteBlur.Node);
    }

    static void Open(ClipPlayer popup)
    {
        // Asking for a prompt that is already running must not throw its clip back to the start,
        // hence the check before Restart.
        popup.Node.Active = true;
        if (!popup.IsPlaying())
            popup.Restart();
    }

    static void Close(ClipPlayer popup)
    {
        popup.Stop();
        popup.Node.Active = false;
    }

    static void ShowPhotoThenHang()
    {
        // The photo is shown only if one is due, the camera has a picture and the view can be
        // made. If any of these fails the fish hangs at once; otherwise hanging waits until the
        // photo view calls back.
        if (
            TargetFishing.m_bCameraShootTime
            && Ctrl.Camera.screenShot is { } photo
            && SingleView<ViewTiny_FishPhotoLanding>.CanBeMade
        )
            SingleView<ViewTiny_FishPhotoLanding>.Instance.Show(
                photo,
                () =>
                {
                    Ctrl.Camera.PhotoShown();
                    Hang();
                }
            );
        else
            Hang();

        static void Hang() => Ctrl.Fish.ChangeRule(FSMRule.FishHanging_R);
    }

    void ShowHandIfStillWaiting()
    {
        // Two seconds have passed since the prompt opened, so the player may have pulled already.
        if (Reel.bReelJerkUpOpen)
            m_SkillPowerHand.Active = true;
    }

    void TeachDrag(bool isLeft)
    {
        // Other hints make way first, then the lesson's box and the arrow for the asked side
        // appear, and reel presses are blocked so that the drag is what remains to do.
        InGameUICtrlS.GetCtrl_Tension.CloseAngerHint();
        InGameUICtrlS.GetCtrl_HP.m_tension.Active = false;
        Reel.TutAngerHint(new(0, -200, 0), "Draghook_teaching_03", false, false);
        (isLeft ? Reel.m_leftDragAnim : Reel.m_rightDragAnim).Active = true;
        Reel.CanPressCtrl(false);
        // _DragNum already includes this drag, so the first and second stop the clock and the
        // third does not. The half second lets the prompt appear before everything freezes.
        if (_DragNum <= DragsThatStopTime)
            CallLater(StopTimeUntilDragged, 0.5f);
    }

    /// <summary>
    /// If m_bUseDargOk has become true within the half second, the clock is set to run, since
    /// stopping it would leave the player waiting for a drag already made.
    /// </summary>
    void StopTimeUntilDragged() => Time.Scale = InGameInfoS.m_bUseDargOk ? 1 : 0;

    /// <summary>
    /// Full white for half a second, then a fade of one second: the node goes off about 1.5 seconds
    /// after the start.
    /// </summary>
    IEnumerator WhiteBlur()
    {
        m_wWhiteBlur.Alpha = 1;
        yield return Wait.Seconds(0.5f);
        yield return m_wWhiteBlur.FadeTo(0, 1);
        m_wWhiteBlur.Node.Active = false;
    }
}
