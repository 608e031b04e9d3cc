namespace Ostrova.Game;

// TODO(activities/framework): the surprise-gift icon
public class IconSurpriseGift : IBaseIcon
{
    public void RefreshICON() { }
}
