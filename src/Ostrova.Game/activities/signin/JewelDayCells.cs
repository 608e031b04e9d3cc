namespace Ostrova.Game;

/// <summary>One layout of the jewel sign-in's day cells, with the parts of each cell that the panel draws on.</summary>
public sealed class JewelDayCells
{
    public Node Root = null!;
    public Node[] Cells = [];
    public Sprite[] LocalizeSpr = [];
    public Node[] CouponObj = [];
    public Label[] CouponNum = [];
    public Label[] BoxNum = [];
    public Sprite Light = null!;

    /// <summary>The cells and what each holds, in the order the panels keep them.</summary>
    public (Node[], Sprite[], Node[], Label[], Label[]) Parts => (Cells, LocalizeSpr, CouponObj, CouponNum, BoxNum);

    /// <summary>A gift picture in each cell, for the layouts that show no item of the day.</summary>
    public const string GiftName = "Gift";

    /// <summary>A layout of so many cells in rows of the given lengths; the last cell may be wider.</summary>
    public static Piece Layout(
        out JewelDayCells layout,
        string name,
        int[] rows,
        float width,
        float height,
        float lastWidth
    )
    {
        var made = layout = new JewelDayCells();
        int count = rows.Sum();
        (made.Cells, made.LocalizeSpr, made.CouponObj) = (new Node[count], new Sprite[count], new Node[count]);
        (made.CouponNum, made.BoxNum) = (new Label[count], new Label[count]);
        var lines = new List<Piece>();
        int next = 0;
        foreach (int length in rows)
        {
            var line = new Piece[length];
            for (int i = 0; i < length; i++, next++)
                line[i] = Cell(made, next, next == count - 1 ? lastWidth : width, height);
            lines.Add(Kit.Row(10, line));
        }
        return Kit.Stack(
                Kit.Column(10, [.. lines]),
                Kit.Picture(out made.Light, "kit_selection").Size(width + 12, height + 12).Hidden()
            )
            .Named(name)
            .As(out made.Root);
    }

    static Piece Cell(JewelDayCells layout, int i, float width, float height) =>
        Kit.Stack(
                Kit.Picture("kit_row").Size(width, height),
                Kit.Picture(out layout.LocalizeSpr[i], "kit_ribbon_secondary")
                    .Size(width - 8, 34)
                    .Nudge(0, height / 2 - 22),
                Kit.Light().Named("title").Font(20).Width(width - 16).Nudge(0, height / 2 - 22),
                Kit.Point(out Node _, "IconSpr").With(new IconItem()).Size(84).Nudge(0, 2),
                Kit.Icon("icon_gift", 72).Named(GiftName).Nudge(0, 2).Hidden(),
                Kit.Text().Named("Count").Font(24).Width(width - 12).Nudge(0, -height / 2 + 24),
                Kit.Picture("kit_pill_danger")
                    .Size(64, 30)
                    .Over(Kit.Plain(out layout.CouponNum[i]).Font(18))
                    .Nudge(width / 2 - 34, height / 2 - 56)
                    .As(out layout.CouponObj[i]),
                Kit.Plain(out layout.BoxNum[i]).Literal("x10").Font(18).Nudge(-width / 2 + 24, -12).Hidden(),
                Kit.Stack(
                        Kit.Picture("kit_white").Tint(new Color(0.05f, 0.15f, 0.27f, 0.5f)).Size(width - 6, height - 6),
                        Kit.Icon("icon_tick", 72)
                    )
                    .Named("goComplete")
                    .Hidden()
            )
            .Named($"Day{i + 1}")
            // Today's cell signs when pressed, as the panel's button does.
            .Clickable(out ClickDad _, feel: false)
            // Sized, so that a row lines its cells up by their widths and a wide last day keeps inside the card.
            .Size(width, height)
            .As(out layout.Cells[i]);
}
