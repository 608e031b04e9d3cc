/*
 * Plays back an upgrade or a synthesis from values handed to it. Open loads the card, the fragment
 * bar and the steps, and gives the animator AttributeAnim to call; Show then presents the popup.
 * AttributeAnim starts one row, and that row's clip calls it again, so the rows run as a chain
 * that ends after the last. UpdateDebrisNum counts the fragments down beside it.
 */
namespace Ostrova.Game;

/// <summary>Presents a step that an item has taken, with its attribute rows filling one after another.</summary>
public class ViewTiny_ItemUpg : BagPopup
{
    static readonly Color m_color1 = Color.Hex(0x1C1C1C);

    public Action? ActOut;
    BaseItemInfo animator = null!;
    BaseBagAttributeItem[] Attributes = null!;

    IReadOnlyList<AttributeStep> steps = [];
    BagViewItemType m_ItemType;
    LvUpType m_upLvType;
    int AttributeIndex;
    int lastDebrisNum,
        nowNum,
        need;

    public static ViewTiny_ItemUpg Instance => SingleView<ViewTiny_ItemUpg>.Instance;

    /// <param name="equip">The record before the step.</param>
    /// <param name="Data">The row before the step.</param>
    public void Open(
        StoreItem itemData,
        Equip equip,
        ka_PropData Data,
        ka_PropData NextLvData,
        LvUpType lvUpType,
        IReadOnlyList<AttributeStep> attributes
    )
    {
        (m_ItemType, m_upLvType, steps) = (itemData.m_viewItemType, lvUpType, attributes);
        // The record still holds the count before the step: 30 fragments with a need of 20 count
        // down from 30 to 10.
        need = NextLvData.NeedDebrisCnt;
        (lastDebrisNum, nowNum) = (equip.Count, equip.Count - need);
        bool isMaking = lvUpType == LvUpType.Synthetic;
        animator.card.Show(Data, Data.m_strIcon);
        animator.card.ShowMade(!isMaking);
        animator.card.m_EquipIcon.color = isMaking ? m_color1 : Color.White;
        animator.fragments.Show(equip.Count, need);
        animator.act = AttributeAnim;
        animator.InitData(lvUpType, Data.Lv, equip.Count, NextLvData, num: 0);
    }

    public void Show() => ViewEffectCtrl.Show_TinyA1(this);

    public void Close()
    {
        // ActOut runs while the popup is still open, before Out takes it away.
        ActOut?.Invoke();
        Out();
    }

    /// <summary>Starts the next row, which calls this again when its turn is over.</summary>
    public void AttributeAnim()
    {
        if (AttributeIndex >= Attributes.Length)
            return;
        // The index moves on before the row starts, so the row's call back finds the next one.
        int i = AttributeIndex++;
        Attributes[i].Node.Active = true;
        // Row i takes step i and name key i, so both lists need an entry for each row, in the same
        // order.
        Attributes[i].InitData(steps[i], LocalizationFishS.Get(AttributeTable.NameKeys(m_ItemType)[i]), m_upLvType);
    }

    /// <summary>Counts one fragment off, until the step is paid.</summary>
    public void UpdateDebrisNum()
    {
        // Lowered before it is shown, so the first call shows 29 of 30 and the call that reaches
        // nowNum ends the repetition.
        animator.fragments.Show(--lastDebrisNum, need);
        if (lastDebrisNum == nowNum)
            CancelCalls();
    }

    protected override void Leave() => Close();

    [Template("View/VTiny/ViewTiny_ItemUpg")]
    void Build(Node root) =>
        BuildUnderTopBar(
            root,
            600,
            Kit.Title("_Shop_UpgradeSuccess"),
            Kit.Sheet(
                CardStrip.Stage(BaseItemInfo.Of(out animator)),
                Kit.Inset(FragmentBar.Of(out animator.fragments)),
                Kit.Column(4, Kit.Repeat(out Attributes, AttributeTable.Rows, _ => BaseBagAttributeItem.Of().Hidden()))
            )
        );
}
