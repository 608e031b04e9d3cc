namespace Ostrova.Tests;

/// <summary>What a fish's card prints of the time left until it is grown.</summary>
public sealed class FishCardTests
{
    [Theory]
    [InlineData(1, 2, 3, 4, "[FFFF00FF]26:03:04")]
    [InlineData(0, 0, 5, 0, "[FFFF00FF]00:05:00")]
    [InlineData(4, 4, 0, 9, "[FFFF00FF]100:00:09")]
    public void TheCountdownGivesWholeHoursAndTwoDigitMinutesAndSeconds(
        int days,
        int hours,
        int minutes,
        int seconds,
        string shown
    ) => Assert.Equal(shown, AquaNormalFishInfoUI.Countdown(new TimeSpan(days, hours, minutes, seconds)));
}
