namespace Ostrova.Rules;

/// <summary>One effect of a rod or reel.</summary>
public class EquipEffectData : EquipLookData
{
    [Column("t3", Key = true, Texts = "{0}")]
    public string EffectId = "";
}
