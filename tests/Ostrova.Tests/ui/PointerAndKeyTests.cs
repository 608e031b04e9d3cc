/*
 * Drives popups, prompts, lists and toasts through a simulated player, so that clicks have to get
 * past whatever covers their target. Waits matter: popups need time to open, and toasts are
 * checked at set moments. Most tests end on state that the views themselves expose, such as
 * Running or IsAlive.
 */
namespace Ostrova.Tests;

public class PointerAndKeyTests : UiTest
{
    /// <summary>
    /// A point at the bottom of the screen, outside the popups, where a click reaches the
    /// background.
    /// </summary>
    static readonly Vector2 BesideThePopup = new(0, -540);

    readonly Player player = new(GameLoop.Step);

    [Fact]
    public void PopupsCloseByButtonBackgroundAndBackKeyFromTheTopDown()
    {
        var rules = SingleView<ViewTiny_Introduce>.Instance;
        var question = SingleView<ViewTiny_RemoveTime>.Instance;
        rules.Show();
        player.Wait(1);
        ViewEffectCtrl.Show_TinyA1(question);
        player.Back();
        player.Wait(1);
        Assert.True(rules.Running && question.Running, "The back key is ignored while a popup opens.");
        // The rules are still open, but the question above them must keep their button out of
        // reach.
        Assert.False(player.CanPress(rules.m_btn_close.Node));

        player.Back();
        Assert.Equal((true, false), (rules.Running, question.Running));
        // A click at the centre lands on the popup itself and must not count as one on the
        // background.
        player.ClickAt(Vector2.Zero);
        Assert.True(rules.Running);
        player.ClickAt(BesideThePopup);
        Assert.False(rules.Running);

        rules.Show();
        player.Click(rules.m_btn_close.Node);
        // A popup closed by its button must also leave the queue, even when it is shown a second
        // time.
        Assert.Equal(0, TinyPanelMgr.QueueSize);
    }

    [Fact]
    public void APopupThatForcesALowDepthIsNotBuriedUnderItsOwnGrayBackground()
    {
        SingleView<ViewTiny_RemoveTime>.Instance.In();
        SingleView<ViewTiny_CommonNull>.Instance.In();
        var rules = SingleView<ViewTiny_Introduce>.Instance;
        rules.Show();
        player.Wait(1);
        // The click gets through only if the gray background lies below the button.
        player.Click(rules.m_btn_close.Node);
        Assert.False(rules.Running);
    }

    [Fact]
    public void AnErrorPromptWorksAboveALockAnswersOnceAndIgnoresTheBackKey()
    {
        var answers = 0;
        ViewTiny_CommonPrompt.ShowFishingErr(() => answers++);
        var prompt = ViewTiny_CommonPrompt.Instance!;
        player.Wait(1);
        player.Back();
        player.ClickAt(BesideThePopup);
        player.Wait(1);
        Assert.True(prompt.Running);

        View_Masks.Instance.Lock(true);
        player.Click(prompt.m_btnA.Node);
        // Calls the handler directly, past the pointer, right after the click. The answer must
        // still be counted once.
        prompt.m_btnA.CallClick();
        player.Wait(1);
        Assert.Equal((1, false), (answers, prompt.IsAlive));
    }

    [Theory]
    [InlineData("https://example.org/update", true)]
    [InlineData("file:///bin/sh", false)]
    public void ARequiredUpdateOpensOnlyWebAddresses(string address, bool opens)
    {
        var opened = false;
        // Records the request in place of a browser. The hook is static, so it is cleared again
        // before the assertion, which may throw.
        App.Browser = _ => opened = true;
        ViewTiny_CommonPrompt.ShowRouteError(
            null,
            new ResAddr
            {
                State = 3,
                Url = address,
                R = "Update",
            }
        );
        player.Click("Go to update");
        App.Browser = null;
        Assert.Equal(opens, opened);
    }

    [Fact]
    public void APressThatScrollsAListIsNoClick()
    {
        var buttons = new ClickDad[20];
        UiStage.Show(root =>
            Kit.Page(
                root,
                Kit.Scroll(out _, Kit.Column(Kit.Repeat(20, i => Kit.PrimaryButton("", out buttons[i])))).Grow()
            )
        );
        var clicks = 0;
        buttons[5].onClick = _ => clicks++;
        // The press starts on the button and moves 120 up, so it belongs to the list.
        player.Drag(buttons[5].Node, new(0, 120));
        player.Wait(2);
        Assert.Equal(0, clicks);
        // A plain click afterwards proves that the handler was connected all along.
        player.Click(buttons[5].Node);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AToastRunsItsActionAsItFadesAndThenGoes()
    {
        var hasRun = false;
        CommUIRem.ShowCommonMark("_Free", null, () => hasRun = true);
        // The checks fall at 1.2, 1.35 and 1.8 seconds: shown with the action pending, action
        // done, toast gone.
        player.Wait(1.2f);
        Assert.True(player.SeesText("Free") && !hasRun);
        player.Wait(0.15f);
        Assert.True(hasRun);
        player.Wait(0.45f);
        Assert.True(CommUIRem.m_Obj == null);
    }
}
