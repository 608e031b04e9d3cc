/*
 * Ties each button that the template built to the room at the same index in Rooms, so the order of
 * that table decides both caption and target.
 */
namespace Ostrova.Game;

/// <summary>The developer's command panel: the way into each test room.</summary>
public sealed partial class DevCommandPanel : Component
{
    /// <summary>Each room's caption and template.</summary>
    static readonly (string Key, string Path)[] Rooms =
    [
        ("_Dev_Room_Requests", PostTest.TemplatePath),
        ("_Dev_Room_Carousel", TestDragRoom.TemplatePath),
        ("_Dev_Room_Sounds", TestSoundRoom.TemplatePath),
        ("_Dev_Room_Switches", TestSwitchRoom.TemplatePath),
        ("_Dev_Room_Rendering", TestRenderingRoom.TemplatePath),
        ("_Dev_Room_FishAnimation", EnableFishAnim.TemplatePath),
        ("_Dev_Room_Files", TestFilesRoom.TemplatePath),
    ];

    OnclickEnhance[] m_btnRooms = null!;

    protected override void OnCreated()
    {
        DevRoom.Raise(Node);
        for (int i = 0; i < Rooms.Length; i++)
        {
            // Declared inside the loop, so that each handler keeps its own path; a handler reading
            // Rooms[i] would find i past the end by the time of a click.
            string path = Rooms[i].Path;
            m_btnRooms[i].onClick = _ => OpenRoom(path);
        }
    }

    static void OpenRoom(string path)
    {
        if (EnableCMD.Instance != null)
            EnableCMD.Instance.ShowUICMD(false);
        DevRoom.Open(path);
    }
}
