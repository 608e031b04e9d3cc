/*
 * Guides the player's finger in two ways. The Open methods call Lift, which moves the target into
 * this window, and then Block, which turns on the sheet and places the hand; Tick then watches
 * that the target can still be used. The hint methods only show a hand and let presses through,
 * some with a timer that closes them. Every close goes through Out, which returns a lifted target
 * to its old parent.
 */
namespace Ostrova.Game;

/// <summary>Points a hand at one control. Its blocking forms lift that control over a sheet that catches every other press.</summary>
public partial class ViewTiny_HandMask : TutorialPopup
{
    const string CIECLEANIM = "TutMaskCiecleAnim",
        HANDUPANIM = "TutMaskHandUpAnim",
        HANDLEFTANIM = "TutMaskHandLeftAnim";
    /// <summary>
    /// The sheet lies at 200, the lifted target at 201 and the hand at 202, so the target stays
    /// above the sheet.
    /// </summary>
    const int WindowDepth = 200;
    const float HintSeconds = 3,
        TurnedHintSeconds = 100;

    /// <summary>How long a target may be out of reach: some buttons are shown only after their hand.</summary>
    const float PatienceSeconds = 3;

    /// <summary>A target that refuses more presses than this would hold the player for ever.</summary>
    const int MostVainPresses = 6;

    /// <summary>Right of this the hand comes from the left, or it would be off the screen.</summary>
    const float MirroredFromX = 240;

    Widget? mainWidget;
    /// <summary>
    /// mainChild is null when nothing is lifted; mainParent and placeAmongSiblings remember where
    /// it has to return.
    /// </summary>
    Node? mainChild,
        mainParent;
    int placeAmongSiblings,
        vainPresses;
    bool isBlocking,
        isTimer,
        isScaleCtrl;
    float timer,
        secondsOutOfReach;

    public static ViewTiny_HandMask Instance => SingleView<ViewTiny_HandMask>.Instance;

    /// <summary>The control that a blocking hand waits for.</summary>
    public Node? Target => isBlocking ? mainChild : null;

    /// <summary>
    /// The target needs a running hit area and a position within half a screen of the origin on
    /// both axes. On a screen 1000 wide, x must lie between -500 and 500.
    /// </summary>
    bool CanPressTarget =>
        mainChild != null
        && mainParent != null
        && mainChild.GetAllInChildren<HitArea>().Exists(area => area.IsRunning)
        && MathF.Abs(mainChild.Position.X) < Screen.Width / 2
        && MathF.Abs(mainChild.Position.Y) < Screen.Height / 2;

    /// <summary>The middle of a widget whose pivot lies at the position; a little to the right for a centred one.</summary>
    public static Vector3 FixedPos(Widget? widget, Vector3 position)
    {
        // The centre is cut to whole numbers: (40.7, -12.3) shifts the position by (40, -12). A
        // missing widget, or a centre of exactly zero, shifts it by 10 to the right.
        var toMiddle = widget != null ? widget.LocalArea.Center : default;
        return position + (toMiddle == default ? new(10, 0, 0) : new Vector3((int)toMiddle.X, (int)toMiddle.Y, 0));
    }

    public void Open(Widget? widget, Node? mainChild, Vector3 handPosFixed)
    {
        // Lift must come before Block, which reads the widget and target that Lift stores.
        Lift(widget, mainChild);
        Block(handPosFixed, CIECLEANIM);
    }

    /// <summary>The hand comes in from the side, to ask for a swipe.</summary>
    public void Open(Vector3 handPosFixed, Sprite? sprite, Node? mainChild)
    {
        Circle.Node.Active = false;
        Lift(sprite, mainChild);
        Block(handPosFixed, HANDLEFTANIM);
    }

    /// <summary>Moves the target as well, for good.</summary>
    public void Open(Sprite sprite, Vector3 mianChildPos, Node mainChild)
    {
        Lift(sprite, mainChild);
        // Set after the lift, so the position is relative to the holder, and before Block, which
        // places the hand from it. PutTargetBack keeps the world position, so the move lasts.
        mainChild.LocalPosition = mianChildPos;
        Block(default, CIECLEANIM);
    }

    /// <summary>For a target that is turned by a quarter when <paramref name="Twitterlator"/> is set.</summary>
    public void Open(Sprite sprite, Node mainChild, Vector3 handRot, bool Twitterlator, bool isSpritePos)
    {
        Lift(sprite, mainChild);
        mainHand.Node.LocalEuler = handRot;
        Block(isSpritePos ? new(-36, 100, 0) : default, CIECLEANIM, Twitterlator);
    }

    public void HandAnimOpen(Vector3 handPos)
    {
        Circle.Node.Active = false;
        maskpanel.Node.Active = m_panel.Node.Active = true;
        Hint(handPos, HANDUPANIM);
    }

    public void NotForcedHand(Node t)
    {
        In();
        mainHand.Node.Position = t.Position;
        PlayUnlessPlaying(CIECLEANIM);
        // PreStart runs this wait, so it can outlast the window; LetPressesThrough therefore
        // checks IsAlive.
        PreStart.GoCoroutine(LetPressesThrough());
    }

    public void ShowNotForcedHand(bool isShow) => Circle.Node.Active = mainHand.Node.Active = isShow;

    public void ThreeSecondHand(Sprite sprite, Node mainChild, Vector3 handPosFixed)
    {
        ThreeSecondHandAnimOpen(default);
        // Replaces the local position set by the call above, because the target's position is in
        // world space.
        mainHand.Node.Position = FixedPos(sprite, mainChild.Position) + handPosFixed;
    }

