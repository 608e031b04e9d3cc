namespace Ostrova.Game;

// TODO(activities): the small gift
public partial class ViewTiny_SmallGift
{
    public static ViewTiny_SmallGift Instance { get; } = new();
    public void Show() { }
}
