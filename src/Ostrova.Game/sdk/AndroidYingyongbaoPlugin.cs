namespace Ostrova.Game;

// TODO(sdk): the Tencent store
public class AndroidYingyongbaoPlugin
{
    public static string yybNickname = "";
}
