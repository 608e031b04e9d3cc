namespace Ostrova.Game;

// TODO(activities/framework): the activity-points icon
public class IconLiveness : IBaseIcon
{
    public void SetLiveReward(int num) { }
}
