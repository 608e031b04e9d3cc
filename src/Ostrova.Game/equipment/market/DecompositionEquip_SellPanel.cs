namespace Ostrova.Game;

/// <summary>The market's sell tab: every rod and reel of the catalogue, held or not.</summary>
public sealed class DecompositionEquip_SellPanel : MarketPanel
{
    public Piece Layout() => Layout(DecompositionEquipItem_Sell.Cell(), cellWidth: 141, cellHeight: 216, columns: 4);

    public void RefreshUI() => list_goAllEquip.ForEach(cell => cell.Get<DecompositionEquipItem_Sell>()!.Refresh());

    protected override void OnCreated()
    {
        base.OnCreated();
        listarray_AllEquip = BagDataTool.GetAllItenList()[..ListCount];
        InitUI();
        Handle();
    }

    protected override void FillCell(Node cell, StoreItem item) =>
        cell.Get<DecompositionEquipItem_Sell>()!.Initialize(item);
}
