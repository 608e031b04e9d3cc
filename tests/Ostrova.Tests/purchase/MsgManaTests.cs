/*
 * Checks how MsgMana charges jewels or gold, when it runs the caller's callback, and which order
 * code belongs to a payment channel.
 */
namespace Ostrova.Tests;

public sealed class MsgManaTests : ProfileTest
{
    [Theory]
    [InlineData(true, 50, 50, 0, true)]
    [InlineData(true, 50, 0, 50, true)]
    [InlineData(false, 900, 900, 0, true)]
    public void AnAffordablePriceIsSpentToTheLastUnit(bool jewels, int held, int price, int left, bool called)
    {
        (Profile.m_nCash, Profile.m_nGold) = (jewels ? held : 0, jewels ? 0 : held);
        bool ran = false;
        // A price equal to the balance is affordable and leaves 0, and a price of 0 still runs the
        // callback.
        new MsgMana().SpendMoney("test", jewels, price, () => ran = true);
        Assert.Equal((left, called), (jewels ? Profile.m_nCash : Profile.m_nGold, ran));
    }

    [Fact]
    public void GoldBoughtForAReportedReasonSpendsTheJewelsAndAddsNoGold()
    {
        (Profile.m_nCash, Profile.m_nGold) = (100, 10);
        int calls = 0;
        var service = new MsgMana();
        service.BuyGold(500, 30, () => calls++, "reported");
        service.BuyGold(500, 30, () => calls++, null);
        // Both purchases cost 30 jewels, so 100 falls to 40, and both run the callback. Only the
        // one without a reason adds its 500 gold to the 10.
        Assert.Equal((40, 510, 2), (Profile.m_nCash, Profile.m_nGold, calls));
    }

    [Theory]
    [InlineData("anzhi", 25)]
    [InlineData("match", 25)]
    [InlineData("mm", 5)]
    [InlineData("aligames", 0)]
    [InlineData("baidu", 0)]
    public void EachChannelHasItsOrderCode(string payType, int code) =>
        Assert.Equal(code, MsgMana.getPayTypeOrder(payType));
}
