/*
 * Lays out the board: dates and rule text, then the track with the gift button, then the current
 * entry's row. The track, the green bar and the discs are pinned to the same left edge and share
 * the measures below, so the bar's end can meet a disc's centre. RefreshItem later changes only
 * the parts handed out here: it recolours points, widens the bar and fills the row.
 */
namespace Ostrova.Game;

public partial class ContinuousBoard
{
    /// <summary>
    /// The big reward's entry comes after these days and has no point of its own; the gift button
    /// stands for it.
    /// </summary>
    const int Points = ContinuousRewards.Days;
    /// <summary>
    /// Must equal the spacing in ContinuousRewards, whose BarWidth sets the bar's length; otherwise
    /// the bar would stop beside the points.
    /// </summary>
    const float PointSpacing = 74;
    /// <summary>
    /// Runs from the first point's centre to the last one's: 74 * 6 = 444, in a box of 444 + 52 =
    /// 496.
    /// </summary>
    const float TrackWidth = PointSpacing * (Points - 1);
    const float PointSize = 52;

    public ContinueRechargeItem _item = null!;
    public Label _lblCountDownTime = null!;
    public ClickDad _btnGetBigReward = null!;
    public Node _particalBtn = null!;
    /// <summary>
    /// Starts at the first point's centre and is anchored on its left, so a new width moves only
    /// the right end: three lit days give 148, the third point's centre.
    /// </summary>
    public Sprite spr_Process = null!;
    public Sprite[] list_Points = null!;

    /// <summary>The dates, the track of seven days ending in the big reward, and the current entry below.</summary>
    public static Piece Of(out ContinuousBoard board) =>
        Kit.Part(
            out board,
            b =>
                Kit.Column(
                    12,
                    Kit.Text(out b._lblCountDownTime).Font(22),
                    Kit.Caption("ContinueRecharge_Rule").Lines(2).Width(520),
                    Kit.Inset(
                        Kit.Row(
                            Kit.Stack(
                                    Kit.Picture("kit_white")
                                        .Tint(Palette.Sand)
                                        .Size(TrackWidth, 14)
                                        .Pin(Side.Left, PointSize / 2, 0),
                                    Kit.Picture(out b.spr_Process, "kit_white")
                                        .Tint(Palette.Green)
                                        .Size(PointSize, 14)
                                        .Origin(Side.Left)
                                        .Pin(Side.Left, PointSize / 2, 0),
                                    Kit.Row(
                                            PointSpacing - PointSize,
                                            Kit.Repeat(
                                                Points,
                                                day =>
                                                    Kit.Picture(out b.Point(day), "kit_disc")
                                                        .Size(PointSize)
                                                        .Over(Kit.Heading().Literal($"{day + 1}").Font(24))
                                            )
                                        )
                                        .Pin(Side.Left)
                                )
                                .Size(TrackWidth + PointSize, 70),
                            Kit.Stack(
                                    Kit.Rays(150).As(out b._particalBtn).Hidden(),
                                    Kit.IconButton("icon_gift", "ContinueRecharge_Big", out b._btnGetBigReward, 96)
                                )
                                .Size(100, 120)
                        )
                    ),
                    ContinueRechargeItem.Of(out b._item)
                )
        );

    /// <summary>
    /// RefreshItem looks for a label beneath each point's node, so the day number must stay on the
    /// disc.
    /// </summary>
    ref Sprite Point(int day) => ref (list_Points ??= new Sprite[Points])[day];
}
