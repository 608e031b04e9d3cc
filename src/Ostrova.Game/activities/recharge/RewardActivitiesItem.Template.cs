/*
 * Builds one tier row of the jewel spending, with its reward slots on the left and its state on
 * the right. Of stores the widgets in the row's fields and slot arrays, and Init then fills them,
 * so Init has to come after Of. Slots start hidden, and ShowRewards turns on those that have a
 * reward.
 */
namespace Ostrova.Game;

public partial class RewardActivitiesItem
{
    public const float Width = 528;
    public const float Height = 180;
    /// <summary>
    /// ShowRewards stops at the icon array's length, so of six rewards the first four are drawn.
    /// </summary>
    const int Slots = 4;
    const float SlotSize = 68;

    public Label m_lblTitle = null!,
        m_lblIsReward = null!,
        m_lblProgress = null!;
    public ClickDad m_btnReward = null!;
    /// <summary>
    /// Holds the bar and its caption, so ShowState switches both at once; the button and the status
    /// label share the same place.
    /// </summary>
    public Node m_goBackGround = null!;
    public Sprite m_sprForeGround = null!;

    public static Piece Of(out RewardActivitiesItem row) =>
        Kit.Part(
            out row,
            r =>
                Kit.Card(
                        Kit.Heading(out r.m_lblTitle).Left(),
                        Kit.Row(
                            Kit.Row(
                                    6,
                                    Kit.Repeat(
                                        Slots,
                                        i =>
                                            Kit.Stack(
                                                    ItemPrefab
                                                        .Tile(out r.Icon(i))
                                                        .Scaled(SlotSize / ItemPrefab.TileSize),
                                                    Kit.Light(out r.Count(i)).Font(20).Pin(Side.BottomRight, 4, 2)
                                                )
                                                .Size(SlotSize, SlotSize)
                                                .As(out r.Background(i))
                                                .Hidden()
                                    )
                                )
                                .Grow(),
                            Kit.Stack(
                                    Kit.Column(
                                            4,
                                            Kit.Bar(out r.m_sprForeGround, Tone.Primary, 18),
                                            Kit.Caption(out r.m_lblProgress)
                                        )
                                        .Width(170)
                                        .As(out r.m_goBackGround),
                                    Kit.SmallButton("", out r.m_btnReward),
                                    Kit.Heading(out r.m_lblIsReward)
                                )
                                .Size(180, 80)
                        )
                    )
                    .Size(Width, Height)
        );

    /// <summary>
    /// Returns a reference into the array so that Of can pass the slot as an out argument; the
    /// first call makes the array and later ones reuse it.
    /// </summary>
    ref ItemPrefab Icon(int slot) => ref (m_listIcon ??= new ItemPrefab[Slots])[slot];

    ref Label Count(int slot) => ref (m_lblCount ??= new Label[Slots])[slot];

    ref Widget Background(int slot) => ref (m_listRewardBg ??= new Widget[Slots])[slot];
}
