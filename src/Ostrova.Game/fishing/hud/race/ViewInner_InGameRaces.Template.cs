/*
 * Lays out the race scoreboard: the tab and score that slide in from the side, the clock, a spare
 * clock, a screen-wide button and the board with its grid of racers. Build hands the nodes to the
 * class's fields through out parameters, so the code that moves and fills them can run only after
 * it. Clock, Tab, Score and Board each return one piece of the tree, and the sliding pieces start
 * at their hidden places.
 */
namespace Ostrova.Game;

public partial class ViewInner_InGameRaces
{
    const int Depth = 4;
    const float RowPitch = 76;

    [Template("View/VInner/ViewInner_InGameRaces")]
    void Build(Node root)
    {
        // Each outer group carries a fixed offset and the tweens move the child inside it: the tab
        // at TabX -226 in a group at -38 ends up at -264.
        Kit.Window(
            root,
            Behind.None,
            Kit.Group("Tab", Tab().At(HiddenX, TabY), Score().At(ScoreHiddenX, -26).As(out m_ScoreBg)).At(-38, 40),
            Kit.Group("Clock", Clock(out m_lblTimer).At(ClockShown.X, ClockShown.Y).As(out m_tmTime)).At(223, 410),
            Clock(out m_lblTimer2).At(130, 534).Hidden().As(out m_goTimeTR),
            Kit.ScreenButton(out m_collider).Hidden(),
            Kit.Group("Board", Board().At(-166, 20)).At(HiddenX, 0).As(out m_tmBoard)
        );
        // The panel exists only once Kit.Window has built it, so this has to come after.
        root.Find("Panel")!.Get<Panel>()!.Depth = Depth;
        reminder = Kit.WarningBlink(m_lblTimer2.Node);
    }

    static Piece Clock(out Label time) =>
        Kit.Picture("kit_pill_glass@46").Width(184).Over(Kit.Line(Kit.Icon("icon_clock", 36), Kit.Plain(out time)));

    Piece Tab() =>
        Kit.IconButton("icon_trophy", "_LookList", out m_btnOpen, 68)
            .Named("Standings")
            .Over(
                Kit.Icon("icon_arrow_up", 36).Pin(Side.TopRight, 22, 6).Hidden().As(out m_goRankUp),
                Kit.Icon("icon_arrow_down", 36).Pin(Side.TopRight, 22, 6).Hidden().As(out m_goRankDown)
            );

    /// <summary>
    /// The two score labels lie on the same spot and the second starts fully transparent, so a
    /// shift of one must be made to both.
    /// </summary>
    Piece Score() =>
        Kit.Picture("kit_pill_glass@46")
            .Width(164)
            .Over(
                Kit.Plain(out m_lblMaxCur).Tint(Palette.Gold).Lines(1).Width(96).At(-22, 0),
                Kit.Plain(out m_lblMaxCur2).Lines(1).Width(96).Alpha(0).At(-22, 0),
                Kit.Plain(out m_lblKg).Font(19).Width(44).At(50, -1)
            );

    /// <summary>
    /// The grid has room for five rows of 76, 380 in height, and the frame is 28 wider than a row.
    /// </summary>
    Piece Board() =>
        Kit.Frame(
                null,
                Kit.RoundButton("glyph_back", out m_btnClose, size: 64).Named("Close"),
                Kit.Row(
                    8,
                    Kit.Stack(Kit.ItemIcon(out m_FishTex, 64), Kit.Icon(out m_sprWeightAll, "hud_weight", 56).Hidden())
                        .Size(64),
                    Kit.Plain(out m_FishName).Font(22).Lines(2).Left().Width(160)
                ),
                Kit.Cells(out m_grid, RaceRankItem.Width, RowPitch, columns: 1, rows: Max_Racer)
            )
            .Width(RaceRankItem.Width + 28)
            .Over(Kit.Part(out RaceRankItem _, RaceRankItem.Row).At(0, 0).Prototype(out m_goItem));
}
