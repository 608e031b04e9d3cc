namespace Ostrova.Game;

// TODO(account): the advert counters
public partial class AdMob
{
    public static int AdsFreeGift;
}
