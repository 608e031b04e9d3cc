namespace Ostrova.Game;

public abstract partial class AquariuListUI
{
    const float ListWidth = AquaItem.Width + 28;
    const float Gap = 10;

    /// <summary>Where the pieces of the tank list stand in one layout.</summary>
    protected sealed record Places(Vector2 Back, Vector2 Money, Vector2 List, float ListHeight);

    protected void BuildScreen(Node root, bool crosswise, Places at, Piece? title = null) =>
        AquaLayout.Window(
            root,
            crosswise,
            Kit.Back(out MBthReturn).At(at.Back.X, at.Back.Y),
            title,
            AquaLayout
                .Money(
                    out MWidValue,
                    out MLblGold,
                    out MLblJewel,
                    out MSprActivityCoinBG,
                    out MSprActivityCoin,
                    out MLblActivityCoin
                )
                .At(at.Money.X, at.Money.Y),
            List(at.ListHeight).At(at.List.X, at.List.Y).As(out FishListTf)
        );

    Piece List(float height) =>
        Kit.Stack(
                Kit.Picture("kit_frame").Fill(),
                Kit.Column(
                        Gap,
                        Kit.Row(
                            8,
                            Kit.Title(out m_lblAquaList, "_AquaList").Font(30).Left(),
                            Kit.Picture("kit_pill_glass@40").Size(88, 40).Over(Kit.Plain(out LabelAquaCount).Font(22))
                        ),
                        Kit.Picture(out SpriteFullTitleMin, "kit_pill_danger@34")
                            .Size(ListWidth - 40, 34)
                            .Named("SpriteFullTitleMin")
                            .Over(Kit.Plain("_AquaFullTitle").Font(19)),
                        Kit.List(out MGruid, out MuIscrollView, AquaItem.Width, AquaItem.Height + Gap).Grow()
                    )
                    .Pad(14, 16)
                    .Fill(),
                Kit.Picture("kit_round_secondary")
                    .Size(60)
                    .Named("ToggleAquaList")
                    .Over(Kit.Icon(out Arrow, "glyph_back", 34))
                    .With(new HitArea { Padding = 8 })
                    .With(ToggleAquaList = new Toggle())
                    .With(new ButtonFeel())
                    .At(ListWidth / 2 + 22, height / 2 - 60),
                Kit.Part(out AquaItem _, AquaItem.Build).Named("AquaItem").At(0, 0).As(out MAquaItemItem)
            )
            .Size(ListWidth, height)
            .Named("FishListTf");
}
