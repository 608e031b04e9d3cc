using Json;

namespace Ostrova.Rules;

/// <summary>A title that a player can earn; no table holds these rows.</summary>
public class TitleJsonData
{
    [Column("t1")]
    public int Id;

    [Column("t2")]
    public int TitleId;

    [Column("t3")]
    public int type;

    [Column("t4")]
    public string UnlockCondition = "";

    [Column("t5")]
    public int UnlockType;

    [Column("t6")]
    public int TitleTime;

    [Column("t7")]
    public int IsOpen;

    public TitleJsonData(Value row) => Columns.Fill(this, row);
}
