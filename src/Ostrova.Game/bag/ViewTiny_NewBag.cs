/*
 * Holds the one shared bag instance that other panels address; Close runs its callback at once,
 * while Open and the refresh methods have empty bodies.
 */
namespace Ostrova.Game;

// TODO(bag): the window
public partial class ViewTiny_NewBag : IView_Tiny
{
    public static ViewTiny_NewBag Instance { get; } = new();
    public BagEquipGroup m_EquipGroup;
    public Grid[] m_gridByBagItem = [];
    public void RefreshEquipOn() { }
    public void Close(Action? act) => act?.Invoke();
    public void RefreshItem(bool reset) { }
    public Action? ActOut;
    public void Open(Action? act, BagViewItemType kind) { }
    public void ShowGivenEffect(string water, BagViewItemType kind) { }
    /// <summary>
    /// Gives the same node for every kind.
    /// </summary>
    public Node EquippedSlot(BagViewItemType kind) => Node;
}
