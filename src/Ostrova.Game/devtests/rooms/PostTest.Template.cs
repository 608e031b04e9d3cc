/*
 * Shows the address that the GET request goes to, and four buttons, two to a row, one for each
 * kind of request.
 */
namespace Ostrova.Game;

public sealed partial class PostTest
{
    /// <summary>
    /// Frame also makes the back button, which the OnCreated of DevRoom hooks.
    /// </summary>
    [Template(TemplatePath)]
    void Build(Node root) =>
        Frame(
            root,
            "_Dev_Room_Requests",
            Kit.Paragraph("_Dev_Requests_Help"),
            Kit.Caption().Literal(urlGet).Font(18),
            Kit.Tiles(
                2,
                12,
                Kit.Button(Tone.Secondary, "_Dev_Request_Get", out m_btnGet, 250, 72),
                Kit.Button(Tone.Secondary, "_Dev_Request_Post", out m_btnPost, 250, 72),
                Kit.Button(Tone.Secondary, "_Dev_Request_Fishing", out m_btnPostH, 250, 72),
                Kit.Button(Tone.Primary, "_Dev_Request_Cleared", out m_btnNewPost, 250, 72)
            )
        );
}
