namespace Ostrova.Rules;

/// <summary>The reply to a decomposition: the item's record and the fish coins afterwards.</summary>
public class StructSellEquip
{
    public Equip equip = null!;
    public int fishcoin;
    public int state;
}

/// <summary>The reply to an order of fragments.</summary>
public class StructBuyEquip
{
    public int fishcoin;
    public DecompositionEquipSave equipsave = null!;
    public int state;
    public ResADMInfo ResADM = null!;
}

/// <summary>The reply to the collection of a making job.</summary>
public class StructGetReward
{
    public int jewelcount;
    public Equip equip = null!;
    public int state;
}
