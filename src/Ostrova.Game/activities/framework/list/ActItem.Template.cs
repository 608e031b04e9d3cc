/*
 * Builds the node tree of a board and its entry animation. Board fills the row's widget fields
 * through out parameters, so Init can use them once the piece is built, and Layout attaches the
 * clips that Init plays. The clips find their target by the name "Board", which must stay the same
 * in Board and Entry.
 */
namespace Ostrova.Game;

public partial class ActItem
{
    public const float Width = 540;
    public const float Height = 180;
    const float EntrySeconds = 0.35f;
    const float EntryStagger = 0.08f;
    const float EntryDistance = 120;

    public static Piece Layout(ActItem row) => Kit.Stack(Board(row)).Size(Width, Height).With(row.anim = EntryClips());

    static Piece Board(ActItem row) =>
        Kit.Picture(out row.m_Bg)
            .Size(Width, Height)
            .Named("Board")
            .Over(
                Kit.Light(out row.m_Title).Font(34).Left().Width(330).At(70, 44),
                Kit.Picture("kit_pill_glass@40")
                    .Size(360, 40)
                    .At(70, -4)
                    .Over(Kit.Plain(out row.OverTimeLb).Font(19).Width(340)),
                Kit.SmallButton("_GoTo", out row.ReturnToActivitySceneBtn).At(176, -62),
                Kit.SmallButton("_DailyVitRewardBtn", out row.m_BtnVitReward, Tone.Gain).At(176, -62).Hidden(),
                Kit.Icon("icon_tick", 64).Pin(Side.TopRight, 12, 12).As(out row.m_CompleteMark)
            );

    /// <summary>
    /// Makes one clip for each index below AnimatedRows. Index 3, for example, waits 3 × 0.08 =
    /// 0.24 seconds and settles at 0.59.
    /// </summary>
    static ClipPlayer EntryClips() =>
        new ClipPlayer().Add(
            Enumerable.Range(0, AnimatedRows).Select(index => Entry(EntryClip(index), index * EntryStagger))
        );

    /// <summary>
    /// Used both to name the clips and to play them, so the two sides stay in agreement.
    /// </summary>
    static string EntryClip(int index) => $"Item_{index}";

    // Each row slides in from the right a little after the one above it.
    static Clip Entry(string name, float delay) =>
        new Clip(name, delay + EntrySeconds)
            .Position(
                "Board",
                (0, new(EntryDistance, 0, 0)),
                (delay, new(EntryDistance, 0, 0)),
                (delay + EntrySeconds, Vector3.Zero, Ease.OutBack)
            )
            .Fade("Board", (0, 0f), (delay, 0f), (delay + EntrySeconds, 1f));
}
