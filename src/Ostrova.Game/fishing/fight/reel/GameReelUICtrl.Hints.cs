/*
 * Shows and times the hints that teach casting and reeling. Before a cast, ReelHandCtrl counts
 * down a pause and starts ReelHand_B, which shows the swiping hand, hides it and sets the next
 * pause. In a fight, GameFightingPressReelCtrl counts down while the reel is idle and then shows
 * the pressing hand. Each countdown has a pair of fields, the running time and the value it is
 * reloaded with, which must be set together. The other methods place or clear the shared hand,
 * bubbles and labels for lessons and state changes.
 */
namespace Ostrova.Game;

public partial class GameReelUICtrl
{
    const int CatchesOfABeginner = 12;
    const int CatchesWithTheLargeHand = 16;
    const int FirstCatchWithReelingHint = 3;
    const int LevelWithoutCastHint = 7;
    const float HandPause = 3;

    public bool isPressToCast;
    public float fReelHintTimer;
    public float fReelHintTimer_Original;
    public int fNewTutFrame;
    public int fNewTutFrame_Original;

    /// <summary>How often the casting hand has shown in this round of nine.</summary>
    public int _ReadyIndex;
    public float fReadyTimer;
    public float fReadyTimer_Original;

    /// <summary>Whether the casting hint is wanted.</summary>
    public bool IsPressToCast
    {
        get => isPressToCast;
        set
        {
            // The widgets are cleared only if the hint was up, but the reeling timer is reset on
            // every assignment, even of the same value. From level 7 the wait is 8 s.
            if (!value && goPressToCast.Active)
            {
                HideCastHint();
                goPressToCast.Active = false;
            }
            isPressToCast = value;
            fReelHintTimer = fReelHintTimer_Original = Profile.m_nLevel >= LevelWithoutCastHint ? 8 : HintDelay;
        }
    }

    /// <summary>
    /// With BoolAOrBTeach off, a player with 11 catches is prompted after 0.05 s; from 12 catches
    /// on it takes 0.5 s.
    /// </summary>
    static float HintDelay => !ka_UserInfo.BoolAOrBTeach && Profile.m_nCatchCnt < CatchesOfABeginner ? 0.05f : 0.5f;

    static bool InFightLesson =>
        Tut_Switch.sm_bTutHP
        || Tut_Switch.sm_bTutDistance
        || Tut_Switch.sm_bTutTension
        || Tut_Switch.sm_bTutorialAnger
        || Tut_Switch.sm_bTutCombo
        || Tut_Switch.sm_bTutorialDrag;

    /// <summary>
    /// Holds while the fish is beyond landing distance, the tension is below the power zone and the
    /// stun damage has not reached its maximum.
    /// </summary>
    static bool ShouldKeepReeling =>
        TargetFishing.m_fVirDist > ka_FishDefData.fFishLandingDist
        && ka_EquipInfo.m_fCurTensRate < ka_InGameData.fPowerZoneRatio
        && ka_FightingInfo.m_fPreStunDMG != ka_FightingInfo.m_fStunMaxDMG;

    /// <summary>
    /// Players with fewer than three catches never get this reminder, nor does anyone once the stun
    /// is full or used, the fish has no health left or its jump is showing.
    /// </summary>
    static bool NeedsReelingHint =>
        Profile.m_nCatchCnt >= FirstCatchWithReelingHint
        && ka_FightingInfo.m_fCurStunValue != ka_FightingInfo.m_fStunMaxDMG
        && TargetFishing.m_fCurHP > 0
        && !TargetFishing.m_bJumpShowTime
        && !InGameInfoS.m_bUseStunOk;

    /// <summary>One frame of the hint that reminds an idle player to reel.</summary>
    public void GameFightingPressReelCtrl()
    {
        if (bReelOnPress)
        {
            // Repeated in every frame of a press, so the idle time counts from the release. When
            // no hint is needed, the timer simply stands still.
            ClosePlayHint();
            ReloadHintTimer();
        }
        else if (NeedsReelingHint)
        {
            KaUtil.TimerUtil(ref fReelHintTimer, fReelHintTimer_Original, null, ShowReelingHint);
        }
    }

