/*
 * Gives the fight its panel with the health and tension gauges, which the fish's states, the
 * teaching animations and the panel's exit all work on.
 */
namespace Ostrova.Game;

// TODO(fishing/hud): the fight panel
public partial class ViewTiny_InGameFighting : Component
{
    public void BlindnessCtrl(bool isShow) { }
    public bool IsOn => false;
    public void Msg_Combo(FIGHTING_MSG message) { }
    public void HpBarState(FISHINFO_STATE state) { }
    public void JudgeState_ActiveTopBar(bool on) { }
    public Panel panel_HP = null!;
    /// <summary>
    /// Belongs to this panel, unlike the tension gauge, which is one shared object.
    /// </summary>
    public SubCtrl_HpSDamage hpBar = new();
    public Widget m_wLightEffectBlur = null!;
    public Component m_texLightEffectBlur = null!;
    public void LineStyle(LINE_STYLE style) { }
    public void Action_SkillSpeedUp(bool isOn) { }
    public void HPPanelCtrl(bool hide, float alpha) { }
    public void TensionPanelCtrl(bool hide, float alpha) { }
    /// <summary>
    /// Read afresh on each access, so a replaced instance is picked up at once.
    /// </summary>
    public ISubCtrl_Tension tension => SubCtrl_STension.Instance;
    public IEnumerator JudgeState_ActiveTopBar(bool on, float time) { yield break; }
    public Label Damage = null!;
}
