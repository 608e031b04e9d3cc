/*
 * Checks which hit area a press reaches and what becomes of it while it is held, dragged, handed
 * over or released. Some tests just ask NameAt what lies at a point. Others queue raw input
 * through InputFeed and step the loop to have it handled, or let Player perform the whole gesture.
 * Handlers on HitArea record presses and drags in local lists, while completed clicks gather in
 * the inherited Clicks.
 */
namespace Ostrova.Tests;

public class PointerTests : WidgetTest
{
    [Fact]
    public void ThePressGoesToTheTopmostByPanelDepthThenWidgetDepthThenTreeOrder()
    {
        var first = Pressable("first", Root);
        Pressable("second", Root);
        Assert.Equal("second", NameAt(0, 0));

        first.Depth = 5;
        Assert.Equal("first", NameAt(0, 0));

        var popup = Make<Panel>("popup", Root);
        popup.Depth = 1;
        // Even at -9 this widget wins over one at 5, because its panel lies at depth 1.
        Pressable("inPopup", popup).Depth = -9;
        Assert.Equal("inPopup", NameAt(0, 0));

        // Now both share a panel, so widget depth decides: 5 against -9.
        first.Node.SetParent(popup.Node);
        Assert.Equal("first", NameAt(0, 0));

        // Sinking the popup below Root takes "first" down with it, its depth of 5 notwithstanding.
        popup.Depth = -1;
        Assert.Equal("second", NameAt(0, 0));
    }

    [Fact]
    public void WhatIsHiddenLetsThePressThrough()
    {
        Pressable("under", Root);
        Action<Panel>[] ways =
        [
            panel => panel.Alpha = 0,
            panel => panel.Node.Active = false,
            panel => panel.Node.LocalPosition = new(0, 0, 8000),
            panel => panel.Node.LocalScale = Vector3.Zero,
            panel => panel.Node.GetInChildren<HitArea>()!.Enabled = false,
            panel => panel.Node.DestroyNow(),
        ];
        foreach (var hide in ways)
        {
            var panel = Make<Panel>("popup", Root);
            Pressable("over", panel);
            // Checked before hiding, so that the later answer can be put down to the hiding alone.
            // It also shows that the panels hidden in earlier rounds do not get in the way.
            Assert.Equal("over", NameAt(0, 0));
            hide(panel);
            Assert.Equal("under", NameAt(0, 0));
        }
    }

    /// <summary>
    /// A press held on a cover is handed to the area under it that takes over presses, however the cover leaves: the
    /// network's wait parks its cover far away, and others fade, shrink or switch their area off. A cover still there
    /// hears its press end, and no click.
    /// </summary>
    [Fact]
    public void AHeldPressPassesToTheReelHoweverTheCoverOverItLeaves()
    {
        var reel = HitArea.On(Pressable("reel", Root).Node);
        reel.InheritsPresses = true;
        var presses = new List<bool>();
        reel.Pressed = presses.Add;
        Action<Panel>[] ways =
        [
            panel => panel.Node.LocalPosition = new(0, 8000, 0),
            panel => panel.Alpha = 0,
            panel => panel.Node.LocalScale = Vector3.Zero,
            panel => panel.Node.GetInChildren<HitArea>()!.Enabled = false,
            panel => panel.Node.Active = false,
            panel => panel.Node.DestroyNow(),
        ];
        foreach (var leave in ways)
        {
            var cover = Make<Panel>("cover", Root);
            cover.Depth = 1;
            var blocked = new List<bool>();
            HitArea.On(Pressable("blocker", cover).Node).Pressed = blocked.Add;
            InputFeed.Move(Vector2.Zero);
            InputFeed.Press();
            // One step handles the press while the cover is still in place, so that it starts out
            // as the blocker's.
            Player.Step(1);
            Assert.Equal("blocker", Pointer.Pressed.OrNull()?.Name);

            leave(cover);
            // A cover that was moved, faded, shrunk or had its area disabled is still alive and
            // active, so its handler hears the release. One deactivated or destroyed hears nothing
            // after the first press.
            bool stays = cover.IsAlive && cover.Node.ActiveInHierarchy;
            Player.Step(8);
            // A single true means that the reel got the held press once, not anew on each step.
            Assert.Equal([true], presses);
            Assert.Equal(stays ? [true, false] : [true], blocked);
            InputFeed.Release();
            Player.Step(1);
            Assert.Equal([true, false], presses);
            Assert.DoesNotContain("blocker", Clicks);
            // The reel and its list serve all the rounds, so the presses are cleared and a
            // surviving cover is destroyed before the next one.
            presses.Clear();
            if (cover.IsAlive)
                cover.Node.DestroyNow();
        }
    }

    /// <summary>A press dragged off a button onto the reel stays the button's.</summary>
    [Fact]
    public void APressDraggedOntoTheReelStaysWithWhatItPressed()
    {
        var reel = HitArea.On(Pressable("reel", Root, x: 200).Node);
        reel.InheritsPresses = true;
        var presses = new List<bool>();
        reel.Pressed = presses.Add;
        Pressable("button", Root);

        InputFeed.Move(Vector2.Zero);
        InputFeed.Press();
        Player.Step(1);
        Player.MoveBy(new(200, 0));
        // As many steps as the handover is given in the test above, so a reel that wrongly took
        // the press would have done so by now.
        Player.Step(8);
        Assert.Equal("button", Pointer.Pressed.OrNull()?.Name);
        Assert.Empty(presses);
        Player.Release();
    }

