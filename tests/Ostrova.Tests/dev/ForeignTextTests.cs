namespace Ostrova.Tests;

/// <summary>What the journeys' language check takes for the other language, and what it leaves to the players.</summary>
public sealed class ForeignTextTests
{
    [Theory]
    [InlineData("en", "Event time: Dec 25, 00:00 - Jan 1, 00:00", null)]
    [InlineData("en", "活动时间: 12月25日00:00-01月01日00:00", "活动时间")]
    [InlineData("en", "Level needed：12", "：")]
    [InlineData("en", "x54", null)]
    [InlineData("zh", "活动已过期", null)]
    [InlineData("zh", "恭喜 Lv.12 获得 VIP 礼包 x3, 5.20 kg", null)]
    [InlineData("zh", "Brave... has landed a king-size Capelin!", "Brave")]
    [InlineData("zh", "还剩 5s", null)]
    [InlineData("zh", "Angler100001", "Angler")]
    public void FindsTheOtherLanguage(string language, string text, string? foreign) =>
        Assert.Equal(foreign, ForeignText.Find(text, language));

    [Theory]
    [InlineData("en", "Congratulations to 碧波钓神 on a giant grass carp", null)]
    [InlineData("en", "Congratulations to 碧波钓神啊... on a carp", null)]
    [InlineData("en", "碧波钓神 says 你好", "你好")]
    [InlineData("zh", "恭喜 Brave Heart 钓到了巨型草鱼", null)]
    [InlineData("zh", "恭喜 Brave 钓到了 Capelin", "Capelin")]
    public void PassesOverNamesAndTypedLinesOnly(string language, string text, string? foreign) =>
        Assert.Equal(
            foreign,
            ForeignText.Find(text, language, ["碧波钓神", "碧波钓神啊啊啊啊", "Brave Heart", "Brave"])
        );
}
