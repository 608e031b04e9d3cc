namespace Ostrova.Game;

/// <summary>A campaign that changes the jewels of one product for a time.</summary>
public class ka_ListPayActive
{
    public int version;
    public string icon = "";
    public int addCount;
    public float price;
    public int baseCount;
    public string name = "";
    public int ActivityType;
    public string start_time = "";
    public string end_time = "";
    public string payCode = "";
    public string productDescription = "";
}
