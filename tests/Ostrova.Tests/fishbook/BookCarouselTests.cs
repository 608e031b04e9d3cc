/*
 * Turns the place icons of a nine-page book and compares their positions and angles before and
 * after. The constructor shows a carousel with its button in a window, Layout takes a snapshot of
 * the icons, and Page asks for a turn and lets its time pass.
 */
namespace Ostrova.Tests;

/// <summary>The place icons on a book page turn one slot per page, and never past the first or the last page.</summary>
public sealed class BookCarouselTests : UiTest
{
    const int Pages = 9;
    /// <summary>
    /// Must cover the whole turn, or layouts would be compared while icons are still moving.
    /// </summary>
    const float Turn = 0.8f;

    readonly Anima_HandBookIcon carousel;
    readonly Node button;

    public BookCarouselTests()
    {
        Anima_HandBookIcon made = null!;
        UiStage.Show(root =>
            Kit.Window(
                root,
                Behind.None,
                Kit.Stack(Anima_HandBookIcon.Stack(out made, Pages), Kit.Space(10).As(out made.btn))
            )
        );
        (carousel, button) = (made, made.btn);
    }

    (Vector3 Place, Vector3 Angles)[] Layout() =>
        [.. carousel.Node.Children.Select(icon => (icon.LocalPosition, icon.LocalEuler))];

    void Page(bool back)
    {
        carousel.PlayPlaceIconAnima(back);
        Pass(Turn);
    }

    [Fact]
    public void AStepAndItsReverseBringEveryIconBack()
    {
        carousel.InitBookIcon(3);
        Pass(Turn);
        var before = Layout();
        Page(back: false);
        Assert.NotEqual(before, Layout());
        Page(back: true);
        Assert.Equal(before, Layout());
    }

    [Fact]
    public void TheFirstAndLastPagesGoNoFurther()
    {
        carousel.InitBookIcon(1);
        // Read without a wait, unlike the other pages: opening on page 1 must leave nothing in
        // motion.
        var first = Layout();
        Page(back: true);
        Assert.Equal(first, Layout());

        carousel.InitBookIcon(Pages);
        Pass(Turn);
        var last = Layout();
        Assert.NotEqual(first, last);
        Page(back: false);
        Assert.Equal(last, Layout());
        // Going back must still work, which rules out a carousel that has merely stopped turning.
        Page(back: true);
        Assert.NotEqual(last, Layout());
    }

    [Fact]
    public void ShowingItAgainRestoresTheFanAndAHiddenOneDoesNotTurn()
    {
        var fan = Layout();
        carousel.InitBookIcon(5);
        Pass(Turn);
        carousel.Node.Active = false;
        Assert.False(button.Active);
        // A turn asked for while hidden must not show in the layout read straight after the
        // carousel returns.
        carousel.PlayPlaceIconAnima(false);
        carousel.Node.Active = true;
        Assert.Equal(fan, Layout());
        Assert.True(button.Active);
    }
}
