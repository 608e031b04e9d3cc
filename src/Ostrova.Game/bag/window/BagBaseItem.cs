/*
 * Forms a list cell from the shared face, with a lock over the icon and a frame for the worn item
 * on top. The window clones these cells from a prototype and calls Initialize at each refill, so
 * all state has to be set anew there.
 */
namespace Ostrova.Game;

/// <summary>One item of the catalogue in the bag's list, locked until the player has it.</summary>
public sealed class BagBaseItem : BagItemFace
{
    public Node m_Lock = null!,
        isOnEqup = null!;

    public static Piece Of() =>
        Kit.Part(
            out BagBaseItem _,
            cell =>
                cell.Face(
                    Kit.Stack(
                            Kit.Picture("kit_glass").Fill().Alpha(0.6f),
                            Kit.Icon("icon_lock", 48).Pin(Side.Center, 0, 26)
                        )
                        .Named("Lock")
                        .Fill()
                        .As(out cell.m_Lock),
                    Kit.Stack(
                            Kit.Picture("kit_selection").Fill(4),
                            Kit.Tag(StateTip.Equipped, Tone.Gain, 116).Scaled(0.8f).Pin(Side.BottomLeft, -8, 60)
                        )
                        .Named("Equipped")
                        .Fill()
                        .As(out cell.isOnEqup)
                )
        );

    /// <param name="actD">Runs after the cell has opened its popup.</param>
    public void Initialize(BagViewItemType currItemType, StoreItem data, Action? actD)
    {
        // Comes first, because it sets the record, the trial and the tackle state that the lock is
        // decided from.
        Show(currItemType, data, actD);
        // A rod or reel stays locked at level 0 even if it has a record, and a trial's level
        // counts as well; a line or lure is locked only without a record.
        m_Lock.Active = tackle == null ? m_EquipProp == null : Level == 0;
        isOnEqup.Active = Wearing.IsWorn(data.m_strPropID);
        btn.onClick = _ => OnTouched();
    }

    void OnTouched()
    {
        // The bag window listens for this key and takes its guiding hand away.
        if (tackle != null)
            MessageCenter.SendMessage(MsgType.BtnClick, new(ViewTiny_NewBag.CellTouched, true));
        AdvanceTours();
        OpenPopup();
    }
}
