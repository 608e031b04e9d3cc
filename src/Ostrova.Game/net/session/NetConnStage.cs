namespace Ostrova.Game;

/// <summary>How far the connection has come. Up to <see cref="Config"/> a failure asks the player; later ones reconnect.</summary>
public enum NetConnStage
{
    SDKLogin,
    ConnectRoute,
    RouteServer,
    ConnectOL,
    RegistOL,
    Config,
    Game,
    Bind,
    AgreePrivacy,
}

/// <summary>How far the registration of the account has come.</summary>
public enum RegistStage
{
    Well,
    LoginPre,
    Logining,

    /// <summary>A registration has been asked for, and is sent whenever the game server is reached.</summary>
    AccountRegisted,
    Logined,
}
