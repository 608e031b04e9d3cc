namespace Ostrova.Game;

// TODO(activities): the icon of a place's gift
public partial class IconMapGift : Component
{
    public void RefreshICON() { }
}
