namespace Ostrova.Game;

// TODO(player): the reward toast
public partial class RewardMark : Component
{
    public void Init(Equip item) { }
    public void Init_2(string text) { }
}
