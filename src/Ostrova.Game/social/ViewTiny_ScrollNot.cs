/*
 * Offers a scrolling notice whose tweens do nothing; Instance starts null.
 */
namespace Ostrova.Game;

// TODO(social): the scrolling notice
public partial class ViewTiny_ScrollNot : IView_Tiny
{
    public void TweenIn() { }
    public void TweenOut() { }
    public static ViewTiny_ScrollNot? Instance;
}
