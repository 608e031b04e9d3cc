/*
 * Shows and hides a panel by moving it between its parent's origin and a parked position. In
 * activates it and fades it in over two frames between the opening hooks, while Out parks it
 * between the closing hooks, leaving the node active.
 */
namespace Ostrova.Game;

/// <summary>A panel inside a scene. Closing parks it off screen, where it stays active.</summary>
public class IViewInner : GuidedView
{
    /// <summary>
    /// Any position but zero makes Running false, which is how a parked panel reads as closed.
    /// </summary>
    static readonly Vector3 Parked = new(0, 8005, 0);

    public static IViewInner? InstantiateIt(string name) => UI_ViewPool.Instance.GiveInnerUI(name);

    public override void SetParent(Node? parent = null) => Attach(parent != null ? parent : UISceneManager.IViewTiny);

    public override void In()
    {
        Node.LocalPosition = Vector3.Zero;
        Node.Active = true;
        if (mPanel != null)
            ViewEffectCtrl.Run(Enter());
    }

    public override void Out()
    {
        ActOutBefore();
        Node.LocalPosition = Parked;
        ActOutAfter();
    }

    IEnumerator Enter()
    {
        ActInBefore();
        yield return null;
        mPanel.Alpha = 0.98f;
        yield return null;
        mPanel.Alpha = 1;
        if (IsAlive)
            ActInAfter();
    }
}
