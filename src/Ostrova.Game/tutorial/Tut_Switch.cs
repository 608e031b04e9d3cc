namespace Ostrova.Game;

// TODO(tutorial): the tutorial flags
public static partial class Tut_Switch
{
    public static bool sm_bTutLimitTheShop;
    public static bool IsTutMode => false;
}
