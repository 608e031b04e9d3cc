namespace Ostrova.Game;

/// <summary>One reward tier of a recharge or spending activity.</summary>
public class RewardActData
{
    public int ID;
    public int ActID;
    public int ActType;
    public int MoneyType;
    public int MoneyNum;

    // The id, count and time of up to four items
    public string R1 = "", R2 = "", R3 = "", R4 = "";
    public int N1, N2, N3, N4;
    public int T1, T2, T3, T4;

    int recharge;
    List<ka_QuestItem>? m_arrItem;

    /// <summary>The threshold, which reads tenfold outside the Google channels.</summary>
    public int Recharge
    {
        get => AndroidPGoogle.IsGoogle() ? recharge : recharge * 10;
        set => recharge = value;
    }

    public List<ka_QuestItem> GetItems() =>
        m_arrItem ??= ka_QuestItem.Filled(new(R1, N1, T1), new(R2, N2, T2), new(R3, N3, T3), new(R4, N4, T4)).FindAll(item => item.ID != "");
}
