namespace Ostrova.Rules;

/// <summary>The ids of the equipped line, lure, reel and rod.</summary>
public class EquipOn
{
    public string LineID = "";
    public string LureID = "";
    public string ReelID = "";
    public string RodID = "";

    /// <summary>Takes over the four ids of another set.</summary>
    public void EquipSelf(EquipOn other) =>
        (LineID, LureID, ReelID, RodID) = (other.LineID, other.LureID, other.ReelID, other.RodID);

    public bool HasSameIds(EquipOn other) =>
        (LineID, LureID, ReelID, RodID) == (other.LineID, other.LureID, other.ReelID, other.RodID);

    /// <summary>The id in the slot of a kind; empty for a kind that cannot be equipped.</summary>
    public string IdOf(ka_PropType kind) =>
        kind switch
        {
            ka_PropType.PT_Rod => RodID,
            ka_PropType.PT_Reel => ReelID,
            ka_PropType.PT_Lure => LureID,
            ka_PropType.PT_Line => LineID,
            _ => "",
        };
}
