namespace Ostrova.Game;

/// <summary>An achievement and when it was completed.</summary>
public class CompleteAchieveInfo
{
    public string m_strAchvId = "";
    public string m_strAchvDate = "";
}
