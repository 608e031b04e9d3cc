namespace Ostrova.Game;

// TODO(activities/framework): the list of activities
public class ViewTiny_Activity : AbsentWindow
{
    public void Close() { }
}
