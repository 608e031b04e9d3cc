/*
 * Teaches the player to hold the reel, with a bubble whose text depends on the fish's distance.
 * ChooseStyle turns the distance into a style and shows its text; ShowStyle shows a text for the
 * style already chosen, and ClearStyle sets it back to Nil, which HasStyle reports as no style.
 * Both show methods go through ReelBtnDn while the reel is pressed and DisReelBtnDn while it is
 * not. Those two share m_lblChangeTimer, which decides when the warning changes.
 */
using static Ostrova.Game.Kit;

namespace Ostrova.Game;

public enum NEWTUT_LINE
{
    Nil,
    NewTutDisLessCtrl_R,
    NewTutDisAddCtrl_R,
    NewTutDisHighCtrl_R,
    NewTutDisDangerCtrl_R,
    NewTutDisWinCtrl_R,
}

/// <summary>The first fight's lesson: holding the reel brings the fish nearer.</summary>
public class TutNew_LineLength() : ReelLesson(styleSeconds: 1, pauseSeconds: 0.1f)
{
    public const string TemplatePath = "View/NewTut/NewTut_LineLength";

    const float ReminderSeconds = 3;
    static readonly string[] Reminders = ["_NewTutLine05", "_FishRunLong", "_NewTutPress"];

    NEWTUT_LINE m_eNewTutLineStyle;
    Node m_LineHint = null!;
    Sprite m_FlickerYellow = null!;
    float m_lblChangeTimer;
    int m_iShowType;
    string reminder = "";
    bool isShowTime;

    public Label m_LineTex => bubble.Text;

    protected override bool IsTeaching => Tut_Switch.sm_bTutDistance;
    protected override bool HasStyle => m_eNewTutLineStyle != NEWTUT_LINE.Nil;

    protected override void Begin()
    {
        base.Begin();
        m_LineHint.LocalPosition = ka_UserInfo.BoolAOrBTeach ? new(76, 25, 0) : default;
        ShowLengths();
        SubCtrl_LineSLength.Instance.Nooperation("");
    }

    /// <summary>
    /// Distances are tested from far to near and each bound is exclusive: 16 fails &gt; 17 but
    /// passes &gt; 15, so it gives NewTutDisAddCtrl_R, while exactly 12 falls through to
    /// NewTutDisWinCtrl_R.
    /// </summary>
    protected override void ChooseStyle()
    {
        if (!IsPressed)
        {
            // Stays silent until the reel has been pressed here once, so a player who has not
            // started yet gets no warning for a released reel.
            if (isShowTime)
                DisReelBtnDn();
            return;
        }
        isShowTime = true;
        ShowLengths();
        m_FlickerYellow.Node.Active = ka_UserInfo.BoolAOrBTeach;
        (m_eNewTutLineStyle, string text) = TargetFishing.m_fVirDist switch
        {
            > 17 => (NEWTUT_LINE.NewTutDisLessCtrl_R, "_TutLine01_01"),
            > 15 => (NEWTUT_LINE.NewTutDisAddCtrl_R, "_KeepPressing"),
            > 12 => (NEWTUT_LINE.NewTutDisHighCtrl_R, TeachingBubble.Marked("_NewTutLine03")),
            _ => (NEWTUT_LINE.NewTutDisWinCtrl_R, TeachingBubble.Marked("_NewTutLine04_04")),
        };
        ReelBtnDn(text);
        bubble.Pop();
    }

    protected override void ShowStyle()
    {
        if (!IsPressed)
        {
            DisReelBtnDn();
            return;
        }
        ReelBtnDn(
            m_eNewTutLineStyle switch
            {
                NEWTUT_LINE.NewTutDisLessCtrl_R => "_TutLine01_01",
                NEWTUT_LINE.NewTutDisAddCtrl_R => "_KeepPressing",
                NEWTUT_LINE.NewTutDisHighCtrl_R => TeachingBubble.Marked("_NewTutLine03"),
                _ => TeachingBubble.Marked("_NewTutLine04"),
            }
        );
    }

    protected override void ClearStyle() => m_eNewTutLineStyle = NEWTUT_LINE.Nil;

    static void ShowLengths() =>
        SubCtrl_LineSLength.Instance.m_lblCurrLine.Node.Active = SubCtrl_LineSLength.Instance.m_lblMaxLine.Node.Active =
            true;

    void ReelBtnDn(string keyOrText)
    {
        // A zero timer makes the next release drop below zero on its first frame, so a fresh
        // reminder appears at once instead of after the rest of the old three seconds.
        m_lblChangeTimer = 0;
        m_FlickerYellow.Color = Color.Yellow;
        bubble.Praise(keyOrText);
    }

    void DisReelBtnDn()
    {
        timer = 0;
        SubCtrl_LineSLength.Instance.Nooperation("");
        m_FlickerYellow.Color = Color.Red;
        m_lblChangeTimer -= Time.Delta;
        // Each reminder stays for three seconds, then the index moves on and wraps: 0, 1, 2, 0.
        // Between changes the same stored text is passed to the bubble again.
        if (m_lblChangeTimer < 0)
            (m_lblChangeTimer, reminder, m_iShowType) = (
                ReminderSeconds,
                Reminders[m_iShowType],
                (m_iShowType + 1) % Reminders.Length
            );
        bubble.Warn(reminder);
    }

    // The bubble's place makes up for the hint's, and ends up under the gauge's two numbers.
    [Template(TemplatePath)]
    void Build(Node root) =>
        Item(
            root,
            0,
            0,
            Group(
                    "Lesson",
                    Picture(out m_FlickerYellow, "tutorial_highlight").Size(190, 62).At(0, 0).Pulsing().Hidden(),
                    Group("Hint", TeachingBubble.Piece(out bubble, 410).At(-63, -86)).Scaled(1.2f).As(out m_LineHint)
                )
                .Above(2)
        );
}
