namespace Ostrova.Game;

// TODO(activities/framework): the activity-points icon
public partial class IconLiveness : Component
{
    public void SetLiveReward(int num) { }
    public void Show() { }
    public void Hide() { }
}
