namespace Ostrova.Game;

/// <summary>The centring driver for a card that names its skin or effect component instead of an action.</summary>
public sealed class BagEquipScaleCtr : SkinScaleCtr
{
    public EquipSkinUI? MSkinUI;
    public EquipEffectUI? MEffectUI;

    protected override void OnCentred()
    {
        MSkinUI.OrNull()?.SetEquipSkinAttribute();
        MEffectUI.OrNull()?.SetEquipEffectAttribute();
    }
}
