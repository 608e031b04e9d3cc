namespace Ostrova.Game;

// TODO(activities/recharge): the small gift
public class ViewTiny_SmallGift : AbsentWindow
{
    public static ViewTiny_SmallGift Instance => SingleView<ViewTiny_SmallGift>.Instance;

    public void Show() => In();
}
