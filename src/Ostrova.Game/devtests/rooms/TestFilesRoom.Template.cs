/*
 * Lays the file tools' room out from top to bottom: two tool buttons, the folder fields with their
 * renumber button, four small tests and the result text. Building fills the room's widget fields
 * through out parameters, and OnCreated hangs a handler on each button, so the layout has to be
 * built before that runs.
 */
namespace Ostrova.Game;

public sealed partial class TestFilesRoom
{
    /// <summary>
    /// Shared by all seven buttons, so that the renumber button matches the tiles above and below
    /// it.
    /// </summary>
    const float ButtonWidth = 250;
    const int ButtonHeight = 68;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Frame(
            root,
            "_Dev_Room_Files",
            Kit.Tiles(
                2,
                10,
                Kit.Button(Tone.Secondary, "_Dev_Files_Strip", out m_btnStrip, ButtonWidth, ButtonHeight),
                Kit.Button(Tone.Secondary, "_Dev_Files_Extract", out m_btnExtract, ButtonWidth, ButtonHeight)
            ),
            Kit.Caption("_Dev_Files_Folders"),
            Kit.Field(out m_inputFrom, "_Dev_Files_From"),
            Kit.Field(out m_inputTo, "_Dev_Files_To"),
            Kit.Button(Tone.Primary, "_Dev_Files_Renumber", out m_btnRenumber, ButtonWidth, ButtonHeight),
            Kit.Tiles(
                2,
                10,
                Kit.Button(Tone.Secondary, "_Dev_Files_Circle", out m_btnCircle, ButtonWidth, ButtonHeight),
                Kit.Button(Tone.Secondary, "_Dev_Files_Number", out m_btnNumber, ButtonWidth, ButtonHeight),
                Kit.Button(Tone.Secondary, "_Dev_Files_Pause", out m_btnPause, ButtonWidth, ButtonHeight),
                Kit.Button(Tone.Secondary, "_Dev_Files_Shuffle", out m_btnShuffle, ButtonWidth, ButtonHeight)
            ),
            Kit.Inset(Kit.Text(out m_lblResult).Lines(3))
        );
}
