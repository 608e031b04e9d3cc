namespace Ostrova.Game;

public partial class ViewTiny_NewBag
{
    const int Columns = 4;
    const int LakeRods = 1,
        LakeReels = 4;
    const float m_TableDistance = BagItemFace.Height + 12;
    const float HeaderHeight = 45;

    static readonly Section[] Sections =
    [
        new(BagViewItemType.Rod, WaterTypes.Ocean, "_OceanRod"),
        new(BagViewItemType.Rod, WaterTypes.Lake, "_LakeRod"),
        new(BagViewItemType.Rod, WaterTypes.River, "_RiverRod"),
        new(BagViewItemType.Reel, WaterTypes.Ocean, "_OceanReel"),
        new(BagViewItemType.Reel, WaterTypes.Lake, "_LakeReel"),
        new(BagViewItemType.Reel, WaterTypes.River, "_RiverReel"),
        new(BagViewItemType.Line, "", "_ShopTog_Line"),
        new(BagViewItemType.Lure, "", "_ShopTog_Lure"),
    ];

    /// <summary>The sections' indices from the top of the list down.</summary>
    List<int> order = [];

    Vector3 listTop;
    BagViewItemType currItemType;
    string m_EquipTypeGroup = WaterTypes.Ocean;

    /// <summary>Refills all sections and puts them back in their usual order.</summary>
    public void RefreshItem()
    {
        foreach (var (i, items) in BagDataTool.GetAllItenList().Index())
        {
            materials[i].OrNull()?.Text = $"x{MaterialOf(Sections[i].Water)}";
            Fill(m_gridByBagItem[i], items.FindAll(IsListed));
        }
        order = [.. Enumerable.Range(0, Sections.Length)];
        StackSections();
    }

    /// <summary>Brings a group to the top of the list, led by the section of the water last chosen.</summary>
    public void ChangGridPos(BagViewItemType itemType, bool showTut = false)
    {
        currItemType = itemType;
        int chosen = SectionOf(itemType, m_EquipTypeGroup);
        var group = order.Where(i => i != chosen && Sections[i].Kind == itemType);
        var passedFirst = group.OrderBy(i => order.IndexOf(i) > order.IndexOf(chosen)).ThenBy(i => i);
        order = [chosen, .. passedFirst, .. order.Where(i => Sections[i].Kind != itemType)];
        StackSections();
        MarkSlot(itemType);
        if (showTut)
            BagTours.PromptUpgrade(delay: 0);
    }

    public BagBaseItem? FindTargetBagBaseItem(string id)
    {
        var item = StoreItem.CreateStoreItemData(id);
        return m_gridByBagItem[item == null ? 0 : SectionOf(item.m_viewItemType, item.m_WaterType)]
            .Node.Find(id)
            ?.Get<BagBaseItem>();
    }

    /// <summary>Scrolls to the lake's rods or reels.</summary>
    public void JumpGivenType(string water, BagViewItemType type)
    {
        if (LakeSection(water, type) is { } section)
            m_scrollViewByBagItem.SpringTo(
                listTop - m_TableGo[section].LocalPosition,
                strength: type == BagViewItemType.Rod ? 15 : 25
            );
    }

    static int SectionOf(BagViewItemType kind, string water) =>
        Math.Max(
            Array.FindIndex(
                Sections,
                section => section.Kind == kind && (section.Water == water || section.Water == "")
            ),
            0
        );

    static int? LakeSection(string water, BagViewItemType kind) =>
        (water, kind) switch
        {
            (WaterTypes.Lake, BagViewItemType.Rod) => LakeRods,
            (WaterTypes.Lake, BagViewItemType.Reel) => LakeReels,
            _ => null,
        };

    static bool IsListed(StoreItem item) =>
        item.m_nShopXuhao != SupplyPack.NotInShop || ka_UserInfo.Instance.GetProp(item.m_strPropID)?.Count > 0;

    static int MaterialOf(string water) =>
        water switch
        {
            WaterTypes.Ocean => ka_UserInfo.UserData.m_nOceanMat,
            WaterTypes.Lake => ka_UserInfo.UserData.m_nLakeMat,
            _ => ka_UserInfo.UserData.m_nRiverMat,
        };

    void Rebuild(BagViewItemType kind)
    {
        KeepShown();
        RefreshItem();
        ChangGridPos(kind);
    }

    /// <summary>
    /// Makes as many cells in each section as it lists, for them to be filled later: in the leading sections only, until
    /// about a share of all the cells are there.
    /// </summary>
    void MakeCells(float share = 1)
    {
        var counts = BagDataTool.GetAllItenList().Select(items => items.Count(IsListed)).ToList();
        float wanted = counts.Sum() * share;
        int made = 0;
        foreach (var (i, count) in counts.Index())
        {
            if (made >= wanted)
                return;
            KeepCells(m_gridByBagItem[i], count);
            made += count;
        }
    }

    // Every closing popup refills the list, so a grid keeps its cells for as long as their number is right.
    void Fill(Grid grid, List<StoreItem> items)
    {
        KeepCells(grid, items.Count);
        foreach (var (item, node) in items.Zip(grid.Node.Children))
        {
            var cell = node.Get<BagBaseItem>()!;
            cell.Initialize(item.m_viewItemType, item, KeepShown);
            cell.ActDef = () => Rebuild(currItemType);
        }
    }

    void KeepCells(Grid grid, int count)
    {
        if (grid.Node.Children.Count(child => child.Get<BagBaseItem>() != null) != count)
            MakeCells(grid, count);
    }

    void MakeCells(Grid grid, int count)
    {
        foreach (var cell in grid.Node.Children.ToArray())
            cell.DestroyNow();
        for (int i = 0; i < count || i % Columns != 0; i++)
            (i < count ? m_Bagitem : m_NoneItem).Clone(grid.Node).Active = true;
        grid.Reposition();
    }

    // The cells in view are drawn in the frame that follows: their pictures are made meanwhile on other cores.
    void PaintCellsAhead()
    {
        foreach (var grid in m_gridByBagItem)
        {
            foreach (var cell in grid.Node.Children)
            {
                if (MathF.Abs(WidgetSpace.ToScreen(cell).Translation.Y) < Screen.Height / 2 + BagItemFace.Height)
                    Sprite.PaintAhead(cell);
            }
        }
    }

    void StackSections()
    {
        float top = 0;
        foreach (int i in order)
        {
            m_TableGo[i].LocalPosition = new(0, top, 0);
            top -= HeaderHeight + m_TableDistance * (m_gridByBagItem[i].Node.Children.Count / Columns);
        }
        m_scrollViewByBagItem.ResetPosition();
        listTop = m_scrollViewByBagItem.Node.LocalPosition;
    }

    /// <param name="Water">Empty for lines and lures.</param>
    sealed record Section(BagViewItemType Kind, string Water, string TitleKey);
}