    public void ReloadHintTimer() => fReelHintTimer = fReelHintTimer_Original = HintDelay;

    public void ClosePlayHint()
    {
        // In a lesson that still calls for reeling, the hand stays although the other hints close.
        bool handStays = !ka_UserInfo.BoolAOrBTeach && InFightLesson && ShouldKeepReeling;
        m_goLineWidget.Active = handStays;
        if (handStays)
        {
            // Freezes the hand in its pressing pose: 27 degrees is the angle that PressClip holds,
            // and a zero scale hides the circle.
            HandPos.Enabled = false;
            HandRotation.LocalEuler = new Vector3(0, 0, 27);
            CircleScale.LocalScale = Vector3.Zero;
        }
        m_waitInReady.Active = false;
        HideBubble(m_hintTextBg);
        HideBubble(m_hintTextBg2);
    }

    public void CloseHint()
    {
        HideBubble(m_hintTextBg);
        m_lblLineDesc.Node.Active = m_goLineWidget.Active = false;
    }

    /// <summary>
    /// Leaves the bubble's pop tween where it is, whereas CloseHint rewinds it.
    /// </summary>
    public void HideLineAndHint() => m_goLineWidget.Active = m_hintTextBg.Node.Active = false;

    /// <summary>Readies the sign that a bite is awaited.</summary>
    public void StartBaitWaiting(string key)
    {
        // While the sign is playing, a new key is ignored. Visibility is a separate matter,
        // handled by ShowBaitWaiting.
        if (m_waitFishbait.IsPlaying())
            return;
        lblWaitFishbait.Key = key;
        m_waitFishbait.Play();
    }

    public void ShowBaitWaiting(bool show) => m_waitFishbait.Node.Active = show;

    public void TutAngerHint(Vector3 position, string key, bool playAnim, bool showContinue)
    {
        ShowBubble(m_hintTextBg, position);
        HandPos.Enabled = true;
        // When playAnim is false the hand keeps its present visibility; it is not hidden.
        if (playAnim)
            m_goLineWidget.Active = true;
        ShowText(m_lblLineDesc, key);

        var bob = m_lblLineDesc.Node.Get<PositionTween>()!;
        (bob.From.Y, bob.To.Y) = showContinue ? (12, 6) : (-2, -8);
        m_lblContinueDesc.Node.Active = showContinue;
    }

    /// <summary>Leaves only the pressing hand, for a player who does nothing in a lesson.</summary>
    public void ShowHandAlone()
    {
        // The hand belongs to the reel, so it shows only while the reel is slid in.
        HandPos.Enabled = m_goLineWidget.Active = bTweenReelActive;
        m_hintTextBg.Node.Active = m_lblLineDesc.Node.Active = m_ready.Node.Active = false;
    }

    public void AOrBTeachHandCtrl()
    {
        if (ka_UserInfo.BoolAOrBTeach)
            return;
        // The sixteenth catch still has the large hand; the seventeenth brings the small one.
        bool isSmall = Profile.m_nCatchCnt > CatchesWithTheLargeHand;
        NewTutHand.Picture = isSmall ? "Hand_Tut" : "Guide_Hand";
        NewTutHand.Size = isSmall ? new(148, 90) : new(480, 526);
        NewTutHand.Node.LocalPosition = isSmall ? new(37, 78, 0) : new(170, -43, 0);
    }

    public void WaitToReadyRestore()
    {
        HideReelWidget();
        HideCastHint();
    }

    public void ReelHandReset()
    {
        _ReadyIndex = 0;
        fReadyTimer = fReadyTimer_Original = HandPause;
    }

