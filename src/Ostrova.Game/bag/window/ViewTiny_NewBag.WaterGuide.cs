/*
 * Leads the player to tackle that suits the water, with a hand on a cell and a blinking frame over
 * a line of the list. ChangeWaterGuide picks the target from what is worn, and button messages
 * drive it on: a touched cell removes the hand, and an equipped item makes it choose again.
 */
namespace Ostrova.Game;

public partial class ViewTiny_NewBag
{
    public const string CellTouched = "Btn_InBagItem";
    public const string ItemEquipped = "Btn_DoBagEquip";

    /// <summary>While the water guide runs, points at the lake's rods, or at its reels once the rod suits.</summary>
    public void ChangeWaterGuide()
    {
        if (!BagTours.WaterGuideIsOn)
            return;
        var worn = ka_UserInfo.UserData.m_EquipOn;
        // The reel is looked at only once the rod suits; when both do, nothing new is pointed at.
        if (!BagDataTool.IsEquipAdaptWater(worn.RodID))
            PointAtLake(BagViewItemType.Rod);
        else if (!BagDataTool.IsEquipAdaptWater(worn.ReelID))
            PointAtLake(BagViewItemType.Reel);
    }

    public void ShowGivenEffect(string waterType, BagViewItemType itemType)
    {
        go_Effect.Active = true;
        if (LakeSection(waterType, itemType) is not { } section)
            return;
        // As a child of the section, the frame moves with it when the list is scrolled or
        // reordered.
        go_Effect.SetParent(m_TableGo[section], keepWorld: false);
        go_Effect.LocalPosition = new(0, -HeaderHeight - BagItemFace.Height / 2, 0);
    }

    public void EndTheWaterGuide()
    {
        go_Effect.Active = false;
        DestroyHandGuide();
    }

    void PointAtLake(BagViewItemType kind)
    {
        // Needs at least one cell in the lake's grid, so the list has to be filled before the
        // guide runs, as FillList does.
        ShowHandGuide(m_gridByBagItem[SectionOf(kind, WaterTypes.Lake)].Node.Children[0]);
        ShowGivenEffect(WaterTypes.Lake, kind);
    }

    void OnButtonMessage(KeyValuesUpdate message)
    {
        if (message.Key == CellTouched)
            DestroyHandGuide();
        else if (message.Key == ItemEquipped)
            ChangeWaterGuide();
    }
}
