/*
 * Compares a chosen rod or reel with the equipped one in two halves that can act on their items.
 * Open remembers the chosen item, fills both halves and, unless it only refreshes, brings the
 * popup in. RefreshItem repeats this for the remembered item, so it needs an earlier Open. The
 * halves call back into the popup to report their traits, to close it and to refresh it.
 */
namespace Ostrova.Game;

/// <summary>Sets a rod or reel of the bag beside the equipped one.</summary>
public class ViewTiny_NewCompareItem : BagPopup
{
    static readonly string[] FirstLakeTackle = ["Rod_0011_01", "Sr_0011_01"];

    public UI_EquipInfo m_CurrentEquip = null!,
        m_CompareEquip = null!;
    Label[] m_EquipAttributeName = null!;
    Label m_EquipAbilityName = null!;
    StoreItem mainStore = null!;
    int CurEqpAbilityNum,
        ComEqpAbilityNum;

    public static ViewTiny_NewCompareItem Instance => SingleView<ViewTiny_NewCompareItem>.Instance;
    public static ViewTiny_NewCompareItem? Existing => SingleView<ViewTiny_NewCompareItem>.TryGetFromCache();

    public Node m_obj => mPanel.Node;

    public void Open(StoreItem data, bool refresh)
    {
        mainStore = data;
        AttributeTable.ShowNames(m_EquipAttributeName, data.m_viewItemType);
        // The halves are filled before In, which reads the chosen item's id to decide on the hand
        // guide.
        Fill(m_CurrentEquip, data);
        Fill(m_CompareEquip, Wearing.WornItem(data.m_viewItemType));
        if (!refresh)
            In();
    }

    public void RefreshItem() => Open(mainStore, refresh: true);

    public override void In()
    {
        base.In();
        BagTours.RemoveIdleHand();
        // The guide points at the equip button only for the two items in FirstLakeTackle.
        if (BagTours.WaterGuideIsOn && FirstLakeTackle.Contains(m_CurrentEquip.ItemId))
            ShowHandGuide(m_CurrentEquip.m_BtnEquipItem.Node);
    }

    public void Close()
    {
        if (Tut_Switch.sm_bTutUpgrade)
            BagTours.RemoveHand();
        Out();
    }

    /// <summary>
    /// Goes through Close rather than straight to Out, so that the upgrade tour's hand is removed
    /// too.
    /// </summary>
    protected override void Leave() => Close();

    /// <summary>
    /// Sets the callbacks before opening the item, so that a trait count reported during the
    /// opening is not lost.
    /// </summary>
    void Fill(UI_EquipInfo panel, StoreItem item)
    {
        (panel.ActGen, panel.ActOut, panel.RoadOut) = (CountTraits, Close, RefreshItem);
        panel.OpenItemInfo(item, ka_UserInfo.Instance.GetProp(item.m_strPropID), isRefresh: true);
    }

    /// <summary>
    /// Each call brings one count, so both are kept and the larger decides: 0 and 2 show the trait
    /// caption, 0 and 0 hide it.
    /// </summary>
    void CountTraits(bool isEquipped, int count)
    {
        (isEquipped ? ref ComEqpAbilityNum : ref CurEqpAbilityNum) = count;
        m_EquipAbilityName.Node.Active = Math.Max(CurEqpAbilityNum, ComEqpAbilityNum) > 0;
    }

    [Template("View/VTiny/ViewTiny_NewCompareItem")]
    void Build(Node root)
    {
        var names = Kit.Column(
            Comparison.Gap,
            AttributeTable.NamesBetween(out m_EquipAttributeName),
            Kit.Caption(out m_EquipAbilityName, "_Bag_Trait").Font(20).Height(UI_EquipInfo.TraitHeight)
        );
        var halves = Comparison.Of(
            UI_EquipInfo.Of(out m_CurrentEquip),
            names,
            UI_EquipInfo.RowsTop,
            UI_EquipInfo.Of(out m_CompareEquip)
        );
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Frame(Kit.Title("_Equipment"), Kit.Close(out closeBtn), halves).Width(Comparison.PopupWidth)
        );
    }
}
