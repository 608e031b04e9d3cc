namespace Ostrova.Game;

/// <summary>The room of the sound test: a list of the interface sounds, each with a play button and a volume slider.</summary>
public sealed partial class TestSoundRoom : DevRoom
{
    public const string TemplatePath = "View/DevTests/TestSoundRoom";
    const float RowWidth = 528;
    const float RowHeight = 84;

    [Template(TemplatePath)]
    void Build(Node root)
    {
        Frame(
            root,
            "_Dev_Room_Sounds",
            Kit.List(out Grid grid, RowWidth, RowHeight).Height(720),
            Kit.ListRow(
                    Kit.RoundButton("glyph_play", out OnclickOriginal _, size: 60).Named("Play"),
                    Kit.Text().Named("lbl").Left(),
                    Kit.Slider(out Slider _).Width(180).Over(Kit.Caption().Named("lbl").Nudge(0, 36))
                )
                .Size(RowWidth, RowHeight - 6)
                .Prototype(out Node row)
        );
        grid.Node.Attach(new TestSoundUI { m_row = row });
    }
}