    /// <summary>
    /// A press dragged on a cover that is then switched off passes to the reel as a press of its own: the reel's swipe
    /// starts its own drag, whatever the cover's drag had been.
    /// </summary>
    [Fact]
    public void TheReelTakesAPressDraggedOnACoverThatGoesAsItsOwn()
    {
        var events = new List<string>();
        var reel = HitArea.On(Pressable("reel", Root).Node);
        reel.InheritsPresses = true;
        reel.Pressed = down => events.Add(down ? "press" : "release");
        reel.DragStarted = () => events.Add("drag start");
        float swiped = 0;
        reel.Dragged = by =>
        {
            events.Add("drag");
            swiped += by.Y;
        };
        reel.DragEnded = () => events.Add("drag end");
        var cover = Make<Panel>("cover", Root);
        cover.Depth = 1;
        Pressable("blocker", cover);

        InputFeed.Move(Vector2.Zero);
        InputFeed.Press();
        Player.Step(1);
        // These 20 units belong to the cover's drag and must not reach the reel.
        Player.MoveBy(new(0, 20));
        Player.Step(1);
        cover.Node.Active = false;
        Player.Step(8);
        Player.MoveBy(new(0, 120));
        Player.Step(1);
        Player.Release();
        // Distinct folds the repeated drag events into one, leaving the order in which each kind
        // first occurred.
        Assert.Equal(["press", "drag start", "drag", "drag end", "release"], events.Distinct());
        // Around 120 is the movement after the handover alone; with the cover's 20 included it
        // would be 140 and out of range.
        Assert.InRange(swiped, 110, 130);
        Assert.DoesNotContain("blocker", Clicks);
    }

    [Fact]
    public void ClippingHoldsUnderRotationAndForNestedPanels()
    {
        var window = Make<Panel>("window", Root);
        window.ClipSize = new(200, 40);
        // Turned by 90 degrees, the 200 by 40 window is 40 wide and 200 high. The point 90 up is
        // within its half height of 100, and the point 90 to the right is beyond its half width of
        // 20.
        window.Node.LocalEuler = new(0, 0, 90);
        Pressable("big", Make<Panel>("inner", window)).SetSize(500, 500);

        Assert.Equal("big", NameAt(0, 90));
        Assert.Null(NameAt(90, 0));
    }

    [Fact]
    public void AClickWithinOneFrameIsSeenWhole_AndAReleaseElsewhereIsNoClick()
    {
        var presses = new List<bool>();
        HitArea.On(Pressable("button", Root).Node).Pressed = presses.Add;
        // Press, release and a move away are queued before any step, so the click must be judged
        // by where the pointer was at the release, not by where the frame ends.
        InputFeed.Move(Vector2.Zero);
        InputFeed.Press();
        InputFeed.Release();
        InputFeed.Move(new(300, 300));
        Player.Step(3);
        // This release falls 200 to the right, off the button: the handler hears true and false
        // again, but no second click is added.
        Player.Drag("button", new(200, 0));

        Assert.Equal([true, false, true, false], presses);
        Assert.Equal(["button"], Clicks);
    }

    /// <summary>
    /// With a vertical threshold of 70, a quick 100 gives one swipe and a quick 160 gives two,
    /// since 2 * 70 = 140 fits and the other 20 is too little for a third. Spread over a whole
    /// second, even 200 yields no delta of that size.
    /// </summary>
    [Theory]
    [InlineData(100, 0.12f, 1)]
    [InlineData(160, 0.2f, 2)]
    [InlineData(200, 1f, 0)]
    public void AFlickIsSummedIntoSwipes_ButASlowDragIsNot(float distance, float seconds, int swipes)
    {
        var area = HitArea.On(Pressable("reel", Root).Node);
        area.SwipeThreshold = new(50, 70);
        var deltas = new List<Vector2>();
        area.Dragged = deltas.Add;

        Player.Drag("reel", new(0, distance), seconds);

        Assert.Equal(swipes, deltas.Count(delta => delta.Y >= 70));
    }

    [Fact]
    public void ASlantingFlickIsASwipeOnBothAxes()
    {
        var area = HitArea.On(Pressable("reel", Root).Node);
        area.SwipeThreshold = new(50, 70);
        var deltas = new List<Vector2>();
        area.Dragged = deltas.Add;

        Player.Drag("reel", new(90, 90));

        // 90 passes both thresholds, 50 across and 70 up, but reaches neither a second time, as
        // that would take 100 or 140.
        Assert.Equal((1, 1), (deltas.Count(delta => delta.X >= 50), deltas.Count(delta => delta.Y >= 70)));
    }

    [Fact]
    public void AFaultInAHandlerIsLoggedAndTheClickStillArrives()
    {
        HitArea.On(Pressable("button", Root).Node).Pressed = _ => throw new InvalidOperationException();
        Player.Click("button");

        Assert.Equal(["button"], Clicks);
        // The handler throws twice, once for the press and once for the release.
        Assert.Equal(2, Faults.Count);
        Faults.Clear();
    }

    [Fact]
    public void ThePlayerClicksByText_AndNamesWhatCoversItsTarget()
    {
        Make<Label>("text", Pressable("sell", Root)).Text = "[b]Sell[/b]";
        Player.Click("Sell");
        Pressable("veil", Root);

        Assert.Contains(
            "covered by Root/veil",
            Assert.Throws<PlayerException>(() => Player.Click("Root/sell")).Message
        );
        // The blocked click throws without clicking, so the list still holds just the one made by
        // text.
        Assert.Equal(["sell"], Clicks);
    }
}
