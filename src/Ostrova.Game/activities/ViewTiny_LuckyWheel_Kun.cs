/*
 * Closing runs the caller's callback at once; null is accepted.
 */
namespace Ostrova.Game;

// TODO(activities): the window
public partial class ViewTiny_LuckyWheel_Kun : IView_Tiny
{
    public void Close(Action? act) => act?.Invoke();
}
