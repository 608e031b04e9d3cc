/*
 * Builds the level gift's card and hands its parts to the rest of the class through out
 * parameters. The advert button, its lock, the two advert captions and the guide toast start
 * hidden; ShowClaimable, ShowLocked and GuideTheFirstClaim turn on those that the state calls for.
 * The item tile is a prototype that SetGiftItem clones into the grid for each item of the gift.
 * Build must run before Show, which writes to these fields at once.
 */
namespace Ostrova.Game;

public partial class FreeGift1
{
    /// <summary>
    /// Grid cells are 1.2 times this wide, 144, and 30 more in height, 174. The grid itself is 184
    /// high, enough for one row of them.
    /// </summary>
    const float CellSize = 120;
    /// <summary>
    /// PlaceReceiveButton uses both button widths to find the outer edges of the row. With centres
    /// at -140 and 120, the left edge is -140 - 110 = -250, the right edge 120 + 130 = 250, and the
    /// middle 0. A button resized without these constants would be centred wrongly.
    /// </summary>
    const float AdvertButtonWidth = 220;
    const float ReceiveButtonWidth = 260;

    public ClickDad m_ReceiveGift = null!,
        adsDoubleBtn = null!;
    public Label m_ReceiveLbl = null!,
        m_ReceiveLblSha = null!,
        m_NotReceiveLbl = null!,
        m_NotReceiveLblSha = null!,
        m_GiftTitle = null!,
        m_GiftTitleSha = null!,
        adslbl = null!;
    /// <summary>
    /// Four labels in each array, matching the four TipKeys; SetTipInfo loops over the keys, so a
    /// fifth key needs a fifth label in both.
    /// </summary>
    public Label[] m_GiftTip = null!,
        m_GiftTipSha = null!;
    /// <summary>
    /// m_SprReceive has an alpha of 0 and is not seen, but GuideTheFirstClaim passes it to the hand
    /// mask along with the button's node, so it has to stay in the tree.
    /// </summary>
    public Sprite m_SprReceive = null!,
        m_sprLockBg = null!;
    public Node EquipObj = null!,
        adsGiftLock = null!,
        adsIcon = null!,
        adsGiftText = null!,
        adsFiveGiftText = null!,
        adsGuideOnclick = null!;
    public Grid m_grid = null!;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            560,
            860,
            Kit.Card(
                Kit.Stack(
                        Kit.Picture("kit_ribbon_danger").Size(500, 100),
                        Kit.Title(out m_GiftTitleSha).Hidden(),
                        Kit.Title(out m_GiftTitle).Font(40)
                    )
                    .Height(110),
                Kit.Stack(
                        Kit.Rays(420).Alpha(0.45f),
                        Kit.Cells(out m_grid, CellSize * 1.2f, CellSize * 1.2f + 30, 3).Height(CellSize * 1.2f + 40)
                    )
                    .Height(260),
                ItemPrefab.Tile(out _, named: true).Prototype(out EquipObj),
                Kit.Inset(
                    Kit.Stack(
                        Kit.Column(6, Kit.Repeat(out m_GiftTipSha, 4, _ => Kit.Caption("").Hidden())),
                        Kit.Column(6, Kit.Repeat(out m_GiftTip, 4, _ => Kit.Text("").Left()))
                    )
                ),
                Kit.Stack(
                    Kit.Caption("ADS_GiftHalf").Named("adsGiftText").As(out adsGiftText).Hidden(),
                    Kit.Caption("ADS_FiveGiftHalf").Named("adsFiveGiftText").As(out adsFiveGiftText).Hidden()
                ),
                Kit.Row(
                    Kit.Button(Tone.Secondary, "", out adsDoubleBtn, AdvertButtonWidth, 88)
                        .Over(
                            Kit.Line(
                                Kit.Icon("icon_video", 36).Named("adsIcon").As(out adsIcon),
                                Kit.Icon("icon_lock", 30).Named("adsGiftLock").As(out adsGiftLock).Hidden(),
                                Kit.Light(out adslbl).Font(26)
                            )
                        )
                        .Named("adsDoubleBtn")
                        .Hidden(),
                    Kit.Button(Tone.Primary, "", out m_ReceiveGift, ReceiveButtonWidth, 88)
                        .Over(
                            Kit.Picture(out m_SprReceive, "kit_pill_glass").Size(240, 70).Alpha(0),
                            // The lock and the level's words side by side, each as wide as it draws.
                            Kit.Line(
                                Kit.Picture(out m_sprLockBg, "icon_lock").Size(30, 30),
                                Kit.Light(out m_NotReceiveLblSha).Font(24).Hidden(),
                                Kit.Light(out m_NotReceiveLbl).Font(24)
                            ),
                            Kit.Stack(
                                Kit.Light(out m_ReceiveLblSha).Font(30).Hidden(),
                                Kit.Title(out m_ReceiveLbl).Font(32)
                            )
                        )
                ),
                Kit.Toast(Kit.Plain("ADS_Guide").Font(22)).Named("adsGuideOnclick").As(out adsGuideOnclick).Hidden()
            )
        );
}
