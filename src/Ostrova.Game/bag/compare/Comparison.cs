namespace Ostrova.Game;

/// <summary>The layout of the compare popups: the chosen item, the attribute names, and the equipped item.</summary>
public static class Comparison
{
    public const float PopupWidth = 616;
    public const float Gap = 10;
    const float CaptionHeight = 32;

    /// <param name="namesTop">How far the names stand below the top of the cards.</param>
    public static Piece Of(Piece chosen, Piece names, float namesTop, Piece equipped) =>
        Kit.Sheet(
            Kit.Row(
                4,
                Half("_Bag_Chosen", chosen).Named("CurrentEquip"),
                Kit.Column(
                        0,
                        Kit.Stack(Kit.Title("_Bag_Versus").Tint(Palette.Gold)).Height(CaptionHeight + namesTop),
                        names
                    )
                    .Align(Side.Top)
                    .Grow(),
                Half("_NowEquipment", equipped).Named("CompareEquip")
            )
        );

    static Piece Half(string captionKey, Piece panel) =>
        Kit.Column(0, Kit.Caption(captionKey).Top().Height(CaptionHeight), panel)
            .Width(TackleCard.Width)
            .Align(Side.Top);
}
