/*
 * Logs a player in by phone number, or as a tourist when that isn't possible or wanted. _IOSLogin
 * waits for the connection and picks the route; _ActBind opens the number window, and OnPhoneBound
 * registers the account or opens the window again. The stages kept in NetLogin are moved along as
 * the login passes between asking the player and registering.
 */
namespace Ostrova.Game;

// The login of the channels whose accounts are phone numbers.
public sealed partial class PreStart
{
    /// <summary>
    /// Needs both an earlier login and a stored player id.
    /// </summary>
    static bool IsReturningPlayer => ka_UserInfo.Instance.LoginCount != 0 && HasPlayerId;

    static void _GoAccount(Action completion)
    {
        NetLogin.EConnStage = NetConnStage.RegistOL;
        ka_UserInfo.ACCOUNT = AccountX.CUID;
        ChannelLogin.Register(RegistType.Account, completion);
    }

    /// <summary>
    /// Without a cancelled action, backing out leads to OfferTouristLogin, from which the player
    /// can come back here.
    /// </summary>
    static void _ActBind(Action completion, Action? cancelled = null)
    {
        ka_Debugger.Log("go to bind");
        View_Masks.Instance.ForceUnLock();
        ViewTiny_BindPhoneNumber.Instance.Show(
            AcctAction.Login,
            () => AccountX.Bind(SMS.Phone, state => OnPhoneBound(state, completion, cancelled)),
            cancelled ?? (() => OfferTouristLogin(completion))
        );
    }

    /// <summary>
    /// Logs in by the phone number bound to the account, whose code proves it, which gives this device a key of its
    /// own again. Backing out runs <paramref name="cancelled"/>.
    /// </summary>
    public static void BringBackByPhone(Action completion, Action cancelled)
    {
        NetLogin.SetRegistState(RegistStage.LoginPre);
        NetLogin.EConnStage = NetConnStage.Bind;
        _ActBind(completion, cancelled);
    }

    static void OnPhoneBound(int state, Action completion, Action? cancelled)
    {
        NetLogin.SetRegistState(RegistStage.Logining);
        // A number already bound elsewhere also counts as success, and the login goes on with that
        // number.
        if (state is not (AccountX.Bound or AccountX.BoundElsewhere))
        {
            EVT.SMS(EVT.SMS_FAIL);
            CommUIRem.ShowCommonMark(
                LocalizationFishS.PreFont(
                    "_LoginSms1",
                    BuiltInText.Of("Login failed. Try again later #", "登录失败，请稍后重试#")
                ) + state
            );
            // The window has closed meanwhile, and the login must not be left without one.
            _ActBind(completion, cancelled);
            return;
        }
        EVT.SMS(EVT.SMS_SUC);
        // _GoAccount reads CUID, so the phone number must be stored first.
        AccountX.CUID = SMS.Phone;
        _GoAccount(completion);
    }

    static void OfferTouristLogin(Action completion)
    {
        EVT.SMS(IsReturningPlayer ? EVT.SMS_CANCEL : EVT.SMS_FIRST);
        ViewTiny_TouristLogin.Instance.ActBind = () => _ActBind(completion);
        ViewTiny_TouristLogin.Instance.Open(StayTourist);

        void StayTourist()
        {
            NetLogin.SetRegistState(RegistStage.Logining);
            NetLogin.EConnStage = NetConnStage.RegistOL;
            _GoTourist(completion);
        }
    }

    IEnumerator _IOSLogin(Action completion)
    {
        while (!NetLogin.ConnSUC)
            yield return null;

        // A returning player with a stored CUID registers at once; with an empty one,
        // PopupZimLoginUI decides between the number window and a tourist login.
        if (!IsReturningPlayer)
        {
            EVT.SMS(EVT.SMS_FIRST);
            _GoTourist(completion);
        }
        else if (AccountX.CUID != "")
            _GoAccount(completion);
        else if (KaUtil.PopupZimLoginUI())
        {
            NetLogin.SetRegistState(RegistStage.LoginPre);
            NetLogin.EConnStage = NetConnStage.Bind;
            Announce("去绑定账号...");
            _ActBind(completion);
        }
        else
        {
            NetLogin.SetRegistState(RegistStage.Logining);
            _GoTourist(completion);
        }
    }
}
