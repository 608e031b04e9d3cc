/*
 * Builds the card of one place and fills the fields that Init and the slot animation write to, so
 * Layout must run before either. The grouping carries meaning: SetProminence scales the face and
 * the boss group and fades Details against the side caption, so moving a piece from one group to
 * another changes when it can be seen.
 */
namespace Ostrova.Game;

public sealed partial class CheckPointItem
{
    /// <summary>
    /// The boss group's scale in the centre. SetProminence multiplies it by the prominence: 0.6
    /// halfway there, and 0 beside the centre.
    /// </summary>
    const float FishScale = 1.2f;
    /// <summary>
    /// ShowBookProgress lights one star fewer than StarCurrent, so all five need a value of 6.
    /// </summary>
    const int BookStars = 5;

    /// <summary>
    /// Tints the scene's picture while the place is closed.
    /// </summary>
    static readonly Color LockedShade = Color.Hex(0x9AA8BC);

    public ClickDad m_btnMove = null!,
        m_btnGoScene = null!,
        m_btnLock = null!,
        m_btnGoFishBook = null!;
    public Sprite m_spBg = null!;
    public Label lockLevel = null!;
    public Node m_tfFishAllPar = null!;

    Node face = null!,
        m_objLock = null!,
        m_objHave = null!,
        m_tfFishBok = null!,
        m_tfFishParPos = null!,
        m_particleBubble = null!;
    Node[] m_StarLight = [];
    Widget m_valueOfWid = null!,
        sideCaption = null!;
    Sprite m_spIcon = null!,
        m_spScene = null!,
        m_spFishBookPro = null!;
    Label m_lblPointName = null!,
        sideName = null!,
        place = null!,
        m_lblBossFishName = null!,
        m_lblFishBookProgre = null!,
        m_lblLevel = null!;

    /// <summary>1 in the centre, 0 beside it.</summary>
    float prominence;

    /// <summary>
    /// The frame is itself the button that TakeGestures switches on and off. The lock and the plate
    /// with the place's number stand outside Details, so they stay visible on the small cards too.
    /// </summary>
    internal Piece Layout() =>
        Kit.Group(
            "Card",
            Kit.Group(
                    "Face",
                    Kit.Picture(out m_spBg, "kit_frame")
                        .Size(560, 420)
                        .Named("Move")
                        .Clickable(out m_btnMove, feel: false),
                    Kit.Picture(out m_spScene).Size(524, 264).At(0, 32),
                    Kit.Group(
                            "Boss",
                            FishDisplay.RisingBubbles().Scaled(0.9f).As(out m_particleBubble),
                            Kit.Model(out m_tfFishParPos, 0, 0)
                        )
                        .At(0, 30)
                        .As(out m_tfFishAllPar),
                    Kit.Group("Beside", Kit.Title(out sideName).Font(48).Width(500).Height(64).At(0, -150))
                        .As(out sideCaption),
                    Details(),
                    Kit.Group(
                            "Locked",
                            Kit.Picture("kit_pill_glass@72")
                                .Width(230)
                                .At(140, 112)
                                .Over(
                                    Kit.Icon("icon_lock", 60).At(-72, 0),
                                    Kit.Light(out lockLevel).Font(40).Width(140).Height(50).At(30, 0)
                                )
                        )
                        .As(out m_objLock),
                    Kit.Picture("kit_plate")
                        .Size(92)
                        .At(-236, 170)
                        .Over(
                            Kit.Icon(out m_spIcon, size: 82),
                            Kit.Light(out m_lblLevel).Font(32).Width(40).At(30, -28)
                        )
                )
                .As(out face)
        );

    /// <summary>
    /// The lock button and the go button share one spot and size; _SetItemInfo shows one or the
    /// other by whether the place is open. Init hides the book's group through the parent of its
    /// icon, so the icon must stay a direct child of that group for the stars and the bar to go
    /// with it.
    /// </summary>
    Piece Details() =>
        Kit.Group(
                "Details",
                Kit.Title(out m_lblPointName).Font(30).Left().Width(310).Height(40).At(-22, 185),
                Kit.Plain(out place).Font(22).Tint(Palette.Aqua).Right().Width(120).At(200, 184),
                Kit.Light(out m_lblBossFishName).Width(480).At(0, -76),
                Kit.Group(
                    "Book",
                    Kit.Icon("menu_book", 72)
                        .Named("btnBook")
                        .At(-222, -150)
                        .Clickable(out m_btnGoFishBook)
                        .As(out m_tfFishBok),
                    Kit.Stack(Kit.Stars(out m_StarLight, BookStars, 30)).Width(190).At(-78, -130),
                    Kit.Bar(out m_spFishBookPro)
                        .Tint(Color.Hex(0x6FA8E0, 0.6f))
                        .Width(190)
                        .At(-78, -168)
                        .Over(Kit.Light(out m_lblFishBookProgre).Font(19))
                ),
                Kit.Button(Tone.Disabled, "_UnLock", out m_btnLock, 220, 80).Named("btnLock").At(150, -150),
                Kit.Group(
                        "Open",
                        Kit.Button(Tone.Primary, "home_Go", out m_btnGoScene, 220, 80).Named("btnGo").At(150, -150)
                    )
                    .As(out m_objHave)
            )
            .As(out m_valueOfWid);
}
