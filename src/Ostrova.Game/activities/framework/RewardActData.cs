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
    public string R1 = "",
        R2 = "",
        R3 = "",
        R4 = "";
    public int N1,
        N2,
        N3,
        N4;
    public int T1,
        T2,
        T3,
        T4;

    int recharge;
    List<ka_QuestItem>? m_arrItem;

    public RewardActData() { }

    /// <summary>A tier from a configuration row.</summary>
    public RewardActData(Json.Value row)
    {
        (ID, ActID, ActType) = (row["ID"].i, row["ActID"].i, row["Acttype"].i);
        (recharge, MoneyType, MoneyNum) = (row["recharge"].i, row["moneytype"].i, row["moneynum"].i);
        (R1, N1, T1) = Slot(1);
        (R2, N2, T2) = Slot(2);
        (R3, N3, T3) = Slot(3);
        (R4, N4, T4) = Slot(4);

        (string, int, int) Slot(int k) => (row[$"R{k}"].str, row[$"N{k}"].i, row[$"T{k}"].i);
    }

    /// <summary>The threshold, which reads tenfold outside the Google channels.</summary>
    public int Recharge
    {
        get => AndroidPGoogle.IsGoogle() ? recharge : recharge * 10;
        set => recharge = value;
    }

    public List<ka_QuestItem> GetItems() =>
        m_arrItem ??= ka_QuestItem
            .Filled(new(R1, N1, T1), new(R2, N2, T2), new(R3, N3, T3), new(R4, N4, T4))
            .FindAll(item => item.ID != "");
}
