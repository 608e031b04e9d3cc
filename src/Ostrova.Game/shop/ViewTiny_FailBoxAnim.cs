namespace Ostrova.Game;

// TODO(shop): the chest that follows a lost fish
public partial class ViewTiny_FailBoxAnim
{
    public static ViewTiny_FailBoxAnim Instance { get; } = new();
    public void Open() { }
}
