namespace Ostrova.Game;

public partial class OpenFuncTip
{
    /// <summary>The labels' groups put the positions that the code sets above and below the socket.</summary>
    public static Piece Layout(OpenFuncTip tip) =>
        Kit.Picture("giftBg")
            .Size(84)
            .Named("NextFunction")
            .Over(
                Kit.Icon("menu_book", 60).Alpha(0.85f).As(out tip.m_SprIcon),
                Kit.Icon("icon_lock", 30).Pin(Side.BottomRight, 2, 2),
                Kit.Group(
                        "Level",
                        Kit.Picture("kit_pill_glass@36").Size(112, 60).At(0, 26).As(out tip.levelGround),
                        Kit.Light(out tip.m_openLV).Font(18).Lines(2).Tint(Palette.Gold).Width(116).At(0, 22)
                    )
                    .At(0, 32),
                Kit.Group("Name", Kit.Light(out tip.m_FuncName).Font(18).Width(100).At(0, -30)).At(0, -26)
            )
            .Clickable(out tip.m_BtnFuncTip);
}
