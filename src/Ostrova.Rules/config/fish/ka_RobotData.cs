namespace Ostrova.Rules;

/// <summary>A set of tackle for the auto-play robot.</summary>
public class ka_AutoRobotEquipData
{
    public string RodID = "";
    public int RodLv;
    public string SrID = "";
    public int SrLv;
    public string LineID = "";
    public string BaitID = "";
}

/// <summary>Reserved for the robot's own settings.</summary>
public class ka_RobotData;
