namespace Ostrova.Game;

// TODO(activities): the free-gift icon of the fishing scene
public partial class IconFreeGift : Component
{
    public void SetFreeGift(ka_RewardsData gift, int level) { }
}
