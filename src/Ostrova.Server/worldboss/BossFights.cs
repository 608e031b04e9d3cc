namespace Ostrova.Server;

/// <summary>The state of the boss in a slot, worked out from what players have dealt and what the rivals deal by the minute.</summary>
public static class BossFights
{
    /// <summary>The boss's hit points are its fight's hit points this many times; the client divides them back.</summary>
    public const int HitPointScale = 60;

    const string Arena = "Map_0104_01";

    /// <summary>How long a slot's damage is kept, so that a player who comes back later is still paid by the true rank.</summary>
    const int DaysKept = 7;

    /// <summary>
    /// The damage that players see, report and are ranked by is counted in the boss's hit points, as its bar shows
    /// them: this many to each hit point of the fight.
    /// </summary>
    public const int DamagePerHitPoint = HitPointScale;

    /// <summary>A fight's reported damage above this many times its hit points at the bite, as damage, cannot have been dealt.</summary>
    const int MostDamagePerHitPoint = 2;

    public static ka_FishData BossFish(GameTables tables) => tables.m_dicFish[tables.m_dicPlace[Arena].m_strBossFishID];

    public static long FightHitPoints(GameTables tables) => BossFish(tables).HitPoints;

    public static long TotalHitPoints(GameTables tables) => FightHitPoints(tables) * HitPointScale;

    /// <summary>The moment that the rivals' damage stops counting: the boss's death, the slot's end, or the time.</summary>
    public static DateTime Frozen(BossSlot slot, BossSlotRecord record, DateTime time)
    {
        var until = time < slot.End ? time : slot.End;
        return DateText.TryRead(record.DeadAt, out var dead) && dead < until ? dead : until;
    }

    public static long HitPoints(Context context, BossSlot slot)
    {
        var record = context.World<BossWorld>().Of(slot);
        long fight = FightHitPoints(context.Tables);
        var rivals = BossRivals.TotalsByMinute(slot, fight)[
            BossRivals.MinutesBy(slot, Frozen(slot, record, context.Now))
        ];
        return Math.Max(0, (fight - rivals) * HitPointScale - record.PlayerDamage);
    }

    public static bool IsDead(Context context, BossSlot slot)
    {
        var record = context.World<BossWorld>().Of(slot);
        if (record.DeadAt != "")
            return true;
        long fight = FightHitPoints(context.Tables);
        var rivals = BossRivals.TotalsByMinute(slot, fight);
        int minutes = BossRivals.MinutesBy(slot, context.Now);
        for (int minute = 0; minute <= minutes; minute++)
        {
            if (record.PlayerDamage + rivals[minute] * HitPointScale < fight * HitPointScale)
                continue;
            record.DeadAt = DateText.Write(slot.Start.AddMinutes(minute));
            return true;
        }
        return false;
    }

    /// <summary>The player's entry of the running slot; null outside one.</summary>
    public static BossEntry? RunningEntry(Context context) =>
        BossSlot.RunningAt(context.Now) is { } slot ? context.Player.State<BossEntry>().For(slot) : null;

    /// <summary>The player's entry of a slot that runs while the boss lives: the only time the boss bites.</summary>
    public static BossEntry Fightable(Context context)
    {
        if (BossSlot.RunningAt(context.Now) is not { } slot)
            throw Refusal.BadArgument("The world boss is not here.");
        if (IsDead(context, slot))
            throw Refusal.BadArgument("The world boss has been driven off.");
        return context.Player.State<BossEntry>().For(slot);
    }

    /// <summary>Puts the clock on today's slot, when it is still ahead, and enters it, for trying the fight alone.</summary>
    public static void EnterForTrial(Context context)
    {
        var slot = BossSlot.On(context.Now);
        if (context.Now < slot.Start)
            context.Clock.Jump(slot.Start - context.Now + TimeSpan.FromMinutes(1));
        var entry = context.Player.State<BossEntry>().For(slot);
        (entry.IsEntered, entry.Entries) = (true, entry.Entries + 1);
    }

    /// <summary>Takes the entry for its one cast.</summary>
    public static void AdmitCast(Context context)
    {
        var entry = Fightable(context);
        if (!entry.IsEntered)
            throw Refusal.BadArgument("The world boss's scene has not been entered.");
        entry.IsEntered = false;
        entry.FightHitPoints = Math.Max(1, HitPoints(context, BossSlot.FromKey(entry.Slot)!) / HitPointScale);
        entry.FightSeen = context.NowText;
    }

    /// <summary>
    /// Counts the damage of the fight that awaits it, once; false when none awaits or it is beyond the fight. Of the
    /// damage, no more counts than the player's tackle can have dealt since the cast.
    /// </summary>
    public static bool Credit(Context context, double damage)
    {
        var slot = BossSlot.FromKey(context.Player.State<BossEntry>().Slot);
        var entry = context.Player.State<BossEntry>();
        if (slot is null || entry.FightHitPoints <= 0 || !DateText.TryRead(entry.FightSeen, out var seen))
            return Refuse(context, $"no fight awaits a damage of {damage}");
        long limit = entry.FightHitPoints * DamagePerHitPoint * MostDamagePerHitPoint;
        (entry.FightHitPoints, entry.FightSeen) = (0, "");
        if (double.IsNaN(damage) || damage < 0 || damage > limit)
            return Refuse(context, $"a damage of {damage} is beyond the fight's {limit}");

        double reach = BossReach.Within(context, context.Now - seen, entry.Boost);
        if (damage > reach)
            context.Log(
                $"Counted {reach:0} of the world boss's damage of {damage} reported by player {context.Player.UID}: its tackle deals no more in {(context.Now - seen).TotalSeconds:0} s."
            );
        long dealt = (long)Math.Min(damage, reach);
        var record = context.World<BossWorld>().Of(slot);
        bool wasDead = IsDead(context, slot);
        entry.Damage += dealt;
        record.PlayerDamage += dealt;
        entry.Unsettled[slot.Key] = entry.Damage;
        BossBoard.Of(context).Post(slot, context.Player.UID, context.Player.Save.SettingInfo.Name, entry.Damage);
        if (!wasDead && HitPoints(context, slot) <= 0)
            record.DeadAt = context.NowText;
        context.Raise(new Deed(QuestType.kundamage, dealt));
        return true;
    }

    static bool Refuse(Context context, string why)
    {
        context.Log($"Refused the world boss's damage of player {context.Player.UID}: {why}.");
        return false;
    }

    [On]
    static void CountLoss(Context context, FishLost lost)
    {
        // The upload of the same fight usually comes first; the report then has nothing left to count.
        if (lost.Cast.Kind == CastKind.WorldBoss && context.Player.State<BossEntry>().FightHitPoints > 0)
            Credit(context, lost.Fight.Damage);
    }

    [On]
    static void Forget(Context context, NewDay _)
    {
        context.World<BossWorld>().DropBefore(context.Now.Date.AddDays(-DaysKept));
        BossBoard.Of(context).DropBefore(context.Now.Date.AddDays(-DaysKept));
    }
}
