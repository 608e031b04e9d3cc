namespace Ostrova.Game;

// TODO(home): the current place
public static partial class MapSInfo
{
    public static ka_MapData CurPlace => ka_GameData.GetPlace("Map_0001_01");
}
