namespace Ostrova.Game;

// TODO(activities/framework): the surprise-gift icon
public partial class IconSurpriseGift : IBaseIcon
{
    public void RefreshICON() { }
}
