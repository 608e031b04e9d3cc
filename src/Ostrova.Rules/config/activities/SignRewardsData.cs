using Json;

namespace Ostrova.Rules;

/// <summary>One day of a sign-in calendar.</summary>
public class SignRewardsData
{
    [Column("t1")]
    public int Id;

    [Column("t2", Key = true)]
    public int SignId;

    [Column("t3", Key = true)]
    public int Days;

    [Column("t4", Refers = Refers.Item)]
    public string Item = "";

    [Column("t5")]
    public int Num;

    /// <summary>Jewels for signing this day late.</summary>
    [Column("t6")]
    public int Cost;

    public SignRewardsData(Value row) => Columns.Fill(this, row);
}
