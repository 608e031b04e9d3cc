namespace Ostrova.Game;

// TODO(bag): the item details
public partial class ViewTiny_ComEquipDetails : IView_Tiny
{
    public void Open(string id, string title, Equip? item) { }
}
