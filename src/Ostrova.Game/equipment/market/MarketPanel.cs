/*
 * Builds one cell per listed item and filters by switching cells on and off. A derived panel calls
 * base.OnCreated, fills listarray_AllEquip, then calls InitUI and Handle in that order. Handle
 * gathers the matching items from the lists and ShowChoosed applies them to the cells, whose names
 * are item ids. Before InitUI runs again, the old cells must be cleared, as it only adds.
 */
namespace Ostrova.Game;

/// <summary>A tab of the market: a list of rods and reels under a filter bar.</summary>
public abstract partial class MarketPanel : Component
{
    /// <summary>The lists of rods come first, then those of reels, each by water: sea, lake, river.</summary>
    protected const int ListCount = 2 * WaterCount;

    const int WaterCount = 3;
    const int Any = 0;
    const float SpringStrength = 10;

    public readonly List<Node> list_goAllEquip = [];
    public List<StoreItem>[] listarray_AllEquip = [];
    public List<StoreItem> list_Choosed = [];

    Vector3 scrollTop;

    /// <summary>The grade list runs from "all" over the best grade down.</summary>
    int type_Grade => uiPopup_Grade.Index == Any ? Any : StoreInfoS.GradeLegend + 1 - uiPopup_Grade.Index;
    int type_Water => uiPopup_Water.Index;
    bool rodchoosed => uiToggle_Rod.Value;
    bool reelchoosed => uiToggle_Reel.Value;

    /// <summary>Applies the filter.</summary>
    public void Handle()
    {
        // Grade option 1 stands for GradeLegend and option 2 for the grade below it; the grade
        // test applies within the lists that IsListChosen lets through.
        list_Choosed =
        [
            .. listarray_AllEquip
                .Where((_, index) => IsListChosen(index))
                .SelectMany(list => list)
                .Where(item => type_Grade == Any || item.m_nGrade == type_Grade),
        ];
        ShowChoosed();
    }

    protected abstract void FillCell(Node cell, StoreItem item);

    protected override void OnCreated()
    {
        scrollTop = Scroll.Node.LocalPosition;
        uiPopup_Grade.Changed = uiPopup_Water.Changed = Handle;
        uiToggle_Rod.Changed = uiToggle_Reel.Changed = _ => Handle();
    }

    protected void InitUI()
    {
        foreach (var item in listarray_AllEquip.SelectMany(list => list))
        {
            var cell = go_Item.Clone(grid_Items.Node);
            cell.ResetLocal();
            cell.Name = item.m_strPropID;
            FillCell(cell, item);
            cell.Active = true;
            list_goAllEquip.Add(cell);
        }
        grid_Items.Reposition();
    }

    /// <summary>
    /// Choosing reels drops the rod lists and the reverse, so with neither chosen both stay. Water
    /// option 2 (lake) keeps index 1 and index 4, since both leave 1 when divided by 3.
    /// </summary>
    bool IsListChosen(int index) =>
        (type_Water == Any || index % WaterCount == type_Water - 1) && !(index < WaterCount ? reelchoosed : rodchoosed);

    void ShowChoosed()
    {
        lbl_Rod.Color = MarketTab.LabelColour(rodchoosed);
        lbl_Reel.Color = MarketTab.LabelColour(reelchoosed);
        foreach (var cell in list_goAllEquip)
            cell.Active = list_Choosed.Exists(item => item.m_strPropID == cell.Name);
        nothingFound.Active = list_Choosed.Count == 0;
        grid_Items.Reposition();
        Scroll.SpringTo(scrollTop, SpringStrength);
    }
}
