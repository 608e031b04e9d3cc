/*
 * Checks toggles, sliders, tables and anchors, then the order in which widgets and models are
 * drawn. The control tests act through Player and read values or screen areas, while the drawing
 * tests read the list that WidgetOrder.Collect returns. The last test reads AmongWidgets directly
 * while a model is moved about the tree.
 */
namespace Ostrova.Tests;

public class ControlTests : WidgetTest
{
    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var toggles = new[] { -100, 100 }.Select(x => Make<Widget>($"at{x}", Root, x).Node.Add<Toggle>()).ToList();
        toggles.ForEach(toggle => toggle.Group = 1);
        Player.Click(toggles[0]);
        Player.Click(toggles[1]);
        // Clicking the toggle that is already on must not switch it off, or the group would be
        // left with none.
        Player.Click(toggles[1]);

        Assert.Equal([false, true], toggles.Select(toggle => toggle.Value));
    }

    [Fact]
    public void ASliderFollowsThePointerAndCarriesItsThumb()
    {
        var fill = Make<Sprite>("slider", Root, 30);
        var slider = fill.Node.Add<Slider>();
        (slider.Foreground, slider.Thumb) = (fill, new Node("thumb", Root.Node));
        // The drag starts at the middle of a 100 wide slider, so 25 to the right gives 0.5 + 0.25
        // = 0.75; the 300 upwards has no effect. The thumb lands at 30 - 50 + 75 = 55.
        Player.Drag(slider, new(25, 300));

        Assert.Equal(0.75f, slider.Value, 0.001f);
        Assert.Equal(55, slider.Thumb.Position.X, 0.01f);
    }

    [Fact]
    public void ATableStacksByWhatItsChildrenCover_AndAnAnchorFollows()
    {
        var table = Make<Table>("table", Root);
        table.Gap = new(0, 10);
        Make<Widget>("first", table).Height = 40;
        var second = Make<Widget>("second", table);
        var frame = Make<Widget>("frame", Root);
        frame.Node.Add<Anchor>().Surround(second.Node, 5, 5);
        Player.Step();

        // The first child covers 40 and the gap adds 10, so the second, 100 high, runs from -50
        // down to -150. The anchor's frame lies 5 outside it on all four sides.
        Assert.Equal(new Area(0, -150, 100, -50), second.ScreenArea);
        Assert.Equal(new Area(-5, -155, 105, -45), frame.ScreenArea);
    }

    [Fact]
    public void AShadowAndAModelAreDrawnNextToTheirWidgets()
    {
        var ground = Make<Sprite>("ground", Root);
        Make<Label>("shadow", Make<Label>("label", Root)).Depth = -1;
        var slot = Make<ModelSlot>("slot", Root);
        slot.InFrontOf = ground;
        Make<MeshRenderer>("model", slot);

        // The shadow comes straight before the label that holds it, not ahead of the ground as its
        // depth of -1 might suggest. The model follows the ground because its slot names that
        // sprite in InFrontOf.
        Assert.Equal(
            ["ground", "model", "shadow", "label"],
            new WidgetOrder().Collect().Select(entry => entry.Item.Name)
        );
    }

    // Depths below nought, and a scroll view's, which goes behind everything in its panel, come before those above it.
    [Fact]
    public void TheOrderGoesByPanelDepthThenWidgetDepthThenTreeOrder()
    {
        var back = Make<Panel>("back", Root);
        back.Depth = -3;
        // A depth of 7 does not lift this sprite out of its panel's place: panel depth is compared
        // first, and -3 is the lowest.
        Make<Sprite>("inBack", back).Depth = 7;
        Make<Sprite>("first", Root);
        var front = Make<Panel>("front", Root);
        front.Depth = 2;
        front.Node.Add<ScrollView>();
        Make<Sprite>("low", front).Depth = -5;
        Make<Sprite>("high", front).Depth = 1;
        Make<Sprite>("alsoHigh", front).Depth = 1;
        Make<Sprite>("under", Root).Depth = -2;

        // "front" here is the scroll view, which shares its node's name with the panel that the
        // filter removes. It precedes even "low" at -5.
        Assert.Equal(
            ["inBack", "under", "first", "front", "low", "high", "alsoHigh"],
            new WidgetOrder().Collect().Where(entry => entry.Item is not Panel).Select(entry => entry.Item.Name)
        );
    }

    // Whether a model is drawn among the widgets follows its place in the tree, the slots above it and its layer.
    [Fact]
    public void AModelIsAmongTheWidgetsWhileASlotHoldsItOrItIsOnTheirLayer()
    {
        var holder = new Node("holder");
        var model = new Node("model", new Node("between", holder)).Add<MeshRenderer>();
        Assert.False(model.AmongWidgets);

        // The slot sits two levels above the model, so a slot further up than the direct parent
        // counts too.
        ModelSlot slot = holder.Add<ModelSlot>();
        Assert.True(model.AmongWidgets);
        slot.DestroyNow();
        Assert.False(model.AmongWidgets);

        model.Node.SetParent(Make<ModelSlot>("slot", Root).Node);
        Assert.True(model.AmongWidgets);
        model.Node.SetParent(holder);
        Assert.False(model.AmongWidgets);

        model.Node.Layer = Renderer.WidgetLayer;
        Assert.True(model.AmongWidgets);
        // The property can be set as well as read: false takes the model out again, although the
        // layer set above had put it among the widgets.
        model.AmongWidgets = false;
        Assert.False(model.AmongWidgets);
    }
}
