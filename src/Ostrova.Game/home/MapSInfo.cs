/*
 * Holds the current place, set by ID, and falls back to Map_0001_01 while it is null.
 */
namespace Ostrova.Game;

// TODO(home): the current place
public static partial class MapSInfo
{
    public static ka_MapData CurPlace => m_dataPlace ?? ka_GameData.GetPlace("Map_0001_01");
    public static ka_MapData? m_dataPlace;
    public static string SetPlaceDataByID { set => m_dataPlace = ka_GameData.GetPlace(value); }
}
