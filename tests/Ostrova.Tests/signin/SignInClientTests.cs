/*
 * Checks how the client reads the server's time and turns it into the free-energy hours, labels
 * and prompts. The time helpers and jewel cell labels are plain calls, whereas ApplyStatus and the
 * window checks work through static state: the two clocks, the activity's dates and the two reward
 * flags. The window tests therefore set those dates, flags and clocks themselves before they ask
 * anything. Only the icon test needs a stage and game steps, because it reads the result from a
 * built window.
 */
namespace Ostrova.Tests;

/// <summary>The free energy's handling of the server's time and the hours it shows.</summary>
public sealed class SignInClientTests : ProfileTest
{
    /// <summary>
    /// The offset is added to the server's hour and the sum is wrapped into 0 to 23: 21 + 3 = 24
    /// gives 0, and 12 - 13 = -1 gives 23, so a negative sum must not come out negative.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 12)]
    [InlineData(21, 3, 0)]
    [InlineData(23, 3, 2)]
    [InlineData(12, -13, 23)]
    [InlineData(12, -12, 0)]
    [InlineData(14, 10, 0)]
    public void TheWindowsHoursAreShownInTheDevicesDay(int serverHour, int offset, int shown) =>
        Assert.Equal(shown, EnergyTime.DeviceHour(serverHour, offset));

    /// <summary>
    /// Here the zone difference is in minutes and is added to both ends: 21:00 + 180 minutes is
    /// shown as 0:00, and 12:00 - 330 minutes as 6:30. Hours carry no leading zero.
    /// </summary>
    [Theory]
    [InlineData(12, 14, 0, "12:00-14:00")]
    [InlineData(21, 23, 180, "0:00-2:00")]
    // A server at +5:30 and a device on UTC.
    [InlineData(12, 14, -330, "6:30-8:30")]
    public void TheWindowsHoursAreShownToTheMinute(int from, int until, int zoneMinutes, string shown) =>
        Assert.Equal(shown, EnergyTime.Hours(from, until, zoneMinutes));

    [Theory]
    [InlineData("")]
    [InlineData("half past noon")]
    public void AnUnreadableServerTimeLeavesBothClocksAsTheyWere(string time)
    {
        // Both clocks start from one known moment, so a change to either of them breaks the
        // comparison below.
        var before = new DateTime(2030, 5, 6, 12, 30, 0);
        (ToolTime.SerTimeNewest, Race.DateTimeCur) = (before, before);

        ka_DailyVitReward.ApplyStatus(
            new ResDailyVitReward
            {
                NowEnergy = 20,
                TimeCur = time,
                IsRewardMor = 1,
            }
        );

        Assert.Equal((before, before), (ToolTime.SerTimeNewest, Race.DateTimeCur));
        // The rest of the reply still counts: a time that can't be read must not keep the reward
        // flag from being applied.
        Assert.True(ka_DailyVitReward.isRewardMor);
    }

    [Fact]
    public void AReadableServerTimeSetsBothClocks()
    {
        ka_DailyVitReward.ApplyStatus(
            new ResDailyVitReward
            {
                TimeCur = "2030-05-07 21:15:00",
                BoxLimit = 30,
                BoxLimitHide = 50,
            }
        );

        // Both clocks take the told time as it stands, with no shift for the device's zone.
        var told = new DateTime(2030, 5, 7, 21, 15, 0);
        Assert.Equal((told, told), (ToolTime.SerTimeNewest, Race.DateTimeCur));
        Assert.Equal((30, 50), (ka_UserInfo.UserData.m_BoxLimit, ka_UserInfo.UserData.m_BoxLimitHide));
    }

    // The race clock stands still while no race schedule is held; the windows follow the server's running clock.
    [Theory]
    [InlineData(12, 14, false)]
    [InlineData(11, 12, true)]
    [InlineData(13, 21, true)]
    [InlineData(21, 23, false)]
    public void TheEnergyWindowsFollowTheServersClockNotTheRaceClock(int raceHour, int serverHour, bool claimable)
    {
        // The dates reach a day to either side and nothing has been claimed, so the hour alone
        // decides. The added half hour keeps each case off a window's edge. With the race clock at
        // 12:30 and the server's at 14:30 the answer is no, which a check by the race clock would
        // get wrong.
        var day = new DateTime(2030, 5, 6);
        (ka_DailyVitReward.startTime, ka_DailyVitReward.endTime) = (day.AddDays(-1), day.AddDays(1));
        (ka_DailyVitReward.isRewardMor, ka_DailyVitReward.isRewardEve) = (false, false);
        (Race.DateTimeCur, ToolTime.SerTimeNewest) = (day.AddHours(raceHour + 0.5), day.AddHours(serverHour + 0.5));

        Assert.Equal(claimable, ka_DailyVitReward.CanReceiveEnergy(0));
        Assert.Equal(claimable, ka_DailyVitReward.AllowActivityRedPoint());
    }

    // An item that the catalogue does not know is drawn as a rod, with its own picture and "+N".
    [Theory]
    [InlineData("Ie_jewel_01", -5, "Icon_4_1", "-5")]
    [InlineData("Ie_jewel_01", 59, "Icon_4_1", "59")]
    [InlineData("Ie_jewel_01", 60, "Icon_4_2", "60")]
    [InlineData("Ie_jewel_01", 679, "Icon_4_3", "679")]
    [InlineData("Ie_jewel_01", 680, "Icon_4_4", "680")]
    [InlineData("Ie_gold_01", 500, "Ie_gold_01", "500")]
    [InlineData("Rod_0001_01", 1, "Rod_0001_01", "+1")]
    [InlineData("Mystery_0001_01", 3, "Mystery_0001_01", "+3")]
    public void AJewelSignInCellShowsItsRewardByItsItem(string id, int count, string sprite, string shown) =>
        Assert.Equal((sprite, shown), (JewelSignIcons.SpriteOf(id, count), JewelSignIcons.CountOf(id, count, 0)));

    // The home screen's free-energy icon comes an hour before each window and goes with it.
    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    [InlineData(14, false)]
    [InlineData(20, true)]
    [InlineData(23, false)]
    public void TheFreeEnergyIconComesAnHourEarly(int hour, bool shown)
    {
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        UiStage.SetUp();
        // Both clocks agree here, so this test says nothing of which one the icon follows. At
        // 11:30 and 20:30 the icon is up though the windows open at 12 and 21; at 14:30 and 23:30
        // it has gone.
        var day = new DateTime(2030, 5, 6);
        (ka_DailyVitReward.startTime, ka_DailyVitReward.endTime) = (day.AddDays(-1), day.AddDays(1));
        (ka_DailyVitReward.isRewardMor, ka_DailyVitReward.isRewardEve) = (false, false);
        (Race.DateTimeCur, ToolTime.SerTimeNewest) = (day.AddHours(hour + 0.5), day.AddHours(hour + 0.5));
        IconDayEnergy icon = null!;
        // The out argument hands over the icon while the window is being built, so it is read only
        // after that.
        UiStage.Show(root => Kit.Window(root, Behind.None, IconDayEnergy.Icon(out icon)));
        GameLoop.Step(2);

        Assert.Equal(shown, icon.IsShow);
    }
}
