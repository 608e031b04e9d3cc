namespace Ostrova.Game;

// TODO(activities/framework): the free-gift icon of the fishing scene
public class IconFreeGift : IBaseIcon
{
    public void SetFreeGift(ka_RewardsData gift, int level) { }
}
