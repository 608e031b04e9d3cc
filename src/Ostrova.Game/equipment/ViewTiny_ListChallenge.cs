/*
 * Runs the callback on Close, while Show does nothing.
 */
namespace Ostrova.Game;

// TODO(equipment): the window
public partial class ViewTiny_ListChallenge : IView_Tiny
{
    public void Close(Action? act) => act?.Invoke();
    public void Show() { }
}
