namespace Ostrova.Game;

/// <summary>A period in which a place gives more experience and gold.</summary>
public class MapBonusEvent
{
    public static Dictionary<string, MapBonusEvent> InstanceList = [];
    public static List<MapBonusEvent>? LastList;

    public DateTime BeginDate = ToolTime.DefaultDate;
    public DateTime EndDate = ToolTime.DefaultDate;
    public int ExpPercent;
    public int GoldPercent;
    public string MapID = "";
    public string Name = "";
}
