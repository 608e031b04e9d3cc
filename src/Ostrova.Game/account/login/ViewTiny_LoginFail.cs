/*
 * Explains a failed channel login and runs the caller's retry when the player asks for it.
 * OpenOnce stores the retry in ActOut before Open chooses the texts. Two numbers are in play: the
 * failure passed in is only printed in the corner, while PreStart.UserLoginCancel is the cause
 * that decides the texts. The main button and the back key go through Retry, but the close button
 * shuts the window without running ActOut.
 */
namespace Ostrova.Game;

/// <summary>Tells why the channel's login failed, and offers another try.</summary>
public sealed partial class ViewTiny_LoginFail : SoundedPopup
{
    const int Depth = 500;
    const int NetworkFailed = 0;
    const int RealNameNeeded = 17;
    const int ChannelsOwnMessage = -990;
    const int HuaweiPleaWidth = 430;
    const string UsualTitle = "登录失败";

    /// <summary>
    /// Keyed by PreStart.UserLoginCancel. Cause 17 has no entry because Open turns it away before
    /// any text is looked up.
    /// </summary>
    static readonly Dictionary<int, string> TextsByCause = new()
    {
        [2] = "请检查华为移动服务状态和网络情况",
        [3] = "请检查华为移动服务",
        [13] = "请安装华为移动服务",
        [14] = "同意协议后即可进入游戏",
        [15] = "游戏进程异常或华为移动服务进程异常",
        [16] = "当前区域不提供游戏服务",
        [18] = "请检查实名认证信息\n注:证件有效期要填写准确",
    };

    /// <summary>Runs when the player has chosen to try again.</summary>
    public Action? ActOut;

    /// <summary>The texts of a failure without a cause of its own; a Huawei build pleads by the count of failures.</summary>
    string strTitle = UsualTitle,
        strDesc = "登录失败，请重新登录您的账号";

    Label lbl_Title = null!;
    Label m_lblDesc = null!;
    Label lbl_error = null!;
    ClickDad btn = null!;
    ClickDad m_BtnClose = null!;

    public static ViewTiny_LoginFail Instance => SingleView<ViewTiny_LoginFail>.Instance;

    static string LocalTitle => BuiltInText.Of("Log on failed", UsualTitle);

    /// <summary>Opens the window unless it is open already.</summary>
    public static void OpenOnce(int failure, Action retry)
    {
        // A window that is already open keeps its own retry and texts; the new ones are dropped.
        if (SingleView<ViewTiny_LoginFail>.IsLifeOn())
            return;
        var window = Instance;
        window.ActOut = retry;
        window.Open(failure);
    }

    public void Open(int failure)
    {
        View_Masks.Instance.ForceUnLock();
        // This cause cannot be cured by another try, so the window removes itself before it is
        // shown and a real-name notice takes its place. ActOut is not run on this path.
        if (PreStart.UserLoginCancel == RealNameNeeded)
        {
            Suicide();
            ViewTiny_CommonNonage.NonageTip("请到\"华为账号-个人信息-实名认证\"页面进行实名认证");
            return;
        }
        // The caller's number, not the cause: ViewTiny_Login passes 0 here even when the cause is,
        // say, 13.
        lbl_error.Text = $"{failure}";
        int cause = PreStart.UserLoginCancel;
        // The plea replaces strTitle and strDesc, which the last arm of TextsFor reads, so this
        // must come before the texts are set. A cause with its own text would never reach that
        // arm.
        if (PreStart.IsHuaweiLoginForced && !HasTextsOfItsOwn(cause))
        {
            (strTitle, strDesc) = HuaweiPlea(PreStart.huaweiLoginFaileNum);
            m_lblDesc.Width = HuaweiPleaWidth;
        }
        (lbl_Title.Text, m_lblDesc.Text) = TextsFor(cause);
        btn.Text.Text = BuiltInText.Of("Try again", "重试");
        ViewEffectCtrl.Show_TinyA1(this);
    }

    public override void In()
    {
        base.In();
        mPanel.Depth = Depth;
    }

    public override void OnTinyEscape()
    {
        if (!Tut_Switch.IsTutMode)
            Retry();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        btn.onClick = _ => Retry();
        m_BtnClose.onClick = _ => ViewEffectCtrl.Close_TinyA1(this);
        // The player may dismiss the window without a retry only if NetLogin.IsLogin holds when it
        // is created.
        m_BtnClose.Node.Active = NetLogin.IsLogin;
    }

    /// <summary>
    /// Must name the same causes as the arms of TextsFor before its last one; a cause added there
    /// but not here would still get the plea's width.
    /// </summary>
    static bool HasTextsOfItsOwn(int cause) =>
        cause is NetworkFailed or ChannelsOwnMessage || TextsByCause.ContainsKey(cause);

    (string Title, string Text) TextsFor(int cause) =>
        cause switch
        {
            NetworkFailed => (
                LocalTitle,
                BuiltInText.Of("Network connection failed, please quit or try again", "网络连接失败，请退出或重试")
            ),
            ChannelsOwnMessage => (UsualTitle, $"{PreStart.UserLoginCancelMsg} 请退出或重试"),
            _ when TextsByCause.TryGetValue(cause, out string? text) => (UsualTitle, text),
            _ => (
                BuiltInText.Of("Log on failed", strTitle),
                BuiltInText.Of("Login failed, please log in again to your account", strDesc)
            ),
        };

    /// <summary>
    /// The first three counts have their own words and are tested before the even rule, so 2 does
    /// not fall under it. After that the texts alternate: 4 and 6 take the even one, 5 and 7 the
    /// odd one.
    /// </summary>
    static (string Title, string Text) HuaweiPlea(int failures) =>
        failures switch
        {
            1 => (UsualTitle, "请登陆华为账号，进入游戏"),
            2 => (UsualTitle, "亲，需要先登陆华为账号哟"),
            3 => (UsualTitle, "亲，登陆一下华为账号吧"),
            _ when int.IsEvenInteger(failures) => ("需要登陆哦~~", "亲，没有华为账号吗，手机号注册一个也很快的"),
            _ => ("登陆失败", "亲，需要华为账号登陆哦~~"),
        };

    /// <summary>
    /// ActOut is handed to the closing effect instead of being called here, so the retry belongs to
    /// the end of this window.
    /// </summary>
    void Retry() => ViewEffectCtrl.Close_TinyA1(this, ActOut);
}
