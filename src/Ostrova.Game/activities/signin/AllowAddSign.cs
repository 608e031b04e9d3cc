namespace Ostrova.Game;

// TODO(activities/signin): the state of the thirty-day sign-in
public static class AllowAddSign
{
    public static event Action? act;
    public static event Action<bool>? SignEvent;

    public static bool CanSign
    {
        get;
        set
        {
            field = value;
            act?.Invoke();
            SignEvent?.Invoke(value);
        }
    }
}
