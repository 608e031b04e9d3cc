namespace Ostrova.Game;

// TODO(quests): a daily quest
public partial class RenwuSItem
{
    public bool IsComplete => false;
}
