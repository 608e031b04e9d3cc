/*
 * Turns three aquarium popups sideways and back, and measures each frame in the space of the
 * window's parent, so that the turn of the window itself counts. Resources are registered before
 * the stage is set up, and the popups come from shared view instances.
 */
namespace Ostrova.Tests;

/// <summary>The aquarium's popups turned on their side with the aquarium: each frame fits on the screen whole.</summary>
public sealed class PopupTurnTests : ProfileTest
{
    public PopupTurnTests()
    {
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        UiStage.SetUp();
    }

    public static TheoryData<string> Popups => ["move", "expand", "sell"];

    [Theory]
    [MemberData(nameof(Popups))]
    public void ATurnedPopupFitsAcrossTheScreenAndUprightKeepsItsSize(string name)
    {
        Node window = name switch
        {
            "move" => SingleView<ViewTiny_MoveGoOther>.Instance.mTm,
            "expand" => SingleView<ViewTiny_BuyofAqua>.Instance.mTm,
            _ => SingleView<ViewTiny_SaleFishing>.Instance.mTm,
        };
        var frame = window.FindDeep("frame")!;
        var upright = WidgetSpace.Bounds(frame, window.Parent);

        AquaPopupTurn.Apply(window, isCrosswise: true);
        var turned = WidgetSpace.Bounds(frame, window.Parent);
        Assert.InRange(turned.Width, 1, Screen.Width);
        Assert.InRange(turned.Height, 1, Screen.Height);

        AquaPopupTurn.Apply(window, isCrosswise: false);
        var back = WidgetSpace.Bounds(frame, window.Parent);
        // Only the size is compared, so a window may come back in another place.
        Assert.Equal(upright.Size, back.Size);
    }
}
