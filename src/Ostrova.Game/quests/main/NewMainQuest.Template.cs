/*
 * Builds the tracker's overlay: a sliding body with two texts, two icons and a gold fill, and the
 * round toggle. Everything starts in the look of a running quest.
 */
namespace Ostrova.Game;

public partial class NewMainQuest
{
    public const string TemplatePath = "View/NewMainQuest";

    const int PanelDepth = 12;
    const int BodyHeight = 104;
    /// <summary>
    /// Redraw takes this and 12 more off the panel's width for the texts: 340 - 62 - 12 gives the
    /// 266 used below.
    /// </summary>
    const int TextLeft = 62;
    const float Left = -306;
    const float Top = 330;

    [Template(TemplatePath)]
    void Build(Node root)
    {
        // The toggle lies beside the slider, not inside it, so it stays at (-294, 380) when the
        // body slides away.
        mPanel = Kit.Overlay(
            root,
            PanelDepth,
            Kit.Group("Slider", Body().Origin(Side.Left).At(Left, Top)).As(out slider),
            Kit.RoundButton("glyph_back", out m_BtnUICtr, size: 44).At(Left + 12, Top + BodyHeight / 2 - 2)
        );
        // Nothing shows until PanelAlphaCtrl fades the panel in.
        mPanel.Alpha = Widget.InvisibleAlpha;
        // Fill animates FillAmount, which needs this mode.
        m_brightBG.Mode = m_QuestCompleteTip.Mode = SpriteMode.Filled;
        m_brightBG.FillAmount = 0;
    }

    Piece Body() =>
        Kit.Picture(out mainBG, MainBgName)
            .Size(RunningWidth, BodyHeight)
            .Over(
                Kit.Picture(out m_brightBG, "kit_plate")
                    .Tint(Palette.Gold)
                    .Alpha(0.55f)
                    .Size(RunningWidth, BodyHeight)
                    .Origin(Side.Left)
                    .At(0, 0),
                Kit.Picture(out m_QuestTip, "quest_scroll").Size(48, 48).At(34, -6),
                Kit.Picture(out m_QuestCompleteTip, "icon_tick").Size(48, 48).At(34, -6).Hidden(),
                Kit.Light(out questTitle).Font(23).Left().Size(266, 28).Origin(Side.Left).At(TextLeft, 28),
                Kit.Plain(out questTarget)
                    .Font(21)
                    .Left()
                    .Lines(2)
                    .Size(266, 54)
                    .Origin(Side.Left)
                    .At(TextLeft, -16)
                    .With(out m_ConditionWriter)
            )
            .Clickable(out mainBtn);
}
