/*
 * Holds what the beginner's lessons do to the bar: speech bubbles, a flashing zone, the tension
 * lesson and the overlay that protects against a loss. The widgets it switches are made by
 * BuildBar, which has to run first. The timed lessons are routines, so their caller must start or
 * step them. Subclasses decide how the bubble opens and how wide it is, through TutDrag,
 * ShowDragPraise and ShowDragReminder.
 */
namespace Ostrova.Game;

public abstract partial class TensionBar
{
    /// <summary>The number of fish caught at which each lesson is given.</summary>
    protected const int TensionLessonCatch = 2,
        AngerLessonCatch = 3,
        ComboLessonCatch = 5;

    protected const int WideBubble = 410;

    /// <summary>
    /// Inclusive: level 5 still gets the overlay and level 6 does not.
    /// </summary>
    const int LastProtectedLevel = 5;
    const string ProtectionPath = "View/NewTut/NewTut_Protect",
        TensionLessonPath = "View/NewTut/NewTut_Tension";

    protected Node? NewTut_TensionPrefab;

    /// <summary>The overlay that saves a beginner from losing the fish.</summary>
    public TutNew_Protect? TutProtect { get; set; }

    /// <summary>While set, that overlay moves the fills and the bar leaves them alone.</summary>
    public abstract bool IsProtect { get; set; }

    /// <summary>The tension lesson's bubble, which rides along the bar.</summary>
    public Widget? m_wTensionWidget { get; set; }

    /// <summary>
    /// Starts out true, so a lesson that waits for WaitTutAngerRelease to set it has to clear it
    /// first.
    /// </summary>
    public bool isNext { get; set; } = true;
    public float m_timer { get; set; }
    public int m_recordNum { get; set; }

    protected static bool InEnglish => LangS.eLan == Language.Lan_English;
    protected static bool InChinese => LangS.eLan == Language.Lan_Chinese;

    protected virtual bool LessonWidgetFollows => true;

    public abstract void TutDrag(string key, int width);

    /// <summary>One frame of a demonstration of pulling or letting go.</summary>
    public virtual void TutFollowSpan(bool isDown) => Ramp(isDown, riseSpeed: 5);

