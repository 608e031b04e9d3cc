namespace Ostrova.Game;

// TODO(fishing/fight): the auto-play robot
public partial class AutoRobotCtrl : Component
{
    public static bool _ctrlFightRecord;
    public static bool Switch_ConFight;
    public static AutoRobotCtrl m_Instance { get; } = new();
    public static bool Switch_Robot, Switch_ChooseFish;
    public int robotFishIndex;
    public string GetRobotFishID() => "";
    public int GetRobotFishGrade() => 0;
}
