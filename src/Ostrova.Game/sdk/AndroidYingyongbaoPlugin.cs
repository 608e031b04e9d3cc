namespace Ostrova.Game;

// TODO(sdk): the Tencent store
public partial class AndroidYingyongbaoPlugin
{
    public static string yybNickname = "";
}
