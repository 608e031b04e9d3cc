/*
 * Carries a callback slot for the window; Show and ClouseOutSide have no effect.
 */
namespace Ostrova.Game;

// TODO(account): the window
public partial class ViewTiny_Set : IView_Tiny
{
    public void Show() { }
    public void ClouseOutSide() { }
    public Action? act_Out;
}
