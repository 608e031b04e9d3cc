/*
 * Runs the standard bar's side of the lessons. In calls PrepareLessons, which uses the catch count
 * to set up the tension, anger or combo lesson and places the speech bubble. While the combo
 * lesson is on, Step calls ComboTutCtrl each frame to match the bubble's text to the reel and the
 * meter.
 */
namespace Ostrova.Game;

public partial class SubCtrl_STension
{
    /// <summary>
    /// Seconds the reel has been held with the meter not yet full; letting go sets it back to 0.
    /// </summary>
    float comobPressTime;

    public override bool IsProtect { get; set; }

    protected override bool LessonWidgetFollows => ka_UserInfo.BoolAOrBTeach;

    public override void TutDrag(string key, int width)
    {
        ShowDragPraise(key, width);
        m_tutAngerReleaseBg.Width = InChinese ? width : WideBubble;
    }

    /// <summary>
    /// Starts from the present offset, not from the reel, so repeated calls add up: 0.857 down for
    /// each pulled one, 0.15 up for each other.
    /// </summary>
    public override void TutFollowSpan(bool isDown)
    {
        base.TutFollowSpan(isDown);
        Strain(isDown, vTensionCurrent + Vector3.UnitY * (isDown ? -0.857f : 0.15f));
    }

    protected override void ShowDragPraise(string key, int width)
    {
        OpenBubble(key);
        if (Tut_Switch.sm_bTutorialDrag)
            KeepOnScreen(m_tutAngerReleaseBg.Node);
    }

    /// <summary>
    /// There is one slot for the tip, so the latest call wins. In PrepareLessons the drag text thus
    /// replaces the tension lesson's description.
    /// </summary>
    static void KeepOnScreen(Node? tip) => FightPanel.hpBar.m_subPosPointer.tran_TipContent = tip;

    void PrepareLessons()
    {
        // The null test keeps a second In from making the lesson again while one exists.
        if (
            NewTut_TensionPrefab == null
            && !GoUtilS.IsSkipTut()
            && CatchCount is TensionLessonCatch or AngerLessonCatch
        )
            PrepareTensionLesson();
        if (Tut_Switch.sm_bTutorialDrag)
            KeepOnScreen(m_tutAngerReleasetext.Node);
        Tut_Switch.sm_bTutCombo = CatchCount == ComboLessonCatch;
        if (Tut_Switch.sm_bTutCombo || Tut_Switch.sm_bTutorialDrag)
            PlaceBubble();
    }

    void PrepareTensionLesson()
    {
        Tut_Switch.sm_bTutTension = CatchCount == TensionLessonCatch;
        Tut_Switch.sm_bTutorialAnger = CatchCount == AngerLessonCatch;
        // Comes after the two flags and before Instance is read, as the lines below need the
        // finished lesson.
        MakeTensionLesson();
        var lesson = TutNew_Tension.Instance;
        (lesson.m_goAngerPoint.LocalScale, lesson.m_goAngerPoint.LocalEuler) = (Vector3.One, Vector3.Zero);
        KeepOnScreen(lesson.m_lblTensionDesc.Node.Parent);
    }

    void PlaceBubble()
    {
        m_tutArrowBg.Active = ka_UserInfo.BoolAOrBTeach;
        if (ka_UserInfo.BoolAOrBTeach)
            return;
        var bubble = m_tutAngerReleaseBg.Node;
        bubble.SetParent(FightPanel.panel_HP.Node);
        // The reset has to follow the change of parent and precede the position, which it would
        // otherwise overwrite.
        bubble.ResetLocal();
        bubble.LocalPosition = new(0, 70, 0);
    }

    /// <summary>
    /// The bubble shows only while no line break is recorded. A held reel gives the second text for
    /// the first second and the third from then on; a full meter gives the fourth.
    /// </summary>
    void ComboTutCtrl()
    {
        m_tutAngerReleaseBg.Node.Active = TargetFishing.m_lastLineBreakWhy == TargetFishing.LineBreak.None;
        KeepOnScreen(m_tutAngerReleaseBg.Node);
        releasePop.Enabled = true;
        if (!ReelIsPressed)
        {
            comobPressTime = 0;
            Say("Tips_DoubleHit_1");
            FitEnglishBubble();
        }
        else if (ka_FightingInfo.m_fCurStunValue < ka_FightingInfo.m_fStunMaxDMG)
        {
            comobPressTime += Time.Delta;
            Say(comobPressTime < 1 ? "Tips_DoubleHit_2" : "Tips_DoubleHit_3");
        }
        else
            Say("Tips_DoubleHit_4");
    }
}
