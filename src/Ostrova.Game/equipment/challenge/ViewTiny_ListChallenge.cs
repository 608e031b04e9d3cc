/*
 * Shows three banners that lead to the equipment, hero and world boss challenges. Build creates
 * the banners, and every Show sets them again from the profile, the game data and the boss periods
 * before the page comes in, so their state is as fresh as the last Show. Close leads back to
 * fishing, to the market or to the top bar.
 */
namespace Ostrova.Game;

/// <summary>The hub of the three challenge modes.</summary>
public sealed class ViewTiny_ListChallenge() : ChallengePage(CurrUIView.ListChallenge)
{
    ChallengeBanner m_EqpCha = null!;
    ChallengeBanner m_ActHero = null!;
    ChallengeBanner m_WorldBoss = null!;

    public static ViewTiny_ListChallenge Instance => SingleView<ViewTiny_ListChallenge>.Instance;

    /// <summary>
    /// Read anew at each use. A null list becomes an empty array, so callers can use Any and Length
    /// directly, but a single entry may still be null.
    /// </summary>
    static WorldBossActivity?[] BossPeriods =>
        ActivityManage.instance.GetActivitys<WorldBossActivity>(ActivityType.WorldBoss) ?? [];

    public void Show()
    {
        var profile = ka_UserInfo.UserData;
        bool isBossAbout = BossPeriods.Any(period => period?.MActiveState == ActivityState.Activiting);
        m_EqpCha.Show(
            "equipchallenge",
            ka_GameData.EqpChallengeLv,
            profile.m_nChaTime == 0,
            () => ViewTiny_EquipChallenge.Instance.Show(0)
        );
        m_ActHero.Show(
            "acthero",
            ka_GameData.ActHeroLv,
            profile.m_nAHTimeFree == 0,
            () => ViewTiny_ActHero.Instance.Open()
        );
        m_WorldBoss.Show("Boss", ka_GameData.WorldBossLv, isBossAbout, OpenWorldBoss);
        // A banner whose page cannot be made is hidden, since pressing it would ask for that
        // page's Instance.
        m_ActHero.Node.Active = SingleView<ViewTiny_ActHero>.CanBeMade;
        m_WorldBoss.Node.Active = SingleView<ViewTiny_WorldBoss>.CanBeMade;
        In();
    }

    /// <summary>
    /// Outside a game the market is tried first, and the top bar comes in only when ReturnToMarket
    /// gives false.
    /// </summary>
    public void Close(Action? act)
    {
        if (UISceneManager.IsInGame)
            ReturnToFishing();
        else if (!ReturnToMarket())
            ViewInner_CommTops.Instance.TryIn(mPanel.Depth, TopInMode.With_Back);
        act?.Invoke();
        Out();
    }

    /// <summary>
    /// One listed period is enough to open the page, whatever its state; with an empty list the
    /// player gets a message instead.
    /// </summary>
    static void OpenWorldBoss()
    {
        if (BossPeriods.Length > 0)
            ViewTiny_WorldBoss.Instance.In();
        else
            CommUIRem.ShowCommonMark("_TodayNotActivity");
    }

    [Template("View/VTiny/ViewTiny_ListChallenge")]
    void Build(Node root) =>
        Kit.Page(
            root,
            Kit.Ribbon("Challenge").Nudge(0, -8),
            ChallengeBanner.Of(out m_EqpCha, "Tackle", "icon_trophy", "EquipChallenge"),
            ChallengeBanner.Of(out m_ActHero, "Hero", "menu_hero", "ActHero"),
            ChallengeBanner.Of(out m_WorldBoss, "Boss", "menu_boss", "live_WorldBoss_Kun"),
            Kit.Spacer()
        );
}
