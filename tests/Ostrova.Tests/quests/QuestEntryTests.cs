/*
 * Shows the entry of ViewX_QQQuest in a window and checks how its panel slides, when its red dot
 * shows and when the daily icon appears. The constructor registers the resources and sets up the
 * stage before a test builds its window, and the test then takes the view from Instance. Pass
 * steps the game loop, so the checks fall at chosen moments of an animation.
 */
namespace Ostrova.Tests;

/// <summary>The daily quests' entry on the fishing scene's panel.</summary>
public sealed class QuestEntryTests : ProfileTest
{
    public QuestEntryTests()
    {
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        UiStage.SetUp();
        // Meets the catch half of the daily icon's condition; a test that needs another count sets
        // its own.
        ka_UserInfo.UserData.m_nCatchCntSTwo = 1;
    }

    [Fact]
    public void APanelSlidesOutInPlaceOfItsButtonAndBackBehindIt()
    {
        Widget panel = null!;
        ClickDad open = null!,
            close = null!;
        UiStage.Show(root =>
            Kit.Window(
                root,
                Behind.None,
                ViewX_QQQuest.Entry(),
                Kit.Stack(Kit.Picture("kit_plate").Size(60).Clickable(out close)).Size(300, 100).As(out panel).Hidden(),
                Kit.Picture("kit_plate").Size(60).At(-87, 0).Clickable(out open)
            )
        );
        var entry = ViewX_QQQuest.Instance!;
        var openPicture = open.Node.Get<Sprite>()!;

        entry.DisplayIn(panel, open, close);
        Pass(0.2f);
        // Button and panel have changed places within the first 0.2 seconds, while the positions
        // and alphas are checked at 0.5 seconds, when the slide is over.
        Assert.Equal((false, true), (open.Node.Active, panel.Node.Active));
        Pass(0.3f);
        // The picture that gave way rests at an alpha of 0.01, not 0.
        Assert.Equal((0f, 1f, 0.01f), (panel.Node.LocalPosition.X, panel.Alpha, openPicture.Alpha));

        entry.DisplayOut(panel, open, close);
        Pass(0.2f);
        Assert.Equal((true, false), (open.Node.Active, panel.Node.Active));
        Pass(0.3f);
        // The button must end where the window put it, at X -87.
        Assert.Equal((-87f, 1f, 0.01f), (open.Node.LocalPosition.X, openPicture.Alpha, panel.Alpha));
    }

    [Theory]
    [InlineData(0, false, "giftBg")]
    [InlineData(3, true, "giftBgLight")]
    public void TheRedDotCountsTheRewardsThatWaitAndBobsWhileThereAreAny(int waiting, bool shown, string picture)
    {
        UiStage.Show(root => Kit.Window(root, Behind.None, ViewX_QQQuest.Entry()));
        var entry = ViewX_QQQuest.Instance!;
        // The dot's resting place is noted before it moves: X must stay as it is, and Y may rise
        // by 5 at most.
        var pinned = entry.m_sprRedDotOut.LocalPosition;
        KaUtil.inotGetRewardNum = waiting;

        entry.RedWarnCtrl();
        Pass(0.25f);

        Assert.Equal(
            (shown, shown, shown, picture),
            (
                entry.m_sprRedDotOut.Active,
                entry.m_lblRedDotOut.Node.ActiveInHierarchy,
                entry.m_tpRedDotOut.Enabled,
                entry.DailyIcon.m_sprDailyIn.Picture
            )
        );
        if (shown)
            Assert.Equal(($"{waiting}", pinned.X), (entry.m_lblRedDotOut.Text, entry.m_sprRedDotOut.LocalPosition.X));
        Assert.InRange(entry.m_sprRedDotOut.LocalPosition.Y, pinned.Y, pinned.Y + 5);
    }

    // As the home screen's button: only once the daily quests are open and a fish has been landed at the second place.
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(0, 0, false)]
    [InlineData(-1, 3, false)]
    public void TheDailyIconComesWithTheDailyQuestsAndAFishAtTheSecondPlace(int levelsFrom, int catches, bool shown)
    {
        (ka_UserInfo.UserData.m_nLevel, ka_UserInfo.UserData.m_nCatchCntSTwo) = (
            ka_GameData.DailyOpenLv + levelsFrom,
            catches
        );
        // Level and catches are set before the window is built. One level below DailyOpenLv even
        // three catches bring no icon, while at that level a single catch is enough.
        UiStage.Show(root => Kit.Window(root, Behind.None, ViewX_QQQuest.Entry()));
        var entry = ViewX_QQQuest.Instance!;
        Pass(0.1f);

        Assert.Equal(shown, entry.DailyIcon.Node.Active);
        // The search takes in inactive children, so the label is found in the rows where the icon
        // is hidden too.
        Assert.Contains(
            LocalizationFishS.Get("GetRoad_04"),
            entry.DailyIcon.Node.GetAllInChildren<Label>(true).Select(label => label.Text)
        );
    }

    /// <summary>
    /// Rounds up to whole ticks, so no less than the asked time passes.
    /// </summary>
    static void Pass(float seconds) => GameLoop.Step((int)MathF.Ceiling(seconds * Time.TicksPerSecond));
}
