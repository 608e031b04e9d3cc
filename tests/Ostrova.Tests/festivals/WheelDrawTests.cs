/*
 * Checks the wheel's arithmetic without a window: the drawn number picks a sector, the sector
 * fixes the final angle, and the angle reached so far sets the next time step. One test runs these
 * together as a whole spin. The last covers how a sector's amount is written.
 */
namespace Ostrova.Tests;

/// <summary>Where a spin stops, how far it turns and how it slows, and how a sector writes its amount.</summary>
public sealed class WheelDrawTests
{
    static FishingFortuneWheelSector[] Weights(params int[] weights) =>
        [.. weights.Select(weight => new FishingFortuneWheelSector { Probability = weight })];

    /// <summary>
    /// The running sums are 10, 30, 60 and 100, so 30 still stops on sector 1 and 31 on sector 2. A
    /// number above the total falls back to sector 0.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(30, 1)]
    [InlineData(31, 2)]
    [InlineData(100, 3)]
    [InlineData(101, 0)]
    [InlineData(0, 0)]
    public void TheDrawStopsOnTheFirstSectorWhoseRunningSumReachesIt(int rander, int sector) =>
        Assert.Equal(sector, WheelDraw.StopSector(Weights(10, 20, 30, 40), rander));

    /// <summary>
    /// The sums are 5, 5 and 10: sector 1 never passes sector 0, so 6 goes on to sector 2.
    /// </summary>
    [Fact]
    public void ASectorWithoutWeightIsNeverTheFirstToReachTheSum() =>
        Assert.Equal(2, WheelDraw.StopSector(Weights(5, 0, 5), 6));

    /// <summary>
    /// Ten sectors of 36 degrees, counted backwards from 3600 - 18 = 3582; sector 3 gives 3582 -
    /// 108 = 3474.
    /// </summary>
    [Theory]
    [InlineData(0, 3582)]
    [InlineData(3, 3474)]
    [InlineData(9, 3258)]
    public void ASpinTurnsTenTimesOntoItsSector(int sector, float angle)
    {
        Assert.Equal(angle, WheelDraw.FinalAngle(sector));
        Assert.Equal(342 - 36 * sector, WheelDraw.FinalAngle(sector) % 360);
    }

    /// <summary>
    /// Past 1800 degrees the step loses 0.0035 per turn: 2160 gives 0.0165, and 3240 meets the
    /// floor of 0.006. Without a floor the step would keep shrinking and the spin would drag on.
    /// </summary>
    [Theory]
    [InlineData(0, 0.02f)]
    [InlineData(1800, 0.02f)]
    [InlineData(2160, 0.0165f)]
    [InlineData(3240, 0.006f)]
    [InlineData(3582, 0.006f)]
    public void TheStepShortensOverTheLastFiveTurnsToAFloor(float angle, float step) =>
        Assert.Equal(step, WheelDraw.StepAt(angle), 5);

    [Fact]
    public void ASpinTakesAtLeastTwoHundredAndFiftyStepsAndEndsOnItsAngle()
    {
        int steps = 0;
        float angle = 0;
        for (float time = 0; time <= WheelDraw.maxLerRotationTime; steps++)
        {
            angle = WheelDraw.FinalAngle(4) * WheelDraw.Ease(time / WheelDraw.maxLerRotationTime);
            time += WheelDraw.StepAt(angle);
        }
        Assert.InRange(steps, 250, 2000);
        // The last step need not land exactly on the end time, so the angle is compared to one
        // decimal.
        Assert.Equal(WheelDraw.FinalAngle(4), angle, 1);
    }

    /// <summary>
    /// English also leaves 9999 plain, although its unit is a thousand.
    /// </summary>
    [Theory]
    [InlineData(Language.Lan_Chinese, 9999, "x9999")]
    [InlineData(Language.Lan_Chinese, 10000, "x1万")]
    [InlineData(Language.Lan_Chinese, 15000, "x1.5万")]
    [InlineData(Language.Lan_Chinese, 88880, "x8.888万")]
    [InlineData(Language.Lan_English, 9999, "x9999")]
    [InlineData(Language.Lan_English, 15000, "x15K")]
    [InlineData(Language.Lan_English, 88880, "x88.88K")]
    public void LargeAmountsAreWrittenInTenThousandsOrInEnglishThousands(Language language, int count, string text)
    {
        LangS.eLan = language;
        try
        {
            Assert.Equal(text, FortuneWheelItemSlotWidget.CountText(count));
        }
        finally
        {
            LangS.eLan = Language.Lan_English;
        }
    }
}
