/*
 * Lays out the rendering room: the picture cards, two turntable pads, the frame-rate checks and
 * the mesh joiner with its button. The model pieces hand out nodes that serve as slots, which the
 * room fills with meshes later, so only their size is settled here. The drag components go on the
 * parent of a turntable's slot, so the nesting inside a pad matters.
 */
namespace Ostrova.Game;

public sealed partial class TestRenderingRoom
{
    const float PadWidth = 260;
    const float PadHeight = 200;
    const int FrameRates = 7;

    /// <summary>
    /// The cards' slot is 3 * 150 + 40 = 490 wide, which just holds three cards centred at -170, 0
    /// and 170 with gaps of 20.
    /// </summary>
    [Template(TemplatePath)]
    void Build(Node root) =>
        Frame(
            root,
            "_Dev_Room_Rendering",
            Kit.Caption("_Dev_Render_Targets"),
            Kit.Inset(Kit.Model(out m_goCards, 3 * CardSize + 40, CardSize)).Height(CardSize + 24),
            Kit.Caption("_Dev_Render_Turns"),
            Kit.Row(12, TurnPad(out m_goTurnSlerp, "_Dev_Render_Slerp"), TurnPad(out m_goTurnLerp, "_Dev_Render_Lerp")),
            Kit.Caption("_Dev_Render_FrameRate"),
            Kit.Row(
                12,
                Kit.Check("_Dev_Render_30", out m_tog30, FrameRates),
                Kit.Check("_Dev_Render_45", out m_tog45, FrameRates),
                Kit.Check("_Dev_Render_60", out m_tog60, FrameRates)
            ),
            Kit.Row(
                12,
                Kit.Inset(Kit.Model(out m_goJoined, 220, 70)).Size(240, 90),
                Kit.Button(Tone.Secondary, "_Dev_Render_Join", out m_btnJoin, 240, 68)
            )
        );

    // A card that hears drags over its whole face and holds a turntable.
    static Piece TurnPad(out Node slot, string key) =>
        Kit.Inset(
                Kit.Stack(
                        Kit.Model(out slot, PadWidth, PadHeight - 40).Nudge(0, 10),
                        Kit.Caption(key).Nudge(0, -PadHeight / 2 + 18)
                    )
                    .Size(PadWidth, PadHeight)
                    .Named("Pad")
                    .Do<Node>(pad => HitArea.On(pad).Size = new(PadWidth, PadHeight))
            )
            .Size(PadWidth + 8, PadHeight + 8);
}
