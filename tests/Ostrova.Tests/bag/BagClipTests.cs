/*
 * Plays the bag's clips in simulated time and reads what they leave on screen. A clip test builds
 * an animator with its fragment bar, sets the end action, starts the clip through InitData and
 * lets Pass move the clock. The notice test uses the shared notice instance and never closes it
 * itself.
 */
namespace Ostrova.Tests;

/// <summary>The bag's clips carry steps: without their events the panels stay locked and the notices stay open.</summary>
public sealed class BagClipTests : UiTest
{
    /// <summary>
    /// Twelve fragments less a cost of eight leave four, so a finished clip must show "4/8" on the
    /// bar.
    /// </summary>
    const int Before = 12,
        Cost = 8;

    [Theory]
    [InlineData(LvUpType.Synthetic, 0, "1")]
    [InlineData(LvUpType.Synthetic, 1, "1")]
    [InlineData(LvUpType.Upgrade, 0, "4")]
    [InlineData(LvUpType.Upgrade, 1, "4")]
    [InlineData(LvUpType.Advanced, 0, "4")]
    public void EveryStepClipDrainsTheFragmentsStampsTheLevelAndEndsWithItsAction(
        LvUpType type,
        int variant,
        string stamp
    )
    {
        var (animator, bar) = Build();
        int ended = 0;
        // The action is set before InitData starts the clip, and it counts its calls so that a
        // second call would show.
        animator.act = () => ended++;
        animator.InitData(
            type,
            3,
            Before,
            new() { Lv = type == LvUpType.Synthetic ? 1 : 4, NeedDebrisCnt = Cost },
            variant
        );
        Assert.True(animator.IsPlaying);
        // After 0.3 seconds the action must still be waiting; by 2.3 seconds in all it must have
        // run once.
        Pass(0.3f);
        Assert.Equal(0, ended);
        Pass(2);
        Assert.Equal(
            (1, false, stamp, $"{Before - Cost}/{Cost}"),
            (ended, animator.IsPlaying, animator.card.m_UpgradeLv.Text, bar.m_DebrisNum.Text)
        );
    }

    [Fact]
    public void TheRiseBySeveralLevelsEndsWithItsActionOnce()
    {
        var (animator, bar) = Build();
        int ended = 0;
        animator.act = () => ended++;
        animator.InitData(
            Before,
            new()
            {
                canUpgData = new() { Lv = 7 },
                needDebris = Cost,
            }
        );
        Pass(3);
        Assert.Equal(
            (1, "7", $"{Before - Cost}/{Cost}"),
            (ended, animator.card.m_UpgradeLv.Text, bar.m_DebrisNum.Text)
        );
    }

    [Fact]
    public void TheAttributeNoticeShowsItsLinesAndClosesByItself()
    {
        var notice = ViewTiny_ChangeEquipAttribute.Instance;
        notice.Show(new() { ["_LevelUp_Dmg"] = 5, ["_Crl"] = 0 }, ChangeEquipType.Upgrade);
        Assert.True(UIManager.IsLifeOn(notice));
        Pass(0.5f);
        Assert.True(UIManager.IsLifeOn(notice));
        // No call closes the notice: it is still up after 0.5 seconds and must be gone by 3.5.
        Pass(3);
        Assert.False(UIManager.IsLifeOn(notice));
    }

    static (BaseItemInfo, FragmentBar) Build()
    {
        BaseItemInfo animator = null!;
        FragmentBar bar = null!;
        UiStage.Show(root =>
            Kit.Window(root, Behind.None, Kit.Column(10, BaseItemInfo.Of(out animator), FragmentBar.Of(out bar)))
        );
        // This link lets a clip started on the animator change the bar's text, which both clip
        // tests read.
        animator.fragments = bar;
        return (animator, bar);
    }
}
