namespace Ostrova.Game;

// TODO(fishing/hud): the fight panel
public partial class ViewTiny_InGameFighting : Component
{
    public void BlindnessCtrl(bool isShow) { }
}
