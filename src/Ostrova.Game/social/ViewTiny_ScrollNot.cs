namespace Ostrova.Game;

// TODO(social): the scrolling notice
public partial class ViewTiny_ScrollNot : Component
{
    public void TweenIn() { }
    public void TweenOut() { }
}
