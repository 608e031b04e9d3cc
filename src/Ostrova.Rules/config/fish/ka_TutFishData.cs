using Json;

namespace Ostrova.Rules;

/// <summary>The fish that a beginner gets at one catch count.</summary>
public class ka_TutFishData
{
    [Column("id", Key = true)]
    public int ID;

    [Column("fish_id", Refers = Refers.Fish)]
    public string FishID = "";

    [Column("event")]
    public string Event = "";

    [Column("tut_reward")]
    public string Reward = "";

    public ka_TutFishData(Value row) => Columns.Fill(this, row);
}
