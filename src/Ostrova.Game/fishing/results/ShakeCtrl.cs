namespace Ostrova.Game;

// TODO(fishing/results): the shark that steals a catch
public partial class ShakeCtrl : Component
{
    public static bool isShakeShow() => ka_UserInfo.UserData.CatchCnt_EqualCtrl(13);
    public Node? m_fish;
    public static ShakeCtrl? ShowShark() => null;
    public static IEnumerator ShakeFishingResult() { yield break; }
}
