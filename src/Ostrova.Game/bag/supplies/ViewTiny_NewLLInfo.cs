/*
 * Hosts one wide panel under the shared top bar and lends that bar its own closing action. In
 * points the bar at Close, and Close takes the action back and raises the bar over the bag again,
 * so leaving has to go through Close.
 */
namespace Ostrova.Game;

/// <summary>The popup of a line or lure.</summary>
public class ViewTiny_NewLLInfo : BagPopup
{
    public Action? ActOut;
    public UI_LureLineInfo m_CurrentEquip = null!;
    /// <summary>
    /// Created here because Wide writes its labels into an array it is given.
    /// </summary>
    Label[] m_EquipAttributeName = new Label[UI_LureLineInfo.Rows];

    public static ViewTiny_NewLLInfo Instance => SingleView<ViewTiny_NewLLInfo>.Instance;

    /// <param name="refresh">Refills the open popup, without its entrance.</param>
    public void Open(StoreItem data, bool refresh)
    {
        AttributeTable.ShowNames(m_EquipAttributeName, data.m_viewItemType);
        m_CurrentEquip.OpenItemInfo(data, ka_UserInfo.Instance.GetProp(data.m_strPropID));
        // Outside the equip tour the popup stays open after an equip; during it, the equip closes
        // the popup and advances the tour.
        m_CurrentEquip.ActOut = Tut_Switch.sm_bTutEquipLure ? HandBackToTour : null;
        if (!refresh)
            ViewEffectCtrl.Show_TinyA1(this);
    }

    public override void In()
    {
        base.In();
        RaiseTopBarOver(this);
        TopBar.actOut = Close;
    }

    public void Close()
    {
        ActOut?.Invoke();
        Out();
        TopBar.actOut = null;
        RaiseTopBarOver(ViewTiny_NewBag.Existing);
    }

    protected override void Leave() => Close();

    void HandBackToTour()
    {
        Close();
        BagTours.AdvanceLure();
    }

    [Template("View/VTiny/ViewTiny_NewLLInfo")]
    void Build(Node root) =>
        BuildUnderTopBar(
            root,
            600,
            Kit.Title("_EquipInfo"),
            Kit.Sheet(UI_LureLineInfo.Wide(out m_CurrentEquip, m_EquipAttributeName))
        );
}
