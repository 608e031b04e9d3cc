namespace Ostrova.Game;

// TODO(activities/signin): the jewel sign-in
public class JewelSign
{
    public static bool _bAllow;

    public static void AllowRedSign() { }
}
