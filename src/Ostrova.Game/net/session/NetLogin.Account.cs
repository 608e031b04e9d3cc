namespace Ostrova.Game;

public sealed partial class NetLogin
{
    const int GuestRegistration = 1;
    const int DigestMismatch = -3;

    static Action? m_actRegist;

    /// <summary>The state of the last registration reply.</summary>
    public static StateUnit RegistState { get; set; }

    /// <summary>Registers the account, at once or when the game server is reached. The action follows an accepted reply.</summary>
    public static void Regist(Action? accepted)
    {
        m_actRegist = accepted;
        ka_Debugger.Log(TAG + " ConnState = ok AccountRegisted...");
        _eRegistStage = RegistStage.AccountRegisted;
        if (ConnSUC)
            Instance.SendRegistration();
    }

    public static void ReqConfig(ConfigDown mode) => Instance.peer.SendMessage(new proto.ReqConfigB(mode));

    /// <summary>Takes in the player's save and the start-up data; false when the reply refuses the login.</summary>
    internal static bool TakeAccount(ResAccount? account, string? region)
    {
        RegistState = account?.Msg?.State ?? StateUnit.NONE;
        if (RegistState == StateUnit.ChannelAccount)
            return true;
        if (RegistState is not (StateUnit.OK or StateUnit.OldPlayer or StateUnit.BackPlayer) || account?.Data == null)
            return false;

        if (RegistState == StateUnit.OK)
            ka_UserInfo.IS_NEW_PLAYER = true;
        IsBackPlayer = RegistState == StateUnit.BackPlayer;
        // On the disk before the login goes on, so that no kill can leave the server knowing a secret the device lost.
        if (account.Secret is { Length: > 0 } secret)
            ServerSecrets.Keep(account.UID, secret);
        WebKey = account.WebKey ?? "";
        ka_UserInfo.Instance.LoginCount++;
        var parser = new F2_SaveDataS();
        parser.ParseAccount(account);
        if (region != null)
            parser.ParseRegion(region);

        _eRegistStage = RegistStage.Logined;
        EConnStage = NetConnStage.Config;
        // From here on the retry action runs after each reconnect, so it must no longer be the reconnect itself.
        NetErrAct = null;
        return true;
    }

    static void OnRegistered(proto.ResRegist reply)
    {
        var account = WireJson.TryRead<ResAccount>(PackedText.Unpack(reply.Data));
        if (TakeAccount(account, reply.DA))
        {
            ManageNetUI.DestroyUI();
            m_actRegist?.Invoke();
            return;
        }

        Log.Warning($"regist err  state : {RegistState}");
        // The connection works and the server has answered: what failed is the proof, which no retry mends, and each
        // one would use up one of the address's tries.
        if (RegistState == StateUnit.ErrReg)
        {
            ManageNetUI.ShowLostKey(m_actRegist, waitFor: account?.Msg?.ArgO is [string reason, ..] ? reason : null);
            return;
        }
        if (RegistState != StateUnit.BLACK_PLAYER)
        {
            ManageNetUI.ErrorPos = (int)NetConnStage.RegistOL;
            return;
        }
        ManageNetUI.CanShowConnErrUI = false;
        View_Masks.Instance.WaitExit();
        ViewTiny_CommonPrompt.ShowForbidGame(account!.Msg.ArgO ?? []);
    }

    static void OnConfig(proto.ResConfigB reply)
    {
        var loader = LoadConfig.Instance;
        ka_Debugger.Log(
            $"ResConfigB LoadConfig.MConfigDown : {LoadConfig.MConfigDown} Size : {reply.Data.Length / 1024} KB"
        );
        bool accepted = LoadConfig.MConfigDown switch
        {
            ConfigDown.Data => loader.BC_Data_Single(reply.Data, true),
            ConfigDown.Font => loader.BC_Font_Single(reply.Data, true),
            ConfigDown.All => loader.BC(reply.Data),
            _ => false,
        };
        if (!accepted)
        {
            ManageNetUI.ConfigDataErr(DigestMismatch, () => ReqConfig(LoadConfig.MConfigDown = ConfigDown.All));
            return;
        }

        var goOn = loader.ActOk;
        loader.ActOk = null;
        goOn?.Invoke();
    }

    void BeginRegistration()
    {
        EConnStage = NetConnStage.RegistOL;
        if (!BetaModes.IsLogin)
            ka_UserInfo.REGIST_TYPE = GuestRegistration;
        if (!BetaModes.IsLogin || _eRegistStage == RegistStage.AccountRegisted)
            SendRegistration();
    }

    void SendRegistration() => LoginStep("5s后请求存档 ...", () => peer.SendMessage(new proto.ReqRegist()));
}
