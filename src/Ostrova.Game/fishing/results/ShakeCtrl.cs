namespace Ostrova.Game;

// TODO(fishing/results): the shark that steals a catch
public partial class ShakeCtrl : Component
{
    public static bool isShakeShow() => ka_UserInfo.UserData.CatchCnt_EqualCtrl(13);
}
