namespace Ostrova.Tests;

/// <summary>The daily quests' entry on the fishing scene's panel.</summary>
public sealed class QuestEntryTests : ProfileTest
{
    public QuestEntryTests()
    {
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        UiStage.SetUp();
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
        Assert.Equal((false, true), (open.Node.Active, panel.Node.Active));
        Pass(0.3f);
        Assert.Equal((0f, 1f, 0.01f), (panel.Node.LocalPosition.X, panel.Alpha, openPicture.Alpha));

        entry.DisplayOut(panel, open, close);
        Pass(0.2f);
        Assert.Equal((true, false), (open.Node.Active, panel.Node.Active));
        Pass(0.3f);
        Assert.Equal((-87f, 1f, 0.01f), (open.Node.LocalPosition.X, openPicture.Alpha, panel.Alpha));
    }

    static void Pass(float seconds) => GameLoop.Step((int)MathF.Ceiling(seconds * Time.TicksPerSecond));
}
