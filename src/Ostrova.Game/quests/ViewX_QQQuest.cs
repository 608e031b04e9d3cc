namespace Ostrova.Game;

// TODO(quests): the fishing scene's quest entry
public partial class ViewX_QQQuest : Component
{
    public static ViewX_QQQuest? Instance;
    public void RedWarnCtrl() { }
    public void FadeGroup(float alpha, float seconds) { }
}
