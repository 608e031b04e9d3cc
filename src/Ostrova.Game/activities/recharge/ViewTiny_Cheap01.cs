namespace Ostrova.Game;

// TODO(activities/recharge): the super gift
public class ViewTiny_Cheap01 : AbsentWindow
{
    public static ViewTiny_Cheap01 Instance => SingleView<ViewTiny_Cheap01>.Instance;

    public void Show(ka_GiftData1 row) => In();
}
