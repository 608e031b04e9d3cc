/*
 * Offers the fishing scene's screen effects, of which the white twinkle also moves the fish on to
 * hanging.
 */
namespace Ostrova.Game;

// TODO(fishing/hud): the effect overlay
public partial class UI_InGame_SomeEffectCtrl : Component
{
    public void IdleNew() { }
    public void InActiveNew() { }
    public void AngerReelLightCtrl(bool show) { }
    public void Action_SkillSpeedUp(bool isOn) { }
    /// <summary>
    /// Ctrl.Fish is looked up when the delay ends, and its rule is changed whatever state it is in
    /// by then.
    /// </summary>
    public void Action_E_TwinkleWhiteScreen() => PreStart.Instance.CallLater(() => Ctrl.Fish.ChangeRule(FSMRule.FishHanging_R), 0.3f);
    public void Action_SkillDragClose() { }
    public void Action_SkillLose() { }
    public void Action_SkillPowerOpen() { }
    public void Action_SkillPowerClose() { }
    public void Action_SkillDragOpen(bool isLeft) { }
}
