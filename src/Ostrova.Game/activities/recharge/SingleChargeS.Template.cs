namespace Ostrova.Game;

public partial class SingleChargeS
{
    public Label m_lblLimitTime = null!,
        m_lblExplain = null!,
        m_lblCountDownTime = null!,
        m_lblFanLi = null!;
    public ScrollView m_ScrollView = null!;
    public Panel m_ScrollPanel = null!;
    public Grid m_Grid = null!;
    public SigReChargeItem m_Item = null!;
    public Sprite spr_MainBg = null!,
        spr_Box = null!,
        spr_TipBg = null!,
        spr_lblDescBg = null!;
    public Widget widget_Christmas = null!,
        widget_NewYear = null!;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            560,
            860,
            Kit.Card(
                Kit.Stack(
                        Kit.Picture(out spr_MainBg, "kit_ribbon_danger").Size(520, 110),
                        RechargeFestivals.Christmas(out widget_Christmas),
                        RechargeFestivals.NewYear(out widget_NewYear),
                        Kit.Title(out m_lblFanLi).Font(40)
                    )
                    .Height(110),
                Kit.Row(
                    Kit.Stack(
                        Kit.Picture(out spr_lblDescBg, "kit_pill_glass").Fill().Tint(Palette.Navy).Alpha(0.5f),
                        Kit.Column(
                            4,
                            Kit.Plain(out m_lblLimitTime).Font(20),
                            Kit.Plain(out m_lblCountDownTime).Font(20),
                            Kit.Plain(out m_lblExplain).Font(20).Lines(2)
                        )
                    ),
                    Kit.Stack(
                            Kit.Picture(out spr_TipBg, "kit_disc").Size(100).Tint(Palette.Gold),
                            Kit.Picture(out spr_Box, "icon_jewel").Size(80)
                        )
                        .Size(110, 110)
                ),
                Kit.Scroll(out m_ScrollView, Kit.List(out m_Grid, SigReChargeItem.Width, SigReChargeItem.Height + 12))
                    .As(out m_ScrollPanel)
                    .Grow(),
                SigReChargeItem.Of(out m_Item).Prototype(out Node _)
            )
        );
}
