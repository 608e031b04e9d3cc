/*
 * Holds the gauge's sprite, pointer and x as public fields; the methods have empty bodies, so
 * calling them does not move the gauge.
 */
namespace Ostrova.Game;

// TODO(fishing/fight): the hit-point gauge
public partial class SubCtrl_HpSDamage : Component
{
    public Sprite m_sprFishState = null!;
    public void Recore_HpUpdate() { }
    public void Nooperation(string key) { }
    public void ChangeRateDmgAndTime(float rate, float time) { }
    public void RestoreRateDmgAndTime() { }
    public void HpProgressAnimCtrl() { }
    public float x;
    public Sub_PosPoin m_subPosPointer = new();
    public void PersionHPValueTo() { }
}
