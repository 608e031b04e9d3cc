/*
 * Runs the callback as soon as it is closed; opening it does nothing.
 */
namespace Ostrova.Game;

// TODO(equipment): the window
public partial class ViewTiny_DecompositionEquip : IView_Tiny
{
    public void Close(Action? act) => act?.Invoke();
    public void HideLockDesc() { }
    public Action? act_Out;
    public void Open(Action? act, bool isFromHome) { }
}
