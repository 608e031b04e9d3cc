using Json;

namespace Ostrova.Rules;

/// <summary>One daily activity that earns activity points.</summary>
public class LivenessData
{
    [Column("t1", Key = true)]
    public int ID;

    [Column("t2")]
    public int LiveType;

    /// <summary>How many times a day it counts.</summary>
    [Column("t5")]
    public int TypeNum;

    [Column("t6")]
    public int OnceAdd;

    public LivenessData(Value row) => Columns.Fill(this, row);
}
