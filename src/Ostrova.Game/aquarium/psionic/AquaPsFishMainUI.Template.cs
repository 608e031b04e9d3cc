/*
 * Builds the psionic fish screen: back button, money, title and the list panel with the tank's
 * fish above the idle ones. BuildScreen places the pieces from the layout's positions and List
 * makes the panel; both set the class's fields through out arguments as they go, so those fields
 * are null until it has run.
 */
namespace Ostrova.Game;

public abstract partial class AquaPsFishMainUI
{
    /// <summary>Where the pieces stand in one layout: the title, the money, and the list panel when it has slid in.</summary>
    protected sealed record Places(Vector2 Back, Vector2 Money, Vector2 Title, Vector2 List, float ListWidth);

    const float ListHeight = 510;

    /// <summary>
    /// The panel is placed lerp away from its slid-in position, so at.List must give the place
    /// where it ends up. Its node, m_BottomTrans, is also the one the fish card switches off while
    /// open crosswise.
    /// </summary>
    protected void BuildScreen(Node root, bool crosswise, Places at) =>
        AquaLayout.Window(
            root,
            crosswise,
            Kit.Back(out m_BtnReture).At(at.Back.X, at.Back.Y),
            Kit.Light(out m_LblReturnTip, "PsioncFish").Font(20).Width(120).At(at.Back.X, at.Back.Y - 54),
            Kit.Stack(
                    Kit.PriceTag("icon_gold", out m_lbl_Gold, 176).At(-86, 0),
                    Kit.PriceTag("icon_jewel", out m_lbl_jewel, 150).At(88, 0)
                )
                .Named("Money")
                .Size(340, 44)
                .As(out m_wid_value)
                .At(at.Money.X, at.Money.Y),
            Kit.Picture("kit_ribbon_secondary")
                .Size(460, 88)
                .Over(Kit.Title(out m_LblAquaName).Font(32).Pad(70, 0).Nudge(0, 8))
                .At(at.Title.X, at.Title.Y),
            List(at.ListWidth).At(at.List.X, at.List.Y - lerp).As(out m_BottomTrans)
        );

    /// <summary>
    /// Children are drawn into one stack, so the frame comes first to lie behind the rest. Cell
    /// sizes come from the item classes plus a gap of 12 or 8, and follow them if those sizes
    /// change. The toggle is created inside the chain to keep a reference to it. The two item parts
    /// are kept as nodes in m_EquipFishObj and m_IdleFishObj, and their components are discarded.
    /// </summary>
    Piece List(float width) =>
        Kit.Stack(
                Kit.Picture("kit_frame").Fill(),
                Kit.Column(
                        8,
                        Kit.Row(Kit.Plain(out m_LblFishNum).Font(24).Left()),
                        Kit.Cells(out m_EquipFishGrid, UI_AquaPsFish.Width + 12, UI_AquaPsFish.Height, columns: 2)
                            .Named("m_PsFishScrollView")
                            .As(out m_PsFishScrollView),
                        Kit.Plain(out m_LblIdleFish, "IdlePsFish").Font(22).Left(),
                        Kit.Strip(out m_IdleFishGrid, UI_IdlePsFish.Width + 8, UI_IdlePsFish.Height)
                            .Height(UI_IdlePsFish.Height)
                            .Named("IdleScroll")
                            .Do<ScrollView>(view => m_IdleFishScrollView = view)
                    )
                    .Pad(18, 16)
                    .Fill(),
                Kit.Picture("kit_round_secondary")
                    .Size(60)
                    .Named("Toggle_FishList")
                    .Over(Kit.Icon(out m_SprArrow, "glyph_down", 34))
                    .With(new HitArea { Padding = 8 })
                    .With(Toggle_FishList = new Toggle())
                    .With(new ButtonFeel())
                    .Pin(Side.TopRight, -10, -20),
                Kit.Part(out UI_AquaPsFish _, UI_AquaPsFish.Build).Named("PsFish").At(0, 0).As(out m_EquipFishObj),
                Kit.Part(out UI_IdlePsFish _, UI_IdlePsFish.Build).Named("IdlePsFish").At(0, 0).As(out m_IdleFishObj)
            )
            .Size(width, ListHeight)
            .Named("BottomTrans");
}
