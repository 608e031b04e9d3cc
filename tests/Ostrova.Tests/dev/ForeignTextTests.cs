/*
 * Pins down ForeignText.Find, which returns the first stretch of text in the wrong language, or
 * null if there is none. The first test covers plain text, and the second passes a list of player
 * names and typed lines that may appear in either language.
 */
namespace Ostrova.Tests;

/// <summary>What the journeys' language check takes for the other language, and what it leaves to the players.</summary>
public sealed class ForeignTextTests
{
    /// <summary>
    /// In English even full-width punctuation counts as foreign. In Chinese, units, short marks
    /// such as Lv. and VIP, addresses, paths and hashes pass, and Error passes in Error#5 but not
    /// by itself.
    /// </summary>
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
    [InlineData("zh", "服务器的证书已更改。\n10.1.2.3:7668 原为\nSHA256:aqKcPIBmdrRXtbav+EBbY=", null)]
    [InlineData("zh", "隐私政策：https://example.org/privacy 或 help@example.org", null)]
    [InlineData("zh", "请删除 /tmp/ostrova-x1/data/known_servers 的第 2 行", null)]
    [InlineData("zh", "钓到3条鱼 (0/3), 32/30 体力", null)]
    [InlineData("zh", "连接服务器失败 (Error#5)", null)]
    [InlineData("zh", "连接服务器失败 Error 5", "Error")]
    public void FindsTheOtherLanguage(string language, string text, string? foreign) =>
        Assert.Equal(foreign, ForeignText.Find(text, language));

    /// <summary>
    /// A known name may be shortened with dots, and a typed line may have a word masked by
    /// asterisks. Either may be cut off at an edge of the text, so "ave" passes at the start, but
    /// "rave" in the middle is reported.
    /// </summary>
    [Theory]
    [InlineData("en", "Congratulations to 碧波钓神 on a giant grass carp", null)]
    [InlineData("en", "Congratulations to 碧波钓神啊... on a carp", null)]
    [InlineData("en", "碧波钓神 says 你好", "你好")]
    [InlineData("zh", "恭喜 Brave Heart 钓到了巨型草鱼", null)]
    [InlineData("zh", "恭喜 Brave 钓到了 Capelin", "Capelin")]
    [InlineData("zh", "Brave: What a **** day", null)]
    [InlineData("zh", "Brave: What a fine day", "fine")]
    [InlineData("zh", "hat a **** day", null)]
    [InlineData("zh", "What a **** da", null)]
    [InlineData("zh", "hat a fine day", "fine")]
    [InlineData("zh", "恭喜 rave 钓到", "rave")]
    [InlineData("zh", "ave 钓到", null)]
    public void PassesOverNamesAndTypedLinesOnly(string language, string text, string? foreign) =>
        Assert.Equal(
            foreign,
            ForeignText.Find(
                text,
                language,
                ["碧波钓神", "碧波钓神啊啊啊啊", "Brave Heart", "Brave", "What a shit day #0_03"]
            )
        );
}
