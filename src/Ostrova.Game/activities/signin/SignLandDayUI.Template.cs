/*
 * Builds the cell that both thirty-day windows copy for each day. Layout puts every state's marks
 * into the one cell and stores them in its fields; SignLandDayUI.SetSignState later picks which
 * are seen. Three click areas lie in it: the whole cell, the reward in its middle and the make-up
 * pill. Width and Height also set the grid steps and list heights of both windows, so changing
 * them resizes those too.
 */
namespace Ostrova.Game;

public partial class SignLandDayUI
{
    public const float Width = 100;
    public const float Height = 138;

    Sprite m_sprBgNormal = null!;
    Sprite m_sprBgChoose = null!;
    IconItem m_ItemIcon1 = null!;
    IconItem m_ItemIcon2 = null!;
    Sprite m_Icon2Bg = null!;
    Sprite m_sprLeadBg = null!;
    /// <summary>
    /// Shares its place with m_lblCurrentDay: both get the same text, and only one is active,
    /// depending on whether the day is today.
    /// </summary>
    Label m_lblNormalDay = null!;
    Label m_lblCurrentDay = null!;
    Label m_lblItemNum = null!;
    Label m_lblLead = null!;
    Label m_lblSupplement = null!;
    /// <summary>
    /// The signed veil, the make-up pill and today's pill belong to states 1, 0 and 2, so their
    /// overlapping places never show two at once.
    /// </summary>
    Node m_LeadObj = null!;
    Node m_SupplementObj = null!;
    Node m_EffectObj = null!;
    Label m_lblToday = null!;
    Node m_TodayObj = null!;
    /// <summary>
    /// Covers the full 100 by 138 cell, while m_BtnSign2 covers only the middle 80 by 80 and has a
    /// handler for today alone.
    /// </summary>
    ClickDad m_BtnSign = null!;
    ClickDad m_BtnSianSup = null!;
    ClickDad m_BtnSign2 = null!;

    /// <summary>The cell, to be copied for each day.</summary>
    public static Piece Layout(SignLandDayUI cell) =>
        Kit.Stack(
            Kit.Picture(out cell.m_sprBgNormal, "kit_row").Size(Width - 4, Height - 4),
            Kit.Picture(out cell.m_sprBgChoose, "kit_row_own").Size(Width - 4, Height - 4),
            Kit.Glow(Palette.Gold, 150).Pulsing().As(out cell.m_EffectObj),
            Kit.Column(
                    2,
                    Kit.Stack(
                            Kit.Caption(out cell.m_lblNormalDay).Font(20),
                            Kit.Text(out cell.m_lblCurrentDay).Font(21).Tint(Palette.Orange)
                        )
                        .Height(26),
                    Kit.Stack(
                        Kit.Cell(out cell.m_Icon2Bg, out cell.m_ItemIcon2, out cell.m_lblItemNum, 76),
                        Kit.ItemIcon(out cell.m_ItemIcon1, 60)
                    )
                )
                // Raised so that the make-up mark below keeps clear of the reward's count.
                .Nudge(0, 12),
            Kit.Point(out Node _).Size(Width, Height).Clickable(out cell.m_BtnSign),
            Kit.Point(out Node _).Size(80, 80).Clickable(out cell.m_BtnSign2),
            Kit.Stack(
                    Kit.Picture("kit_white").Tint(new Color(0.05f, 0.15f, 0.27f, 0.55f)).Size(Width - 8, Height - 8),
                    Kit.Icon(out cell.m_sprLeadBg, "icon_tick", 60).Nudge(0, 12),
                    // Below the reward, where the make-up and today's marks stand, so that its count stays legible.
                    Kit.Light(out cell.m_lblLead).Font(20).Width(Width - 12).Nudge(0, -53)
                )
                .As(out cell.m_LeadObj),
            Kit.Picture("kit_pill_danger")
                .Size(92, 30)
                .Over(Kit.Plain(out cell.m_lblSupplement).Font(18).Width(84))
                .Nudge(0, -53)
                .Clickable(out cell.m_BtnSianSup)
                .As(out cell.m_SupplementObj),
            // Today's day, while it waits to be signed, says so where a missed one offers its make-up.
            Kit.Picture("kit_pill_primary")
                .Size(92, 30)
                .Over(Kit.Plain(out cell.m_lblToday).Font(18).Width(84))
                .Nudge(0, -53)
                .As(out cell.m_TodayObj)
        );
}
