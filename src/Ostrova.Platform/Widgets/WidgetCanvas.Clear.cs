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
        if (!cells.TryWalk(uv, PixelsAcross(area), marked: false, out CellPieces pieces))
            return false;
        if (pieces.Count(out bool all) > MostClearPieces || all)
            return false;
        foreach (Area piece in pieces)
            AddShownPiece(area, uv, piece, region, ink);
        return true;
    }

    // A piece of a picture, given by the fractions of the area that it covers, where the whole shows uv over the area.
    void AddShownPiece(Area area, Area uv, Area piece, AtlasRegion region, in Ink ink)
    {
        var (uvLow, uvHigh) = (uv.At(piece.Min), uv.At(piece.Max));
        AddQuad(
            new Area(area.At(piece.Min), area.At(piece.Max)),
            region with
            {
                Uv = new Area(region.Uv.At(uvLow), region.Uv.At(uvHigh)),
            },
            ink
        );
    }
}
