/*
 * Holds one sign-in day as its table row gives it, keyed by id, with up to two rewards, each an
 * item and its count.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One day of the seven-day sign-in.</summary>
public class SevenDaysSignData
{
    [Column("id", Key = true)]
    public int ID;

    [Column("show")]
    public int Show;

    [Column("item1", Refers = Refers.Item)]
    public string Item1 = "";

    [Column("num1")]
    public int Item1Cnt;

    [Column("item2", Refers = Refers.Item)]
    public string Item2 = "";

    [Column("num2")]
    public int Item2Cnt;

    public SevenDaysSignData(Value row) => Columns.Fill(this, row);
}
