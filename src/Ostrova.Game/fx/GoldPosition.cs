namespace Ostrova.Game;

// TODO(fx): a currency pickup
public partial class GoldPosition : Component
{
    public void Init(int kind) => Node.Destroy();
}
