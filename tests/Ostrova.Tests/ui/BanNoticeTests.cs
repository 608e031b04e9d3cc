namespace Ostrova.Tests;

/// <summary>The notice that a banned account gets, which comes before the language table and so brings its own texts.</summary>
public sealed class BanNoticeTests : UiTest
{
    public override void Dispose()
    {
        LangS.eLan = Language.Lan_English;
        base.Dispose();
    }

    // It reads like the other prompts: at their font, whole, and in the player's language.
    [Theory]
    [InlineData(Language.Lan_English, "2024-01-01", "2024-01-08")]
    [InlineData(Language.Lan_Chinese, "2024-01-01", "2024-01-08")]
    [InlineData(Language.Lan_ChineseTrandition, "2024-01-01", "2024-01-08")]
    [InlineData(Language.Lan_English, null, null)]
    [InlineData(Language.Lan_Chinese, null, null)]
    public void ReadsAtThePromptsFontInThePlayersLanguage(Language language, string? from, string? until)
    {
        LangS.eLan = language;
        ViewTiny_CommonPrompt.ShowForbidGame(from is null ? [] : [from, until]);
        Pass(1);
        var content = ViewTiny_CommonPrompt.Instance!.m_lblContent;

        Assert.Equal((content.FontSize, false), (content.PrintedFontSize, content.Overflows));
        Assert.Equal(language == Language.Lan_English, content.Text.All(char.IsAscii));
        if (from is not null)
            Assert.Contains("7", content.Text);
    }
}
