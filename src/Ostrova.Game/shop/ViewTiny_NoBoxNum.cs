namespace Ostrova.Game;

// TODO(shop): the popup for chest purchases used up
public partial class ViewTiny_NoBoxNum : Component
{
    public static ViewTiny_NoBoxNum Instance { get; } = new();
    public void Show() { }
}
