/*
 * Builds the widget tree of a make-tab cell and hands its parts to the fields that the rest of the
 * class drives. Cell creates the component and runs Layout, whose out parameters fill the labels,
 * buttons and widgets, so these must exist before Initialize or Tick touches them. The order foot
 * and the making foot lie on the same spot at the bottom, and JudgeMaking shows one of them by
 * alpha.
 */
namespace Ostrova.Game;

public sealed partial class DecompositionEquipItem_Buy
{
    /// <summary>
    /// The make tab's grid steps by 188 across and 328 down, so a cell of 178 by 316 leaves gaps of
    /// 10 and 12.
    /// </summary>
    const float CellWidth = 178;
    const float ButtonWidth = 162;

    public ClickDad btn_Buy = null!;
    public ClickDad btn_GetRewardNow = null!;

    MarketFace face = null!;
    Widget widget_Buy = null!;
    Widget widget_Making = null!;
    Widget widget_Activity = null!;
    Label lbl_Price = null!;
    Label lbl_CoolingTime = null!;
    Label lbl_ActivityTime = null!;
    /// <summary>
    /// Starts at fill 0 with FillReversed true, which TurnDial takes as filling, so the first step
    /// adds to it instead of being clamped at 0.
    /// </summary>
    Sprite spr_ClockDial = null!;

    public static Piece Cell() => Kit.Part<DecompositionEquipItem_Buy>(out _, cell => cell.Layout());

    Piece Layout() =>
        Kit.Stack(
                Kit.Picture("kit_inset").Fill(),
                MarketFace.Card(out face, ButtonWidth, 188).Pin(Side.Top, y: -8),
                Kit.Stack(Kit.Picture("kit_pill_danger@30").Fill(), Kit.Plain(out lbl_ActivityTime))
                    .Named("Event")
                    .Size(130, 30)
                    .Pin(Side.Top, y: -114)
                    .As(out widget_Activity),
                Foot(
                        Kit.Price("icon_fishcoin", out lbl_Price),
                        Kit.Button(Tone.Secondary, "_MakeCentre", out btn_Buy, ButtonWidth, 68).Named("Make")
                    )
                    .Named("Order")
                    .As(out widget_Buy),
                Foot(
                        Kit.Caption("_CompleteImmediately").Font(20),
                        Kit.PriceButton("icon_jewel", out btn_GetRewardNow, Tone.Primary, ButtonWidth, 68)
                            .Named("FinishNow")
                    )
                    .Over(Countdown())
                    .Named("Making")
                    .As(out widget_Making)
            )
            .Size(CellWidth, 316);

    /// <summary>
    /// The height adds up as 40 for the line, 2 for the gap and 68 for the button, which makes 110;
    /// a taller button needs a taller foot.
    /// </summary>
    static Piece Foot(Piece line, Piece button) =>
        Kit.Stack(Kit.Column(2, Kit.Stack(line).Height(40), button)).Size(ButtonWidth, 110).Pin(Side.Bottom, y: 8);

    /// <summary>A veil over the item's icon, with the dial and the time left.</summary>
    Piece Countdown() =>
        Kit.Picture("kit_glass")
            .Size(ButtonWidth, 140)
            .At(0, 175)
            .Over(
                Kit.Column(
                    8,
                    Kit.Picture("player_dial")
                        .Size(64)
                        .Over(
                            Kit.Picture(out spr_ClockDial, "player_dial_fill")
                                .Size(46)
                                .Do<Sprite>(dial =>
                                    (dial.Mode, dial.FillDirection, dial.FillAmount, dial.FillReversed) = (
                                        SpriteMode.Filled,
                                        FillDirection.Radial,
                                        0,
                                        true
                                    )
                                )
                        ),
                    Kit.Light(out lbl_CoolingTime).Font(26)
                )
            );
}
