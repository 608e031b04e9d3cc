namespace Ostrova.Server;

/// <summary>What all players share of the world boss: the damage that players have dealt in each slot, and its death.</summary>
public sealed class BossWorld
{
    public Dictionary<string, BossSlotRecord> Slots = [];

    public BossSlotRecord Of(BossSlot slot)
    {
        if (!Slots.TryGetValue(slot.Key, out var record))
            Slots[slot.Key] = record = new();
        return record;
    }

    /// <summary>Forgets the slots that ended before the day, so the record stays as small as a few slots.</summary>
    public void DropBefore(DateTime day)
    {
        foreach (var key in Slots.Keys.Where(key => BossSlot.FromKey(key) is not { } slot || slot.End < day).ToList())
            Slots.Remove(key);
    }
}

public sealed class BossSlotRecord
{
    /// <summary>The players' damage in the slot, in the boss's hit points.</summary>
    public long PlayerDamage;

    /// <summary>When the boss was driven off; empty while it lives.</summary>
    public string DeadAt = "";
}

/// <summary>A player's part in the world boss: the slot it belongs to, and the slots still to be paid.</summary>
public sealed class BossEntry
{
    /// <summary>The slot that the fields below belong to.</summary>
    public string Slot = "";

    public int Boost;

    /// <summary>The player's damage in the slot, in the boss's hit points, as the fight's numbers showed it.</summary>
    public long Damage;

    /// <summary>The earliest time of the next entry; empty before the first.</summary>
    public string IntvTime = "";

    /// <summary>The entries into the slot's scene, which tell one entry's cast from the next one's.</summary>
    public int Entries;

    /// <summary>Entered, and the entry's one cast not made yet.</summary>
    public bool IsEntered;

    /// <summary>The wait since the last entry has been bought off.</summary>
    public bool IsCleared;

    /// <summary>The fight's hit points when the boss bit; 0 once its damage has been reported, or before any cast.</summary>
    public long FightHitPoints;

    /// <summary>When the server last saw the fight that awaits its damage: its cast.</summary>
    public string FightSeen = "";

    /// <summary>The slots in which the player dealt damage and that have not been paid yet, with that damage.</summary>
    public Dictionary<string, long> Unsettled = [];

    /// <summary>The record of the slot, cleared when the slot is another than the last one the player met.</summary>
    public BossEntry For(BossSlot slot)
    {
        if (Slot == slot.Key)
            return this;
        (Slot, Boost, Damage, IntvTime, Entries) = (slot.Key, 0, 0, "", 0);
        (IsEntered, IsCleared, FightHitPoints, FightSeen) = (false, false, 0, "");
        return this;
    }
}
