namespace Ostrova.Game;

// TODO(activities/festivals): the world boss's wheel
public class ViewTiny_LuckyWheel_Kun : AbsentWindow
{
    public void Close(Action? act) => act?.Invoke();
}
