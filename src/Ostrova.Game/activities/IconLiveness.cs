namespace Ostrova.Game;

// TODO(activities): the activity-points icon
public partial class IconLiveness : Component
{
    public void SetLiveReward(int num) { }
}
