namespace Ostrova.Game;

// TODO(purchase): the first-purchase pack
public partial class FirstPayPackData
{
    public ActivityData? Data;

    public void Recharge() { }
}
