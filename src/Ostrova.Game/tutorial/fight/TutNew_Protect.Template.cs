using static Ostrova.Game.Kit;

namespace Ostrova.Game;

public partial class TutNew_Protect
{
    /// <summary>The overlay hangs at the tension bar, this far above the screen's centre.</summary>
    const float BarHeight = 400;

    /// <summary>The bubble's height, and how far in from its ends its arrows stand on its top.</summary>
    const float TipHeight = 70,
        ArrowY = TipHeight / 2 + 9,
        ArrowInset = 96,
        TextMargin = 28;

    Node m_ward = null!,
        m_tut = null!,
        m_arrowLeft = null!,
        m_arrowRight = null!;
    Sprite m_tutBg = null!;
    Label m_tutTex = null!,
        m_hintBgTex = null!,
        lbl_hitBg_reason = null!,
        m_hintBgTex_Tut = null!;
    Label continueTex = null!,
        lbl_Continue = null!,
        lbl_Digital = null!;
    OnclickEnhance m_closeHint = null!;

    [Template("View/NewTut/NewTut_Protect")]
    void Build(Node root) =>
        Item(
            root,
            0,
            0,
            Group(
                    "Cover",
                    Stack().Size(2 * Screen.Height).At(0, 0).Solid(),
                    Group("Tip", Tip()).At(0, BarHeight),
                    Frame(
                            Title(out m_hintBgTex),
                            null,
                            Sheet(
                                Heading(out lbl_hitBg_reason).Tint(Palette.Red),
                                Paragraph(out m_hintBgTex_Tut, lines: 3),
                                Caption(out lbl_Continue)
                            )
                        )
                        .Width(580)
                        .At(0, -10),
                    Light(out continueTex).Font(28).Width(520).At(0, -226).Pulsing(1.05f),
                    Title(out lbl_Digital).Tint(Palette.Gold).Width(80).At(0, -276),
                    Stack().Named("closeHint").Size(2 * Screen.Height).At(0, 0).Clickable(out m_closeHint, feel: false)
                )
                .At(0, -BarHeight)
                .Above(20)
                .Hidden()
                .As(out m_ward)
        );

    // The bubble's middle lies where a protection puts it, from the middle of the bar, and its arrows stand on its top
    // under one end of the bar.
    Piece Tip() =>
        Group(
                "Bubble",
                Picture("NewArrow_Red").Named("ArrowLeft").At(0, ArrowY).As(out m_arrowLeft),
                Picture("NewArrow_Red").Named("ArrowRight").At(0, ArrowY).As(out m_arrowRight),
                Picture(out m_tutBg, "Dialog_Red").Named("Dialog").Tint(Palette.Red).Size(300, TipHeight).At(0, 0),
                Light(out m_tutTex).Font(23).Lines(2).Size(300 - TextMargin, TipHeight - 12).At(0, 0)
            )
            .As(out m_tut);

    /// <summary>Makes the bubble so wide, with its text and arrows to match.</summary>
    void FitTip(int width)
    {
        m_tutBg.Width = width;
        m_tutTex.SetSize(width - (int)TextMargin, m_tutTex.Height);
        var reach = width / 2f - ArrowInset;
        m_arrowLeft.LocalPosition = m_arrowLeft.LocalPosition with { X = -reach };
        m_arrowRight.LocalPosition = m_arrowRight.LocalPosition with { X = reach };
    }
}
