/*
 * Brings up the windows for network trouble by calling the game's own handlers with made-up state,
 * such as a login stage or a server reply. Each shot goes through Show, which sets the stage, runs
 * the callback and waits three seconds.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>What the player is shown when the server cannot be reached or turns them away.</summary>
static class NetworkShots
{
    [Shot("net/route-unreachable")]
    static void RouteUnreachable() => FailAt(NetConnStage.ConnectRoute);

    [Shot("net/server-unreachable")]
    static void ServerUnreachable() => FailAt(NetConnStage.ConnectOL);

    // The server writes this message in the player's language.
    [Shot("net/update-offered")]
    static void UpdateOffered() =>
        Show(() =>
            ManageNetUI.RouteErr(
                () => { },
                new()
                {
                    State = ResAddr.UpdateOffered,
                    R = BuiltInText.Of("A new version is ready.", "新版本已经准备好了。"),
                }
            )
        );

    [Shot("net/download-failed")]
    static void DownloadFailed() =>
        Show(() =>
        {
            // The loader and its callback are put in place, and the flag for error windows raised,
            // before the failure is reported.
            new Node("Loader").Add<LoadConfig>().ActOk = () => { };
            ManageNetUI.CanShowConnErrUI = true;
            ManageNetUI.ConfigDataErr(-3, () => { });
        });

    [Shot("net/other-device")]
    static void OtherDevice() => Show(() => new LogoutAccount().DoRes(""));

    /// <summary>
    /// ShowErrUI takes no argument, so the stage has to be set beforehand. It is static and keeps
    /// its value after the shot.
    /// </summary>
    static void FailAt(NetConnStage stage) =>
        Show(() =>
        {
            NetLogin.EConnStage = stage;
            ManageNetUI.ShowErrUI();
        });

    static void Show(Action open)
    {
        UiStage.SetUpForShot();
        open();
        Host.Wait(3);
    }
}
