namespace Ostrova.Game;

/// <summary>
/// One evening slot of the world boss, on the server's clock, with the boss's state as the server last told it. The
/// lobby, the fight and the boosts act on the slot that the lobby shows.
/// </summary>
public partial class WorldBossActivity(ActivityDate date, ActivityState state, ActivityType type)
    : ActivityBase(date, state, type)
{
    /// <summary>Damage gained by each boost level.</summary>
    public const float UpDmageFactor = 0.2f;

    public static Dictionary<string, WBShopData> m_WBShopInfo => ka_GameData.Tables.m_WBShopInfo;

    /// <summary>The reward rows of the boss's level, of the table that applies.</summary>
    public static WBossRewardData[] data = [];

    public static WorldBossActivity CurrActivity = null!;
    public static bool IsDead;
    public static bool IsAddAward;

    /// <summary>Set as the boss's scene is entered: the ready state casts once by itself.</summary>
    public static bool CanAutoCast;

    public static RankInfo MRankInfo = new(0, "", 0);
    public static RankInfo[] RankInfos = [.. Enumerable.Repeat(new RankInfo(1, "aaaa", 900000), 10)];

    /// <summary>The player's count of the boss's currency, which its shop and its wheel spend.</summary>
    public static int WBCurrency;
    public static int WBLv = 20;

    /// <summary>Once the re-entry interval ends, the player may go in again.</summary>
    public DateTime nextGoToFishingTime;
    public int CurrDamage;
    public long HPBoss;
    public int DamageUpLv;
    public long BossTotalHP;
    public bool IsSkipDamageLvUp;
    public bool IsSkipTimeRemove;

    /// <summary>The end's work (the winner bulletin, the icon) has been done for this slot.</summary>
    bool hasEnded;

    /// <summary>The first slot, in schedule order, that waits or runs.</summary>
    public static WorldBossActivity? GetCurrWoldBoss =>
        Slots().FirstOrDefault(slot => slot.MActiveState is ActivityState.WaitActivityOpen or ActivityState.Activiting);

    /// <summary>Every world-boss slot in schedule order; none before the schedule has come.</summary>
    public static WorldBossActivity[] Slots() =>
        [
            .. (
                ActivityManage.instance.GetActivitys<WorldBossActivity>(ActivityType.WorldBoss) ?? []
            ).OfType<WorldBossActivity>(),
        ];

    public override void AdvanceInform()
    {
        base.AdvanceInform();
        RefreshIcon();
    }

    public override void WaitOpen()
    {
        base.WaitOpen();
        RefreshIcon();
    }

    public override void OpenActivity()
    {
        nextGoToFishingTime = ToolTime.SerTimeNewest;
        base.OpenActivity();
        RefreshIcon();
    }

    public override void OnActivity()
    {
        base.OnActivity();
        RefreshIcon();
    }

    /// <summary>Runs once for each slot, also for one that the lobby closed early because the boss was driven off.</summary>
    public override void CloseActivity()
    {
        MActiveState = ActivityState.CloseActivity;
        if (hasEnded)
            return;
        hasEnded = true;
        RefreshIcon();
        UpdateActivityInfoToScrollNotice();
    }

    /// <summary>The slot's end has been seen to: the timers need not call it.</summary>
    public override bool HasEnded => hasEnded;

    // The home screen's icon is made before the schedule comes, so it too looks again when a slot moves on.
    static void RefreshIcon()
    {
        if (UISceneManager.IsInGame)
            ViewInner_InGame.Existing.OrNull()?.wBicon.OrNull()?.Init();
        else if (UI_HouseMenu.Instance.OrNull()?.icon_WorldBoss.OrNull() is { } home && home.Node.ActiveInHierarchy)
            home.Init();
    }
}

/// <summary>A row of the damage ranking: 0 as the rank is a player who has not taken part.</summary>
public readonly record struct RankInfo(int Num, string Name, int Damage);

/// <summary>How many boost levels one purchase buys.</summary>
public enum WBossUpDamabeType
{
    NULL,
    Once,
    All,
}
