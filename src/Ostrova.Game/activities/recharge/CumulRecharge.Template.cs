namespace Ostrova.Game;

public partial class CumulRecharge
{
    public Label m_lblLimitTime = null!,
        m_lblExplain = null!,
        m_lblCountDownTime = null!,
        m_lblTitle = null!,
        m_lblGoChar = null!,
        lbl_accRecharge = null!;
    public ClickDad m_btnReCharge = null!;
    public ScrollView m_ScrollView = null!;
    public Panel m_ScrollPanel = null!;
    public Grid m_Grid = null!;
    public AccReChargeItem m_Item = null!;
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
                        Kit.Picture(out spr_MainBg, "kit_ribbon_primary").Size(520, 110),
                        RechargeFestivals.Christmas(out widget_Christmas),
                        RechargeFestivals.NewYear(out widget_NewYear),
                        Kit.Title(out m_lblTitle).Font(40)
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
                        )
                        .Grow(),
                    Kit.Stack(
                            Kit.Picture(out spr_TipBg, "kit_disc").Size(100).Tint(Palette.Gold),
                            Kit.Picture(out spr_Box, "icon_jewel").Size(80).Solid()
                        )
                        .Size(110, 110)
                ),
                Kit.Inset(
                    Kit.Row(
                        Kit.Text(out lbl_accRecharge).Font(24).Left().Origin(Side.Left).Grow(),
                        Kit.Button(Tone.Secondary, "", out m_btnReCharge, 168, 64)
                            .Over(Kit.Light(out m_lblGoChar).Font(26))
                    )
                ),
                Kit.Scroll(
                        out m_ScrollView,
                        Kit.List(out m_Grid, AccReChargeItem.Width, AccReChargeItem.Height + 12)
                            .Do<Grid>(grid => grid.SortByName = true)
                    )
                    .As(out m_ScrollPanel)
                    .Grow(),
                AccReChargeItem.Of(out m_Item).Prototype(out Node _)
            )
        );
}