    public void ThreeSecondHandAnimOpen(Vector3 handPos)
    {
        (isTimer, timer) = (true, HintSeconds);
        Hint(handPos, CIECLEANIM);
    }

    public void ThreeSecondHandAnimOpen(Vector3 handPos, Vector3 handRot)
    {
        ThreeSecondHandAnimOpen(handPos);
        // Has to follow the call above, which sets the timer to 3 seconds.
        timer = TurnedHintSeconds;
        mainHand.Node.LocalEuler += handRot;
    }

    /// <summary>With <paramref name="scaleCtrl"/> the target goes back mirrored.</summary>
    public void Close(bool scaleCtrl)
    {
        // Must be set before Out, since PutTargetBack reads it to choose the target's scale.
        isScaleCtrl = scaleCtrl;
        Out();
    }

    public override void In()
    {
        base.In();
        (mPanel.Depth, minorPanel.Depth, mainHand.Depth) = (WindowDepth, WindowDepth + 1, WindowDepth + 2);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn);
    }

    public override void Out()
    {
        if (IsDying)
            return;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        // The target is a child of this window, which is destroyed on closing, so it has to leave
        // before base.Out.
        PutTargetBack();
        // Clears the shared reference only if it still points here, so a newer mask is kept.
        if (PreStart.Instance.commonMask == this)
            PreStart.Instance.commonMask = null;
        base.Out();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btnMask.onClick = _ => UICameraTriggerBlack.Instance.Vemo_ClickGameMaskSprite();
    }

    protected override void Tick()
    {
        if (isBlocking)
            WatchTarget();
        if (!isTimer)
            return;
        // The closing happens on the first tick after the timer has dropped below zero.
        if (timer >= 0)
            timer -= Time.Delta;
        else
            Close(false);
    }

    void WatchTarget()
    {
        // Only an unbroken spell counts: one frame within reach sets it back to 0.
        secondsOutOfReach = CanPressTarget ? 0 : secondsOutOfReach + Time.Delta;
        // Counts releases over the target while it is still lifted. Block resets the count, so the
        // seventh release on the same target gives up.
        if (Input.PointerUp && mainChild != null && Pointer.Over != null && Pointer.Over.Node.IsWithin(mainChild))
            vainPresses++;
        if (secondsOutOfReach <= PatienceSeconds && vainPresses <= MostVainPresses)
            return;
        Close(false);
        Tut_Switch.AbandonTour();
    }

    void Lift(Widget? widget, Node? target)
    {
        // The previous target must go home before the fields are overwritten, or its parent and
        // place would be lost.
        PutTargetBack();
        (mainWidget, mainChild) = (widget, target);
        In();
        // With no target, Block hides the hand, and WatchTarget gives up after the 3 seconds of
        // patience.
        if (target == null)
            return;
        (mainParent, placeAmongSiblings) = (target.Parent, target.SiblingIndex);
        // Parent and sibling index are read before this move, which changes both; keeping the
        // world position stops the control from jumping.
        target.SetParent(currParent, keepWorld: true);
    }

    void PutTargetBack()
    {
        isBlocking = false;
        if (mainChild == null || mainParent == null)
            return;
        mainChild.SetParent(mainParent, keepWorld: true);
        mainChild.SiblingIndex = placeAmongSiblings;
        // The scale is set outright to 1, or to -1 in x for a mirrored return, whatever it was
        // before.
        mainChild.LocalScale = new(isScaleCtrl ? -1 : 1, 1, 1);
        // Makes a second call do nothing, so both Lift and Out may call this.
        mainChild = null;
    }

    /// <summary>
    /// Starts a fresh watch on the target and cancels any hint timer, so a blocking hand does not
    /// close by time.
    /// </summary>
    void Block(Vector3 handOffset, string clip, bool isTurned = false)
    {
        (isBlocking, isTimer, secondsOutOfReach, vainPresses) = (true, false, 0, 0);
        btnMask.Node.Active = true;
        maskpanel.Node.Active = m_panel.Node.Active = false;
        mainHand.Node.Active = mainChild != null;
        if (mainChild != null)
            mainHand.Node.LocalPosition = FixedPos(mainWidget, mainChild.LocalPosition) + handOffset;
        // Tested after the offset is added, and for the tap only: a hand at x 300 is mirrored, one
        // at 240 is not.
        bool isMirrored = clip == CIECLEANIM && mainHand.Node.LocalPosition.X > MirroredFromX;
        mainHand.Node.LocalScale = new(isMirrored ? -1 : 1, 1, 1);
        if (mainWidget != null)
            UICameraTriggerBlack.Instance.Vemo_InitMainSprite(mainWidget, isTurned);
        PlayUnlessPlaying(clip);
    }

    void Hint(Vector3 position, string clip)
    {
        In();
        btnMask.Node.Active = false;
        (mainHand.Node.Active, mainHand.Node.LocalPosition) = (true, position);
        PlayUnlessPlaying(clip);
    }

    void PlayUnlessPlaying(string clip)
    {
        // Repeated calls do not restart the motion: a running clip goes on, whichever name is
        // asked for.
        if (!mainAnim.IsPlaying())
            mainAnim.Play(clip);
    }

    IEnumerator LetPressesThrough()
    {
        yield return Wait.Seconds(0.2f);
        if (!IsAlive)
            yield break;
        ShowNotForcedHand(true);
        btnMask.Node.Active = false;
    }
}
