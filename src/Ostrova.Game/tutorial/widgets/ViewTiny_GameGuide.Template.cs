/*
 * Builds the guide's window: a navy backdrop, a highlight picture, the guide, a speech box and a
 * press area over it all. The guide starts at x -480, from where the opening sequence slides it
 * in.
 */
using static Ostrova.Game.Kit;

namespace Ostrova.Game;

public partial class ViewTiny_GameGuide
{
    Label lbl_Content = null!;
    Sprite _Bg = null!;
    /// <summary>
    /// These are shown and hidden through Alpha, while btn_Click is switched through its node.
    /// </summary>
    Widget widget_Npc = null!,
        widget_Content = null!,
        widget_WaterHighLight = null!;
    OnclickEnhance btn_Click = null!;
    /// <summary>
    /// Grows the speech box from 0.7 of its size in 0.25 seconds, each time PopContent restarts it.
    /// </summary>
    ScaleTween tween_Content = null!;

    [Template("View/VTiny/ViewTiny_GameGuide")]
    void Build(Node root) =>
        Window(
            root,
            Behind.None,
            Picture(out _Bg, "kit_white").Tint(Palette.Navy).Fill().Solid(),
            Picture("Fail_Advace_4").Size(520, 260).At(0, 250).As(out widget_WaterHighLight),
            Icon("NPC01").Size(300, 400).At(-480, -100).As(out widget_Npc),
            Picture("tutorial_speech")
                .Size(608, 236)
                .At(0, -363)
                .Over(
                    Paragraph(out lbl_Content, lines: 4).Font(27).Left().Size(540, 136).At(0, 8),
                    Caption("_ClickCarryOn").Font(20).Right().Width(400).At(70, -82)
                )
                .As(out widget_Content)
                .With(
                    tween_Content = new ScaleTween
                    {
                        From = new(0.7f),
                        Duration = 0.25f,
                        Ease = Ease.OutBack,
                    }
                ),
            Stack().Named("btn_Click").Fill().Clickable(out btn_Click, feel: false)
        );
}
