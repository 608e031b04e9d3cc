namespace Ostrova.Game;

// TODO(bag): a slot of the equipment bar
public partial class EquipSItem : Component
{
    public void SetCanUpgrade(string equipId) { }
}
