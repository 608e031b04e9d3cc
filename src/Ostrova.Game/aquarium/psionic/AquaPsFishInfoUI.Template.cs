/*
 * Builds the fish card's pieces and hands them to the fields that the rest of the class fills.
 * BuildScreen lays the card into the window, Card stacks its rows, and Producer and Battle make
 * the two alternative value rows. The out arguments set the fields while the tree is built, so the
 * screen must be built before OnCreated or Init touches a label or button.
 */
namespace Ostrova.Game;

public abstract partial class AquaPsFishInfoUI
{
    /// <summary>
    /// The number of star icons made; Refresh lights those whose index is below the fish's star, so
    /// a fish at 4 shows indices 0 to 3.
    /// </summary>
    const int Stars = 6;

    /// <summary>The card's width and its place in one layout; the model stands above or beside it.</summary>
    protected sealed record Places(float Width, Vector2 Card);

    /// <summary>
    /// The layout decides only the card's width and position; its contents are the same upright and
    /// crosswise.
    /// </summary>
    protected void BuildScreen(Node root, bool crosswise, Places at) =>
        AquaLayout.Window(root, crosswise, Card().Width(at.Width).At(at.Card.X, at.Card.Y));

    /// <summary>
    /// Both value rows share one stack, since Init shows just one of them, and so do the fragment
    /// cost and the level notice, which ShowExperience switches between. The fixed heights keep the
    /// rows below from shifting when one gives way to the other. The two buttons' labels are caught
    /// with Do because their texts are set later.
    /// </summary>
    Piece Card() =>
        Kit.Frame(
            null,
            Kit.RoundButton("glyph_close", out m_BtnReturn, Tone.Danger, 60).Named("Close"),
            Kit.Sheet(
                Kit.Heading(out m_LblName).Font(32).Lines(1),
                Kit.Row(4, Kit.Repeat(out m_SprStar, Stars, i => Kit.Icon("icon_star", 34).Named($"star{i}"))),
                Kit.Caption(out m_LblEffect).Lines(1),
                Kit.Stack(Producer(), Battle()).Height(92),
                Kit.Column(
                    4,
                    Kit.Stack(Kit.Bar(out m_SprExpPro, Tone.Gain, 30), Kit.Plain(out m_LblExpPro).Font(20)),
                    Kit.Caption(out m_LblStarUpDesc).Font(19).Lines(1)
                ),
                Kit.Stack(
                        Kit.Line(
                            Kit.Caption(out m_LblComsume, "ConsumeProp").Font(20),
                            Kit.Text(out m_LblNeedDebris).Font(22)
                        ),
                        Kit.Stack(Kit.Caption(out m_UserLvTip).Font(20).Tint(Palette.Red)).As(out m_UserLvTipObj)
                    )
                    .Height(32),
                Kit.Row(
                    12,
                    Kit.Button(Tone.Secondary, "PutIn", out m_PutInOrOut, 200, 76)
                        .Named("PutInOrOut")
                        .Do<Label>(label => m_LblInOut = label),
                    Kit.Button(Tone.Primary, "UpStar", out m_StarUp, 200, 76)
                        .Named("StarUp")
                        .Do<Label>(label => m_LblStarUp = label)
                )
            )
        );

    /// <summary>
    /// The top-star tag and the next star's values lie in the same place. The tag starts hidden,
    /// and ShowExperience and ShowValues switch the two by the fish's star. Both icons get the
    /// picture of what the fish produces from ShowKind.
    /// </summary>
    Piece Producer() =>
        Kit.Inset(
                Kit.Row(
                    8,
                    StarNumber(out m_CurStarNum1),
                    Kit.Line(Kit.Icon(out m_AssistIcon, "icon_gold", 34), Kit.Heading(out m_LblCurNum).Font(28)),
                    Kit.Stack(
                        Kit.Stack(Kit.Tag("_PsTopStar", Tone.Primary, 120)).As(out m_AssistMax).Hidden(),
                        Kit.Row(
                                6,
                                Kit.Icon("icon_arrow_right", 30),
                                StarNumber(out m_NextStarNum1),
                                Kit.Icon(out m_AssistIcon2, "icon_gold", 34),
                                Kit.Heading(out m_LblNextNum).Font(28).Left().Tint(Palette.Green)
                            )
                            .As(out m_NextAssist)
                    )
                )
            )
            .As(out m_AssistObj);

    /// <summary>
    /// Mirrors the producer row without icons, as its value is a bonus written with a plus sign. It
    /// starts hidden until Init finds that the fish is not a producer.
    /// </summary>
    Piece Battle() =>
        Kit.Inset(
                Kit.Row(
                    8,
                    StarNumber(out m_CurStarNum2),
                    Kit.Heading(out m_LblBattleDesc).Font(28),
                    Kit.Stack(
                        Kit.Stack(Kit.Tag("_PsTopStar", Tone.Primary, 120)).As(out m_BattleMax).Hidden(),
                        Kit.Row(
                                6,
                                Kit.Icon("icon_arrow_right", 30),
                                StarNumber(out m_NextStarNum2),
                                Kit.Heading(out m_LblBattleDesc2).Font(28).Left().Tint(Palette.Green)
                            )
                            .As(out m_NextBattle)
                    )
                )
            )
            .Hidden()
            .As(out m_BattleObj);

    // The star number's parent is its badge, which code hides at the last star.
    static Piece StarNumber(out Label number) =>
        Kit.Stack(Kit.Icon("icon_star", 40), Kit.Plain(out number).Font(18)).Named("StarNumber").Size(40);
}
