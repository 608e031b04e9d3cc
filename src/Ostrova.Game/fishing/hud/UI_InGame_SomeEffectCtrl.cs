namespace Ostrova.Game;

// TODO(fishing/hud): the effect overlay
public partial class UI_InGame_SomeEffectCtrl : Component
{
    public void IdleNew() { }
    public void InActiveNew() { }
}
