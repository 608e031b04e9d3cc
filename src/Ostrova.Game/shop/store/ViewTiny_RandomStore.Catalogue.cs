/*
 * Fills the store window from the server's catalogue and keeps it current until the restock.
 * RequestCatalogue leads to Apply, which sorts the reply into product lists and has BuildCells
 * clone the cells, size the sections and resume a waiting tour. Purchases later change the hot
 * list through MarkSold and redraw it with RefreshHotProducts. Tick stays idle until Apply sets
 * isGetSeverTime, then counts down and closes the window when the time is up.
 */
namespace Ostrova.Game;

// The catalogue: asked for at each opening, turned into products, and shown as cells in sections.
public partial class ViewTiny_RandomStore
{
    const float CellFadeSeconds = 0.3f;
    const float TourDelay = 0.2f;
    /// <summary>
    /// The value of tutIndex at which the running store tour waits for the cells to be built.
    /// </summary>
    const int LimitShopCellStep = 2;
    const int ColumnsPerRow = 3;
    const float ChestHeight = 650;
    /// <summary>
    /// Added below the rows of a pack section. With cells 200 high, 7 packs take 3 rows, so
    /// SectionHeight gives 3 * 200 + 80 = 680.
    /// </summary>
    const float SectionFoot = 80;
    const int ChestTourStep = 70;

    // Where LocateStore brings the first section, the chests, to the top of the list.
    const float ChestSectionY = 585;

    public List<ka_Product> list_HotProducts = [];
    public List<ka_Product> list_GoldProducts = [];
    public List<ka_Product> list_EnergyProducts = [];
    public List<ka_Product> list_JewelProducts = [];
    /// <summary>
    /// Runs parallel to list_JewelProducts: the same index means the same pack in both, so neither
    /// may be sorted or changed alone.
    /// </summary>
    public List<PayMallItemRes> listPay = [];
    public List<ka_Product> list_Products = [];
    public Dictionary<string, AdvertInfo> LimitAdvertInfo = [];
    /// <summary>
    /// LayOutSections stacks the sections from top to bottom in the order of this array.
    /// </summary>
    public Sprite[] Item_Bgs = [];
    public int BgIntervel = 110;
    public DateTime _nextFreeTurnTime;
    /// <summary>
    /// Gates Tick: set once the catalogue and with it the restock time have been taken over,
    /// cleared when the countdown ends.
    /// </summary>
    public bool isGetSeverTime;
    public int _timerRemainingHours;
    public int _timerRemainingMinutes;
    public int _timerRemainingSeconds;

    /// <summary>
    /// The reply is looked up against the window that exists when it arrives, so it is dropped if
    /// the store has been closed meanwhile.
    /// </summary>
    void RequestCatalogue() =>
        NetLogin.Send<ka_ShopInfoData>(new proto.ReqLimitShopInfo(), shop => Existing.OrNull()?.Apply(shop));

    /// <summary>
    /// Appends to the product lists without clearing them, so it expects lists that are still
    /// empty. They must be full before BuildCells, which reads them for both cells and section
    /// heights.
    /// </summary>
    public void Apply(ka_ShopInfoData shop)
    {
        LimitAdvertInfo = shop.LimitAdvertInfo;
        foreach (var offer in shop.LimitShopInfo)
        {
            list_HotProducts.Add(ka_Product.From(offer));
            // Offers with an empty t13 leave the restock time alone; among several that carry one,
            // the last wins.
            if (offer.t13 != "")
                _nextFreeTurnTime = ToolTime.StringToDate(offer.t13);
        }
        list_GoldProducts.AddRange(shop.LimitGoldInfo.Values.Select(ka_Product.From));
        list_EnergyProducts.AddRange(shop.LimitVitInfo.Values.Select(ka_Product.From));
        AddJewelPacks(U.parse<PayMallRes>(shop.LimitMallInfo));
        isGetSeverTime = true;
        BuildCells();
        PreStart.GoCoroutine(RefreshLivenessSoon());
    }

    // Hidden packs are left out, but still count for the positions from which names and icons are made.
    void AddJewelPacks(PayMallRes? mall)
    {
        // Numbering comes before the filter. If the second of three packs is hidden, the others
        // keep positions 1 and 3 and not 1 and 2. A missing mall or list counts as empty.
        foreach (var (index, pack) in (mall?.mallConfig ?? []).Index().Where(entry => ka_Product.IsOnSale(entry.Item)))
        {
            listPay.Add(pack);
            list_JewelProducts.Add(ka_Product.From(pack, position: index + 1));
        }
    }

