/*
 * Builds small windows from Kit pieces and compares the sizes and positions that come out with
 * sums done by hand. The first layout happens when the window is shown; after a change to rows or
 * visibility a test calls Kit.Relayout itself, and some also step the game loop before they
 * measure. Coordinates start at the centre of the screen, with y pointing up.
 */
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
        // The variables are filled through the out parameters while the window is built, hence the
        // null! start values.
        Label one = null!,
            two = null!;
        var root = Build(
            Kit.Row(10, Kit.Icon("icon_gold", 80), Kit.Text(out one), Kit.Text(out two).Grow(2)).Width(400)
        );
        // Of 400, the icon takes 80 and two gaps take 20, which leaves 300 to split 1:2 into 100
        // and 200. The row starts at -200, so the first text runs from -110 to -10 with its centre
        // at -60, and the second from 0 to 200.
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
        // The space of 90 and the gap of 10 leave 400 of the 500.
        Assert.Equal(new Vector2(300, 400), window.ClipSize);
        // The column's top is at 250, so the list starts at 150. The first cell's centre lies
        // below that by the soft edge and half a cell, 25. With three columns of 100, the first is
        // centred at -100.
        Assert.Equal(new Vector2(-100, 150 - window.ClipSoftness.Y - 25), grid.Node.Position.XY());
    }

    [Fact]
    public void AListUpToAHeightTakesItsRowsOnceLaidOutAgainAndItsPopupFollows()
    {
        const float Most = 250,
            Row = 90,
            Cell = 100;
        Grid grid = null!;
        Node prototype = null!;
        Sprite coin = null!;
        var root = UiStage.Show(root =>
            Kit.Popup(
                root,
                520,
                "EquipMethodAndWay",
                out ClickDad _,
                Kit.Line(Side.Left, Kit.Icon(out coin, "icon_gold"), Kit.Text("EquipMethodAndWay")),
                Kit.List(out grid, 400, Cell).UpTo(Most),
                Kit.Picture("kit_white").Size(400, Row).Prototype(out prototype)
            )
        );
        GameLoop.Step();
        var view = grid.Node.Parent!.Get<ScrollView>()!;
        var (frame, close) = (root.Find("Panel/frame")!.Get<Widget>()!, root.Find("Panel/Close")!);
        // An empty list is still as high as its two soft edges, so every expected height below the
        // cap includes them.
        var ends = 2 * view.Panel.ClipSoftness.Y;
        // What the frame holds besides the list has to stay the same at each size; this shows that
        // the popup grows by just as much as its list.
        var besideList = frame.Height - view.Panel.Height;
        var (closeBelowTop, coinLeft) = (frame.LocalArea.Top - close.LocalPosition.Y, coin.ScreenArea.Left);
        Assert.Equal(ends, view.Panel.Height);

        // The last row counts with its own 90, not a full cell of 100: two rows need 190 plus the
        // edges. Five would need 490 plus the edges and are held at 250.
        foreach (var (rows, height) in new[] { (1, Row + ends), (2, Cell + Row + ends), (5, Most) })
        {
            // Rows stay from one round to the next, so only the missing ones are cloned: one, one,
            // then three.
            while (grid.Node.Children.Count < rows)
                prototype.Clone(grid.Node).Active = true;
            grid.Reposition();
            // Scrolls to the end first, so that the 0 checked below can only come from the new
            // layout.
            view.Amount = 1;
            Kit.Relayout(root);
            GameLoop.Step();

            Assert.Equal(height, view.Panel.Height);
            Assert.Equal(besideList, frame.Height - view.Panel.Height);
            Assert.Equal(closeBelowTop, frame.LocalArea.Top - close.LocalPosition.Y, 1f);
            Assert.Equal(coinLeft, coin.ScreenArea.Left, 1f);
            Assert.Equal((0f, rows <= 2), (view.Amount, view.ContentFits));
        }
    }

    [Fact]
    public void AHiddenRowThatCollapsesGivesUpItsRoomOnceLaidOutAgain()
    {
        Sprite kept = null!,
            gone = null!,
            below = null!;
        var root = Build(
            Kit.Column(
                    10,
                    Kit.Picture("kit_white").Size(100, 40).As(out kept),
                    Kit.Picture("kit_white").Size(100, 60).Collapses().As(out gone),
                    Kit.Picture("kit_white").Size(100, 50).As(out below)
                )
                .As(out Widget column)
        );
        float Gap() => kept.ScreenArea.Bottom - below.ScreenArea.Top;

        // A piece that is only hidden keeps its room.
        kept.Node.Active = false;
        Kit.Relayout(root);
        // Heights 40, 60 and 50 with two gaps of 10 make 170. Without the collapsed piece one gap
        // goes too, leaving 100.
        Assert.Equal((80f, 170f), (Gap(), column.Height));

        foreach (var (shown, gap, height) in new[] { (false, 10f, 100f), (true, 80f, 170f) })
        {
            gone.Node.Active = shown;
            Kit.Relayout(root);
            Assert.Equal((gap, height), (Gap(), column.Height));
        }
        // Collapsing must not wrap the piece in a node of its own.
        Assert.Same(below.Node.Parent, gone.Node.Parent);
    }

    [Fact]
    public void ALineStaysCentredWhenItsTextChanges()
    {
        Build(Kit.Line(Kit.Icon(out var icon, "icon_gold"), Kit.Text(out var amount)));
        foreach (var text in new[] { "5", "1,250,000" })
        {
            amount.Text = text;
            GameLoop.Step();
            // The line is centred on x = 0 when its left and right ends are equally far from it.
            Assert.Equal(-icon.ScreenArea.Left, amount.ScreenArea.Right, tolerance: 2f);
            Assert.Equal(amount.FontSize, amount.PrintedFontSize);
        }
    }

    [Fact]
    public void EveryDrawingAndAliasGivesAPictureWithSomethingOnIt()
    {
        var names = Assets.ArtLibrary.Drawings.Keys.Concat(Assets.ArtLibrary.Aliases.Keys);
        // A name that fails to load gives null here and so counts as blank too.
        var blank = names.Where(name =>
            Resources.TryLoad<Texture>(name)?.Render(0.25f).Rgba.ContainsAnyExcept((byte)0) != true
        );

        // The one picture that is meant to be clear: dialogues put it in place of their dimming.
        Assert.Equal(["MaskEmpty"], blank);
    }

    static Node Build(Piece piece) => UiStage.Show(root => Kit.Window(root, Behind.None, piece));
}
