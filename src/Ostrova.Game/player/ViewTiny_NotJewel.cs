/*
 * Gives callers one shared instance, built once by the static initializer.
 */
namespace Ostrova.Game;

// TODO(player): the not-enough popup
public partial class ViewTiny_NotJewel : Component
{
    public static ViewTiny_NotJewel Instance { get; } = new();
    public void Show(int currency, int count) { }
}
