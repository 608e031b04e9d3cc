/*
 * Turns a sprite's settings into canvas calls. Draw chooses by fill between the whole picture, a
 * straight cut and radial wedges, and all three go on to DrawPicture. That chooses by window, mode
 * and border how to divide the picture, and passes the parts to DrawPiece, which mirrors them and
 * hands them to the canvas. Cuts must be set before the picture is drawn, as they decide how much
 * of it shows.
 */
namespace Ostrova.Engine;

public partial class Sprite
{
    const float HalfTurn = 180;

    Vector2 PictureSize => new(texture!.Width, texture.Height);

    public override void Draw(IWidgetCanvas canvas)
    {
        if ((texture == null && !Solid) || FillAmount <= 0)
            return;

        // Tested before the full amount, because a full fill with a sweep of 90 still covers only
        // a quarter turn and needs its wedge.
        if (FillDirection == FillDirection.Radial && FillAmount * FillSweep < 2 * HalfTurn)
            DrawRadial(canvas);
        else if (FillAmount >= 1)
            DrawPicture(canvas, LocalArea);
        else
            DrawStraightFill(canvas);
    }

    void DrawStraightFill(IWidgetCanvas canvas)
    {
        var area = LocalArea;
        var axis = FillDirection == FillDirection.Vertical ? Vector2.UnitY : Vector2.UnitX;
        // The normal points to the side that stays: to the left of the edge for a fill from the
        // left.
        canvas.Cut(axis * FillEdge, FillReversed ? axis : -axis);
        DrawPicture(canvas, Mode == SpriteMode.Sliced && HasBorder ? Shortened(area, axis) : area);
        canvas.Uncut();
    }

    // Never shorter than the two borders: below that the cut takes over, so round ends are not squashed.
    Area Shortened(Area area, Vector2 axis)
    {
        var (low, high) = Borders(area.Size);
        // In a box 100 wide with borders of 10, an amount of 0.3 takes off 70. An amount of 0.1
        // would take off 90 but is held to 80, and the cut at 10 does the rest.
        var missing = Vector2.Min(area.Size * (1 - FillAmount), area.Size - low - high) * axis;
        return FillReversed ? new Area(area.Min + missing, area.Max) : new Area(area.Min, area.Max - missing);
    }

    // Two cuts leave a wedge of at most half a turn, so a larger sweep is drawn in two.
    void DrawRadial(IWidgetCanvas canvas)
    {
        var area = LocalArea;
        var sweep = FillAmount * FillSweep;
        // Wedges are drawn clockwise, so a reversed fill begins at its far end: a start of 90 with
        // a sweep of 60 runs from 30 to 90.
        var start = FillReversed ? FillStartAngle - sweep : FillStartAngle;
        for (var done = 0f; done < sweep; done += HalfTurn)
        {
            canvas.Cut(area.Center, ClockwiseNormal(start + done));
            // Negated to keep what lies before the wedge's end. A sweep of 270 from 0 gives wedges
            // from 0 to 180 and from 180 to 270.
            canvas.Cut(area.Center, -ClockwiseNormal(start + MathF.Min(sweep, done + HalfTurn)));
            DrawPicture(canvas, area);
            canvas.Uncut();
        }
    }

    static Vector2 ClockwiseNormal(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // The direction at this angle is (sin, cos); this is that direction a quarter turn further
        // clockwise. At 0, the top, it points right.
        return new Vector2(cos, -sin);
    }

    void DrawPicture(IWidgetCanvas canvas, Area area)
    {
        var ink = new Ink(OpaqueColor)
        {
            Grey = Grey,
            Additive = Additive,
            Shine = Shine,
            ShineAt = ShineAt,
        };
        var window = new Area(Uv.Min, Uv.Max);
        // The window is tested before the mode, so tiling, fitting and slicing apply only to a
        // whole picture.
        if (texture == null)
            canvas.Box(area, ink);
        else if (window != Area.Unit)
            DrawWindow(canvas, area, window, texture.Repeats, ink);
        else if (Mode == SpriteMode.Tiled)
            DrawWindow(canvas, area, new Area(Vector2.Zero, area.Size / PictureSize), repeat: true, ink);
        else if (Mode == SpriteMode.Fitted)
            DrawPiece(canvas, area, Fit(area), Area.Unit, ink);
        else if (Mode != SpriteMode.Stretched && HasBorder)
            DrawSlices(canvas, area, ink);
        else
            DrawPiece(canvas, area, area, Area.Unit, ink);
    }

