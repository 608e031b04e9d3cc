namespace Ostrova.Game;

// TODO(equipment): the attribute tracker
public partial class ChangeEquipAttribute
{

}
