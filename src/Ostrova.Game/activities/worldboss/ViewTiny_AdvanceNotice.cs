namespace Ostrova.Game;

// TODO(activities/worldboss): the forecast of the hero challenge
public class ViewTiny_AdvanceNotice : AbsentWindow
{
    public void Init() => In();
}
