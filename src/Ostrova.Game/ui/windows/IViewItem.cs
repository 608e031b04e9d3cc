/*
 * Hangs a list item under its parent at the origin with unit scale and activates it; a null parent
 * is only logged and leaves the item as it was.
 */
namespace Ostrova.Game;

/// <summary>An item of a list.</summary>
public class IViewItem : Component
{
    public Node mGo => Node;
    public Node mTm => Node;

    public void SetParent(Node? parent)
    {
        if (parent == null)
        {
            ka_Debugger.Log("ViewItem.Init->SetParent. Can't be Nil Parent.");
            return;
        }
        Node.SetParent(parent, keepWorld: false);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalScale = Vector3.One;
        Node.Active = true;
    }
}
