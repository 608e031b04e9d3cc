namespace Ostrova.Tests;

/// <summary>A tap beside an aquarium popup closes it the way its close button does, running what waits for it.</summary>
public sealed class AquaPopupBesideTests : UiTest
{
    static readonly Vector2 BesideThePopup = new(0, -540);

    readonly Player player = new(GameLoop.Step);

    [Fact]
    public void ATapBesideTheSalePopupRunsItsClosingAction()
    {
        var sale = SingleView<ViewTiny_SaleFishing>.Instance;
        var closed = 0;
        sale.In();
        sale.m_actOut = () => closed++;
        player.Wait(1);

        player.ClickAt(BesideThePopup);
        player.Wait(1);

        Assert.Equal(1, closed);
        Assert.False(sale.Running);
    }
}
