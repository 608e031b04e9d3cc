/*
 * Builds the window's nodes and fills the view's label, sprite, button and node fields through out
 * parameters. The parts for an expansion and for a purchase are both built, and SetAct later shows
 * one set and hides the other. OnCreated attaches handlers to the buttons, so Build has to run
 * before it.
 */
namespace Ostrova.Game;

public partial class ViewTiny_BuyofAqua
{
    [Template("View/VTiny/ViewTiny_BuyofAqua")]
    void Build(Node root)
    {
        // The price is two labels, the shadow nudged by 2 and -3, so both must carry the same
        // text. The purchase name starts at height -104, and SetAct moves it to -108 for English
        // or -100 for Chinese.
        Kit.Popup(
            root,
            width: 560,
            out promptLabel,
            out btnClose,
            Kit.Stack(
                    Kit.Glow(Palette.Aqua.WithAlpha(0.55f), 300),
                    Kit.Icon(out iconSprite, "Frame_Aqua_01", 220).Named("Icon"),
                    Kit.Light(out nameLabel1).Font(26).Width(300).Pin(Side.Bottom, 0, -6).Named("Kind")
                )
                .Height(200),
            Kit.Inset(
                    Kit.Stack(
                            Kit.Heading(out nameLabel).Width(420).Pin(Side.Top, 0, 6).Named("Name"),
                            Kit.Row(
                                    Kit.Heading(out nowCountLabel).Right().Named("Now"),
                                    Kit.Icon("icon_arrow_right", 48).Named("Arrow").As(out arrowParent).Pulsing(1.12f),
                                    Kit.Heading(out nextCountLabel).Tint(Palette.Green).Left().Named("Next")
                                )
                                .Pin(Side.Bottom, 0, 8)
                                .Height(52),
                            Kit.Paragraph(out desLabel, lines: 2).Font(23).Named("Des").Pin(Side.Top, 0, 6)
                        )
                        .Height(120)
                )
                .As(out m_sBg),
            Kit.Heading(out buyAquaNameLabel).Width(420).At(0, -104).Named("BuyName"),
            Kit.Row(
                Kit.Spacer(),
                Kit.Icon(out coinSprite, "icon_gold", 44),
                Kit.Stack(
                        Kit.Title(out countLabelShad).Tint(Palette.Navy).Nudge(2, -3).Named("PriceShadow"),
                        Kit.Title(out countLabel).Tint(Palette.Gold).Named("Price")
                    )
                    .Width(180),
                Kit.Spacer()
            ),
            Kit.PrimaryButton("_Confirm", out btnYes).Named("btnYes")
        );
        // The background collider has no out parameter, so it is found by path once the popup
        // exists. Renaming either node on that path would break closing by a tap outside.
        m_btnCloseCollider = OnclickEnhance.GetNew(root.Find("Panel/bgCollider")!);
    }
}
