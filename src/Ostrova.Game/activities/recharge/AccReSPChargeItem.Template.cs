/*
 * Lays out one tier card of a recharge track. Along the top lie two alternative headers,
 * goBuyAgain with the missing amount and goHaved with the reached mark; at the right lie the
 * button with its glow and the claimed stamp, also in one spot. Nothing in the layout hides any of
 * them, so which one shows has to be set after Of has run. The reward slots go into arrays that
 * Icon, Count and Background create on first use.
 */
namespace Ostrova.Game;

public partial class AccReSPChargeItem
{
    public const float Width = 540;
    public const float Height = 200;
    const int Slots = 4;
    /// <summary>
    /// Each tile is scaled by SlotSize / ItemPrefab.TileSize, so a change here resizes the tile and
    /// the slot around it together.
    /// </summary>
    const float SlotSize = 80;

    public ClickDad m_btnReward = null!;
    public Label btnTexWord = null!;
    public Sprite texIsReward = null!;
    /// <summary>
    /// Both hold their texts at height 56, so they overlap if they are active together.
    /// </summary>
    public Node goHaved = null!,
        goBuyAgain = null!;
    /// <summary>
    /// tmYuan has its origin at its left edge, so its position sets where the text starts, whatever
    /// the width of the label.
    /// </summary>
    public Label needMoney = null!,
        tmYuan = null!;
    /// <summary>
    /// Pulses the glow behind the button between a quarter and full opacity. The glow is a separate
    /// piece from the button, so the tween can be handled without touching the click area.
    /// </summary>
    public AlphaTween taLight = null!;

    /// <summary>The missing amount or the reached mark along the top, the rewards and the button below.</summary>
    public static Piece Of(out AccReSPChargeItem row) =>
        Kit.Part(
            out row,
            r =>
                Kit.Stack(
                        Kit.Picture("kit_card").Fill(),
                        Kit.Stack(
                                Kit.Caption("_CurLbl_06").Right().Size(220, 36).At(-112, 56),
                                Kit.Text(out r.needMoney).Font(28).Tint(Palette.Orange).Left().Size(110, 36).At(55, 56),
                                Kit.Text(out r.tmYuan, "_CurLbl_07")
                                    .Font(24)
                                    .Left()
                                    .Origin(Side.Left)
                                    .Size(40, 36)
                                    .At(17, 56)
                            )
                            .As(out r.goBuyAgain),
                        Kit.Stack(Kit.Heading("_CurLbl_08").Font(28).Tint(Palette.Green).Size(400, 36).At(0, 56))
                            .As(out r.goHaved),
                        Kit.Row(
                                8,
                                Kit.Repeat(
                                    Slots,
                                    i =>
                                        Kit.Stack(
                                                ItemPrefab.Tile(out r.Icon(i)).Scaled(SlotSize / ItemPrefab.TileSize),
                                                Kit.Light(out r.Count(i)).Font(20).Pin(Side.BottomRight, 4, 2)
                                            )
                                            .Size(SlotSize, SlotSize)
                                            .As(out r.Background(i))
                                )
                            )
                            .Pin(Side.BottomLeft, 24, 20),
                        Kit.Stack(
                                Kit.Glow(Palette.Gold, 190)
                                    .With(
                                        new AlphaTween
                                        {
                                            From = 0.25f,
                                            To = 1,
                                            Duration = 0.8f,
                                            Style = TweenStyle.PingPong,
                                        }
                                    )
                                    .As(out r.taLight),
                                Kit.Button(Tone.Primary, "", out r.m_btnReward, 132, 64)
                                    .Over(Kit.Light(out r.btnTexWord).Font(24))
                            )
                            .At(190, -28),
                        Kit.Stamp("Btn_Got", Tone.Gain).As(out r.texIsReward).At(190, -28)
                    )
                    .Size(Width, Height)
        );

    /// <summary>
    /// Returns a reference so that Of can pass the array element itself as an out argument. The
    /// first call creates the array and later calls reuse it; a slot outside 0 to 3 throws.
    /// </summary>
    ref ItemPrefab Icon(int slot) => ref (m_listIcon ??= new ItemPrefab[Slots])[slot];

    /// <summary>
    /// Uses the same slot number as Icon, so the label at 2 shows the count for the tile at 2.
    /// </summary>
    ref Label Count(int slot) => ref (m_lblCount ??= new Label[Slots])[slot];

    /// <summary>
    /// Holds the whole stack of a slot, with tile and count inside it, so hiding this widget's node
    /// hides both.
    /// </summary>
    ref Widget Background(int slot) => ref (m_listRewardBg ??= new Widget[Slots])[slot];
}
