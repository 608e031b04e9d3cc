namespace Ostrova.Game;

// TODO(activities/worldboss): the world-boss periods
public class WorldBossActivity(ActivityDate date, ActivityState state, ActivityType type)
    : ActivityBase(date, state, type)
{
    public static WorldBossActivity CurrActivity = null!;
    public bool IsSkipTimeRemove;
    public static bool CanAutoCast;

    /// <summary>The player's count of the boss's currency, which its wheel spends.</summary>
    public static int WBCurrency;
    public long BossTotalHP,
        HPBoss;
    public int CurrDamage;
    public int DamageUpLv;

    public static WorldBossActivity? GetCurrWoldBoss => null;

    public void RefreshTime() { }

    public void UpdateLoadingDamage() { }
}
