/*
 * Lets a story step run straight through: StoryShow, AnyPlaceCtrl and Tell invoke their callback
 * before they return, so a caller must have its state ready before the call.
 */
namespace Ostrova.Game;

// TODO(tutorial): the story dialogue
public partial class ViewTiny_StoryMode
{
    public static ViewTiny_StoryMode Instance { get; } = new();
    public Node mainBg => new();
    public void StoryShow(string text, Action? onClose, int speaker, bool withCollider) => onClose?.Invoke();
    public void StoryDesc(string text) { }
    public void AnyPlaceCtrl(Action? onTouch) => onTouch?.Invoke();
    public void StoryClose(bool b) { }
    public static void Tell(string textKey, int npc, Vector2 position, Action closed) => closed();
    public void NPCCtrl(string npc) { }
}
