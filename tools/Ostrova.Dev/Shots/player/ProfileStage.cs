using Ostrova.Game;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>A player of the real server and the window framework, without start-up or any scene.</summary>
public static class ProfileStage
{
    static bool hasServer;

    /// <summary>Logs in over the socket, so that windows can send requests. Once to a process.</summary>
    public static void LogIn()
    {
        var root = Prepare();
        root.Add<LoadConfig>();
        root.Add<NetworkScene>();
        NetLogin.Create(root);
        NetLogin.EConnStage = NetConnStage.ConnectRoute;
        NetLogin.Regist(null);
        new Player().WaitUntil(() => NetLogin.IsLogin);
        NetLogin.SetNetStage_Game();
        Load(F2_SaveDataS.saveData!);
    }

    /// <summary>Takes a new player's save straight from the server.</summary>
    public static void SetUpForShot()
    {
        Prepare();
        var login = Host.Server.Run(context =>
            Login.Register(
                context,
                new()
                {
                    RegInfo = new() { IMEI = "shots", Language = Host.Language },
                }
            )
        );
        ka_UserInfo.m_MainTen = login.Constants;
        Load(login.Save);
    }

    static Node Prepare()
    {
        if (!hasServer)
        {
            hasServer = true;
            ServerSettings.Current = new() { Mode = ServerMode.Local };
            Host.Session.StartServer(options => options);
            ka_GameData.LoadData(new ContentPackage(ContentFolder.Root).ConfigurationText);
        }
        UiStage.SetUpForShot();
        var root = new Node("Boot") { Persistent = true };
        // Disabled, it runs the routines of others without starting the game.
        root.Attach(new PreStart { Enabled = false });
        return root;
    }

    static void Load(SaveData save)
    {
        ka_UserInfo.Instance.LoadWithNet(save);
        UI_ViewPool.Instance.GetCommonUI<RoleValueCtrlS>(nameof(RoleValueCtrlS));
        ViewInner_CommTops.Instance.TryIn(1, TopInMode.With_Head);
        Host.Wait(1);
    }
}
