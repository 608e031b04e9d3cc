/*
 * Offers CloseIt and ShowQuestUI to callers; both return without changing any state.
 */
namespace Ostrova.Game;

// TODO(quests): the window
public partial class ViewTiny_QuestStatus : IView_Tiny
{

    public void CloseIt() { }
    public void ShowQuestUI() { }
}
