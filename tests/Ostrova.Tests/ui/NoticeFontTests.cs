/*
 * Opens each notice through its own static method, lets a second pass and reads the label of the
 * prompt that is then current.
 */
namespace Ostrova.Tests;

/// <summary>The notices that quit or confirm read at their own font, larger than a plain prompt's.</summary>
public sealed class NoticeFontTests : UiTest
{
    /// <summary>
    /// The calls are stored as actions so that a notice opens inside its test, not while the cases
    /// are listed.
    /// </summary>
    public static TheoryData<string, Action> Notices =>
        new()
        {
            { "Account_Other_Device", () => ViewTiny_CommonPrompt.RepeatLoginTips("Account_Other_Device") },
            { "_ExcetionUID", () => ViewTiny_CommonPrompt.RepeatLoginTips("_ExcetionUID") },
            { "_RaceNotEnd", () => ViewTiny_CommonPrompt.RaceNotEndRemider(null) },
        };

    [Theory]
    [MemberData(nameof(Notices))]
    public void ReadsWholeAtFont30(string key, Action open)
    {
        open();
        Pass(1);
        var content = ViewTiny_CommonPrompt.Instance!.m_lblContent;

        Assert.Equal(LocalizationFishS.Get(key), content.Text);
        // Equal set and printed sizes mean that the text was not shrunk to fit.
        Assert.Equal((30, 30, false), (content.FontSize, content.PrintedFontSize, content.Overflows));
    }
}
