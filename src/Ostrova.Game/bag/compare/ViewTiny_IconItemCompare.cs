/*
 * Shows a gift's rod or reel and the equipped item of the same kind in two halves, with the
 * attribute names between them. Open takes the kind from the offered item's id and passes null to
 * the second half, which makes that half look up the equipped item.
 */
namespace Ostrova.Game;

/// <summary>Sets a rod or reel that a gift offers beside the equipped one.</summary>
public class ViewTiny_IconItemCompare : BagPopup
{
    UI_EquipSimpleInfo m_CurrentEquip = null!,
        m_CompareEquip = null!;
    Label[] m_EquipAttributeName = null!;
    Action? _actOut;

    public static ViewTiny_IconItemCompare Instance => SingleView<ViewTiny_IconItemCompare>.Instance;

    /// <param name="actOut">Runs however the popup closes.</param>
    public void Open(Equip equip, Action? actOut)
    {
        In();
        _actOut = actOut;
        var kind = StoreItem.CreateStoreItemData(equip.ID)!.m_viewItemType;
        AttributeTable.ShowNames(m_EquipAttributeName, kind);
        m_CurrentEquip.OpenItemInfo(kind, equip);
        m_CompareEquip.OpenItemInfo(kind, null);
    }

    public void Close() => Out();

    /// <summary>
    /// Close leads here as well, so the callback needs no call of its own there. It runs before the
    /// base class takes the popup out.
    /// </summary>
    public override void Out()
    {
        _actOut?.Invoke();
        base.Out();
    }

    [Template("View/VTiny/ViewTiny_IconItemCompare")]
    void Build(Node root)
    {
        // The names start one card and one gap down, where the attribute rows of both halves
        // begin.
        var halves = Comparison.Of(
            UI_EquipSimpleInfo.Of(out m_CurrentEquip),
            AttributeTable.NamesBetween(out m_EquipAttributeName),
            TackleCard.Height + Comparison.Gap,
            UI_EquipSimpleInfo.Of(out m_CompareEquip)
        );
        Kit.Window(
            root,
            Behind.Closes,
            Kit.Frame(Kit.Title("_Equipment"), Kit.Close(out closeBtn), halves).Width(Comparison.PopupWidth)
        );
    }
}
