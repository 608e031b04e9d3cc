/*
 * Checks how the client identifies products, finds what they pay, and records purchases and
 * prices. Lookups go through ka_ProductCollection, which draws on state shared by the whole
 * process: the slot ids, the campaign list and the server's pack configuration. A test therefore
 * fills the state it needs before asking, and the order of those two steps matters.
 */
namespace Ostrova.Tests;

/// <summary>The catalogue of real-money products and the records around it.</summary>
public sealed class ProductTests : ProfileTest
{
    /// <summary>
    /// An id outside the catalogue gives -1, and case counts: Jewel_01_Android is 0, while its
    /// lower-case form is unknown.
    /// </summary>
    [Theory]
    [InlineData("Jewel_01_Android", 0)]
    [InlineData("MCard_01", 13)]
    [InlineData("mapgift_7", 23)]
    [InlineData("SeasonLv1_29", 53)]
    [InlineData("SeasonBookMax", 58)]
    [InlineData("SeasonLv1", 99)]
    [InlineData("mapgift_2", -1)]
    [InlineData("jewel_01_android", -1)]
    public void KnowsEachProductsPayIndex(string id, int index) => Assert.Equal(index, ka_ProductCollection.OutIdx(id));

    [Theory]
    [InlineData(0, 60)]
    [InlineData(1, 99)]
    [InlineData(10, 60)]
    public void OnlyTheFirstCampaignCountsAndOnlyStrictlyInsideItsTime(int secondsIn, int jewels)
    {
        ka_ListPayActive Campaign(int seconds, int count) =>
            new()
            {
                name = "Jewel_01_Android",
                start_time = DateText.Write(Now),
                end_time = DateText.Write(Now.AddSeconds(seconds)),
                addCount = count,
            };
        // Both campaigns name the same product. At second 1 both are running, yet the first one's
        // 99 is used. At second 10 the first has just ended, and the second, though it runs to
        // 100, is not consulted, so the amount falls back to 60. The start itself, second 0, is
        // excluded too.
        ka_UserInfo.Instance.m_ListPayAc = [Campaign(10, 99), Campaign(100, 500)];
        ToolTime.SerTimeNewest = Now.AddSeconds(secondsIn);
        Assert.Equal(jewels, ka_ProductCollection.GetAddCount(ka_GameData.GetPayDataOnline()[0]));
        // The list hangs on a shared instance and would otherwise carry over into later tests.
        ka_UserInfo.Instance.m_ListPayAc = [];
    }

    [Theory]
    [InlineData("online1", 330)]
    [InlineData("online7", 700)]
    [InlineData("standalone0", 780)]
    [InlineData("standalone1", 330)]
    [InlineData("online6", 0)]
    [InlineData("unknown", 0)]
    public void ResolvesAProductByItsSlot(string id, int jewels)
    {
        // The generated ids carry their slot number, so a case can name its slot. Both tables must
        // be filled before the parse; an id that brings no rewards sums to 0.
        ka_ProductCollection.InitDanji([.. Enumerable.Range(0, 12).Select(slot => $"standalone{slot}")]);
        ka_ProductCollection.InitOnline([.. Enumerable.Range(0, 17).Select(slot => $"online{slot}")]);
        ka_ProductCollection.ParsePaymentInfo(id, out _, out var rewards);
        Assert.Equal(jewels, rewards.Sum(reward => reward.m_iCount));
    }

    [Fact]
    public void ALimitedServerPackCountsItsPurchasesOnTheDevice()
    {
        var pack = new ka_StoreGiftInfo
        {
            ProductId = "NetConfig_1",
            IsBuyCountLimit = true,
            ListPropRewardConfig = [new() { isDoubleFirst = 2 }],
        };
        ka_NetConfig.Instance = new() { ListGiftStoreInfo = [pack] };
        ka_ProductCollection.ParsePaymentInfo(pack.ProductId, out _, out var rewards);
        Assert.True(Assert.Single(rewards).isDoubleFirst);
        // Read through a new object with the same ProductId, so the count must be kept by product
        // id and not in the pack instance. Parsing the payment is itself what counted the
        // purchase.
        Assert.Equal(1, new ka_StoreGiftInfo { ProductId = pack.ProductId }.BuyCount);
    }

    [Fact]
    public void ARequestRegistersItsPriceOnceItHasBothIdAndPrice()
    {
        // The dictionary is static, so entries from other tests must go before it can be expected
        // to be empty.
        ka_TPayMsg.WhatADic.Clear();
        var request = new ka_TPayMsg { m_iBuyRMB = 600 };
        Assert.Empty(ka_TPayMsg.WhatADic);
        request.m_strProductId = "pack";
        // Clearing the price after the id is set must not overwrite or remove the entry, which
        // stays at 600.
        request.m_iBuyRMB = 0;
        Assert.Equal(600, ka_TPayMsg.WhatADic["pack"]);
    }
}
