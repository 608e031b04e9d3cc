using static Ostrova.Game.Kit;

namespace Ostrova.Game;

public enum NEWTUT_HP
{
    Nil,
    NewTutHP,
    NewTutHPLow,
}

/// <summary>The second fight's lesson: reeling wears the fish out.</summary>
public class TutNew_Hp() : ReelLesson(styleSeconds: 2, pauseSeconds: 1)
{
    public const string TemplatePath = "View/NewTut/NewTut_Hp";

    const float Fresh = 0.9f,
        Tiring = 0.6f,
        Spent = 0.3f;
    const float IdleStep = 0.2f,
        IdleLimit = 12;

    NEWTUT_HP m_eNewTutHPStyle;
    float _stopNum;

    public Label m_lblHPDesc => bubble.Text;

    protected override bool IsTeaching => Tut_Switch.sm_bTutHP && ka_UserInfo.UserData.m_nCatchCnt == 1;
    protected override bool HasStyle => m_eNewTutHPStyle != NEWTUT_HP.Nil;

    static SubCtrl_HpSDamage Gauge => InGameUICtrlS.GetCtrl_HP;

    static string Comment =>
        IsAbove(Fresh) ? "_Health_teachingtip_01_New"
        : IsAbove(Tiring) ? "_Health_teachingtip_02_New"
        : IsAbove(Spent) ? "_Health_teachingtip_03_new"
        : TeachingBubble.Marked("New_Health_teachingtip_04");

    protected override void Begin()
    {
        base.Begin();
        Gauge.SprhpLigntCtrl(true);
        Gauge.Nooperation("");
    }

    protected override void ChooseStyle()
    {
        if (IsPressed)
        {
            m_eNewTutHPStyle = IsAbove(Tiring) ? NEWTUT_HP.NewTutHP : NEWTUT_HP.NewTutHPLow;
            Announce(Comment);
            // Each teaching pop lights the gauge again, which a reeled step of less than a whole number has put out.
            Gauge.SprhpLigntCtrl(true);
        }
        else if (TargetFishing.m_fHP > TargetFishing.m_fCurHP)
        {
            _stopNum += IdleStep;
            if (_stopNum >= IdleLimit)
                Gauge.Nooperation("");
            DisPressReelCtrl();
        }
    }

    protected override void ShowStyle()
    {
        if (!IsPressed)
            DisPressReelCtrl();
        else if (m_eNewTutHPStyle == NEWTUT_HP.NewTutHPLow || IsAbove(Tiring))
            bubble.Praise(Comment);
    }

    protected override void ClearStyle() => m_eNewTutHPStyle = NEWTUT_HP.Nil;

    static bool IsAbove(float share) => TargetFishing.m_fCurHP > TargetFishing.m_fHP * share;

    void DisPressReelCtrl()
    {
        newTutUpdate = true;
        bubble.Warn("Coilingwheel_teaching");
    }

    // The lesson is hung above the fish's gauge, where the damage numbers rise; the bubble goes under it.
    [Template(TemplatePath)]
    void Build(Node root) =>
        Item(root, 0, 0, Group("Lesson", TeachingBubble.Piece(out bubble, 410).At(0, -152)).Above(2));
}
