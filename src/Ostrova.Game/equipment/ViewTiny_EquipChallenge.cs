/*
 * Runs the callback on Close, while Show ignores its index.
 */
namespace Ostrova.Game;

// TODO(equipment): the window
public partial class ViewTiny_EquipChallenge : IView_Tiny
{
    public void Close(Action? act) => act?.Invoke();
    public static ViewTiny_EquipChallenge Instance { get; } = new();
    public void Show(int index) { }
}
