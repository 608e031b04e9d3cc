namespace Ostrova.Server;

/// <summary>
/// The most damage that a player's equipped rod and reel can have dealt to the world boss in a given time, as the
/// fight's damage numbers count it. The fight takes a frame's hit points as the tackle's power × 10 × the turns of the
/// reel, which turns at most the rod's and reel's circle speed a second; a number shows 240 times its hit points, times
/// the boost. What the server does not see of the fight (the control ratio against the fish, critical hits, skills,
/// drag and stun hits, the day's and the water's bonuses) is given room by <see cref="Allowance"/>.
/// </summary>
public static class BossReach
{
    const double ShownPerHitPoint = 240;
    const double DamageConst = 10;
    const double LineRatio = 0.001;
    const double BoostPerLevel = 0.2;

    /// <summary>
    /// How many times the bare reeling damage a fight may show. Honest boss fights, from the cast to the report and so
    /// with the bite's wait, have shown from 0.29 to 0.88 of the bare rate, the most with the starter's rod and reel,
    /// whatever the boost (0.45 to 0.54 with tackle of levels 8 to 22), and a fight cut short by its finishing blow
    /// less; the rest is room for a luckier string of critical hits and skills. A forger who only waits after the cast
    /// so counts at most 1.7 times the best honest fight, and less against any other.
    /// </summary>
    const double Allowance = 1.5;

    /// <summary>For the server's clock, which counts in whole seconds.</summary>
    static readonly TimeSpan Rounding = TimeSpan.FromSeconds(1);

    /// <summary>The damage that the equipped tackle can have shown in <paramref name="time"/>, at the boost bought.</summary>
    public static double Within(Context context, TimeSpan time, int boost)
    {
        var worn = context.Player.Save.EquipOn;
        var rod = Row(context, worn.RodID);
        var reel = Row(context, worn.ReelID);
        double power = (rod.Damage + reel.Damage) * LineRatio;
        double turnsPerSecond = rod.Turns + reel.Turns;
        double perSecond = ShownPerHitPoint * (1 + BoostPerLevel * boost) * power * DamageConst * turnsPerSecond;
        return perSecond * Allowance * Math.Max(0, (time + Rounding).TotalSeconds);
    }

    /// <summary>The damage and the turns a second of a rod or reel at its level, on its best water, with its best skin.</summary>
    static (double Damage, double Turns) Row(Context context, string id)
    {
        if (context.Inventory.Find(id) is not { } item)
            return (0, 0);
        int level = Math.Max(item.UpgLv, item.Trials?.ElementAtOrDefault(item.Trial - 1)?.Upglv ?? 0);
        if (context.Tables.GetTackleData(item.ID, level) is not { } row)
            return (0, 0);
        var skins = context.Tables.m_dicPropEquipSkins.GetValueOrDefault(item.ID) ?? [];
        double factor = Math.Max(1, Math.Max(row.m_fMate, row.m_fMisMate));
        double damage = row.m_fDMG + skins.Select(skin => (double)skin.m_fDMG).DefaultIfEmpty(0).Max();
        double turns = row.circlespeed + skins.Select(skin => (double)skin.circlespeed).DefaultIfEmpty(0).Max();
        return (damage * factor, turns);
    }
}
