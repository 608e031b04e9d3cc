/*
 * Holds the world boss's state, partly per instance and partly static. GetCurrWoldBoss gives null,
 * so callers must handle having no boss, and CurrActivity is null until something assigns it.
 */
namespace Ostrova.Game;

// TODO(activities): the world-boss periods
public partial class WorldBossActivity
{
    public static WorldBossActivity? GetCurrWoldBoss => null;
    public ActivityState MActiveState;
    public ActivityDate MActivityDate = new();
    public static WorldBossActivity CurrActivity = null!;
    public bool IsSkipTimeRemove;
    public void RefreshTime() { }
    public static bool CanAutoCast;
    public long BossTotalHP, HPBoss;
    public int CurrDamage;
    public int DamageUpLv;
    public void UpdateLoadingDamage() { }
}
