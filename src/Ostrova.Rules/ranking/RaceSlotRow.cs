using Json;

namespace Ostrova.Rules;

/// <summary>A race that is held every day at the same hours. Its id on a day follows from the day and the slot.</summary>
public class RaceSlotRow
{
    /// <summary>1 to 9; a day holds at most nine races.</summary>
    [Column("t1", Key = true)]
    public int Slot;

    /// <summary>The start, in minutes after midnight.</summary>
    [Column("t2")]
    public int StartMinute;

    [Column("t3")]
    public int Minutes;

    /// <summary>The place index: map = Place / 3 + 1, sub-place = Place % 3 + 1.</summary>
    [Column("t4")]
    public int Place;

    /// <summary>A race kind, 1 to 5.</summary>
    [Column("t5")]
    public int Type;

    /// <summary>The species that kinds 1, 2 and 4 count.</summary>
    [Column("t6")]
    public string Fish = "";

    [Column("t7")]
    public int LvStart;

    [Column("t8")]
    public int LvEnd;

    public RaceSlotRow(Value row) => Columns.Fill(this, row);
}

/// <summary>What one rank band of a race pays, and what the guided first race pays in it.</summary>
public class RaceRewardRow
{
    [Column("t1", Key = true)]
    public int Band;

    /// <summary>Items "id*count" joined by "&amp;".</summary>
    [Column("t2")]
    public string Reward = "";

    [Column("t3")]
    public string GuideReward = "";

    public RaceRewardRow(Value row) => Columns.Fill(this, row);
}
