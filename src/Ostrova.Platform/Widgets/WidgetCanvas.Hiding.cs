namespace Ostrova.Platform;

internal sealed partial class WidgetCanvas
{
    // Square pixels of a quad that must be hidden for it to be drawn in pieces: smaller savings cost more than they spare.
    const float LeastHidden = 4096;

    // The areas in pixels that widgets paint with opaque paint, from the last widget drawn back to the first.
    readonly List<Area> covers = [];
    int coversAbove;
    bool isNoting;

    /// <summary>How many opaque areas have been noted in this frame.</summary>
    public int CoversNoted => covers.Count;

    /// <summary>The opaque areas noted in this frame, in pixels.</summary>
    public IReadOnlyList<Area> Covers => covers;

    /// <summary>Forgets the opaque areas of the last frame.</summary>
    public void BeginNoting()
    {
        covers.Clear();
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
        if (
            !isOpaque
            || ink.Additive
            || ink.Bottom.A < 1
            || ink.Top.A < 1
            || alpha < 1
            || planes.Count > 0
            || !IsUpright(toPixels)
        )
            return;
        var (low, high) = (Vector2.Transform(area.Min, toPixels), Vector2.Transform(area.Max, toPixels));

        // Only the pixels whose centres it holds for certain.
        var inside = new Area(
            new Vector2(MathF.Ceiling(low.X), MathF.Ceiling(low.Y)),
            new Vector2(MathF.Floor(high.X), MathF.Floor(high.Y))
        );
        if (!inside.IsEmpty && inside.Width * inside.Height >= LeastHidden)
            covers.Add(inside);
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
