namespace Ostrova.Game;

// TODO(sdk): the pay channel
public partial class SinglPay
{
    public static bool bShowCheseSprite() => true;
    public PayType_Online eTypeOnline;
}
