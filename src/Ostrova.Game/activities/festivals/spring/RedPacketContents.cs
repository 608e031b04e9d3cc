/*
 * Builds and fills the block of coins, jewels, fireworks and packet name that the detail and
 * reward popups share. Each popup calls Of while its template is built and keeps the component it
 * hands out, then calls Fill from its own Show with the packet's row. Fill needs the labels that
 * Of assigned, and writes them in the callback it hands to the show effect.
 */
namespace Ostrova.Game;

/// <summary>What a red packet holds, as its detail and reward popups list it.</summary>
public sealed class RedPacketContents : Component
{
    const int Depth = 60;

    public Label m_lblCoinCount = null!;
    public Label m_lblJewelCount = null!;
    public Label m_lblFireworkCount = null!;
    public Label m_lblPackName = null!;

    /// <summary>
    /// The builder lambda works on made, since C# lets no lambda use an out parameter such as
    /// contents.
    /// </summary>
    public static Piece Of(out RedPacketContents contents) =>
        Kit.Part(
            out contents,
            made =>
                Kit.Column(
                    12,
                    Kit.Stack(Kit.Rays(300).Spinning(20), Kit.Icon("redpack", 150)).Height(190),
                    Kit.Heading(out made.m_lblPackName),
                    Kit.Row(
                        Kit.Line(Kit.Icon(ItemIds.Gold, 44), Kit.Text(out made.m_lblCoinCount)),
                        Kit.Line(Kit.Icon(ItemIds.Jewel, 44), Kit.Text(out made.m_lblJewelCount)),
                        Kit.Line(Kit.Icon("firework_rocket", 44), Kit.Text(out made.m_lblFireworkCount))
                    )
                )
        );

    /// <summary>Fills the labels and raises the popup to its depth, once it has come in.</summary>
    public void Fill(IView view, ka_RedPackData row) =>
        ViewEffectCtrl.Show_TinyA1(
            view,
            () =>
            {
                view.mPanel.Depth = Depth;
                m_lblCoinCount.Text = $"x{row.RP_CoinCount}";
                m_lblJewelCount.Text = $"x{row.RP_JewelCount}";
                m_lblFireworkCount.Text = $"x{row.RP_FireworkCount}";
                // RP_Des serves as a localisation key here, while the counts are shown as they
                // are: 50 coins give x50.
                m_lblPackName.Text = LocalizationFishS.Get(row.RP_Des);
            }
        );
}
