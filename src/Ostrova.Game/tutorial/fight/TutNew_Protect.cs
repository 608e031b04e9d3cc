/*
 * Pauses a fight that a beginner is about to lose, explains why, and resumes it from a safer
 * state. ShowReason fills the panel's texts, and Tutprotect puts up the overlay and starts the
 * countdown that unlocks its closing click. That click runs CloseHint, which stops the routines,
 * lifts the hold and resets either the distance or the tension. Hold switches the overlay and the
 * fight's own displays in opposite directions, so its two calls must stay paired.
 */
namespace Ostrova.Game;

/// <summary>Saves a beginner's fish: holds the fight, explains the mistake, and lets the same fight go on.</summary>
public partial class TutNew_Protect : Component
{
    const float FillStep = 0.01f,
        SafeTension = 0.6f;
    const float SafeFirstDistance = 20,
        SafeDistance = 30;

    /// <summary>Seconds after a rescue in which the line does not slacken, so that a beginner can press again.</summary>
    const float SecondsToPressAgain = 2;

    /// <summary>Until this game time, or the next press of the reel, a released reel keeps the tension where it is.</summary>
    public static float SlackHeldUntil;

    /// <summary>The grace after a rescue is still running.</summary>
    public static bool HoldsSlack => Time.Now < SlackHeldUntil;

    public static TutNew_Protect Instance = null!;

    bool _loose,
        _high;

    static ISubCtrl_Tension Gauge => SubCtrl_STension.Instance;
    static int CatchCount => ka_UserInfo.UserData.m_nCatchCnt;

    public void ShowReason(string titleKey, string reasonKey, string descriptionKey) =>
        (m_hintBgTex.Key, lbl_hitBg_reason.Key, m_hintBgTex_Tut.Key) = (titleKey, reasonKey, descriptionKey);

    /// <summary>
    /// The line-limit case (isLineMax) hides the pointing bubble and makes CloseHint reset the
    /// distance; the other cases show the bubble and reset the tension.
    /// </summary>
    public void Tutprotect(
        Vector3 position,
        string textKey,
        int width,
        int textWidth,
        bool isLoose,
        bool isHigh,
        bool leftArrow,
        bool rightArrow,
        bool isLineMax
    )
    {
        (_loose, _high) = (isLoose, isHigh);
        Hold(true);
        Gauge.m_hintCollider.Active = false;
        (m_tut.Active, m_arrowLeft.Active, m_arrowRight.Active) = (!isLineMax, leftArrow, rightArrow);
        m_tut.LocalPosition = position;
        FitTip(width);
        m_tutTex.Text = textKey == "" ? "" : LocalizationFishS.Get(textKey);
        m_tut.LocalScale = new(0.85f, 0.85f, 1);
        m_tut.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        // Closing stays disabled until CountDown finishes, so a tap meant for the reel cannot
        // dismiss the explanation before it is read.
        m_closeHint.isEnabled = false;
        m_closeHint.onClick = _ => CloseHint(isLineMax);
        StartRoutine(CountDown(1));
        if (isLoose || isHigh)
            StartRoutine(PlayTension());
        TargetFishing.m_iProtectnum++;
    }

    public void CloseHint(bool isLineMax)
    {
        // Must come before the resets: a PlayTension still waiting or filling would otherwise set
        // IsProtect again or go on moving the gauge in the resumed fight.
        StopAllRoutines();
        Gauge.IsProtect = false;
        Hold(false);
        if (CatchCount == 2)
            Gauge.m_wTensionWidget.OrNull()?.Node.Active = true;
        GameMainCtrl.Instance.ChangeRule(FSMRule.GameFighting_R);
        if (isLineMax)
            TargetFishing.m_fVirDist = CatchCount == 0 ? SafeFirstDistance : SafeDistance;
        else
        {
            // Puts the tension at 60% of m_fTensCount, for example 30 when that is 50, well away
            // from both a slack and a breaking line.
            ka_EquipInfo.m_fCurTensCalc = ka_EquipInfo.m_fTensCount * SafeTension;
            SlackHeldUntil = Time.Now + SecondsToPressAgain;
        }
        if (CatchCount == 0 && !GoUtilS.IsSkipTut())
            RestartDistanceLesson();
        TargetFishing.m_lastLineBreakWhy = TargetFishing.LineBreak.None;
    }

    protected override void OnEnabled() => Instance = this;

    /// <summary>
    /// Disabling the component removes the whole overlay, so hiding it for later use has to go
    /// through m_ward instead.
    /// </summary>
    protected override void OnDisabled() => Node.Destroy();

    static void RestartDistanceLesson()
    {
        var gauge = SubCtrl_LineSLength.Instance.Node;
        gauge.GetInChildren<TutNew_LineLength>()?.Node.Destroy();
        // Set before the new lesson is made, because TutNew_LineLength reads this switch to know
        // whether it is teaching. The old lesson is destroyed first, so that two bubbles do not
        // share the gauge.
        Tut_Switch.sm_bTutDistance = true;
        Resources.Instantiate(TutNew_LineLength.TemplatePath, gauge).ResetLocal();
    }

    void Hold(bool isHeld)
    {
        CameraSubst.SetFailedBlur(isHeld);
        m_ward.Active = isHeld;
        InGameUICtrlS.GetCtrl_HP.sprMainPoint.Enabled = Gauge.m_angleParent.Active = !isHeld;
        // Turned off on both entry and exit: CloseHint can stop PlayTension while an effect is on,
        // before the routine reaches its own switch-off.
        Gauge.m_looseDefeat.Active = Gauge.m_highDefeatLoop.Active = false;
        InGameUICtrlS.GetCtrl_SomeEffect.HoldPrompts(isHeld);
    }

    IEnumerator CountDown(int seconds)
    {
        (continueTex.Text, lbl_Continue.Text) = (LocalizationFishS.Get("_IsTutAngerCtrl00_time", " "), "");
        for (; seconds > 0; seconds--)
        {
            lbl_Digital.Text = $"{seconds}";
            yield return Wait.RealSeconds(1);
        }
        yield return null;
        m_closeHint.isEnabled = true;
        (lbl_Digital.Text, continueTex.Text, lbl_Continue.Text) = (
            "",
            LocalizationFishS.Get("_IsTutAngerCtrl00_ok"),
            LocalizationFishS.Get("line_Tips")
        );
    }

    /// <summary>
    /// Acts out the mistake on the gauge: from half full, the bar moves by 0.01 a frame, so it
    /// takes about 50 frames to fill up or to run down to FillStep, and then the matching defeat
    /// effect flashes for 0.2 seconds.
    /// </summary>
    IEnumerator PlayTension()
    {
        yield return Wait.Seconds(2);
        Gauge.IsProtect = true;
        var fill = Gauge.m_texTension;
        for (
            fill.FillAmount = 0.5f;
            _high ? fill.FillAmount < 1 : fill.FillAmount > FillStep;
            fill.FillAmount += _high ? FillStep : -FillStep
        )
            yield return null;
        var effect = _loose ? Gauge.m_looseDefeat : Gauge.m_highDefeatLoop;
        effect.Active = true;
        yield return Wait.Seconds(0.2f);
        effect.Active = false;
    }
}
