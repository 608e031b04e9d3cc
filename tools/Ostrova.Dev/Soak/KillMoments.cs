using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>
/// The moments that a kill chooses on purpose: the press that buys, spins a wheel, claims or moves a fish between tanks,
/// and over server nodes also the world boss's fight. Each goes there through the screens, and the press's first
/// request is the one that the kill strikes.
/// </summary>
static class KillMoments
{
    const int MonthCard = 1001002;
    const int MostTurns = 10;
    const float LongWait = 30;
    const float FightBeforeTheStrike = 4;

    public const string Claim = "claim";
    public const string Wheel = "wheel";

    /// <summary>The activity that the reward hub's lucky wheel belongs to, which rests on some days of the calendar.</summary>
    public const int LuckyWheel = 13;
    public const string BossFight = "boss fight";

    public static readonly (string Name, Action<Player, Action> Reach)[] All =
    [
        ("purchase", Purchase),
        (Wheel, SpinTheWheel),
        (Claim, ClaimTheCard),
        ("move", Move),
    ];

    /// <summary>Those above, and the boss's fight, which needs the evening's slot.</summary>
    public static readonly (string Name, Action<Player, Action> Reach)[] OverNodes =
    [
        .. All,
        (BossFight, FightTheBoss),
    ];

    /// <summary>The damage of the last fight with the boss, as its numbers showed it.</summary>
    public static int BossDealt { get; private set; }

    /// <summary>The first gold pack of the store, bought for jewels.</summary>
    static void Purchase(Player player, Action strike)
    {
        player.Click(UI_HouseMenu.Instance.btn_LimitStore);
        player.WaitUntil(() => ViewTiny_RandomStore.Existing is { isGetSeverTime: true }, LongWait);
        player.Wait(1);
        ViewTiny_RandomStore.Instance.LocateStore(StoreType.GoldStore);
        player.Wait(1.5f);
        player.Click(ViewTiny_RandomStore.Instance.grid_Gold.Node.GetInChildren<StoreItemPrefab>()!.m_btnBuy);
        var confirmation = player.WaitFor("ViewTiny_BuyLimit_MakeSure").Get<ViewTiny_BuyLimit_MakeSure>()!;
        player.WaitUntil(() => player.CanPress(confirmation.m_btnBuy));
        strike();
        player.Click(confirmation.m_btnBuy);
    }

    /// <summary>One spin of the reward hub's lucky wheel, paid in jewels.</summary>
    static void SpinTheWheel(Player player, Action strike)
    {
        player.Click("IconActivity");
        var hub = OpenHub<ViewTiny_RewardMainUImanager>(player);
        Choose(player, hub, hub.Icon.OfType<FortuneWheelIconCtr>().First());
        player.WaitUntil(() => Front<LuckyWheelBase>() is { } wheel && player.CanPress(wheel.OnceButton));
        player.Wait(1);
        strike();
        player.Click(Front<LuckyWheelBase>()!.OnceButton);
    }

    /// <summary>The month card's jewels of the day, from the welfare hub.</summary>
    static void ClaimTheCard(Player player, Action strike)
    {
        player.Click(UI_HouseMenu.Instance.btn_WeekSign);
        var hub = OpenHub<ViewTiny_WelfareMainUImanager>(player);
        Choose(player, hub, hub.Icon.OfType<MonthCardIconCtr>().First());
        MonthCardUI? Row() =>
            hub
                .Node.GetAllInChildren<MonthCardUI>()
                .FirstOrDefault(row => row.Node.ActiveInHierarchy && row.Card?.CardId == MonthCard);
        player.WaitUntil(() => Row() is { } row && player.CanPress(row.ClaimButton));
        strike();
        player.Click(Row()!.ClaimButton);
    }

    /// <summary>The first fish of the shown tank, moved to another tank from its card.</summary>
    static void Move(Player player, Action strike)
    {
        player.Click("Tank");
        player.WaitUntil(() => UISceneManager.IsInAqua && AquaMainUI.Instance.Node.ActiveInHierarchy, LongWait);
        player.Wait(1.5f);
        player.Click(AquaMainUI.Instance.GoNorFish);
        player.WaitUntil(() => AquaUISceneManager.Instance.CurrUI == AquaUIInterface.NormalFishMainUI);
        player.Wait(1);
        var item = AquaNormalFishMainUI.Instance.MGruid.Node.Children[0].Get<AquaFishItem>()!;
        player.Click(item.m_btnMain);
        player.WaitUntil(() => AquaUISceneManager.Instance.CurrUI == AquaUIInterface.NormalFishInfoUI);
        player.Wait(0.5f);
        player.Click(AquaNormalFishInfoUI.Instance.Btn_Move);
        var popup = ViewTiny_MoveGoOther.Instance;
        player.WaitUntil(() => player.CanPress(popup.m_btnSure));
        var tanks = ka_UserInfo.AquaData.m_ListData;
        int other = tanks.FindIndex(tank =>
            tank.m_strAquaID != Data_AquaCurS.m_strCurAquaID && ka_UserInfo.AquaData.IsUserInclude(tank.m_strAquaID)
        );
        player.Click(popup.m_tfAquaList[other].button);
        player.Wait(0.3f);
        strike();
        player.Click(popup.m_btnSure);
    }

