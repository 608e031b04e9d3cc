namespace Ostrova.Tests;

/// <summary>A lane of the barrage is busy while its tip flies, and free again once the tip has crossed or been cut short.</summary>
public sealed class BarrageTests : UiTest
{
    readonly BulletScreen barrage = new Node("Barrage").Add<BulletScreen>();

    public BarrageTests()
    {
        barrage.Hide = false;
        barrage.AddTips();
    }

    void LaunchUntilBusy(int lanes)
    {
        for (int frame = 0; frame < 5000 && barrage.listBullet.Count(busy => busy) < lanes; frame++)
        {
            barrage.TimerBulletScreen();
            GameLoop.Step();
        }
        Assert.Equal(lanes, barrage.listBullet.Count(busy => busy));
    }

    [Fact]
    public void ALaneIsFreeAgainWhenItsTipHasCrossed()
    {
        LaunchUntilBusy(2);
        Pass(16);
        Assert.DoesNotContain(true, barrage.listBullet);
    }

    [Fact]
    public void SwitchingTheBarrageOffFreesEveryLane()
    {
        LaunchUntilBusy(BulletScreen.bulletNum);
        barrage.ForceToDestroy();
        Assert.DoesNotContain(true, barrage.listBullet);
    }
}
