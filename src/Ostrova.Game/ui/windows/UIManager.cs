/*
 * Takes a window name from a message, has UI_ViewPool find or make that window, and opens it. The
 * listener is held from creation until destruction.
 */
namespace Ostrova.Game;

/// <summary>Opens windows by class name when the event bus asks for it.</summary>
public class UIManager : Component
{
    public static IView_Tiny? GetTopViewTiny() => IView_Tiny.StackUI is [.., var top] ? top : null;

    public static bool IsLifeOn(IView_Tiny popup) => IView_Tiny.StackUI.Contains(popup);

    public IView? GetInstance(string name) => UI_ViewPool.Instance.Give(name);

    /// <summary>
    /// A name of an unknown family, or one without a template, gives null and opens nothing.
    /// </summary>
    public void OpenUI(KeyValuesUpdate message) => GetInstance(message.Key).OrNull()?.In();

    public void CloseUI(KeyValuesUpdate message) => GetInstance(message.Key).OrNull()?.Out();

    protected override void OnCreated() => MessageCenter.AddMsgListener(MsgType.OpenUI, OpenUI);

    protected override void OnDestroyed() => MessageCenter.RemoveMsgListener(MsgType.OpenUI, OpenUI);
}
