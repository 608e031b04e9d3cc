/*
 * Draws two narrow panels side by side, the item in question and the worn item of the same kind,
 * with one column of attribute names between them. Equipping from either half closes the popup,
 * because Fill makes Out the panels' ActOut.
 */
namespace Ostrova.Game;

/// <summary>Sets a line or lure beside the equipped one.</summary>
public class ViewTiny_NewLLComInfo : BagPopup
{
    /// <summary>
    /// The first panel shows the item passed to Open; the second shows the one being worn.
    /// </summary>
    public UI_LureLineInfo m_CurrentEquip = null!,
        m_CompareEquip = null!;
    Label[] m_EquipAttributeName = null!;

    public static ViewTiny_NewLLComInfo Instance => SingleView<ViewTiny_NewLLComInfo>.Instance;

    public void Open(StoreItem data, bool refresh)
    {
        AttributeTable.ShowNames(m_EquipAttributeName, data.m_viewItemType);
        Fill(m_CurrentEquip, data);
        Fill(m_CompareEquip, Wearing.WornItem(data.m_viewItemType));
        if (!refresh)
            ViewEffectCtrl.Show_TinyA1(this);
    }

    public void Close() => Out();

    public override void Out()
    {
        // Sits in Out so that the tour moves on however the popup is left, by Close or after an
        // equip.
        BagTours.AdvanceLure();
        base.Out();
    }

    void Fill(UI_LureLineInfo panel, StoreItem item)
    {
        panel.OpenItemInfo(item, ka_UserInfo.Instance.GetProp(item.m_strPropID));
        panel.ActOut = Out;
    }

    [Template("View/VTiny/ViewTiny_NewLLComInfo")]
    void Build(Node root)
    {
        var halves = Comparison.Of(
            UI_LureLineInfo.Narrow(out m_CurrentEquip),
            AttributeTable.NamesBetween(out m_EquipAttributeName, UI_LureLineInfo.Rows),
            TackleCard.Height + Comparison.Gap,
            UI_LureLineInfo.Narrow(out m_CompareEquip)
        );
        BuildUnderTopBar(root, Comparison.PopupWidth, Kit.Title("_Equipment"), halves);
    }
}
