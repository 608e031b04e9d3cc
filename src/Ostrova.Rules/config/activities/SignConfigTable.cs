/*
 * Holds one calendar's type, time span and day counts as the table gives them; the start and end
 * stay text and are not parsed here.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One sign-in calendar.</summary>
public class SignConfigTable
{
    [Column("t1", Key = true)]
    public int Id;

    /// <summary>1 is the thirty-day calendar.</summary>
    [Column("t2")]
    public int Type;

    [Column("t3")]
    public string StartTime = "";

    [Column("t4")]
    public string EndTime = "";

    [Column("t5")]
    public int OpenDays;

    [Column("t6")]
    public int DelayDays;

    public SignConfigTable(Value row) => Columns.Fill(this, row);

    /// <summary>
    /// Computed from Type at each read, so the two cannot differ.
    /// </summary>
    public int signType => Type;
}
