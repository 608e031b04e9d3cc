namespace Ostrova.Game;

// TODO(sdk): the edition's own store
public class AndroidZimAliPay
{
    public static bool IsRecharge() => false;

    public static bool IsZimzam() => false;
}
