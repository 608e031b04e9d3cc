namespace Ostrova.Rules;

/// <summary>One skin of a rod or reel.</summary>
public class EquipSkinData : EquipLookData
{
    [Column("t3", Key = true, Texts = "{0}")]
    public string SkinId = "";
}
