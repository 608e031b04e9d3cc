using static Ostrova.Game.BuiltInText;

namespace Ostrova.Game;

public sealed partial class Privacy
{
    /// <summary>Above the input lock, which the login may hold.</summary>
    const int Depth = 460;
    const int PageLines = 13;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Overlay(
            root,
            Depth,
            Kit.Picture("kit_white").Size(640, 1136).Tint(Palette.Navy).Alpha(0.7f).Solid(),
            Question().As(out question),
            Refusal().Hidden().As(out NoAgreeTitle),
            Page().Hidden().As(out page)
        );

    static Piece Framed(Piece title, params Piece[] content) => Kit.Frame(title, null, Kit.Sheet(content)).Width(590);

    static Piece Link(string caption, out ClickDad button) =>
        Kit.Button(Tone.Secondary, "", out button, width: 320, height: 72).Literal(caption).Font(26);

    Piece Question() =>
        Framed(
            Kit.Title().Literal(LegalTexts.PolicyTitle),
            Kit.Stack(
                Kit.Paragraph(out privacyLable, PageLines)
                    .Literal(LegalTexts.Policy)
                    .Font(23)
                    .Left()
                    .Top()
                    .As(out Vivo),
                Kit.Column(
                        Kit.Icon("account_shield", 120),
                        Kit.Paragraph(out ShowAregg_yyb, lines: 4).Literal(LegalTexts.Summary),
                        Link(LegalTexts.PolicyTitle, out yinsi_yyb),
                        Link(LegalTexts.TermsTitle, out fuwu_yyb)
                    )
                    .Hidden()
                    .As(out Yyb)
            ),
            Kit.Row(
                Kit.SecondaryButton("", out btnNoAgree).Named("btnNoAgree").Literal(Of("Decline", "不同意")),
                Kit.PrimaryButton("", out btnAgree).Named("btnAgree").Literal(Of("Agree", "同意"))
            )
        );

    Piece Refusal() =>
        Framed(
            Kit.Title().Literal(Of("Notice", "提示")),
            Kit.Paragraph(out _, lines: 3).Literal(LegalTexts.Refusal),
            Kit.Row(
                Kit.SecondaryButton("", out btnKillGame).Named("btnKillGame").Literal(Of("Quit", "退出游戏")),
                Kit.PrimaryButton("", out btnGoAgree).Named("btnGoAgree").Literal(Of("Read Again", "查看协议"))
            )
        );

    Piece Page() =>
        Framed(
            Kit.Title(out titleYYB),
            Kit.Paragraph(out contentYYB, PageLines).Font(23).Left().Top(),
            Kit.SecondaryButton("", out returnBtn_yyb).Literal(Of("Back", "返回"))
        );
}
