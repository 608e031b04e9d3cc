namespace Ostrova.Game;

// TODO(activities): the tip of the next feature
public partial class OpenFuncTip : Component
{
    public void Init(bool isInMain) { }
}
