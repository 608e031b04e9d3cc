/*
 * Covers the texts of the chest discount, its figure and the time left, then how a draw reply is
 * read from and written to short keys, and how a chest parses its rates. The cases go straight to
 * the parsing and formatting methods, with small JSON texts as input.
 */
namespace Ostrova.Tests;

/// <summary>The chest discount's figure and countdown, and the chest-draw reply's short-key form.</summary>
public sealed class ChestDiscountTests : ProfileTest
{
    [Theory]
    [InlineData(new[] { 100, 80, 90, 100, 85, 100 }, "8", "20%")]
    [InlineData(new[] { 100, 100, 100, 100, 100, 100 }, "10", "0%")]
    [InlineData(new[] { 100, 85, 100 }, "85", "15%")]
    public void TheBestDiscountIsShownInTenthsOrAsTheShareOff(int[] discounts, string chinese, string english)
    {
        // The lowest percentage is the best offer. 80 becomes "8" in tenths or "20%" off; 85 is no
        // whole tenth, so it stays "85", or "15%" off.
        int gacha = GaCha.LowestDiscount(discounts, DiscountActBase.FullPrice);
        Assert.Equal((chinese, english), (GaCha.Figure(gacha, english: false), GaCha.Figure(gacha, english: true)));
    }

    [Fact]
    public void TheTimeLeftIsWrittenInTheInterfacesUnits()
    {
        var left = new TimeSpan(1, 2, 3, 4);
        Assert.Equal("01天02小时03分钟04秒", GaCha.TimeLeft(left, chinese: true));
        Assert.Equal("01d 02h 03m 04s", GaCha.TimeLeft(left, chinese: false));
    }

    [Fact]
    public void ADrawReplyReadsNumbersCutTowardZeroAndKeepsNoItems()
    {
        var json = new JSONObject(
            """{"m1":-3,"m2":2.7,"m3":-2.7,"m5":"12345678901","m6":"Rod_0001_01","m16":[{"ID":"x"},3]}"""
        );
        var reply = new FishingSResGacha();
        reply.DataSetFromJson(json);
        // The quoted m5 is read as a long, being too large for an int, and the absent keys give 0
        // or an empty text.
        Assert.Equal(
            (FishingSResGacha.ReturnCode_Fail_NotEnough_Cash, 2, -2, 12345678901L, "Rod_0001_01", 0, ""),
            (
                reply.m_iReturnCode,
                reply.m_iCashNew,
                reply.m_iGold,
                reply.m_nItemUID,
                reply.m_strItemID,
                reply.m_iItemCount,
                reply.m_strAction
            )
        );
        Assert.Empty(reply.m_listItem);
        Assert.True(reply.IsCodeEqual(-3));

        var written = JSONObject.obj;
        reply.DataToJsonNew(written);
        // All sixteen keys are written even where nothing was read, and m16 goes out as an empty
        // array, not as null.
        Assert.Equal(16, written.Keys.Count());
        Assert.Empty(written["m16"].list);
        Assert.Equal(JSONObject.Type.ARRAY, written["m16"].type);
    }

    /// <summary>
    /// A rate text is one letter and six pairs of digits, so X102030405060 gives 10 to 60. A text
    /// that is too short, or holds a letter or a sign among the digits, empties both lists even
    /// when the other text is good.
    /// </summary>
    [Theory]
    [InlineData("X102030405060", "X102030405060", new[] { 10, 20, 30, 40, 50, 60 })]
    [InlineData("R000055331200", "Empty", new int[0])]
    [InlineData("R0000553312", "R0000553312", new int[0])]
    [InlineData("R00005533120x", "R000055331200", new int[0])]
    [InlineData("R0-0055331200", "R000055331200", new int[0])]
    public void AChestReadsItsSixRatesOnlyFromTwoWholeRateTexts(string one, string ten, int[] rates)
    {
        var chest = new ka_GachaData(new Json.Value($"{{\"t1\":\"Chest\",\"t11\":\"{one}\",\"t12\":\"{ten}\"}}"));
        Assert.Equal(rates, chest.list_SimpleRate);
        Assert.Equal(rates, chest.list_TenRate);
    }
}
