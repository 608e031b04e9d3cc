namespace Ostrova.Game;

/// <summary>The gift for the first purchase, which can be claimed once the player has paid for anything.</summary>
public class FirstPayPackData
{
    public const int Claimable = 2;
    public const int Taken = 1;

    const string GiftID = "first_pay";

    /// <summary>Null when the tables have no such gift.</summary>
    public ka_RewardsData? Data = ka_GameData.GetRewardsDataByID(GiftID);

    public FirstPayPackData()
    {
        if (Data != null)
            Recharge();
    }

    public event Action? act;

    /// <summary>Gives the state and the number of purchases.</summary>
    public event Action<int?, int>? DataChange;

    public int? State
    {
        get;
        set
        {
            field = value;
            act?.Invoke();
            DataChange?.Invoke(value, Purchases);
        }
    }

    static int Purchases => ka_UserInfo.UserData.RechargeNum;

    /// <summary>Works the state out again.</summary>
    public void Recharge()
    {
        int? state = KaUtil.GetGiftState(GiftID);
        State = state == 0 && Purchases > 0 ? Claimable : state;
    }
}
