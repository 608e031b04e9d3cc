/*
 * Keeps a scene's view parked 8000 units along z from SetParent until In brings it to the origin.
 * Opening and closing go through BringIn and DisMiss, each followed by a short input lock.
 */
namespace Ostrova.Game;

/// <summary>A scene's full-screen view, which lies under every popup.</summary>
public class IView_UI : IView
{
    const int Depth = 1;
    const float OpenLockSeconds = 0.15f;
    const float CloseLockSeconds = 0.1f;

    static readonly Vector3 Parked = new(0, 0, 8000);

    public static IView_UI? InstantiateIt(string name) => UI_ViewPool.Instance.GiveSceneUI(name);

    public override void SetParent(Node? parent = null)
    {
        OwnPanel.Depth = Depth;
        Attach(parent != null ? parent : UISceneManager.IViewScene, Parked);
    }

    public override void In()
    {
        // Without a panel the view is only moved into place: no hooks run, the node is not
        // activated and input is not locked.
        if (mPanel == null)
        {
            Node.LocalPosition = Vector3.Zero;
            ka_Debugger.Log($"Panel not exists! -->{Name}");
            return;
        }
        BringIn();
        View_Masks.Instance.LockSecond(OpenLockSeconds);
    }

    public override void Out()
    {
        DisMiss();
        View_Masks.Instance.LockSecond(CloseLockSeconds);
    }

    /// <summary>The back key, while no popup is open.</summary>
    public virtual void OnSceneEscape() { }
}
