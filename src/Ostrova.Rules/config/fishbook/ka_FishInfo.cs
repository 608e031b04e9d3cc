namespace Ostrova.Rules;

/// <summary>A species and its position in a list.</summary>
public class ka_FishInfo(string id, int order)
{
    public string m_strFishID = id;
    public int m_nFishOrder = order;
}
