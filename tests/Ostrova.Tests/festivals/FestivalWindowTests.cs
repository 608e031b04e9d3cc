/*
 * Finds the festival wheel's two spin buttons by node name in the built window and checks the
 * count each one asks for.
 */
namespace Ostrova.Tests;

/// <summary>What the wheels' buttons ask of the server.</summary>
public sealed class FestivalWindowTests : UiTest
{
    [Fact]
    public void TheFestivalWheelsTenButtonAsksForTenSpinsAndItsOnceButtonForOne()
    {
        ViewTiny_LuckyWheel_NewYear.type = (int)CallBoardCSProtocal.LuckyWheelNewYear;
        var wheel = SingleView<ViewTiny_LuckyWheel_NewYear>.Instance;
        // Hidden buttons are searched too, and Single fails the test if a name is missing or
        // occurs twice.
        var buttons = wheel.Node.GetAllInChildren<ClickDad>(includeInactive: true);
        var ten = buttons.Single(button => button.Node.Name == LuckyWheelBase.TenButtonName);
        var once = buttons.Single(button => button.Node.Name == LuckyWheelBase.OnceButtonName);

        Assert.Equal(
            ("10", "1"),
            (
                FestivalWheel<ViewTiny_LuckyWheel_NewYear>.CountOf(ten),
                FestivalWheel<ViewTiny_LuckyWheel_NewYear>.CountOf(once)
            )
        );
    }
}