    /// <summary>
    /// A fight with the world boss from its lobby: it strikes a few seconds into the fight, and the press is the rest
    /// of it, until the line gives and the fight's damage goes to the server.
    /// </summary>
    static void FightTheBoss(Player player, Action strike)
    {
        var slot = OpenTheBoss(player);
        player.WaitUntil(() => slot.MActiveState == ActivityState.Activiting && player.CanPress("Go"), LongWait);
        player.Wait(1);
        player.Click("Go");
        player.WaitUntil(() => UISceneManager.IsInGame && GameMainCtrl.IsReady, 2 * LongWait);
        int dealt = 0;
        float bitten = -1;
        player.Fight(
            new(),
            until: () =>
            {
                dealt = Math.Max(dealt, slot.CurrDamage);
                bitten = bitten < 0 ? Time.RealNow : bitten;
                return Time.RealNow - bitten > FightBeforeTheStrike;
            }
        );
        strike();
        player.Fight(
            new(),
            until: () =>
            {
                dealt = Math.Max(dealt, slot.CurrDamage);
                return false;
            }
        );
        // The last blow may come in the frame that ends the fight, before its damage is reported and cleared.
        BossDealt = Math.Max(dealt, slot.CurrDamage);
    }

    /// <summary>The player's damage in the boss's slot as the server tells it to a lobby opened now, from home.</summary>
    public static long BossDamageShown(Player player)
    {
        player.WaitUntil(() => UISceneManager.IsInMain && !View_Masks.IsLock, 2 * LongWait);
        player.Wait(1);
        if (player.Sees("ViewTiny_WorldBoss"))
        {
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntilGone("ViewTiny_WorldBoss");
        }
        var slot = WorldBossActivity.GetCurrWoldBoss!;
        // No hit points come as fewer than none, so the answer to this opening is known when it comes.
        slot.HPBoss = -1;
        OpenTheBoss(player);
        player.WaitUntil(() => slot.HPBoss >= 0, LongWait);
        return WorldBossActivity.MRankInfo.Damage;
    }

    static WorldBossActivity OpenTheBoss(Player player)
    {
        player.WaitUntil(() => player.CanPress(UI_HouseMenu.Instance.icon_WorldBoss.Go), LongWait);
        player.Click(UI_HouseMenu.Instance.icon_WorldBoss.Go);
        player.WaitFor("ViewTiny_WorldBoss");
        return WorldBossActivity.GetCurrWoldBoss!;
    }

    static ActivityHub OpenHub<T>(Player player)
        where T : ActivityHub
    {
        player.WaitUntil(() => SingleView<T>.IsLifeOn(needRunning: true), LongWait);
        player.Wait(1);
        return SingleView<T>.Instance;
    }

    // A tab out of view is brought in by dragging the strip.
    static void Choose(Player player, ActivityHub hub, WelfareRewardIconBase tab)
    {
        Uncover(player, hub);
        for (int turn = 0; turn < MostTurns && !player.CanPress(tab.m_Btn); turn++)
        {
            var shown = hub.Icon.First(other => player.CanPress(other.m_Btn));
            bool isBelow = Array.IndexOf(hub.Icon, tab) > Array.IndexOf(hub.Icon, shown);
            player.Drag(shown.m_Btn, new(0, isBelow ? 300 : -300));
            player.Wait(0.5f);
        }
        player.Click(tab.m_Btn);
        player.Wait(1);
    }

    // A popup of the login that comes late, as after a node was killed in the boot, may open over the hub: it goes
    // with the back key, as those before it did.
    static void Uncover(Player player, ActivityHub hub)
    {
        for (int tries = 0; tries < 10 && !hub.Icon.Any(other => player.CanPress(other.m_Btn)); tries++)
        {
            if (IView_Tiny.StackUI.LastOrDefault(view => view.Running) is { } top && top != hub)
                player.Back();
            player.Wait(1);
        }
    }

    static T? Front<T>()
        where T : IView_Tiny => IView_Tiny.StackUI.OfType<T>().LastOrDefault(view => view.Running);
}
