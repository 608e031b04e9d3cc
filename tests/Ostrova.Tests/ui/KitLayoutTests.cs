namespace Ostrova.Tests;

public class KitLayoutTests : UiTest
{
    [Fact]
    public void ACoverKeepsTheShapeOfADrawing()
    {
        Sprite cover = null!;
        UiStage.Show(root => Kit.Window(root, Behind.None, Kit.Cover("kit_backdrop").As(out cover)));
        Assert.Equal(Screen.Size, cover.Size);
    }

    [Fact]
    public void TextsShareWhatARowHasLeftAndGroupsAddNoNodes()
    {
        Label one = null!,
            two = null!;
        var root = Build(
            Kit.Row(10, Kit.Icon("icon_gold", 80), Kit.Text(out one), Kit.Text(out two).Grow(2)).Width(400)
        );
        Assert.Equal(
            (100, -60f, 200, 100f),
            (one.Width, one.Node.LocalPosition.X, two.Width, two.Node.LocalPosition.X)
        );
        Assert.Same(root.Find("Panel"), two.Node.Parent);
    }

    [Fact]
    public void AGrowingListTakesTheRestOfItsColumnAndStartsAtItsTop()
    {
        Build(Kit.Column(10, Kit.Space(90), Kit.List(out var grid, 100, 50, columns: 3).Grow()).Size(300, 500));
        var window = grid.Node.Parent!.Get<Panel>()!;
        Assert.Equal(new Vector2(300, 400), window.ClipSize);
        Assert.Equal(new Vector2(-100, 150 - window.ClipSoftness.Y - 25), grid.Node.Position.XY());
    }

    [Fact]
    public void ALineStaysCentredWhenItsTextChanges()
    {
        Build(Kit.Line(Kit.Icon(out var icon, "icon_gold"), Kit.Text(out var amount)));
        foreach (var text in new[] { "5", "1,250,000" })
        {
            amount.Text = text;
            GameLoop.Step();
            Assert.Equal(-icon.ScreenArea.Left, amount.ScreenArea.Right, tolerance: 2f);
            Assert.Equal(amount.FontSize, amount.PrintedFontSize);
        }
    }

    [Fact]
    public void EveryDrawingAndAliasGivesAPictureWithSomethingOnIt()
    {
        var names = Assets.ArtLibrary.Drawings.Keys.Concat(Assets.ArtLibrary.Aliases.Keys);
        var blank = names.Where(name =>
            Resources.TryLoad<Texture>(name)?.Render(0.25f).Rgba.Any(channel => channel != 0) != true
        );

        // The one picture that is meant to be clear: dialogues put it in place of their dimming.
        Assert.Equal(["MaskEmpty"], blank);
    }

    static Node Build(Piece piece) => UiStage.Show(root => Kit.Window(root, Behind.None, piece));
}
