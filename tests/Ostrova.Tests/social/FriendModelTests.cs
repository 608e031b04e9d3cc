/*
 * Checks that the gift count and list in the profile lapse once SendEnergyDate is not the server's
 * current day, and that NoteSent starts them again under today's date.
 */
namespace Ostrova.Tests;

/// <summary>The daily count of energy gifts sent, which belongs to one server day.</summary>
public sealed class FriendModelTests : ProfileTest
{
    [Fact]
    public void GiftsOfAnEarlierDayCountNothingAndASendingDatesTheCount()
    {
        var profile = ka_UserInfo.UserData;
        (profile.SendEnergyDate, profile.SendEnergyTime, profile.ListEnergySend) = (
            KaUtil.GetIntDate(Now.AddDays(-1)),
            FriendList.m_iMaxSendEnergy,
            [10001, 11500]
        );
        Assert.Equal(0, FriendList.SentToday);
        Assert.Empty(profile.ListEnergySend);

        FriendList.NoteSent(12999);
        Assert.Equal((KaUtil.GetIntDate(Now), 1), (profile.SendEnergyDate, FriendList.SentToday));
        Assert.Equal([12999], profile.ListEnergySend);

        // Nothing is reset by hand: moving the server time on is enough to make the count of 1
        // read as 0.
        ToolTime.SerTimeNewest = Now.AddDays(1);
        Assert.Equal(0, FriendList.SentToday);
    }
}
