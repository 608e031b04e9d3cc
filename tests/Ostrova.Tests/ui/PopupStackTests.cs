/*
 * Opens and closes popups and windows and checks the depths, the gray background, the popup stack,
 * the pool of single windows and the action that follows a closing fade. Open instantiates a
 * window from a template, parents it and calls In, so the order of the Open calls sets the
 * stacking order. Pass then lets a fade run out where a test needs its end.
 */
namespace Ostrova.Tests;

public class PopupStackTests : UiTest
{
    static int GrayDepth => ViewGrayBg.Instance.m_panel.Depth;

    [Fact]
    public void PopupsStackByTensAndTheGrayBackgroundFollowsTheTopOneThatDims()
    {
        var (first, second, third) = (Open(Behind.Closes), Open(Behind.Blocks), Open(Behind.Closes));
        // Open has already called In on this popup. The second call must not stack it again, so it
        // stays at 45, with the gray background one below it at 44.
        third.In();
        Assert.Equal(
            [25, 35, 45, 44],
            new[] { first.mPanel.Depth, second.mPanel.Depth, third.mPanel.Depth, GrayDepth }
        );
        // The second popup, opened with Behind.Blocks, does not dim, so the background passes it
        // by at 35 and settles under the first: 25 - 1 = 24.
        third.Out();
        Assert.Equal(24, GrayDepth);
        second.Out();
        first.Out();
        Pass(0.1f);
        Assert.Equal((-1, 0f), (GrayDepth, ViewGrayBg.Instance.m_sprN1.Alpha));
    }

    [Fact]
    public void ClosingALowerPopupLeavesTheTopOneOnTheStack()
    {
        var (lower, top) = (Open(Behind.Closes), Open(Behind.Closes));
        lower.Out();
        Assert.Same(top, UIManager.GetTopViewTiny());
        Assert.False(UIManager.IsLifeOn(lower));
        // Destroyed without a call to Out, the popup must still leave the queue.
        top.Node.DestroyNow();
        Assert.Equal(0, TinyPanelMgr.QueueSize);
    }

    [Fact]
    public void AWindowThatClosedItselfAwayIsMadeAnewEvenInTheSameFrame()
    {
        var first = SingleView<ViewTiny_MakeUpFor>.Instance;
        Assert.Same(first, SingleView<ViewTiny_MakeUpFor>.Instance);
        Assert.False(UI_ViewPool.Instance.IsLifeOn<ViewTiny_MakeUpFor>(needRunning: true));
        first.Show(null);
        Assert.True(UI_ViewPool.Instance.IsLifeOn<ViewTiny_MakeUpFor>(needRunning: true));
        first.Out();
        Assert.False(UI_ViewPool.Instance.IsLifeOn<ViewTiny_MakeUpFor>());
        Assert.NotSame(first, SingleView<ViewTiny_MakeUpFor>.Instance);
    }

    [Fact]
    public void TheClosingActionRunsEvenIfTheWindowIsDestroyedDuringTheFade()
    {
        var popup = Open(Behind.Closes);
        var hasRun = false;
        ViewEffectCtrl.Close_TinyA1(popup, () => hasRun = true);
        popup.Node.DestroyNow();
        Pass(0.3f);
        Assert.True(hasRun);
    }

    static IView_Tiny Open(Behind behind)
    {
        var popup = new Template(
            "Popup",
            root => Kit.Window(root.Add<IView_Tiny>().Node, behind)
        ).Instantiate<IView_Tiny>();
        popup.SetParent();
        popup.In();
        return popup;
    }
}
