namespace Ostrova.Platform;

internal sealed partial class WidgetCanvas
{
    // Beyond this many pieces a picture is drawn whole: the triangles would cost more than the pixels they spare.
    const int MostClearPieces = 40;

    /// <summary>
    /// Draws the part of a picture that is not clear, as the pieces of its cells that show, band by band of rows that
    /// show alike. False, having drawn nothing, where that is not worth it or not sure: a picture that tiles, one drawn
    /// so small that its smaller copies read past a cell's margin, or one with no clear cell in sight.
    /// </summary>
    bool LeavesOutClearCells(ClearCells cells, Area area, Area uv, AtlasRegion region, in Ink ink)
    {
        var (low, high) = (Vector2.Min(uv.Min, uv.Max), Vector2.Max(uv.Min, uv.Max));
        if (low.X < 0 || low.Y < 0 || high.X > 1 || high.Y > 1 || high.X <= low.X || high.Y <= low.Y)
            return false;
        var texels = (high - low) * new Vector2(cells.Width, cells.Height);
        var pixels = new Area(Vector2.Zero, area.Size).Transformed(toPixels).Size;
        if (pixels.X < texels.X / 2 || pixels.Y < texels.Y / 2)
            return false;

        // The picture's pixels in sight, with the top row first, as the cells count them.
        var (left, right) = (low.X * cells.Width, high.X * cells.Width);
        var (top, bottom) = ((1 - high.Y) * cells.Height, (1 - low.Y) * cells.Height);
        int size = cells.CellWidth;
        int firstColumn = (int)(left / size);
        int lastColumn = Math.Min(cells.Columns - 1, (int)MathF.Ceiling(right / size) - 1);
        int firstRow = (int)(top / size);
        int lastRow = Math.Min(cells.Rows - 1, (int)MathF.Ceiling(bottom / size) - 1);
        if (lastColumn < firstColumn || lastRow < firstRow)
            return false;
        ulong inSight =
            (lastColumn - firstColumn == 63 ? ulong.MaxValue : (1UL << (lastColumn - firstColumn + 1)) - 1)
            << firstColumn;

        int pieces = 0;
        bool anyClear = false;
        for (int row = firstRow; row <= lastRow; row++)
        {
            ulong shown = ~cells.ClearIn(row) & inSight;
            anyClear |= shown != inSight;
            if (row == firstRow || shown != (~cells.ClearIn(row - 1) & inSight))
                pieces += System.Numerics.BitOperations.PopCount(shown & ~(shown << 1));
        }
        if (!anyClear || pieces > MostClearPieces)
            return false;

        for (int row = firstRow; row <= lastRow; )
        {
            ulong shown = ~cells.ClearIn(row) & inSight;
            int end = row;
            while (end < lastRow && (~cells.ClearIn(end + 1) & inSight) == shown)
                end++;
            float bandTop = MathF.Max(top, row * size);
            float bandBottom = MathF.Min(bottom, (end + 1) * size);
            for (ulong rest = shown; rest != 0; )
            {
                int from = System.Numerics.BitOperations.TrailingZeroCount(rest);
                int to = from;
                while (to < 63 && (rest >> (to + 1) & 1) != 0)
                    to++;
                rest &= to == 63 ? 0 : ~0UL << (to + 1);
                var texture = new Area(
                    new Vector2(MathF.Max(left, from * size) / cells.Width, 1 - bandBottom / cells.Height),
                    new Vector2(MathF.Min(right, (to + 1) * size) / cells.Width, 1 - bandTop / cells.Height)
                );
                AddShownPiece(area, uv, texture, region, ink);
            }
            row = end + 1;
        }
        return true;
    }

    // A piece of a picture, given by the part of the texture that it shows, where the whole shows uv over the area.
    void AddShownPiece(Area area, Area uv, Area texture, AtlasRegion region, in Ink ink)
    {
        var span = uv.Max - uv.Min;
        var (first, second) = ((texture.Min - uv.Min) / span, (texture.Max - uv.Min) / span);
        var (fractionLow, fractionHigh) = (Vector2.Min(first, second), Vector2.Max(first, second));
        var (uvLow, uvHigh) = (uv.At(fractionLow), uv.At(fractionHigh));
        AddQuad(
            new Area(area.At(fractionLow), area.At(fractionHigh)),
            region with
            {
                Uv = new Area(region.Uv.At(uvLow), region.Uv.At(uvHigh)),
            },
            ink
        );
    }
}
