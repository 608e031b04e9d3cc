namespace Ostrova.Game;

/// <summary>
/// The festival overlays of the recharge panels' headers. They start transparent, and a panel whose activity runs at
/// Christmas or the New Year lets one show.
/// </summary>
public static class RechargeFestivals
{
    const float Spark = 64;
    const int ChristmasLook = 11;
    const int NewYearLook = 12;

    static readonly Color color_Festival = new(8 / 255f, 11 / 255f, 71 / 255f, 170 / 255f);
    static readonly Color color_Festival2 = new(71 / 255f, 0, 0, 173 / 255f);

    /// <summary>The header's widgets that a festival changes.</summary>
    public readonly record struct Header(
        Sprite MainBg,
        Widget Christmas,
        Widget NewYear,
        Sprite Box,
        Sprite TipBg,
        Sprite DescBg
    );

    /// <summary>Dresses a header for the activity's look: 11 Christmas, 12 the New Year, anything else plain.</summary>
    public static void Show(int showType, Header header)
    {
        if (showType is not (ChristmasLook or NewYearLook))
            return;
        if (showType == ChristmasLook)
            header.MainBg.Picture = "ChristmasBg";
        (showType == ChristmasLook ? header.Christmas : header.NewYear).Alpha = 1;
        header.Box.Node.Active = header.TipBg.Node.Active = false;
        header.DescBg.Color = showType == ChristmasLook ? color_Festival : color_Festival2;
    }

    public static Piece Christmas(out Widget overlay) =>
        Kit.Picture("kit_glow")
            .Size(520, 110)
            .Tint(Palette.Aqua.WithAlpha(0.6f))
            .Alpha(0)
            .Over(
                Kit.Picture("firework_spark").Size(Spark).Pin(Side.Left, 18, 10),
                Kit.Picture("firework_spark").Size(Spark * 0.7f).Pin(Side.Right, -22, -14),
                Kit.Picture("firework_spark").Size(Spark * 0.5f).Pin(Side.TopRight, -90, -6)
            )
            .As(out overlay);

    public static Piece NewYear(out Widget overlay) =>
        Kit.Picture("kit_glow")
            .Size(520, 110)
            .Tint(Palette.Gold.WithAlpha(0.6f))
            .Alpha(0)
            .Over(
                Kit.Picture("ui_firework").Size(Spark).Pin(Side.Left, 14, 0),
                Kit.Picture("ui_firework").Size(Spark).Pin(Side.Right, -14, 0)
            )
            .As(out overlay);
}
