namespace Ostrova.Game;

// TODO(account): the SMS login
public partial class SMS
{
    public static bool IsShow => false;
    public static string Phone = "";
}
