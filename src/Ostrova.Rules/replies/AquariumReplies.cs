namespace Ostrova.Rules;

// The records that the aquarium reads. Field names are the JSON keys; a block that is left out stays null.

/// <summary>The reply to buying or expanding a tank, and to selling its fish.</summary>
public class BuyAquaRes
{
    /// <summary>1 for success, 0 for too few jewels, -2 for too little gold.</summary>
    public int t1;

    /// <summary>The tank's new id.</summary>
    public string t2 = "";

    /// <summary>The gold total afterwards.</summary>
    public int t3;

    /// <summary>The jewel total afterwards.</summary>
    public int t4;

    /// <summary>How many sales were made while every tank was full.</summary>
    public int t5;

    /// <summary>The multiplier of a sale's gold.</summary>
    public int M;
    public ResADMInfo ResADM = null!;
}

/// <summary>The love mark of a fish, as the server now has it.</summary>
public class Rescollectfish
{
    public int FishLove;
}

/// <summary>The reply to every request about psionic fish.</summary>
public class ResPFishCData
{
    public int State;
    public PsionicFishInfo PFishInfo = null!;

    /// <summary>After a move: the new contents of the two sides, by fish id.</summary>
    public Dictionary<string, PsionicFishInfo> OAqua = null!;
    public Dictionary<string, PsionicFishInfo> NAqua = null!;

    /// <summary>After a claim: the kind of produce, "1" to "5", and its amount.</summary>
    public string RwdType = "";
    public int RwdCnt;
    public Dictionary<string, Dictionary<string, PsionicFishInfo>> AllPAqua = null!;
}

/// <summary>The reply to taking a ripe fish's activity coin.</summary>
public class AquaActivityRes
{
    public int t1;

    /// <summary>The player's total of the activity's coin afterwards.</summary>
    public int t2;
    public ResADMInfo ResADM = null!;
}

/// <summary>The fish that a new player's first tank is given.</summary>
public class ResFirstGetFish
{
    public int S;
    public List<AquaInfo.AquaFish> A = [];
}
