namespace Ostrova.Game;

// TODO(activities/worldboss): the world boss's icon
public partial class WBicon : IBaseIcon
{
    public void Init() { }
}
