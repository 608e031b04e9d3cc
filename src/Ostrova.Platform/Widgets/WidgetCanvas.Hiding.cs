namespace Ostrova.Platform;

internal sealed partial class WidgetCanvas
{
    // Square pixels of a quad that must be hidden for it to be drawn in pieces: smaller savings cost more than they spare.
    const float LeastHidden = 4096;

    // The areas in pixels that widgets paint with opaque paint, from the last widget drawn back to the first.
    readonly List<Area> covers = [];

    // The areas in pixels, large or small, that widgets paint with opaque paint and without effects, in any order:
    // what lies under them of the scene is never seen.
    readonly List<Area> sceneCovers = [];
    int coversAbove;
    bool isNoting;

    /// <summary>How many opaque areas have been noted in this frame.</summary>
    public int CoversNoted => covers.Count;

    /// <summary>The opaque areas noted in this frame, in pixels.</summary>
    public IReadOnlyList<Area> Covers => covers;

    /// <summary>
    /// The areas noted in this frame, in pixels and unrounded, where widgets paint over the scene with opaque paint and
    /// no effect, such as the wholly opaque cells of a picture whose edges are soft: each pixel whose centre one holds,
    /// on its left or bottom edge or within it, is drawn so, as a triangle holds the pixels that it is drawn in.
    /// </summary>
    public IReadOnlyList<Area> SceneCovers => sceneCovers;

    /// <summary>Forgets the opaque areas of the last frame.</summary>
    public void BeginNoting()
    {
        covers.Clear();
        sceneCovers.Clear();
        coversAbove = 0;
    }

    /// <summary>
    /// Notes where a widget paints with opaque paint, in a panel that neither clips nor fades it, unturned and at full
    /// alpha, before the widgets under it are drawn. Widgets are noted from the last one drawn back.
    /// </summary>
    public void NoteCovers(Widget widget, Panel widgetPanel, float finalAlpha)
    {
        if (finalAlpha < 1)
            return;
        isNoting = true;
        try
        {
            Draw(widget, widgetPanel, finalAlpha);
        }
        finally
        {
            isNoting = false;
        }
    }

    /// <summary>Leaves out of what is drawn next whatever the first so many noted areas hide.</summary>
    public int HiddenByCovers
    {
        set => coversAbove = value;
    }

    void NoteCover(Area area, in Ink ink, bool isOpaque)
    {
        if (!isOpaque || !PaintsOpaque(ink))
            return;
        if (HasNoEffect(ink))
            sceneCovers.Add(InPixels(area));
        var inside = PixelsInside(area);
        if (!inside.IsEmpty && inside.Width * inside.Height >= LeastHidden)
            covers.Add(inside);
    }

    /// <summary>
    /// Notes, for the scene under the widgets, the cells of a picture that are opaque, where a widget shows it at no less
    /// than half its size from within its own edges; a picture that tiles is not noted.
    /// </summary>
    void NoteOpaqueCells(Texture texture, Area area, Area uv, in Ink ink)
    {
        if (!PaintsOpaque(ink) || !HasNoEffect(ink) || OpaqueCells.Of(texture) is not { } cells)
            return;
        if (!cells.TryWalk(uv, PixelsAcross(area), marked: true, out CellPieces pieces))
            return;
        foreach (Area piece in pieces)
            sceneCovers.Add(InPixels(new Area(area.At(piece.Min), area.At(piece.Max))));
    }

    // The size in pixels of an area of a widget, as drawn.
    Vector2 PixelsAcross(Area area) => new Area(Vector2.Zero, area.Size).Transformed(toPixels).Size;

    // Paint that leaves nothing of what lies under it: opaque ink at full alpha, in no panel that clips, unturned.
    bool PaintsOpaque(in Ink ink) =>
        !ink.Additive && ink.Bottom.A >= 1 && ink.Top.A >= 1 && alpha >= 1 && planes.Count == 0 && IsUpright(toPixels);

    // A grey or shining widget is in a passing state, such as a shine that sweeps over it, and is not counted on.
    static bool HasNoEffect(in Ink ink) => !ink.Grey && ink.Shine == 0;

    // An area of a widget in pixels, unrounded.
    Area InPixels(Area area) => new(Vector2.Transform(area.Min, toPixels), Vector2.Transform(area.Max, toPixels));

    // The pixels whose centres an area of a widget holds for certain.
    Area PixelsInside(Area area)
    {
        var (low, high) = (Vector2.Transform(area.Min, toPixels), Vector2.Transform(area.Max, toPixels));
        return new Area(
            new Vector2(MathF.Ceiling(low.X), MathF.Ceiling(low.Y)),
            new Vector2(MathF.Floor(high.X), MathF.Floor(high.Y))
        );
    }

    /// <summary>The part of a quad, as fractions of its area, that a later opaque area hides, if that is worth leaving out.</summary>
    bool TryHide(Area area, out Area hidden)
    {
        hidden = default;
        if (coversAbove == 0 || !IsUpright(toPixels))
            return false;
        var (low, high) = (Vector2.Transform(area.Min, toPixels), Vector2.Transform(area.Max, toPixels));
        var quad = new Area(low, high);
        var (best, most) = (Area.None, LeastHidden);
        for (var i = 0; i < coversAbove; i++)
        {
            var overlap = quad.Intersection(covers[i]);
            if (!overlap.IsEmpty && overlap.Width * overlap.Height >= most)
                (best, most) = (overlap, overlap.Width * overlap.Height);
        }
        if (best.IsEmpty)
            return false;
        hidden = new Area((best.Min - quad.Min) / quad.Size, (best.Max - quad.Min) / quad.Size);
        return true;
    }

    // Not turned, nor mirrored: an area's corners stay its corners in pixels.
    static bool IsUpright(in Matrix3x2 matrix) =>
        matrix.M12 == 0 && matrix.M21 == 0 && matrix.M11 > 0 && matrix.M22 > 0;
}
