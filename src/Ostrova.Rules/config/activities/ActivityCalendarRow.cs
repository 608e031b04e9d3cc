using Json;

namespace Ostrova.Rules;

/// <summary>
/// One activity of the server's calendar: what it is, and on which days of the repeating cycle it runs. A row with a
/// <see cref="Window"/> is announced through the server's constants, every other row through the activity list.
/// </summary>
public class ActivityCalendarRow
{
    /// <summary>The server's id of the activity, which its tiers name.</summary>
    [Column("t1", Key = true)]
    public int Id;

    /// <summary>The activity type, or the kind of a festival announced through the constants.</summary>
    [Column("t2")]
    public int Type;

    /// <summary>"", or the constants' window that announces it: "Can", "SpecialFish", "Crab" or "GreenFish".</summary>
    [Column("t3")]
    public string Window = "";

    /// <summary>The name of its picture.</summary>
    [Column("t4")]
    public string Name = "";

    /// <summary>The day of the cycle that it starts on, from 1.</summary>
    [Column("t5")]
    public int FirstDay;

    /// <summary>How many days it runs; a run may go on past the cycle's last day into the next cycle.</summary>
    [Column("t6")]
    public int Days;

    /// <summary>When above 0, it runs this many days from each player's registration instead of on the calendar.</summary>
    [Column("t7")]
    public int NewPlayerDays;

    /// <summary>What the client reads in place of the id: the multiplier of a double-gold rush, the days of a sign-in.</summary>
    [Column("t8")]
    public int Status;

    /// <summary>The prices of a wheel, "once,ten", or the price text of a festival.</summary>
    [Column("t9")]
    public string Title = "";

    [Column("t10")]
    public int IsShow;

    [Column("t11")]
    public int MinLevel;

    [Column("t12")]
    public int MaxLevel;

    /// <summary>The percentages to pay during a discount; 100 is the full price.</summary>
    [Column("t13")]
    public int Discount1;

    [Column("t14")]
    public int Discount2;

    [Column("t15")]
    public int Discount3;

    [Column("t16")]
    public int Discount4;

    [Column("t17")]
    public int Discount5;

    [Column("t18")]
    public int Discount6;

    public ActivityCalendarRow(Value row) => Columns.Fill(this, row);

    public DisCounts Discounts =>
        new()
        {
            Discount1 = Discount1,
            Discount2 = Discount2,
            Discount3 = Discount3,
            Discount4 = Discount4,
            Discount5 = Discount5,
            Discount6 = Discount6,
        };
}

/// <summary>One reward tier of a recharge or spending activity: a threshold and up to four items.</summary>
public class ActivityTierRow
{
    [Column("t1", Key = true)]
    public int Id;

    /// <summary>The calendar's id of the activity.</summary>
    [Column("t2")]
    public int ActId;

    /// <summary>What must be paid or spent: money in its smallest unit, or jewels.</summary>
    [Column("t3")]
    public int Recharge;

    [Column("t4")]
    public int MoneyType;

    /// <summary>How often a single payment of the amount is rewarded.</summary>
    [Column("t5")]
    public int MoneyNum;

    [Column("t6", Refers = Refers.Item)]
    public string R1 = "";

    [Column("t7")]
    public int N1;

    [Column("Tm1")]
    public int T1;

    [Column("t8", Refers = Refers.Item)]
    public string R2 = "";

    [Column("t9")]
    public int N2;

    [Column("Tm2")]
    public int T2;

    [Column("t10", Refers = Refers.Item)]
    public string R3 = "";

    [Column("t11")]
    public int N3;

    [Column("Tm3")]
    public int T3;

    [Column("t12", Refers = Refers.Item)]
    public string R4 = "";

    [Column("t13")]
    public int N4;

    [Column("Tm4")]
    public int T4;

    public List<ka_QuestItem> Items;

    public ActivityTierRow(Value row)
    {
        Columns.Fill(this, row);
        Items = ka_QuestItem.Filled(new(R1, N1, T1), new(R2, N2, T2), new(R3, N3, T3), new(R4, N4, T4));
    }
}
