/*
 * Runs onClose synchronously inside Show, so a caller's grant is done before Show returns; null is
 * skipped.
 */
namespace Ostrova.Game;

// TODO(quests): the common reward popup
public partial class ViewTiny_MainQuestReward : Component
{
    public static ViewTiny_MainQuestReward Instance { get; } = new();
    public void Show(IEnumerable<ka_QuestItem> items, int isType, bool alpha, bool show, bool isClickClose, Action? onClose) => onClose?.Invoke();
}
