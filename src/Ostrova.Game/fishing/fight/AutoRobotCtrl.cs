namespace Ostrova.Game;

// TODO(fishing/fight): the auto-play robot
public partial class AutoRobotCtrl : Component
{
    public static bool _ctrlFightRecord;
    public static bool Switch_ConFight;
}
