namespace Ostrova.Game;

public enum RewardType
{
    energy,
    gold,
    jewel,
    exp,
    EtcItem,
}

/// <summary>One entry of a gift pack, a purchase or an activity's prize.</summary>
public class RewardItem
{
    public RewardType m_eRewardType;
    public int m_iCount;
    public int m_iNetCount;
    public int m_iUpgrade;
    public string m_strItemId = "";
    public string m_strEvtDesc = "";

    /// <summary>Doubled on the first purchase.</summary>
    public bool isDoubleFirst;
}

/// <summary>Grants the entries of a prize.</summary>
public static class S_Reward
{
    public static void Judge(List<RewardItem> rewards) => rewards.ForEach(RewardTo);

    public static void RewardTo(RewardItem reward) =>
        ka_UserInfo.Instance.AddAmount(reward.m_strItemId, reward.m_iCount, "Recharge");
}

/// <summary>A bundle of currencies and one item.</summary>
public class Reward
{
    public int Gold;
    public int Jewel;
    public int Exp;
    public int Energy;
    public int Score;
    public string Obj = "";
}

/// <summary>How one reward is shown.</summary>
public class RewardData
{
    public string strIcon = "";
    public int iCnt;
    public int iStar;
}
