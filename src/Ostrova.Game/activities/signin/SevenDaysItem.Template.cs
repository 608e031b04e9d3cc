/*
 * Builds the layered cell of one seven-day sign-in day at a size the caller picks. Layout is
 * static and writes the controls into the fields of the cell passed in, so it must run before that
 * cell's Init. Init then switches the glow and the taken veil on or off.
 */
namespace Ostrova.Game;

public partial class SevenDaysItem
{
    IconItem m_Icon = null!;
    Label m_Title = null!;
    Sprite m_SprBg = null!;
    Node m_Select = null!;
    Label m_lblDesc = null!;
    Node m_Rewarded = null!;
    Label m_lblCount = null!;

    public static Piece Layout(SevenDaysItem cell, float width, float height) =>
        Kit.Stack(
            Kit.Picture(out cell.m_SprBg, "bg_SDItem").Size(width, height),
            Kit.Glow(Palette.Gold, width + 40).Pulsing().As(out cell.m_Select),
            Kit.Light(out cell.m_Title).Font(22).Width(width - 12).Nudge(0, height / 2 - 22),
            Kit.Point(out Node _, "Icon").With(out cell.m_Icon).Size(76).Nudge(0, 6),
            // The count sits on the icon's corner, as on the other reward cells, leaving two lines for the name.
            Kit.Light(out cell.m_lblCount).Font(22).Width(84).Right().Nudge(0, -24),
            Kit.Plain(out cell.m_lblDesc)
                .Font(18)
                .Width(width - 12)
                .Lines(2)
                .Do<Label>(label => label.Overflow = TextOverflow.Shrink)
                .Nudge(0, -height / 2 + 28),
            Kit.Stack(
                    Kit.Picture("kit_white").Tint(new Color(0.05f, 0.15f, 0.27f, 0.5f)).Size(width - 6, height - 6),
                    Kit.Icon("icon_tick", 64)
                )
                .As(out cell.m_Rewarded)
        );
}
