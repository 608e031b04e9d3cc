/*
 * Keeps the four equipped slots in step with what the player wears. RefreshEquipOn fills each slot
 * and gives it two callbacks: a touch brings the item's group to the top of the list, and a
 * closing popup rebuilds the list with that group leading. The slots are paired with Groups by
 * position alone.
 */
namespace Ostrova.Game;

public partial class ViewTiny_NewBag
{
    /// <summary>
    /// Build makes one slot for each entry in this order, so an index here is also the index in
    /// m_listEquipItem.
    /// </summary>
    static readonly BagViewItemType[] Groups =
    [
        BagViewItemType.Rod,
        BagViewItemType.Reel,
        BagViewItemType.Line,
        BagViewItemType.Lure,
    ];

    /// <summary>Rod, reel, line and lure.</summary>
    public List<BagEquipItem> m_listEquipItem = [];

    /// <summary>Redraws the equipped slots, if the window is open.</summary>
    public static void RefreshSlots() => Existing.OrNull()?.RefreshEquipOn();

    public Node EquippedSlot(BagViewItemType kind) => m_listEquipItem[Array.IndexOf(Groups, kind)].Node;

    public void RefreshEquipOn()
    {
        foreach (var (kind, slot) in Groups.Zip(m_listEquipItem))
        {
            var item = Wearing.WornItem(kind);
            slot.Initialize(kind, item, KeepShown, () => OnSlotTouched(item));
            slot.ActDef = () => Rebuild(kind);
        }

        if (Tut_Switch.sm_bTutEquipLure && Tut_Switch.tutIndex == 2)
            BagTours.Schedule(Tut_Switch.TutEquipLure);
        if (Tut_Switch.sm_bTutEquipTrial && Tut_Switch.tutIndex is 2 or 6)
            BagTours.Schedule(Tut_Switch.TutEquipTrial);
    }

    void OnSlotTouched(StoreItem item)
    {
        // An item without a water leaves the last choice standing, so the next rod or reel group
        // is still led by that water's section.
        if (item.m_WaterType != "")
            m_EquipTypeGroup = item.m_WaterType;
        ChangGridPos(item.m_viewItemType);
    }

    /// <summary>
    /// ShowChosen also hides the action button of each slot, which is why a touched slot turns its
    /// own on only after this has run.
    /// </summary>
    void MarkSlot(BagViewItemType chosen)
    {
        foreach (var (kind, slot) in Groups.Zip(m_listEquipItem))
            slot.ShowChosen(kind == chosen);
    }

    void KeepShown() => Node.Active = true;
}
