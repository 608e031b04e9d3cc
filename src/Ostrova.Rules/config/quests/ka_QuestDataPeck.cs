using Json;

namespace Ostrova.Rules;

/// <summary>A quest in its short form; no table holds these rows.</summary>
public class ka_QuestDataPeck
{
    [Column("t1")]
    public int _taskId;

    [Column("t14")]
    public int _taskProgress;

    [Column("t2")]
    public string _taskMapId = "";

    [Column("t4")]
    public string _taskRewardId1 = "";

    [Column("t5")]
    public int _taskRewardCount1;

    [Column("t6")]
    public string _taskRewardId2 = "";

    [Column("t7")]
    public int _taskRewardCount2;

    public ka_QuestDataPeck(Value row) => Columns.Fill(this, row);
}