    /// <summary>
    /// Takes 1.6 + 3.5 + 0.5 = 5.6 seconds. The praise has to open the bubble, because the reminder
    /// by itself changes only the text. The English size is set before ShowDragReminder, so a width
    /// chosen by a subclass there has the last word.
    /// </summary>
    public IEnumerator DragHintTeaching(string key, int width)
    {
        yield return Wait.Seconds(1.6f);
        ShowDragPraise(key, width);
        yield return Wait.Seconds(3.5f);
        releasePop.Restart();
        FitEnglishBubble();
        ShowDragReminder("Draghook_teaching_02");
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>
    /// The three flags choose the bubble's tail: above its middle, above its right side, or below
    /// its right side.
    /// </summary>
    public void TutAngerHintTop(Vector3 position, bool mid, bool rightTop, bool bottomRight, int width, string key)
    {
        (m_mid.Active, m_rightTop.Active, M_bottomRight.Active) = (mid, rightTop, bottomRight);
        (m_angerHintBg.Node.Active, m_angerHintBg.Node.LocalPosition, m_angerHintBg.Width) = (true, position, width);
        hintPop.Enabled = true;
        m_angerHintLbl.Text = LocalizationFishS.Get(key);
    }

    public void CloseAngerHint()
    {
        m_mid.Active = m_rightTop.Active = M_bottomRight.Active = M_followParent.Active = false;
        m_angerHintBg.Node.Active = m_tutAngerReleaseBg.Node.Active = m_skillBg.Node.Active = false;
        // The opening methods merely enable the pops, so they are restarted here for the next
        // bubble.
        releasePop.Restart();
        hintPop.Restart();
    }

    public IEnumerator WaitTutAngerRelease()
    {
        yield return Wait.Seconds(2);
        isNext = true;
    }

    /// <summary>Highlights the top or the bottom end of the bar, or puts the power zone back.</summary>
    public void JudgePowerZoneValue_TutTwo(bool isMax, bool isShow)
    {
        m_TensionAngerPos.Node.Active = true;
        if (!isShow)
        {
            JudgePowerZoneValue();
            return;
        }

        m_AngerMark.Active = true;
        // For the bottom end the mark stays where it last was; only the fill moves there, and it
        // covers 0.2 of the bar instead of 0.1.
        if (isMax)
            m_AngerMark.LocalPosition = new(166.2f, -17.2f, 0);
        FillZone(isMax ? 0.1f : 0.2f, atTop: isMax);
        AngerPosColorCtrl(true);
    }

    public void AngerPosColorCtrl(bool isOn)
    {
        // Stopped even when turning on, so that two loops never paint the zone in turn.
        // AngerPosColor has no end of its own, so a lesson that starts it must also call this with
        // false.
        StopRoutine(nameof(AngerPosColor));
        if (isOn)
            StartRoutine(AngerPosColor());
        else
            PaintZone(ZoneBand);
    }

    protected abstract void ShowDragPraise(string key, int width);

    protected virtual void ShowDragReminder(string key) => Say(key);

    protected void Say(string key) => m_tutAngerReleasetext.Text = LocalizationFishS.Get(key);

    protected void OpenBubble(string key)
    {
        m_tutAngerReleaseBg.Node.Active = releasePop.Enabled = true;
        Say(key);
    }

    protected void FitEnglishBubble()
    {
        if (!InEnglish)
            return;
        // A text 390 wide in a bubble of 410 leaves 10 free on either side.
        m_tutAngerReleasetext.SetSize(390, 68);
        m_tutAngerReleaseBg.SetSize(WideBubble, 68);
    }

    protected void MakeTensionLesson()
    {
        NewTut_TensionPrefab = Resources.Instantiate(TensionLessonPath, M_texTension.Node);
        NewTut_TensionPrefab.ResetLocal();
        NewTut_TensionPrefab.Active = true;
        // Read after the overlay is made, since the widget is reached through the lesson's own
        // Instance.
        m_wTensionWidget = TutNew_Tension.Instance.m_wTensionWidget;
        m_wTensionWidget.Node.Active = true;
    }

    void PrepareProtection()
    {
        if (ka_UserInfo.UserData.m_nLevel > LastProtectedLevel || GoUtilS.IsSkipTut() || TutProtect != null)
            return;

        // In the first two fights the bar is not on show, so the overlay cannot hang from it.
        var barIsShown = CatchCount >= TensionLessonCatch;
        var overlay = Resources.Instantiate(ProtectionPath, barIsShown ? mTmShake : HpGauge.Node.Parent);
        overlay.ResetLocal();
        // Set after ResetLocal, which would wipe it. Under the shaking node the overlay already
        // has the bar's height; under the health gauge's parent it has to be given Height itself.
        overlay.LocalPosition = new(0, barIsShown ? 0 : Height, 0);
        TutProtect = overlay.Get<TutNew_Protect>();
    }

    void PlaceLessonWidget()
    {
        var isTeaching = Tut_Switch.sm_bTutTension || Tut_Switch.sm_bTutorialAnger;
        if (m_wTensionWidget == null || !isTeaching || !LessonWidgetFollows || GoUtilS.IsSkipTut())
            return;

        // Two straight pieces that meet under the top of the arc.
        var (tension, left) = (TensionValue, 1 - TensionValue);
        // At 0 the widget is at (-182, -124) and at 1 it is at (212, -162). At the joint of 0.517
        // both pieces give about (19.6, -104), so a change to one needs a matching change to the
        // other or the widget will jump.
        m_wTensionWidget.Node.LocalPosition =
            tension <= 0.517f
                ? new(tension * 390 - 182, tension * 38.684f - 124, 0)
                : new(left * -398.55f + 212, left * 120.082f - 162, 0);
    }

    IEnumerator AngerPosColor()
    {
        var colours = ka_CommonValue.ArrTensionColor;
        // Begins with the second colour and comes round to the first after the last, so the list
        // needs at least two entries.
        for (var i = 1; ; i = (i + 1) % colours.Length)
        {
            PaintZone(colours[i]);
            yield return Wait.Seconds(0.2f);
        }
    }
}
