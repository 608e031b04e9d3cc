/*
 * Brings up the start-up and login screens and leaves them standing, without saving a picture
 * itself. Four shots freeze the loading through HoldHalfWay, three of them with a window on top;
 * the other two boot without a scene.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The screens of the start-up and the login.</summary>
static class BootShots
{
    [Shot("boot/loading", Alone = true)]
    static void Loading() => HoldHalfWay();

    [Shot("boot/update", Alone = true)]
    static void Update()
    {
        HoldHalfWay();
        ViewTiny_Updates.Instance.Show(_ => { }, UpdateMode.Non_Wlan, kilobytes: 15360);
    }

    [Shot("boot/login-failed", Alone = true)]
    static void LoginFailed()
    {
        HoldHalfWay();
        ViewTiny_LoginFail.OpenOnce(failure: 2, retry: () => { });
        Host.Wait(0.5f);
    }

    [Shot("boot/platforms", Alone = true)]
    static void Platforms()
    {
        HoldHalfWay();
        ViewTiny_WXQQLoad.Instance.Show(_ => { });
    }

    [Shot("boot/language", Alone = true)]
    static void LanguageWindow()
    {
        Host.BootWithoutScene();
        ViewTiny_Language.Instance.In();
    }

    [Shot("boot/exit", Alone = true)]
    static void Exit()
    {
        Host.BootWithoutScene();
        SDK.Instace.Exit();
        Host.Wait(0.5f);
    }

    /// <summary>
    /// Steps until the progress first passes 0.55, then stops PreStart's routines, so the loading
    /// cannot run on behind a window.
    /// </summary>
    static void HoldHalfWay()
    {
        Host.Boot();
        Host.StepUntil(() => PreStart.GameLoadPercent > 0.55f);
        PreStart.Instance.StopAllRoutines();
    }
}
