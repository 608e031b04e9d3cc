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

    /// <summary>The profile's number of purchases, as last copied.</summary>
    int rechargeNum;

    /// <summary>Every set tells the listeners, also of an unchanged state: first the state's, then the plain ones.</summary>
    public int? State
    {
        get;
        set
        {
            field = value;
            DataChange?.Invoke(value, rechargeNum);
            act?.Invoke();
        }
    }

    public int RechargeNum
    {
        get => rechargeNum;
        set
        {
            rechargeNum = value;
            SetState();
        }
    }

    /// <summary>Copies the profile's number of purchases and works the state out again.</summary>
    public void Recharge()
    {
        rechargeNum = ka_UserInfo.UserData.RechargeNum;
        SetState();
    }

    /// <summary>Claimable once the player has paid for anything and the gift is not taken.</summary>
    public void SetState()
    {
        int? state = KaUtil.GetGiftState(GiftID);
        State = state == 0 && rechargeNum > 0 ? Claimable : state;
    }
}
