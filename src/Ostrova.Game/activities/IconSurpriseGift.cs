namespace Ostrova.Game;

// TODO(activities): the surprise-gift icon
public partial class IconSurpriseGift : Component
{
    public void Show() { }
    public void RefreshICON() { }
}
