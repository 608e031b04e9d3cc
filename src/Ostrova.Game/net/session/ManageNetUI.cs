namespace Ostrova.Game;

/// <summary>Chooses the window for a connection that fails during login, and keeps it to one window at a time.</summary>
public static class ManageNetUI
{
    // What the server's refusal of a new player names.
    const string NewcomersUsedUp = "newcomers";

    /// <summary>Windows that an accepted registration closes.</summary>
    public static readonly List<ViewTiny_CommonPrompt> ListCommonUI = [];

    /// <summary>False while an error window is open.</summary>
    public static bool CanShowConnErrUI { get; set; }

    /// <summary>The <see cref="NetConnStage"/> that has failed; 0 for none.</summary>
    public static int ErrorPos { get; set; }

    // The window that a failed stage of the connection opened, until the connection comes back.
    static ViewTiny_CommonPrompt? stageWindow;

    /// <summary>
    /// A window is due: a login stage has failed, or a server has shown another certificate than the one pinned, which
    /// stops the game in play as at its start.
    /// </summary>
    public static bool CanShowErrUI => (ErrorPos != 0 || ServerPins.Changed != null) && CanShowConnErrUI;

    /// <summary>Opens the window of the current stage, with the code that the player can quote to support.</summary>
    public static void ShowErrUI()
    {
        ka_Debugger.Log("net connect  ShowErrUI EConnStage : " + NetLogin.EConnStage);
        CanShowConnErrUI = false;
        if (ServerPins.Changed is { } changed)
        {
            ViewTiny_CommonPrompt.ShowCertificateChanged(changed);
            return;
        }
        switch (NetLogin.EConnStage)
        {
            case NetConnStage.ConnectRoute:
                ViewTiny_CommonPrompt.ShowRouteError(RetryRoute, -1);
                break;
            case NetConnStage.RouteServer:
                ViewTiny_CommonPrompt.ShowRouteError(RetryRoute, -2);
                break;
            case NetConnStage.ConnectOL:
                stageWindow = ViewTiny_CommonPrompt.ShowNetError(RetryNode, -3);
                break;
            case NetConnStage.RegistOL:
                stageWindow = ViewTiny_CommonPrompt.ShowNetError(_GoOn, -5);
                break;
            case NetConnStage.Config:
                DestroyUI();
                stageWindow = ViewTiny_CommonPrompt.ShowNetError(Reconnect, -6);
                break;
            case NetConnStage.Bind:
                AccountX.CloseBindWindows();
                DestroyUI();
                stageWindow = ViewTiny_CommonPrompt.ShowNetError(_GoOn, -4);
                break;
            default:
                _Reset();
                break;
        }
    }

    /// <summary>
    /// The server has refused the login for its proof: this computer no longer holds the account's key. Nothing is
    /// tried again by itself; the player brings the account back by its bound phone number or its channel's login, or
    /// starts anew. A refusal that names what its address has used up (<paramref name="waitFor"/>: "tries" of proofs,
    /// or "newcomers") is no lost key, and its window offers to try again once the player has waited.
    /// </summary>
    public static void ShowLostKey(Action? accepted, string? waitFor)
    {
        CanShowConnErrUI = false;
        View_Masks.Instance.ForceUnLock();
        if (waitFor != null)
        {
            ViewTiny_CommonPrompt.ShowAddressUsedUp(
                newcomers: waitFor == NewcomersUsedUp,
                () =>
                {
                    CanShowConnErrUI = true;
                    NetLogin.Regist(accepted);
                }
            );
            return;
        }
        bool byChannel = PreStart.HasChannelLogin;
        ViewTiny_CommonPrompt.ShowLostKey(
            byChannel,
            bringBack: () =>
            {
                CanShowConnErrUI = true;
                if (byChannel)
                    PreStart.Instance.LoginChannelAccount(accepted ?? (() => { }));
                else
                    PreStart.BringBackByPhone(accepted ?? (() => { }), cancelled: () => ShowLostKey(accepted, null));
            },
            startAnew: () =>
            {
                CanShowConnErrUI = true;
                AccountX.StartAnew();
                ChannelLogin.Register(RegistType.Tourist, accepted ?? (() => { }));
            }
        );
    }

    /// <summary>The route server has refused: maintenance, or an update that is offered or required.</summary>
    public static void RouteErr(Action retry, ResAddr answer)
    {
        CanShowConnErrUI = false;
        ViewTiny_CommonPrompt.ShowRouteError(AllowingWindows(retry), answer);
    }

    public static void ConfigDataErr(int state, Action retry)
    {
        if (!CanShowConnErrUI)
            return;

        CanShowConnErrUI = false;
        if (LoadConfig.Instance.ActOk != null)
            ViewTiny_CommonPrompt.ShowGetDataErr(DataErrorText(state), AllowingWindows(retry));
    }

    /// <summary>The connection is made: the failure of a stage is over, and its window with it.</summary>
    public static void ResetErrFlag()
    {
        _Reset();
        DestoryUI();
        // The login may have gone on meanwhile with what it had, so that the socket came back by itself in play: the
        // window would ask still to try again what works.
        if (stageWindow is { IsAlive: true } open)
            open.Out();
        stageWindow = null;
    }

    /// <summary>During login, closes the open prompt, and the one that this may reveal.</summary>
    public static void DestoryUI()
    {
        for (int i = 0; i < 2 && NetLogin.IsLoggingIn && IsShowCommomIng(); i++)
            ViewTiny_CommonPrompt.Instance!.Out();
    }

    /// <summary>Closes the windows of <see cref="ListCommonUI"/>, newest first.</summary>
    public static void DestroyUI()
    {
        foreach (var window in Enumerable.Reverse(ListCommonUI).Where(window => window != null))
        {
            window.Out();
            CanShowConnErrUI = true;
        }
        ListCommonUI.Clear();
    }

    public static bool IsShowCommomIng() => ViewTiny_CommonPrompt.Instance != null;

    public static void _Reset() => (CanShowConnErrUI, ErrorPos) = (true, 0);

    /// <summary>Keeps any further error window from opening; the failed position is not kept.</summary>
    public static void _SetErrFlag(int position) => CanShowConnErrUI = false;

    public static void _GoOn()
    {
        _Reset();
        if (NetLogin.NetErrAct is { } retry)
            retry();
        else
            ka_Debugger.LogError("NetLogin.NetAct == null");
    }

    static void RetryRoute()
    {
        GoUtilS.ExEvent("route net error and retry");
        URL.TryEveryRouteAgain();
        _GoOn();
    }

    // Among several nodes, the one that the route chose may have died since it answered: trying again asks the routes
    // anew, which know one that lives. A lone server is dialled again.
    static void RetryNode()
    {
        if (ServerSettings.Current.Routes.Count < 2 || !NetLogin.IsRouted)
        {
            _GoOn();
            return;
        }
        _Reset();
        URL.TryEveryRouteAgain();
        NetLogin.Instance.ReLogin();
    }

    static void Reconnect()
    {
        _Reset();
        NetLogin.Instance.peer.SocketReConnect(force: true);
    }

    static Action AllowingWindows(Action retry) =>
        () =>
        {
            CanShowConnErrUI = true;
            retry();
        };

    // The language text is what has failed to arrive, so these words cannot come from it.
    static string DataErrorText(int state) =>
        LangS.eLan is Language.Lan_Chinese or Language.Lan_ChineseTrandition
            ? "获取数据出错，请重新获取" + (state == 1 ? "" : $"  状态码：{state}")
            : "The game data did not arrive whole. Please try again." + (state == 1 ? "" : $"  Code: {state}");
}
