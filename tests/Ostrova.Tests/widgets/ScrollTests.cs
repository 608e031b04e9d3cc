/*
 * Checks how a scroll view moves its content: dragging, coasting, springing back, the wheel,
 * centring on a child and resetting. The constructor builds a list of twenty pressable rows, and
 * the tests move it through Player or the view's own methods. They then wait until it settles and
 * compare Y, the position of the view's node.
 */
namespace Ostrova.Tests;

public class ScrollTests : WidgetTest
{
    // Twenty rows of 100 in a window of 400: the node's y runs from 150 to 1750.
    const float Top = 150;
    /// <summary>
    /// Row 0 is centred on the node, so the top position is 200 - 50 = 150. The rows cover 2000 and
    /// the window 400, which leaves 1600 to travel.
    /// </summary>
    const float Bottom = 1750;

    readonly ScrollView view;
    readonly Grid grid;

    public ScrollTests()
    {
        view = Make<ScrollView>("list", Root);
        view.Panel.ClipSize = new(300, 400);
        grid = Make<Grid>("rows", view);
        (grid.Direction, grid.CellHeight) = (Axis.Vertical, 100);
        for (var i = 0; i < 20; i++)
            Pressable($"row{i}", grid);
        grid.Reposition();
        // Must follow Reposition, since the top is found from where the rows lie.
        view.ResetPosition();
    }

    float Y => view.Node.LocalPosition.Y;

    [Fact]
    public void ADragCoastsOnAndIsNoClick_WhileTheWindowStaysPut()
    {
        Assert.Equal(Top, Y);
        Player.Drag("row2", new(0, 100));
        Assert.Equal(Top + 100, Y, 30f);
        Player.WaitUntil(() => !view.IsMoving);

        Assert.InRange(Y, Top + 200, Bottom);
        Assert.Equal(Vector2.Zero, view.Momentum);
        // The clip offset moves opposite to the node, which keeps the window still on the screen.
        Assert.Equal(0, Y + view.Panel.ClipOffset.Y, 0.01f);
        Assert.Empty(Clicks);
    }

    [Fact]
    public void ItReturnsFromPastAnEnd_AndTheWheelStopsThere()
    {
        // At x = 120 the pointer is beside the rows, which reach to 50, but inside the window,
        // which reaches to 150.
        Player.DragFrom(new(120, 0), new(0, -150));
        Assert.True(Y < Top);
        Player.WaitUntil(() => !view.IsMoving);
        Assert.Equal(Top, Y, 0.01f);

        Player.Wheel(Vector2.Zero, -100);
        Player.WaitUntil(() => !view.IsMoving);
        Assert.Equal(Bottom, Y, 0.01f);
    }

    [Fact]
    public void ASpringEndsExactlyAndReportsOnce()
    {
        var arrivals = 0;
        view.SpringTo(new(0, 648, 0), 15).Finished = () => arrivals++;
        Player.Wait(2);

        Assert.Equal(new Vector3(0, 648, 0), view.Node.LocalPosition);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void AFlickCentresTheNextChild()
    {
        var centring = grid.Node.Add<CenterOnChild>();
        centring.CenterOn(grid.Node.Find("row5"));
        Player.Wait(2);
        // 40 is less than half a row, so row5 would still be nearest; the speed of the flick is
        // what carries it on to row6.
        Player.Drag("row5", new(0, 40), 0.05f);
        Player.Wait(2);

        Assert.Equal("row6", NameAt(0, 0));
        Assert.Equal(600, Y, 0.01f);
    }

    [Fact]
    public void ItResetsWhileItsWindowIsScaledToNothing()
    {
        view.Amount = 1;
        Root.Node.LocalScale = Vector3.Zero;
        view.ResetPosition();

        Assert.Equal(Top, Y, 0.01f);
    }

    [Fact]
    public void ThePlayerScrollsToWhatItClicks()
    {
        Player.Click("row19");
        Player.Click("row0");

        Assert.Equal(["row19", "row0"], Clicks);
    }
}
