/*
 * Copies the chosen race into the shared race state, joins it, moves to fishing and closes the
 * windows that led there. During maintenance it shows a toast and changes nothing.
 */
namespace Ostrova.Game;

// Entering a race from its detail window.
public static partial class Race
{
    const float ToastSeconds = 1.3f;

    public static void Enter(RaceInfoDetail detail)
    {
        if (IsMaintain)
        {
            CommUIRem.ShowCommonMark("_RaceMainten", null, null, ToastSeconds);
            return;
        }
        (Type, Fish, ID) = ((RaceType)detail.Type, detail.FishID, detail.RaceID);
        DateTimeRaceEnd = detail.TimeEnd;
        // In other cases DateTimeMyEnd keeps its value here.
        if (ka_UserInfo.m_MainTen.RT == -1 || IsGuide)
            DateTimeMyEnd = detail.TimeEnd;
        IsMyTimeOut = false;
        KaUtil.SetGLPlaceIdx(detail.Place);
        JoinTheRace();
        // Cleared before asking, so no rank of an earlier race remains while the reply is pending.
        LastRank = null;
        GetMyRankAround(reply => LastRank = reply);
        UISceneManager.GoFishing();
        var panel = ViewInner_InGame.Existing;
        if (UISceneManager.IsInGame && panel != null)
            panel.Node.Active = false;
        Close<ViewTiny_RaceInfos>();
        Close<ViewTiny_WelfareMainUImanager>();
        EndTourHand();
        Close<ViewTiny_RaceDetail>();
    }

    /// <summary>
    /// Looks only in the cache, and does nothing when the window is not there.
    /// </summary>
    static void Close<T>()
        where T : IView_Tiny
    {
        var window = SingleView<T>.TryGetFromCache();
        if (window != null)
            window.Out();
    }
}
