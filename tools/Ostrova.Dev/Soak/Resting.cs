/*
 * Polls for the first thing that keeps an idle game from going on, which Lack names from the
 * current scene. Each poll reads the state afresh, so a scene that changes during the wait is
 * judged by its new branch. One press on the open sky comes between two waits of up to five
 * seconds, and only a lack that outlasts both becomes a failure.
 */
namespace Ostrova.Dev;

/// <summary>With no window open, the home screen and the ready rod must come back in full, whatever went before.</summary>
static class Resting
{
    const float SettleSeconds = 5;

    static readonly Vector2 OpenSky = new(0, 200);

    /// <summary>
    /// A running fight view does not count as an open popup, while any other running one suspends
    /// the check.
    /// </summary>
    static bool IsUndisturbed =>
        !Tut_Switch.IsTutMode
        && !Tut_Switch.sm_bNovice
        && ka_UserInfo.UserData.m_nCatchCnt > 0
        && IView_Tiny.StackUI.All(popup => !popup.Running || popup is ViewTiny_InGameFighting);

    public static void Check(Player player)
    {
        if (Settles(player))
            return;

        // A tip that covers the screen goes at any press.
        player.ClickAt(OpenSky);
        if (!Settles(player))
            throw player.Failure($"Nothing is open, yet {Lack(player)}.");
    }

    static bool Settles(Player player) =>
        player.TryWaitUntil(() => App.QuitRequested || Lack(player) == null, SettleSeconds);

    /// <summary>
    /// Null means either that nothing is lacking or that the game is not at rest and so is not
    /// judged.
    /// </summary>
    static string? Lack(Player player) =>
        !IsUndisturbed ? null
        : UISceneManager.IsInMain ? LackAtHome(player)
        : UISceneManager.IsInGame && GameMainCtrl.IsReady && Ctrl.Rod.GetCtrl_R() <= FSMRule.RodIdle_R
            ? LackAtTheWater(player)
        : null;

    static string? LackAtHome(Player player) =>
        !CanPress(player, UI_HouseMenu.Instance.OrNull()?.m_btnGoFishing1) ? "the home menu is out of reach"
        : !ViewInner_CommTops.IsInMain ? "the top bar is not the home screen's"
        : null;

    /// <summary>
    /// Time comes first, so an open function excuses an unready reel but not stopped time.
    /// </summary>
    static string? LackAtTheWater(Player player) =>
        Time.Scale != 1 ? "time does not run"
        : ViewInner_InGame.Instance.eFunctionType == FunctionType.Open ? null
        : !Player.AwaitsCast || !CanPress(player, Ctrl.Reel.sprReelIcon) ? "the reel takes no cast"
        : !ViewInner_CommTops.IsInGame || !CanPress(player, ViewInner_CommTops.Instance.m_btnBack)
            ? "there is no way home"
        : null;

    static bool CanPress(Player player, Component? control) =>
        control != null && player.CanPressAny(area => control.Node.IsWithin(area.Node));
}
