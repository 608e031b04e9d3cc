// The records that several features share. Field names are the JSON keys; a block that is left out stays null.

namespace Ostrova.Rules;

/// <summary>The progress of achievements and of daily, main and season quests that many replies carry.</summary>
public class ResADMInfo
{
    public List<AchvInfo> A = null!;
    public List<DQuestInfo> D = null!;
    public MQuestInfo M = null!;
    public List<STQuestInfo> ST = null!;
}

public class ResTrialGift
{
    public int State;
    public List<Equip> GiveEquips = null!;
    public List<Equip> Equips = null!;
    public TrialGiftSave TrialGift = null!;
}

public class ResCPBuyNum
{
    public int C1;
    public int C2;
    public int C3;
    public int C4;
    public int C5;
    public int C6;
}

public class ResConsume
{
    public List<Equip> ListEquip = null!;
    public int Energy;
    public string EnergyTime = "";
}

public class ResExpendState
{
    public int CostJewel;
    public List<int> RewardList = null!;
}

public class ResRefit
{
    public ResBuy Base = null!;
    public string Attr = "";
}

public class ResSellEquip
{
    public int Type;
    public int Gold;
    public int GoldPrice;
    public int AllGoldSell;
    public List<Equip> Equips = null!;
    public ResADMInfo ResADM = null!;
}

public class ResBuyEnergy
{
    public int State;
    public int NowJewel;
    public int NowEnergy;
    public int AddEnergy;
    public int LostJewel;
    public string EnergyTime = "";
    public ResADMInfo ResADM = null!;
}

public class DQuestInfo
{
    public string ID = "";
    public float Prog;
}

public class MQuestInfo
{
    public string ID = "";
    public string NextID = "";
    public float Prog;
    public bool Quest;
}

public class STQuestInfo
{
    public string ID = "";
    public float Prog;
}

public class RewardItemData
{
    public string RewardID = "";
    public int RewardCnt;
    public int RewardTime;
}
