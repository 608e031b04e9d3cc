namespace Ostrova.Game;

// TODO(activities/framework): the icon of a place's gift
public partial class IconMapGift : IBaseIcon
{
    public void RefreshICON() { }
}