    Area Fit(Area area)
    {
        var ratio = area.Size / PictureSize;
        return Area.Around(area.Center, PictureSize * MathF.Min(ratio.X, ratio.Y));
    }

    void DrawWindow(IWidgetCanvas canvas, Area area, Area window, bool repeat, in Ink ink)
    {
        // Without repeating, the window's parts outside the picture stay empty.
        var covered = repeat ? window : window.Intersection(Area.Unit);
        if (covered.IsEmpty)
            return;

        // One pass for each copy of the picture that the window touches: from 0.5 to 2.25 these
        // are copies 0, 1 and 2.
        for (var y = MathF.Floor(covered.Bottom); y < covered.Top; y++)
        {
            for (var x = MathF.Floor(covered.Left); x < covered.Right; x++)
            {
                var tile = new Vector2(x, y);
                var part = Area.Unit.Moved(tile).Intersection(covered);
                // Placed relative to the window, not to the covered part, so that a window from
                // -0.5 to 0.5 without repeating fills only the right half.
                var piece = new Area(
                    area.At((part.Min - window.Min) / window.Size),
                    area.At((part.Max - window.Min) / window.Size)
                );
                DrawPiece(canvas, area, piece, part.Moved(-tile), ink);
            }
        }
    }

    void DrawSlices(IWidgetCanvas canvas, Area area, in Ink ink)
    {
        // Taken from the full size, as the area may be shortened by a fill and its borders must
        // not shrink with it.
        var (low, high) = Borders(Size);
        Span<Vector2> at = [area.Min, area.Min + low, area.Max - high, area.Max];
        Span<Vector2> uv = [Vector2.Zero, BorderLow / PictureSize, Vector2.One - BorderHigh / PictureSize, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                DrawPiece(canvas, area, Cell(at, column, row), Cell(uv, column, row), ink);
        }

        static Area Cell(Span<Vector2> lines, int column, int row) =>
            new(lines[column].X, lines[row].Y, lines[column + 1].X, lines[row + 1].Y);
    }

    bool HasBorder => texture != null && BorderLow + BorderHigh != Vector2.Zero;
    /// <summary>
    /// The low corner is left and bottom, the high one right and top.
    /// </summary>
    Vector2 BorderLow => new(texture!.Border.X, texture.Border.W);
    Vector2 BorderHigh => new(texture!.Border.Z, texture.Border.Y);

    // In a box too small for them the borders shrink alike, which keeps round corners round.
    (Vector2 Low, Vector2 High) Borders(Vector2 size)
    {
        var both = BorderLow + BorderHigh;
        var scaleX = both.X > size.X ? size.X / both.X : 1;
        var scaleY = both.Y > size.Y ? size.Y / both.Y : 1;
        // Borders of 20 and 20 in a box 30 wide give 0.75, so each becomes 15, and the vertical
        // ones shrink by as much.
        var scale = MathF.Min(scaleX, scaleY);
        return (BorderLow * scale, BorderHigh * scale);
    }

    void DrawPiece(IWidgetCanvas canvas, Area whole, Area piece, Area uv, in Ink ink)
    {
        if (piece.IsEmpty)
            return;

        // Mirroring moves the piece within the whole box as well as turning its picture: in a box
        // from 0 to 100, a piece from 10 to 30 goes to 70 to 90.
        var mirror = whole.Min + whole.Max;
        if (FlipX)
        {
            piece = new Area(mirror.X - piece.Right, piece.Bottom, mirror.X - piece.Left, piece.Top);
            uv = new Area(uv.Right, uv.Bottom, uv.Left, uv.Top);
        }
        if (FlipY)
        {
            piece = new Area(piece.Left, mirror.Y - piece.Top, piece.Right, mirror.Y - piece.Bottom);
            uv = new Area(uv.Left, uv.Top, uv.Right, uv.Bottom);
        }
        canvas.Picture(texture!, piece, uv, ink);
    }
}
