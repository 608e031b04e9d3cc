namespace Ostrova.Game;

// TODO(quests): a daily quest
public partial class RenwuSItem
{
    public bool IsComplete => false;
    public const int Daily_Wait = -2;
}
