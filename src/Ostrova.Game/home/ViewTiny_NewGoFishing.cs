/*
 * Runs the action given to Close at once, if there is one.
 */
namespace Ostrova.Game;

// TODO(home): the window
public partial class ViewTiny_NewGoFishing : IView_Tiny
{

    public void HideSelectedFish() { }
    public void Close(Action? act, bool isBook) => act?.Invoke();
}
