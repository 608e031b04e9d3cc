/*
 * Runs the bind, bound and switch buttons of the settings window. SetUpAccountButtons, called from
 * OnCreated, decides which are visible from the platform, the channel, SMS.IsShow and the login
 * state. Bind chooses a way to log in; the channel and social routes go through BindIf, which has
 * AccountX bind the account, while the SMS route hands _HadBind straight to the phone number
 * window. Success ends in _HadBind, which swaps the bind button for the bound one.
 */
using static Ostrova.Game.PayType_Online;

namespace Ostrova.Game;

// The three account buttons. What they do depends on the build's channel.
public sealed partial class ViewTiny_Set
{
    static readonly Vector3 SocialRedPoint = new(67.8f, 22.66f, 0);

    ClickDad m_btnBindAccount = null!,
        m_btnBindAccountGray = null!,
        m_btnSwitchAccount = null!;

    /// <summary>Whether the player is a guest and the channel has a way to link an account.</summary>
    public static bool CanBind =>
        BetaModes.IsLogin
        && !ka_UserInfo.Instance.AccountLogin
        && (SMS.IsShow ? AccountX.CUID == "" : Login != null && Channel is not (wdj or aligames));

    static PayType_Online Channel => SinglPay.OnlinePayType;
    /// <summary>
    /// Null when there is no Android SDK object or its plugin does not implement IChannelLogin, so
    /// each use has to test for it.
    /// </summary>
    static IChannelLogin? Login => SDK.Android.OrNull()?.ChannelPlugin as IChannelLogin;

    public void _HadBind()
    {
        // A bind can be answered after the window has gone, and its buttons must not be touched
        // then.
        if (IsAlive)
            ShowBinding(isBound: true);
    }

    static void ShowBoundAccount()
    {
        // A plugin that can switch accounts logs in first, and the name is shown only if that
        // succeeds. Without one, the listed channels show the name at once and the rest show
        // nothing.
        if (Channel == oppo)
            CommUIRem.ShowCommonMark(BuiltInText.Of("Your account is linked", "账号已绑定"));
        else if (Login is IAccountSwitch)
            Login.Login(isLoggedIn => NameAccountIf(isLoggedIn));
        else
            NameAccountIf(Channel is mi or aligames or baidu or vivo or huawei or wdj or samsung);

        static void NameAccountIf(bool isKnown)
        {
            if (isKnown && Login is { } login)
                SingleView<ViewTiny_LoginTips>.Instance.Show(ViewTiny_LoginTips.BoundAccount, login.AccountName);
        }
    }

    static void SwitchAccount() =>
        (Login as IAccountSwitch)?.SwitchAccount(isSwitched =>
        {
            if (isSwitched)
                AccountX.LeaveAndQuit(LocalizationFishS.Get("SwitchAccount_Tips"));
        });

    void SetUpAccountButtons()
    {
        bool isIos = BuildManagerS.OnPlatform() == PlayPlatform.IOS;
        bool isGoogle = AndroidPGoogle.IsGoogle();
        bool canSwitch =
            BetaModes.IsLogin
            && !isIos
            && !isGoogle
            && Channel is not (mi or oppo or aligames or baidu or vivo or huawei or wdj);
        Offer(m_btnSwitchAccount, canSwitch, SwitchAccount);
        Offer(m_btnBindAccount, BetaModes.IsLogin && !ka_UserInfo.Instance.AccountLogin, Bind);
        Offer(m_btnBindAccountGray, BetaModes.IsLogin && ka_UserInfo.Instance.AccountLogin, ShowBoundAccount);
        if (isGoogle)
            NameSocialAccount();

        // Overrides the visibility that Offer set above, so it must come after it. The first match
        // wins: with SMS or in the editor, CUID alone decides; a guest off iOS gets the bind
        // button. The later cases are left with iOS or a logged-in player: outside the Google
        // channels the bind button is hidden, and on them a non-empty CUID shows the bound one.
        if (SMS.IsShow || BuildManagerS.IsEditor)
            ShowBinding(AccountX.CUID != "");
        else if (!isIos && !ka_UserInfo.Instance.AccountLogin)
            ShowBinding(isBound: false);
        else if (Channel is not (google or googlepqzd))
            m_btnBindAccount.Node.Active = false;
        else if (AccountX.CUID != "")
            ShowBinding(isBound: true);

        // Comes last, so these two channels lose the bind button whatever was chosen above.
        if (Channel is wdj or aligames)
            m_btnBindAccount.Node.Active = false;
    }

    /// <summary>On the Google channels the account that binds is a social login's.</summary>
    void NameSocialAccount()
    {
        m_redPoint.LocalPosition = SocialRedPoint;
        foreach (
            var (caption, mark) in ((Label, Node)[])
                [(m_lblBindAccount, m_facebookIcon), (m_lblBindAccountGray, m_facebookIcon_grey)]
        )
        {
            LocalizationFishS.SetLabel(caption, "_FaceBook");
            mark.Active = true;
            // The mark sits at the same spot as the glyph, which therefore has to go. The lookup
            // relies on AccountButton naming the icon "glyph".
            mark.Parent!.Find("glyph")!.Active = false;
        }
    }

    void ShowBinding(bool isBound)
    {
        m_btnBindAccount.Node.Active = !isBound;
        m_btnBindAccountGray.Node.Active = isBound;
    }

    void Bind()
    {
        // The order sets the priority: SMS beats any channel, and a plugin that can switch
        // accounts uses that instead of a plain login. When nothing matches, the tap does nothing.
        if (SMS.IsShow)
            ViewTiny_BindPhoneNumber.BindNumber(_HadBind);
        else if (Channel is google or googlepqzd)
            BindSocialAccount();
        else if (Login is IAccountSwitch switching)
            switching.SwitchAccount(isLoggedIn => BindIf(isLoggedIn, switching.LoginAccount));
        else if (Channel is mi or aligames or baidu or vivo or huawei or wdj or samsung && Login is { } login)
            login.Login(isLoggedIn => BindIf(isLoggedIn, login.LoginAccount));
    }

    void BindSocialAccount()
    {
        if (FaceBook.IsInitSuccess)
            FaceBook.Login(isLoggedIn => BindIf(isLoggedIn, FaceBook.faceBookUserId));
        else
            CommUIRem.ShowCommonMark("_LaterTry");
    }

    /// <summary>
    /// The callers read the account inside the login callback, so it is the value held after the
    /// login answered, not the one from when the button was tapped.
    /// </summary>
    void BindIf(bool isLoggedIn, string account)
    {
        if (!isLoggedIn)
        {
            GoUtilS.ExEvent("bind login fail:" + PreStart.SDKLoginFailCode);
            return;
        }
        ka_UserInfo.ACCOUNT = account;
        AccountX.Bind(
            account,
            state =>
            {
                // Each state is shown to the player, but only Bound changes the buttons.
                SingleView<ViewTiny_LoginTips>.Instance.Show(state, "");
                if (state == AccountX.Bound)
                    _HadBind();
            }
        );
    }
}
