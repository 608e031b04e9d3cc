namespace Ostrova.Game;

// TODO(activities/recharge): the timed offer of four items
public class ViewTiny_GiftFour01 : AbsentWindow
{
    public void Init(ka_GiftData1 gift) => In();
}
