/*
 * Follows the first-purchase gift through FirstPayPackData, which draws on the static gift table
 * and the static profile. The constructor swaps in a table with one untouched gift and a profile
 * without purchases, and Dispose restores both.
 */
namespace Ostrova.Tests;

/// <summary>The first-purchase gift's state, as the purchase count and the free-gift table make it.</summary>
public sealed class FirstPurchaseModelTests : IDisposable
{
    const string Gift = "first_pay";

    /// <summary>
    /// Both fields take the old references before the constructor body replaces them.
    /// </summary>
    readonly Dictionary<string, FreeGift> gifts = ka_UserInfo.m_dicFreeSpaGift;
    readonly SaveData_User profile = ka_UserInfo.Instance._FishingUserInfo;

    public FirstPurchaseModelTests()
    {
        ka_GameData.LoadData(new ContentPackage(ContentFolder.Root).ConfigurationText);
        ka_UserInfo.m_dicFreeSpaGift = new() { [Gift] = new() { State = 0 } };
        ka_UserInfo.Instance._FishingUserInfo = new() { RechargeNum = 0 };
    }

    public void Dispose() => (ka_UserInfo.m_dicFreeSpaGift, ka_UserInfo.Instance._FishingUserInfo) = (gifts, profile);

    [Fact]
    public void TheGiftBecomesClaimableWithThePurchaseCountAndTellsTheStateFirst()
    {
        var model = new FirstPayPackData();
        Assert.Equal(0, model.State);
        var heard = new List<string>();
        // Both handlers write to one list, which makes the order between the two events visible.
        model.DataChange += (state, purchases) => heard.Add($"change {state} {purchases}");
        model.act += () => heard.Add("act");

        // Setting the count is enough to update the state and raise the events.
        model.RechargeNum = 1;
        Assert.Equal(FirstPayPackData.Claimable, model.State);

        // The profile's count is copied only when the model is told to look again.
        ka_UserInfo.m_dicFreeSpaGift[Gift].State = FirstPayPackData.Taken;
        ka_UserInfo.UserData.RechargeNum = 0;
        model.Recharge();
        Assert.Equal((FirstPayPackData.Taken, 0), (model.State, model.RechargeNum));
        // Each change is announced once, with DataChange ahead of act.
        Assert.Equal(["change 2 1", "act", "change 1 0", "act"], heard);
    }
}
