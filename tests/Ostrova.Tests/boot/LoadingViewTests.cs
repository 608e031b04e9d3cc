/*
 * Drives the loading screen and the update prompt as a player would see them. OpenLoadingView puts
 * the screen up first; the tests then feed it progress or show the prompt, and read back labels,
 * bar values and answers.
 */
namespace Ostrova.Tests;

public sealed class LoadingViewTests : UiTest
{
    [Fact]
    public void TheBarNeverMovesBackAndTheLastStepSaysTheLoadIsComplete()
    {
        var view = OpenLoadingView();
        var shown = new List<(float, string)>();
        // The third fraction is lower than the second, so the bar must stay at 0.5; only 1 changes
        // the words.
        foreach (float fraction in (float[])[0.2f, 0.5f, 0.3f, 1])
        {
            view.UpdateProgress_GameLoad(fraction);
            shown.Add((view.m_sldProgressBar.Value, view.m_lblDesc.Text));
        }

        string loading = LocalizationFishS.GetLoadingWord(bComplete: false);
        Assert.Equal(
            [(0.2f, loading), (0.5f, loading), (0.5f, loading), (1, LocalizationFishS.GetLoadingWord(true))],
            shown
        );
    }

    /// <summary>
    /// Kilobytes are shown as megabytes of 1024 with two decimals: 1000 / 1024 gives 0.98. The
    /// Break modes expect an empty size, which every text contains, so only their buttons are
    /// tested.
    /// </summary>
    [Theory]
    [InlineData(UpdateMode.Non_Wlan, 15360, "15.00", new[] { false, true })]
    [InlineData(UpdateMode.Non_Wlan, 1000, "0.98", new[] { false, true })]
    [InlineData(UpdateMode.Non_Wlan_Force, 2048, "2.00", new[] { true })]
    [InlineData(UpdateMode.Non_Wlan_Break, 0, "", new[] { false, true })]
    [InlineData(UpdateMode.Non_Wlan_Break_Force, 0, "", new[] { true })]
    public void TheUpdatePromptOffersTheButtonsOfItsMode(UpdateMode mode, float kilobytes, string size, bool[] answers)
    {
        OpenLoadingView();
        var prompt = ViewTiny_Updates.Instance;
        var given = new List<bool>();
        prompt.Show(given.Add, mode, kilobytes);
        // The list is made at once, because a click hides the prompt and a lazy query would then
        // find no active button.
        var buttons = prompt.Node.GetAllInChildren<ClickDad>().Where(button => button.Node.ActiveInHierarchy).ToList();
        Assert.Contains(size, string.Concat(prompt.Node.GetAllInChildren<Label>().Select(label => label.Text)));

        foreach (var button in buttons)
        {
            // Each click closes the prompt, so it is shown again before the next button is tried.
            prompt.Show(given.Add, mode, kilobytes);
            button.CallClick();
            Assert.False(prompt.Node.Active);
        }
        Assert.Equal(answers, given);
    }

    static View_GameStartLoading OpenLoadingView()
    {
        var view = Resources.Instantiate(View_GameStartLoading.TemplatePath).Get<View_GameStartLoading>()!;
        Pass(0.1f);
        return view;
    }
}
