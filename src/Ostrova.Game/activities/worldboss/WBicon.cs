namespace Ostrova.Game;

// TODO(activities/worldboss): the world boss's icon
public class WBicon : IBaseIcon
{
    public void Init() { }
}
