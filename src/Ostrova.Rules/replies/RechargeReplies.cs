// The records that recharge rewards and gift packs read. Field names are the JSON keys; a block that is left out stays null.

namespace Ostrova.Rules;

public class ResActGetReward
{
    public int State;
    public List<Equip> GiveEquips = null!;
    public List<Equip> TotalEquips = null!;
    /// <summary>
    /// Nested recharge state, with its own count and list; check it for null before reading Datas.
    /// </summary>
    public ResActRechargeInfo ResInfo = null!;
}

public class ResActRechargeInfo
{
    /// <summary>
    /// The spelling is part of the JSON key and differs from CurRechCnt in ResContinueReCharge.
    /// Renaming it alone would leave the count at 0.
    /// </summary>
    public int CurRechangeCnt;
    public List<SqlDataActivity> Datas = null!;
}

public class ResBuyGift
{
    public int Status;
    public int Need;
    public int Type;
    public int Cost;
    public string ProductID = "";
    public List<Equip> GiveEquips = null!;
    public List<Equip> TotalEquips = null!;
    public GiftInfo GiftInfo = null!;
}

public class ResContinueGetReward
{
    public int State;
    public List<Equip> GiveEquips = null!;
    public List<Equip> TotalEquips = null!;
    /// <summary>
    /// A jagged array, so rows may differ in length or be null. Check each row before indexing it.
    /// ResContinueReCharge has the same shape.
    /// </summary>
    public int[][] States = null!;
    public int CurDay;
}

public class ResContinueReCharge
{
    public int CurRechCnt;
    public int[][] States = null!;
}

public class SqlDataActivity
{
    public int Actid;
    public int Actlevel;
    public int Status;
    public int BuyNum;
}

/// <summary>
/// A pack holds reward tiers in listGiftReward, and each tier holds its items in listPropReward.
/// Both lists can be null, so a loop over the items needs a check at each level.
/// </summary>
public class FullGift
{
    public List<FullGiftReward> listGiftReward = null!;
    public string content = "";
    public string startTime = "";
    public string endTime = "";
    public int tag;
}

public class FullGiftReward
{
    public List<RewardItemConfig> listPropReward = null!;
    public int money;
    public int index;
}

/// <summary>
/// The m_ prefixes and type letters belong to the JSON keys, so tidying the names would break
/// reading.
/// </summary>
public class RewardItemConfig
{
    public int m_iRewardType;
    public int m_iCount;
    public int m_iUpgrade;
    public string m_strItemId = "";
    public string m_strEvtDesc = "";
    /// <summary>
    /// An int, not a bool, so the JSON must carry a number.
    /// </summary>
    public int isDoubleFirst;
}
