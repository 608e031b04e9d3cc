namespace Ostrova.Rules;

/// <summary>The outcome of a store purchase in game currency.</summary>
public class StructBuyLimitProduct
{
    public const int HotBought = 1;
    public const int NotEnough = 2;
    public const int NotBought = 3;
    public const int PackBought = 4;

    /// <summary>A hot product's new total; a pack's amount added.</summary>
    public Equip equip = null!;
    public int moneyType;

    /// <summary>The paying currency's new total; when it fell short, the price.</summary>
    public int property;
    public int times;
    public int state;
    public ResADMInfo ResADM = null!;
    public Liveness Live = null!;
    public LivenessWeek LiveWeek = null!;
    public int TutLimitShop;
}
