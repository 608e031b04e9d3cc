namespace Ostrova.Game;

// TODO(account): the choice between staying a tourist and binding
public partial class ViewTiny_TouristLogin : Component
{
    public static ViewTiny_TouristLogin Instance { get; } = new();
    public void Open(Action tourist, Action bind) => tourist();
}
