namespace Ostrova.Game;

/// <summary>The reply to the second way of buying fireworks, which nothing sends.</summary>
public sealed class ka_ResBuyFireWork
{
    public ResBuy Base = null!;
    public int FireWorkNum;
    public Equip[] Equips = [];
    public ResADMInfo ResADM = null!;
    public SpecialEventData Spec = null!;
}
