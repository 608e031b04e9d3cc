namespace Ostrova.Game;

// TODO(activities/framework): the icon of a place's gift
public class IconMapGift : IBaseIcon
{
    public void RefreshICON() { }
}
