namespace Ostrova.Tests;

/// <summary>The notice that a banned account gets, which comes before the language table and so brings its own texts.</summary>
public sealed class BanNoticeTests : UiTest
{
    const string Address = "support@ostrova.example";

    readonly Dictionary<string, string>? usualTable = LocalizationInEditorMode._dicFont;

    // A ban is told at the login, before the language table arrives.
    public BanNoticeTests() => LocalizationInEditorMode._dicFont = null;

    public override void Dispose()
    {
        (LangS.eLan, LocalizationInEditorMode._dicFont) = (Language.Lan_English, usualTable);
        base.Dispose();
    }

    public static TheoryData<Language, string?, string> Notices =>
        new()
        {
            {
                Language.Lan_English,
                "2024-01-08",
                "Dear phishers: You have a suspected violation in the game,temporarily suspended for 7 days,to 2024-01-08.\n"
                    + $"If you have any questions,please contact customer service email:{Address}.\n"
                    + "We will process your feedback in a timely manner to avoid system misjudgment."
            },
            {
                Language.Lan_Chinese,
                "2024-01-08",
                $"尊敬的钓鱼者：您在游戏中有疑似违规行为，暂时封停7天，至2024-01-08。\n如有疑问请联系客服邮箱：{Address}。\n我们将及时处理您的反馈，避免系统误判。"
            },
            {
                Language.Lan_ChineseTrandition,
                "2024-01-08",
                $"尊敬的釣魚者：您在遊戲中有疑似違規行為，暫時封停7天，至2024-01-08。 \n如有疑問請聯繫客服郵箱：{Address}。 \n我們將及時處理您的反饋，避免系統誤判。"
            },
            {
                Language.Lan_English,
                null,
                "Dear angler: this account has been closed for breaking the rules of the game."
            },
            { Language.Lan_Chinese, null, "尊敬的钓鱼者：由于您在游戏中存在违规行为，该账号被停封" },
        };

    // The words stand as they are, whole, at the notice's own font, inside a dialog that stays on the screen.
    [Theory]
    [MemberData(nameof(Notices))]
    public void ReadsWholeAtItsFontInThePlayersLanguage(Language language, string? until, string expected)
    {
        LangS.eLan = language;
        ViewTiny_CommonPrompt.SupportAddress = Address;
        ViewTiny_CommonPrompt.ShowForbidGame(until is null ? [] : ["2024-01-01", until]);
        Pass(1);
        var prompt = ViewTiny_CommonPrompt.Instance!;
        var content = prompt.m_lblContent;

        Assert.Equal(expected, content.Text);
        Assert.Equal(
            (30, 30, false, TextAlign.Left),
            (content.FontSize, content.PrintedFontSize, content.Overflows, content.Align)
        );
        Assert.True(content.Height >= 144, $"the message is {content.Height} high");
        Assert.Equal(language == Language.Lan_English ? "Tips" : "提示", prompt.m_lblTitle.Text);
        var screen = Area.Around(default, Screen.Size);
        foreach (var widget in (Widget[])[content, prompt.m_btnA.Sprite, prompt.m_lblTitle])
            Assert.Equal(widget.ScreenArea, widget.ScreenArea.Intersection(screen));
        // The button stays below the message, clear of its last line.
        Assert.True(prompt.m_btnA.Sprite.ScreenArea.Top <= content.ScreenArea.Bottom);
    }
}
