namespace Ostrova.Game;

// TODO(fishing/hud): the fight panel
public partial class ViewTiny_InGameFighting : Component
{
    public void BlindnessCtrl(bool isShow) { }
    public bool IsOn => false;
    public void Msg_Combo(FIGHTING_MSG message) { }
    public void HpBarState(FISHINFO_STATE state) { }
    public void JudgeState_ActiveTopBar(bool on) { }
}
