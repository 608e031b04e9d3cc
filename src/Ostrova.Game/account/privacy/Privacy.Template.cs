/*
 * Builds the whole privacy gate at once, as two layouts over a tinted backdrop: Vivo, visible at
 * first, and Yyb, hidden. Each layout stacks its question with a hidden refusal, and Yyb has a
 * hidden reading page as well. The nodes and buttons end up in fields of the class, so moving
 * between views means showing one node of a stack and hiding another. All captions are literals,
 * since the language table is not there yet.
 */
using static Ostrova.Game.BuiltInText;

namespace Ostrova.Game;

public sealed partial class Privacy
{
    /// <summary>Above the input lock, which the login may hold.</summary>
    const int Depth = 460;
    /// <summary>
    /// Shared by the full policy in Question and the reading page, so both show the same amount of
    /// text.
    /// </summary>
    const int PageLines = 13;

    /// <summary>
    /// Refusal is built once for each layout; the suffix keeps the names of the two sets of buttons
    /// apart, and each set has fields of its own. Changing the start view means changing which
    /// pieces are Hidden here.
    /// </summary>
    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Overlay(
            root,
            Depth,
            Kit.Picture("kit_white").Size(640, 1136).Tint(Palette.Navy).Alpha(0.7f).Solid(),
            Kit.Stack(
                    Question().As(out question),
                    Refusal(out btnKillGame, out btnGoAgree, "").Hidden().As(out NoAgreeTitle)
                )
                .As(out Vivo),
            Kit.Stack(
                    Summary().As(out ShowAregg_yyb),
                    Refusal(out btnKillGame_yyb, out btnGoAgree_yyb, "_yyb").Hidden().As(out NoAgreeTitle_yyb),
                    Page().Hidden().As(out page)
                )
                .Hidden()
                .As(out Yyb)
        );

    /// <summary>
    /// Gives each view the same width, 50 less than the 640 of the backdrop, so the frame does not
    /// jump when views are switched.
    /// </summary>
    static Piece Framed(Piece title, params Piece[] content) => Kit.Frame(title, null, Kit.Sheet(content)).Width(590);

    static Piece Link(string name, string caption, out ClickDad button) =>
        Kit.Button(Tone.Secondary, "", out button, width: 320, height: 72).Named(name).Literal(caption).Font(26);

    /// <param name="layout">What the buttons' names end in.</param>
    static Piece Answers(out ClickDad noAgree, out ClickDad agree, string layout) =>
        Kit.Row(
            Kit.SecondaryButton("", out noAgree).Named("btnNoAgree" + layout).Literal(Of("Decline", "不同意")),
            Kit.PrimaryButton("", out agree).Named("btnAgree" + layout).Literal(Of("Agree", "同意"))
        );

    // One channel wants the whole policy in view, the other a summary with links.
    Piece Question() =>
        Framed(
            Kit.Title().Literal(LegalTexts.PolicyTitle),
            Kit.Paragraph(out privacyLable, PageLines).Literal(LegalTexts.Policy).Font(23).Left().Top(),
            Answers(out btnNoAgree, out btnAgree, "")
        );

    /// <summary>
    /// The paragraph's label is discarded because its text is final here, unlike that of Page.
    /// </summary>
    Piece Summary() =>
        Framed(
            Kit.Title().Literal(LegalTexts.PolicyTitle),
            Kit.Icon("account_shield", 120),
            Kit.Paragraph(out _, lines: 4).Literal(LegalTexts.Summary),
            Link("yinsi_yyb", LegalTexts.PolicyTitle, out yinsi_yyb),
            Link("fuwu_yyb", LegalTexts.TermsTitle, out fuwu_yyb),
            Answers(out btnNoAgree_yyb, out btnAgree_yyb, "_yyb")
        );

    /// <summary>
    /// Static, with its buttons as out parameters, so that one method can serve both layouts;
    /// Question, Summary and Page write straight to fields and can each be used only once.
    /// </summary>
    static Piece Refusal(out ClickDad killGame, out ClickDad goAgree, string layout) =>
        Framed(
            Kit.Title().Literal(Of("Tips", "提示")),
            Kit.Paragraph(out _, lines: 3).Literal(LegalTexts.Refusal),
            Kit.Row(
                Kit.SecondaryButton("", out killGame).Named("btnKillGame" + layout).Literal(Of("Quit", "退出游戏")),
                Kit.PrimaryButton("", out goAgree).Named("btnGoAgree" + layout).Literal(Of("Read Again", "查看协议"))
            )
        );

    /// <summary>
    /// One page stands behind the two links of Summary, so its title and text stay empty here and
    /// must be set before it is shown.
    /// </summary>
    Piece Page() =>
        Framed(
            Kit.Title(out titleYYB),
            Kit.Paragraph(out contentYYB, PageLines).Font(23).Left().Top(),
            Kit.SecondaryButton("", out returnBtn_yyb).Named("returnBtn_yyb").Literal(Of("Back", "返回"))
        );
}
