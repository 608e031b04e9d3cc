using Json;

namespace Ostrova.Rules;

/// <summary>A copy of a rod or reel that is lent for a while.</summary>
public class EquipTrialData : ka_PropData
{
    [Column("t1")]
    public int Index;

    [Column("t2", Refers = Refers.Tackle)]
    public string ItemID = "";

    [Column("t3", Key = true)]
    public string TrialID = "";

    public EquipTrialData(Value row) => Columns.Fill(this, row);
}
