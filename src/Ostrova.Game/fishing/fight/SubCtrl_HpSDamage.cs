namespace Ostrova.Game;

// TODO(fishing/fight): the hit-point gauge
public partial class SubCtrl_HpSDamage : Component
{
    public Sprite m_sprFishState = null!;
    public void Recore_HpUpdate() { }
}
