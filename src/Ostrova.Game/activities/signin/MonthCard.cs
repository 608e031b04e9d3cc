namespace Ostrova.Game;

// TODO(activities/signin): the month cards and their days
public class MonthCard : SignLandBase
{
    public List<MonthCardData> days = [];

    public static event Action? act;
    public static event Action<List<int>>? ReceiveEvent;

    public static List<int> CanReceive
    {
        get;
        set
        {
            field = value;
            act?.Invoke();
            ReceiveEvent?.Invoke(value);
        }
    } = [];
}
