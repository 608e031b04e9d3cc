namespace Ostrova.Game;

// TODO(activities/signin): the jewel sign-in
public partial class JewelSign
{
    public static void AllowRedSign() { }
    public static bool _bAllow;
}
