namespace Ostrova.Game;

// TODO(fishing/hud): the effect overlay
public partial class UI_InGame_SomeEffectCtrl : Component
{
    public void IdleNew() { }
    public void InActiveNew() { }
    public void AngerReelLightCtrl(bool show) { }
    public void Action_SkillSpeedUp(bool isOn) { }
}
