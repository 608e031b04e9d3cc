namespace Ostrova.Game;

/// <summary>One half of the gift compare popup: a rod or reel to look at only.</summary>
public sealed class UI_EquipSimpleInfo : Component
{
    TackleCard card = null!;
    FragmentBar fragments = null!;
    BaseItemAddAttribute[] Attributes = null!;

    public static Piece Of(out UI_EquipSimpleInfo panel) =>
        Kit.Part(
            out panel,
            made =>
                Kit.Column(
                    Comparison.Gap,
                    TackleCard.Of(out made.card),
                    AttributeTable.Narrow(out made.Attributes),
                    FragmentBar.Of(out made.fragments, 26)
                )
        );

    /// <param name="equip">The item on offer; null for the equipped one.</param>
    public void OpenItemInfo(BagViewItemType type, Equip? equip)
    {
        var state =
            equip == null
                ? TackleState.Owned(Wearing.WornItem(type))
                : new(StoreItem.CreateStoreItemData(equip.ID)!, equip);
        card.Show(state.m_Data, state.m_Data.m_strIcon);
        fragments.Node.Active = equip == null;
        fragments.Show(state);
        AttributeTable.ShowNextStep(Attributes, state);
    }
}