    public void ReelHandCtrl()
    {
        // A covered scene hides the hint and returns before the timer, so the pause does not run
        // on underneath.
        if (TinyPanelMgr.IsSceneCovered)
        {
            HideCastHint();
            m_angerHint.Active = false;
            return;
        }
        if (CommonHelp.IsUp && m_ready.Node.Active)
            HideCastWords();
        // In the hero event the hint waits for the boss's permission. A missing boss fails the
        // pattern too and counts as no permission.
        if (ka_ActHeroFishing.isActHero && Ctrl.Boss.OrNull() is not { isShowReelCast: true })
            return;
        if (isPressToCast)
            KaUtil.TimerUtil(ref fReadyTimer, fReadyTimer_Original, null, OpenWaitInReadyAnim);
    }

    public void OpenWaitInReadyAnim()
    {
        // Started through PreStart, not this object's StartRoutine, which is why ReelHand_B checks
        // IsAlive after its wait.
        if (_IsPopupFailgift != 1 && Node.Active)
            PreStart.GoCoroutine(ReelHand_B());
    }

    public void ReelHand_A()
    {
        m_waitInReady.Active = m_angerHint.Active = true;
        if (!m_waitInReadyAnim.IsPlaying())
            m_waitInReadyAnim.Play(SwipeClip);
        if (CommonHelp.IsUp)
            return;
        ShowBubble(m_hintTextBg2, new Vector3(0, 141, 0));
        ShowText(m_ready, "Castrod_teaching");
    }

    /// <summary>
    /// The HUD's tip bubble lies over the words of the cast hint, so they give way while it is up;
    /// the hand and the reel's own prompt still say what to do.
    /// </summary>
    void HideCastWords() => m_hintTextBg2.Node.Active = m_ready.Node.Active = false;

    /// <summary>Shows the casting hand once, then sets the pause before the next: longer after each third, and the ninth.</summary>
    public IEnumerator ReelHand_B()
    {
        _ReadyIndex++;
        ReelHand_A();
        yield return Wait.Seconds(1.8f);
        if (!IsAlive)
            yield break;

        HideCastHint();
        m_angerHint.Active = false;
        // Nine is also divisible by three, so its case must come first. The pauses of a round are
        // 3, 3, 5, 3, 3, 5, 3, 3 and 15 s, after which the count starts over.
        fReadyTimer = fReadyTimer_Original = _ReadyIndex switch
        {
            >= 9 => 15,
            _ when _ReadyIndex % 3 == 0 => 5,
            _ => HandPause,
        };
        if (_ReadyIndex >= 9)
            _ReadyIndex = 0;
    }

    static void ShowBubble(Sprite bubble, Vector3 position)
    {
        bubble.Node.LocalPosition = position;
        // The bubble must carry a ScaleTween, or this throws. HideBubble has already rewound it,
        // so enabling it plays the pop from the start.
        bubble.Node.Active = bubble.Node.Get<ScaleTween>()!.Enabled = true;
    }

    /// <summary>Also winds up its pop for the next showing.</summary>
    static void HideBubble(Sprite bubble)
    {
        bubble.Node.Active = false;
        bubble.Node.Get<ScaleTween>()!.Restart();
    }

    static void ShowText(Label label, string key)
    {
        label.Node.Active = true;
        label.Key = key;
    }

    /// <summary>
    /// Does not touch m_angerHint, which ReelHand_A also switches on; callers that end the hand
    /// clear it themselves.
    /// </summary>
    void HideCastHint() => m_waitInReady.Active = m_hintTextBg2.Node.Active = m_ready.Node.Active = false;

    void ShowReelingHint()
    {
        HandPos.Enabled = m_goLineWidget.Active = true;
        // The combo lesson gets the hand and the text but no bubble.
        if (!Tut_Switch.sm_bTutCombo)
            ShowBubble(m_hintTextBg, new Vector3(0, -52, 0));
        m_ready.Node.Active = false;
        ShowText(m_lblLineDesc, "Coilingwheel_teaching");
    }
}
