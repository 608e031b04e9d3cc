/*
 * Turns a finished side swipe into the drag skill, which hurts the fish and pulls it closer, and
 * runs the slow motion of a perfect drag. ShowDraggingTime leads through CheckDraggingSkill to
 * UseDragSkill, using the finish flags that the gesture code sets. Praise is a separate path: the
 * gesture code calls PraiseDrag, which may start the slow motion that DragJumpPerfectTimeScaleCtrl
 * then has to advance until it ends.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

public partial class GameReelUICtrl
{
    /// <summary>
    /// Serves both as the curve's last key and as the moment the slow motion stops, so the two
    /// cannot drift apart.
    /// </summary>
    const float SlowMotionSeconds = 1.3f;
    const float DragPullShare = 0.1f;

    /// <summary>The time scale over the real seconds of a perfect drag. It must end at 1: nothing else restores it.</summary>
    public Func<float, float> JumpPerfectTimeScaleCurve = Curve.Of(
        (0, 1f),
        (0.12f, 0.2f, Ease.OutQuad),
        (0.85f, 0.25f),
        (SlowMotionSeconds, 1f, Ease.InQuad)
    );

    /// <summary>A completed drag is ready to become the skill.</summary>
    public bool bJerkOK;
    /// <summary>
    /// Raised when the skill is used and dropped by CheckBoostInput once the reel is pressed.
    /// </summary>
    public bool bCheckBoostInput;

    /// <summary>The slow motion of a perfect drag is running.</summary>
    public bool IsJumpPerfect;

    /// <summary>When it began, in real time.</summary>
    public float timer;

    public void ShowDraggingTime()
    {
        if (IsFighting && InGameInfoS.m_bInDragTime)
            CheckDraggingSkill();
    }

    public void CheckDraggingSkill()
    {
        // One skill per drag time: the flag stays set until RestoreJerk clears it.
        if (InGameInfoS.m_bUseDargOk)
            return;
        // Only a swipe to the side the fish is moving to counts. Both flags are then cleared, so
        // one swipe cannot be used twice.
        if (TargetFishing.m_bMoveRight ? bReelDragRightFinish : bReelDragLeftFinish)
        {
            bReelDragRightFinish = bReelDragLeftFinish = false;
            bJerkOK = true;
        }
        if (bJerkOK)
            UseDragSkill();
    }

    public void DecreaseFishHealth()
    {
        var tackle = ka_EquipInfo.GetCurEquip;
        tackle.GetDragDGM();
        InGameUICtrlS.GetCtrl_HP.HpProgressAnimCtrl();
        FightUtil.ReduceFishHp(tackle.UserDragDGM);
        TargetFishing.m_fVirDist = DistanceAfterDrag(TargetFishing.m_fVirDist, TargetFishing.m_fRunAwayDist);
    }

    /// <summary>Two pulls. A fish that the first would bring to the near zone ends on its edge, even one that was nearer.</summary>
    public static float DistanceAfterDrag(float distance, float runAwayDistance)
    {
        // With a run-away distance of 100 each pull is 10. If the near zone ends at 15, a fish at
        // 50 goes to 30 and one at 24 stops at 15, but one at 27 passes the test with 17 and ends
        // at 7, as the second pull has no limit.
        float pull = DragPullShare * runAwayDistance;
        float afterFirst = distance - pull;
        return afterFirst > ka_FishDefData.fFishDizzyDist ? afterFirst - pull : ka_FishDefData.fFishDizzyDist;
    }

    public void PlayDragPerfectSound() => PlaySound(INGAME_EFFECT_SOUND.DragPerfect);

    public void PlayDragGoodSound() => PlaySound(INGAME_EFFECT_SOUND.DragGood);

    public void DragJumpPerfectTimeScaleCtrl()
    {
        if (!IsJumpPerfect)
            return;
        // Measured in real time, since game time is itself slowed. The scale is written before the
        // flag drops, so the first frame past the end still applies the curve's last value.
        float elapsed = Time.RealNow - timer;
        Time.Scale = JumpPerfectTimeScaleCurve(elapsed);
        IsJumpPerfect = elapsed <= SlowMotionSeconds;
    }

    public void CheckBoostInput()
    {
        if (bReelOnPress)
            bCheckBoostInput = false;
    }

    static void WobbleForDrag() => Ctrl.Camera.WobbleBegin(1, 0.5f);

    void UseDragSkill()
    {
        // Set before the rest, so that CheckDraggingSkill turns away any further call.
        bCheckBoostInput = InGameInfoS.m_bUseDargOk = true;
        bJerkOK = false;
        SkillManager.Drag();
        if (!ka_ActHeroFishing.isActHero)
            Ctrl.Particles.TryShowEffect(ParticleEffType.Skill, Ctrl.Fish.vFishPos);
        VibratorCtrl.Instance.Vibe(800);
        fTotRotAngle = 0;
        DecreaseFishHealth();

        Show(MAIN_PANEL_CTRL.LeftDir, false);
        Show(MAIN_PANEL_CTRL.RightDir, false);
        ChangeRule(ReelUIDraggingGo_R);
        Ctrl.Rod.ChangeRule(RodJerking_R);
        Ctrl.Line.ChangeRule(LineStraight_R);
        PlaySound(INGAME_EFFECT_SOUND.JerkOK);
    }

    /// <summary>
    /// The text is set with play off and the banner started separately. During a running slow
    /// motion a further perfect drag changes the text but restarts neither the clock nor the
    /// banner.
    /// </summary>
    void PraiseDrag()
    {
        if (!Ctrl.Fish.IsFishJumpPerfect())
        {
            WobbleForDrag();
            AnimCrossScreen(LocalizationFishS.Get("_BeautifulLook"), BannerStyle.GoodDrag, play: false);
            PlayDragGoodSound();
            PlayDragBanner();
            return;
        }
        AnimCrossScreen(LocalizationFishS.Get("_PerfectSha"), BannerStyle.PerfectDrag, play: false);
        if (!IsJumpPerfect)
            BeginSlowMotion();
    }

    void BeginSlowMotion()
    {
        IsJumpPerfect = true;
        timer = Time.RealNow;
        PlayDragPerfectSound();
        InGameUICtrlS.GetCtrl_Tension.AngerTensionLightCtrl(true);
        InGameUICtrlS.InGameFighting.TensionPanelCtrl(true, 0.01f);
        PlayDragBanner();
        Effects.Action_SkillSpeedUp(true);
    }
}
