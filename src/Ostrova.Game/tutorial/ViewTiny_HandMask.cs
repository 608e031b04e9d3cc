/*
 * Gives callers one shared instance, made when the type is initialised, whose calls return at once
 * and change nothing.
 */
namespace Ostrova.Game;

// TODO(tutorial): the guiding hand
public partial class ViewTiny_HandMask : Component
{
    public static ViewTiny_HandMask Instance { get; } = new();
    public void ThreeSecondHand(Sprite sprite, Node mainChild, Vector3 handPosFixed) { }

    public void Open(Sprite sprite, Node mainChild, Vector3 handPosFixed) { }
    public void Close(bool scaleCtrl) { }
    public void NotForcedHand(Node target) { }
}
