/*
 * Lays out the command panel: one button for each entry of Rooms, two to a row, above the buttons
 * of the charge windows.
 */
namespace Ostrova.Game;

public sealed partial class DevCommandPanel
{
    const float Width = 420;
    const int Columns = 2;

    [Template(EnableCMD.WindowPath)]
    void Build(Node root)
    {
        // Made before the tiles, because RoomButton writes each button into its slot, and
        // OnCreated finds it there by the same index.
        m_btnRooms = new OnclickEnhance[Rooms.Length];
        Kit.Window(
            root,
            Behind.None,
            Kit.Glass(
                    Kit.Light("_Dev_Commands"),
                    Kit.Tiles(Columns, 8, Kit.Repeat(Rooms.Length, RoomButton)),
                    // The charge windows, each opened straight from its template.
                    Kit.Light("_Dev_ChargeWindows"),
                    TestCharge.Of(out _)
                )
                .Width(Width)
                .At(0, 260)
        );
    }

    Piece RoomButton(int index) =>
        Kit.Button(Tone.Secondary, Rooms[index].Key, out m_btnRooms[index], (Width - 40) / Columns, 56);
}