    static IEnumerator RefreshLivenessSoon()
    {
        yield return Wait.Seconds(1);
        KaUtil.RefreshLiveness();
    }

    /// <summary>
    /// Rebuilds the hot cells from the list, so it can run again after each purchase. Old cells are
    /// destroyed first, or they would stand beside the new ones.
    /// </summary>
    public void RefreshHotProducts()
    {
        grid_Hot.Node.DestroyChildren();
        foreach (var product in list_HotProducts.OrderBy(product => product.groupID))
        {
            var cell = Clone<ProductPrefab>(m_hotCell.Node, grid_Hot);
            cell.Init(
                product.itemID,
                product.count,
                product.price,
                product.moneyType,
                product.shopID,
                product.groupID,
                ItemShow.Bag,
                false
            );
            // The count comes from the catalogue or from MarkSold, which sets it to 0.
            if (product.times < 1)
                cell.HaveBuy();
        }
        grid_Hot.Reposition();
    }

    public void RefreshJewelProducts()
    {
        grid_Jewel.Node.DestroyChildren();
        // The index is attached before sorting, so that listPay[index] still finds the pack
        // belonging to the product after the order has changed.
        var order = list_JewelProducts.Index().OrderBy(entry => entry.Item.groupID);
        foreach (var (index, product) in order)
            Clone<StoreItemPrefab>(m_packCell.Node, grid_Jewel).Init(product, listPay[index]);
        grid_Jewel.Reposition();
    }

    /// <summary>Marks as sold every hot product of an item that can be bought no more until the restock.</summary>
    public void MarkSold(string itemId)
    {
        // Changes only the data; the cells show it after the next RefreshHotProducts.
        foreach (var product in list_HotProducts.Where(product => product.itemID.Contains(itemId)))
            product.times = 0;
    }

    public void InitBox()
    {
        foreach (var (index, cell) in list_BoxProducts.Index())
            cell.Init(index, LimitAdvertInfo);
    }

    /// <summary>
    /// Order matters here: heights are set once the pack cells and the gift are in place, and a
    /// section can be located only when the layout is final. Tours come last, as they point at
    /// finished cells.
    /// </summary>
    void BuildCells()
    {
        RefreshHotProducts();
        InitBox();
        FillPacks(grid_Gold, list_GoldProducts);
        FillPacks(grid_Energy, list_EnergyProducts);
        AddEnergyGift();
        RefreshJewelProducts();
        LayOutSections();
        // A section asked for before the catalogue came was sought where the empty sections lay.
        if (located is { } page)
            LocateStore(page);
        m_goDiscount.Active = KaUtil.IsHaveLimitShopActivity();
        m_goStore.FadeTo(1, CellFadeSeconds);
        ContinueTours();
    }

    /// <summary>
    /// Unlike the hot and jewel refreshes, this does not empty the grid first, so it is meant for a
    /// grid that has no packs yet. Packs in game currency have no payment entry, hence the null.
    /// </summary>
    void FillPacks(Grid grid, List<ka_Product> products)
    {
        foreach (var product in products.OrderBy(product => product.groupID))
            Clone<StoreItemPrefab>(m_packCell.Node, grid).Init(product, null);
        grid.Reposition();
    }

    /// <summary>After the energy packs, the first energy gift still to be bought, if any.</summary>
    void AddEnergyGift()
    {
        if (KaUtil.TiliGift() is not { } gift)
            return;
        Resources.Instantiate(EnergyGiftItem.TemplatePath, grid_Energy.Node)!.Get<EnergyGiftItem>()!.Show(gift);
        // FillPacks arranged the grid before the gift was added, so it has to be arranged again.
        grid_Energy.Reposition();
    }

    /// <summary>The height of a pack section's cells: their rows and a foot.</summary>
    public static float SectionHeight(int products, float cellHeight) =>
        MathF.Ceiling(products / (float)ColumnsPerRow) * cellHeight + SectionFoot;

    static float WithHeader(float cells) => cells + SectionHeader;

