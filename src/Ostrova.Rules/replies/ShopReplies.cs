// The records that the shop reads. Field names are the JSON keys; a block that is left out stays null.

namespace Ostrova.Rules;

/// <summary>The outcome of a purchase. Gold and Jewel are the new totals; a negative State is a refusal.</summary>
public class ResBuy
{
    public int State;
    public int GoldNeed;
    public int JewelNeed;
    public int GoldPrice;
    public int JewelPrice;
    public int Gold;
    public int Jewel;
    public Equip Equip = null!;
    public List<Equip> EquipHave = null!;
}

public class ResBuyChest
{
    public int BoxNumber;
    public int BoxLimit;
    public int BoxLimitHide;
    public ResBuy Base = null!;
    public List<Equip> GiveEquips = null!;
    public ResADMInfo ResADM = null!;
    public Liveness Live = null!;
    public LivenessWeek LiveWeek = null!;
    public RewardItemData BoxNum = null!;
    public AdvertInfo Advert = null!;
}

public class ResBuyTutChest
{
    public int TutLowBoxOpened;
    public int TutHighBoxOpened;
}

public class ResFreeGift
{
    public ResBuy Base = null!;
    public ResADMInfo ResADM = null!;
    public string Oddstime = "";
    public AdvertInfo Advert = null!;
}

/// <summary>One part of a product: r1 the item id, r3 the count, r4 1 for the main goods.</summary>
public class Goods
{
    public string r1 = "";
    public string r2 = "";
    public int r3;
    public int r4;
}
