/*
 * Builds the node tree of the reward popup and binds it to the fields that Open, Fill and Reveal
 * work on. The band and the heading start hidden until Reveal shows them, and RewardPrefab is the
 * prototype that Fill clones for each reward. Sizes here suit a single row of cells; Fill
 * stretches them for more.
 */
namespace Ostrova.Game;

public partial class ViewTiny_MainQuestReward
{
    /// <summary>
    /// The rays, band, glow and grid are placed from this height and move together; the heading,
    /// stars and button have heights of their own.
    /// </summary>
    const float BandY = 20;

    /// <summary>
    /// The grid is 620 wide: five cells at the starting width of 130 would need 650, so Fill
    /// narrows them to 120, which makes 600.
    /// </summary>
    [Template("View/VTiny/ViewTiny_MainQuestReward")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.None,
            Kit.Picture(out dimmer, "kit_white").Tint(Palette.Navy).Alpha(0.6f).Fill(),
            Kit.ScreenButton(out m_MainBg),
            Kit.Rays(760).Spinning(24).At(0, BandY + 60),
            Kit.Picture(out texture_Bg, "quest_band").Size(640, BandHeight).At(0, BandY).Hidden(),
            Kit.ScreenButton(out m_MainBg2),
            Kit.Picture(out spr_BgLight, "kit_glow").Tint(Palette.Gold).Size(900, BandHeight).At(0, BandY),
            Kit.Group(
                    "Heading",
                    Kit.Icon("icon_gift", 132).At(0, 236),
                    Kit.Ribbon(out lbl_Title, out lbl_Title_shadow).At(0, 150)
                )
                .As(out texture_Bg1)
                .Hidden(),
            Kit.Cells(out grid_Rewards, cellWidth: 130, cellHeight: 170, columns: CellsPerRow)
                .Size(620, 170)
                .At(0, BandY - 12),
            SpriteBurst
                .Of(
                    "icon_star",
                    count: 14,
                    size: 36,
                    new()
                    {
                        Reach = 320,
                        Fall = 120,
                        Seconds = 1.1f,
                    }
                )
                .At(0, 150)
                .As(out go_Effect),
            Kit.Button(Tone.Primary, out m_Receive, out m_lblReceive, out m_lblReceiveSha).At(0, ReceiveY),
            ItemPrefab
                .Tile(out _, named: true)
                .Do<ItemPrefab>(cell => cell.lbl_Name.Color = Color.White)
                .Prototype(out RewardPrefab)
        );
}
