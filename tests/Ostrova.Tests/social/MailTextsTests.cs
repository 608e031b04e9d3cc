/*
 * Checks the texts a mail is shown with: the preview and conversation of a feedback letter, the
 * keys expanded in a body, and the countdown.
 */
namespace Ostrova.Tests;

public sealed class MailTextsTests
{
    /// <summary>
    /// The header is 28 characters long and ends with its third colon.
    /// </summary>
    const string Header = "0000100001:2026/12/29 17:30:";

    /// <summary>
    /// The first 28 characters are skipped and up to five shown, with dots when more follow: 40
    /// digits give 89012..., 30 give 89.
    /// </summary>
    [Theory]
    [InlineData("0123456789012345678901234567890123456789", "89012...")]
    [InlineData("012345678901234567890123456789", "89")]
    [InlineData("short", "")]
    [InlineData("0123456789012345678901234567", "")]
    [InlineData("0123456789012345678901234567\n\n\n\n\n\n\nab", "ab...")]
    [InlineData("0123456789012345678901234567890123\n\n", "89012...")]
    public void AFeedbackRowPreviewsTheLetterAfterItsHeaderHoweverShortItIs(string letter, string preview) =>
        Assert.Equal(preview, MailTexts.Preview(letter + MailTexts.strSplit + "answer"));

    [Fact]
    public void TheConversationKeepsTheLettersColonsAndShowsALetterWithoutAnAnswer()
    {
        string letter = Header + "Time: dusk; place: lake";
        Assert.Equal(
            $"[FEA002FF]{Header}[-]\r\n[6A4D40FF]Time: dusk; place: lake[-]\r\n",
            MailTexts.Conversation(letter)
        );
        // The answer's header also ends at its third colon, so A:B:C:thanks splits before thanks,
        // and later colons stay in the text.
        Assert.Equal(
            $"[FEA002FF]{Header}[-]\r\n[6A4D40FF]hi[-]\r\n[1886FEFF]A:B:C:[-]\r\n[6A4D40FF]thanks[-]\r\n",
            MailTexts.Conversation(Header + "hi" + MailTexts.strSplit + "A:B:C:thanks")
        );
        Assert.Equal("[FEA002FF]no header[-]\r\n", MailTexts.Conversation("no header"));
    }

    [Theory]
    [InlineData("Gold {for you", "Gold {for you")]
    [InlineData("{_studio} says {hello}", "Support says {hello}")]
    [InlineData("{} and { and }", "{} and { and }")]
    [InlineData("tail {", "tail {")]
    [InlineData("{0} left", "{0} left")]
    public void ABodyExpandsItsKeysAndKeepsEveryOtherBrace(string body, string shown) =>
        Assert.Equal(shown, LocalizationInEditorMode.FormatNew(new() { ["_studio"] = "Support" }, body, null));

    /// <summary>
    /// The whole hours are counted plus one: 71 h 10 min becomes 72 hours, shown as 3d with an
    /// empty hour part, and exactly 25 h becomes 1d 2h.
    /// </summary>
    [Theory]
    [InlineData(Language.Lan_English, 2 * 24 + 23, 10, "3d ")]
    [InlineData(Language.Lan_English, 5, 59, " 6h")]
    [InlineData(Language.Lan_English, 25, 0, "1d 2h")]
    [InlineData(Language.Lan_Chinese, 2 * 24 + 23, 10, "3天 ")]
    [InlineData(Language.Lan_Chinese, 25, 0, "1天 2小时")]
    public void TheCountdownJoinsItsPartsByOneSpaceEvenWhenOneIsEmpty(
        Language language,
        int hours,
        int minutes,
        string shown
    )
    {
        LangS.eLan = language;
        LocalizationFishS.LoadFont(ConfigResources.Package.LanguageText);
        var now = new DateTime(2027, 1, 10, 12, 0, 0);
        try
        {
            Assert.Equal(shown, MailTexts.GetCountdown(now.AddHours(hours).AddMinutes(minutes), now));
        }
        finally
        {
            // The language is static and would carry over into other tests, so it goes back to
            // English even when the check fails.
            LangS.eLan = Language.Lan_English;
            LocalizationFishS.ChangeLocalization();
        }
    }
}
