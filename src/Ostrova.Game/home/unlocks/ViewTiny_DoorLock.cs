/*
 * Lays out a hidden lock frame for the view that owns it; In shows the frame and the close button
 * hides it. Layout must run first, since it assigns both fields.
 */
namespace Ostrova.Game;

/// <summary>The panel that says a door is locked.</summary>
public sealed class ViewTiny_DoorLock : Component
{
    Node tm = null!;
    ClickDad m_btnOut = null!;

    public void In() => tm.Active = true;

    internal Piece Layout() =>
        Kit.Group(
            "DoorLock",
            Kit.Frame(Kit.Title("_UnLock"), Kit.Close(out m_btnOut), Kit.Sheet(Kit.Icon("icon_lock", 120)))
                .Width(420)
                .Hidden()
                .As(out tm)
        );

    protected override void OnCreated() => m_btnOut.onClick = _ => tm.Active = false;
}
