/*
 * Fills and runs the popup for one stored item. Open keeps the item, fills the first page and lets
 * the skin and effect data decide between tab row and title; unless it is a refresh, it then
 * presents the popup and has SetBtn wire the tabs. A click on a tab goes through Choose, which
 * moves the pages and refills the chosen one. The back button leads through Leave to Close, which
 * updates the bag before Out runs.
 */
namespace Ostrova.Game;

/// <summary>The popup of a rod or reel, with pages for the item, its skins and its effects.</summary>
public partial class ViewTiny_NewBagItemInfo : BagPopup
{
    const int InfoTab = 0,
        SkinTab = 1,
        EffectTab = 2;

    /// <summary>Where the pages that are not shown wait.</summary>
    static readonly Vector3 vecPos = new(2000);

    public Action? ActOut;
    StoreItem mainStore = null!;
    int currentTab;

    public static ViewTiny_NewBagItemInfo Instance => SingleView<ViewTiny_NewBagItemInfo>.Instance;
    public static ViewTiny_NewBagItemInfo? Existing => SingleView<ViewTiny_NewBagItemInfo>.TryGetFromCache();

    /// <summary>
    /// Looked up anew at each read, so a page that is refilled after an upgrade gets the record
    /// held at that moment.
    /// </summary>
    Equip? mainEquip => ka_UserInfo.Instance.GetProp(mainStore.m_strPropID);

    /// <param name="refresh">Refills the open popup, without its entrance.</param>
    /// <param name="isUpgrade">Chooses the title.</param>
    public void Open(StoreItem data, bool refresh, bool isUpgrade)
    {
        mainStore = data;
        m_title.Text = LocalizationFishS.Get(isUpgrade ? "_EquipUpgrade" : "_EquipInfo");
        AttributeTable.ShowNames(m_CurrentEquip.m_EquipAttributeName, data.m_viewItemType);
        m_CurrentEquip.OpenItemInfo(data, mainEquip, isRefresh: true);

        bool hasEffects = KaUtil.GetEquipEffectData(data.m_strPropID).Count > 0;
        // With two skins and no effects, the tab row shows without its effect tab; with neither,
        // the title takes the header instead.
        MBtnObj.Active = hasEffects || KaUtil.GetEquipSkinData(data.m_strPropID).Count > 0;
        m_title.Node.Active = !MBtnObj.Active;
        tabs[EffectTab].Node.Active = hasEffects;
        // A refresh stops here, so the chosen tab and the click handlers stay as they were.
        if (refresh)
            return;
        ViewEffectCtrl.Show_TinyA1(this);
        SetBtn();
    }

    public void SetBtn()
    {
        ShowPage(InfoTab);
        foreach (var (index, tab) in tabs.Index())
            tab.onClick = _ => Choose(index);
    }

    /// <summary>Points the top bar's back button at this popup.</summary>
    public void IsTutEquipUpGrade() => TopBar.actOut = Leave;

    public override void In()
    {
        base.In();
        RaiseTopBarOver(this);
        IsTutEquipUpGrade();
        BagTours.RemoveIdleHand();
        KaUtil.PlayAttributeChangeAnim(ChangeEquipType.ChangeEquip);
    }

    public void Close()
    {
        ViewTiny_NewBag.RefreshSlots();
        ActOut?.Invoke();
        Out();
        // Cleared last, so a handler that ActOut may have put on the back button goes too.
        TopBar.actOut = null;
    }

    public override void Out()
    {
        BagTours.AdvanceUpgrade();
        BagTours.AdvanceTrial();
        RaiseTopBarOver(ViewTiny_NewBag.Existing);
        base.Out();
    }

    protected override void Leave() => Close();

    void Choose(int tab)
    {
        // A click on the open tab does nothing, which spares its page a refill.
        if (tab == currentTab)
            return;
        ShowPage(tab);
        if (tab == InfoTab)
            m_CurrentEquip.OpenItemInfo(mainStore, mainEquip, isRefresh: true);
        else if (tab == SkinTab)
            m_CurrentEquipSkin.InitSkin(mainStore, mainEquip);
        else
            m_CurrentEquipEffect.InitEffect(mainStore, mainEquip);
    }

    void ShowPage(int tab)
    {
        currentTab = tab;
        Component[] pages = [m_CurrentEquip, m_CurrentEquipSkin, m_CurrentEquipEffect];
        foreach (var (index, page) in pages.Index())
        {
            // Pages are parked at vecPos and not deactivated, so they stay active while out of
            // view.
            page.Node.LocalPosition = index == tab ? Vector3.Zero : vecPos;
            chosenMarks[index].Active = index == tab;
        }
    }
}
