namespace Ostrova.Game;

/// <summary>The market's make tab: the rods and reels whose fragments are on offer.</summary>
public sealed class DecompositionEquip_BuyPanel : MarketPanel
{
    bool isOpenActivity;
    DateTime activityEndData;

    public Piece Layout() => Layout(DecompositionEquipItem_Buy.Cell(), cellWidth: 188, cellHeight: 328, columns: 3);

    /// <summary>Builds the cells anew. They all show until the filter next changes.</summary>
    public void RefreshUI()
    {
        list_goAllEquip.Clear();
        grid_Items.Node.DestroyChildren();
        isOpenActivity = KaUtil.IsDecomActivityOpen();
        activityEndData = KaUtil.DecomActivityData()?.overtime ?? activityEndData;

        var offered = ka_GameData.m_listMarketData.Where(IsOffered).Select(row => row.EquipID).ToHashSet();
        listarray_AllEquip =
        [
            .. BagDataTool
                .GetAllItenList()[..ListCount]
                .Select(list => list.FindAll(item => offered.Contains(ItemIds.FragmentPrefix + item.m_strPropID))),
        ];
        InitUI();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        RefreshUI();
        Handle();
    }

    protected override void PhysicsStep()
    {
        if (isOpenActivity && activityEndData < ToolTime.SerTimeNewest)
            RefreshUI();
    }

    protected override void FillCell(Node cell, StoreItem item) =>
        cell.Get<DecompositionEquipItem_Buy>()!.Initialize(item);

    // An event row outlasts its event while the player's job is on it.
    bool IsOffered(MarketData row) =>
        row.IsShow == MarketRules.Always
        || (
            MarketDesk.IsEventRow(row)
            && (isOpenActivity || (MarketDesk.Job.IsPending() && MarketDesk.Job.ItemId == row.EquipID))
        );
}
