/*
 * Reads each reward record from JSON, writes it into an empty object and compares the two texts.
 */
using Ostrova.Game;

namespace Ostrova.Tests;

/// <summary>The short-key reward records write back every value that they have read.</summary>
public class RewardRecordTests
{
    [Theory]
    [InlineData(
        typeof(ResData_FightingRewardS),
        """{"m1":-2,"m8":8,"m10":"Rod","m12":12,"m13":13,"m14":14,"m15":5000000015,"m16":16,"m26":true,"m27":false,"m28":28,"m29":"DB"}"""
    )]
    [InlineData(
        typeof(ResData_HandBookReward),
        """{"m1":301,"m2":5000000002,"m3":"Rod","m4":4,"m5":"DB","m6":6,"m7":7,"m8":8,"m9":true,"m10":"Gold","m11":11}"""
    )]
    public void SurviveARoundTrip(Type kind, string text)
    {
        var record = (StandardDataBase)Activator.CreateInstance(kind)!;
        var written = new JSONObject();
        record.DataSetFromJson(new(text));
        record.DataToJsonNew(written);
        // The texts must match exactly, so key order counts as well. The values above five
        // thousand million would not survive in a 32-bit field.
        Assert.Equal(text, written.ToString());
    }
}
