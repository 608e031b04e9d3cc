/*
 * Supplies a main-quest panel with an empty layout and fixed answers.
 */
namespace Ostrova.Game;

// TODO(quests): the main-quest panel, which the boot scene builds
public partial class NewMainQuest : Component
{
    public const string TemplatePath = "View/NewMainQuest";
    public void RefreshQuestInfo(bool isNewQuest) { }
    public bool IsReceiveReward() => false;
    public void PanelAlphaCtrl(bool show) { }
    public string GetFishID() => "";
    public void MainQuestUICtr(MainQuest command, bool endQueue)
    {
        // ConditionOpen ends the current queue step only when the caller asks for it; a caller
        // that passes false must end the step itself.
        if (command == MainQuest.ConditionOpen && endQueue)
            ViewQueue.End_ChangeExecute();
    }
    [Template(TemplatePath)]
    void Build(Node root) => root.Add<Panel>();
}