    void LayOutSections()
    {
        // The cell height is read from the prototype's background, so a change to that picture's
        // size carries over to the sections.
        float h = m_packCell.Node.Find("Bg")!.Get<Sprite>()!.Size.Y;
        SetHeight(m_bgGold, WithHeader(SectionHeight(list_GoldProducts.Count, h)));
        // The gift takes a cell of its own and may open a new row: with 3 packs it makes 4 cells
        // and thus 2 rows. The condition must match that of AddEnergyGift.
        SetHeight(
            m_bgEnergy,
            WithHeader(SectionHeight(list_EnergyProducts.Count + (KaUtil.TiliGift() != null ? 1 : 0), h))
        );
        SetHeight(m_bgJewel, WithHeader(SectionHeight(list_JewelProducts.Count, h)));
        SetHeight(m_bgChest, ChestHeight);
        // Running distance from the top; positions are negative because sections go downwards.
        // After a first section 650 high, the next lies at -(650 + 110) = -760.
        float top = 0;
        foreach (var background in Item_Bgs)
        {
            background.Node.Parent!.LocalPosition = new(0, -top, 0);
            top += background.Size.Y + BgIntervel;
        }
        SetHeight(m_bgScroll, ChestSectionY + ChestMargin + top);
    }

    static void SetHeight(Sprite background, float height) => background.Size = background.Size with { Y = height };

    /// <summary>
    /// Resumes whichever tour was waiting for the store's cells: first the store tour at its step,
    /// then, independently, a chest tour.
    /// </summary>
    void ContinueTours()
    {
        if (Tut_Switch.sm_bTutLimitTheShop && Tut_Switch.tutIndex == LimitShopCellStep)
        {
            if (UI_HouseMenu.Instance != null)
                UI_HouseMenu.Instance.BCanClick = true;
            PreStart.GoCoroutine(Tut_Switch.WaitToTut(Tut_Switch.TutLimitTheShop, TourDelay));
        }
        if (!Tut_Switch.sm_bTutChest && !Tut_Switch.sm_bTutNewChest)
            return;
        // Ends the chest step: the view queue moves on, the step is reported to both event
        // receivers, and the action clears itself so that it is not run twice.
        act_OutChest = () =>
        {
            ViewQueue.End_ChangeExecute();
            EVT.TutEvent_Operate("fish", ChestTourStep, true);
            GoUtilS.TutEvent_Operate("fish", ChestTourStep, true);
            act_OutChest = null;
        };
        Action tour = UISceneManager.IsInGame ? Tut_Switch.TutChest_InGame : Tut_Switch.TutChest_InMain;
        PreStart.GoCoroutine(Tut_Switch.WaitToTut(tour, TourDelay));
    }

    /// <summary>
    /// Copies a prototype into a grid and returns its component. Scale is reset and the copy
    /// activated explicitly; the caller arranges the grid once all cells are in.
    /// </summary>
    static T Clone<T>(Node prototype, Grid grid)
        where T : Component
    {
        var cell = prototype.Clone(grid.Node);
        cell.LocalScale = Vector3.One;
        cell.Active = true;
        return cell.Get<T>()!;
    }

    /// <summary>Runs once a frame after the catalogue has come: the countdown to the restock, which closes the store.</summary>
    protected override void Tick()
    {
        if (!isGetSeverTime)
            return;
        // Done every frame, before the countdown, because another view can take over the bar at
        // any time while the store is open.
        KeepTheBarsWayOut();
        var remaining = _nextFreeTurnTime - ToolTime.SerTimeNewest;
        (_timerRemainingHours, _timerRemainingMinutes, _timerRemainingSeconds) = (
            remaining.Hours,
            remaining.Minutes,
            remaining.Seconds
        );
        // The parts are whole numbers, so this already holds with 0.4 seconds left. Clearing the
        // flag first keeps later frames from closing the store again.
        if (_timerRemainingHours == 0 && _timerRemainingMinutes == 0 && _timerRemainingSeconds == 0)
        {
            isGetSeverTime = false;
            Close(null);
            return;
        }
        // When Countdown returns null, the label keeps its last text.
        if (StoreClock.Countdown(remaining, LangS.eLan) is { } text)
            m_lblCountdown.Text = text;
    }

    // A popup closed over the store may lay the top bar out for the view beneath; while the store is in front, the
    // bar's way back is the store's.
    void KeepTheBarsWayOut()
    {
        var bar = ViewInner_CommTops.Existing;
        // The bar is claimed only if it exists, is set to another view, and the store is both
        // topmost and running; otherwise the view in front keeps it.
        if (bar != null && bar.m_eCurrUI != CurrUIView.LimitStore && StackUI.LastOrDefault() == this && Running)
            ViewInner_CommTops.SetCurrUI(CurrUIView.LimitStore);
    }
}
