/*
 * Clips the canvas's quads against half planes and hands what is left to the batch as polygons
 * shaded corner by corner. Enter gathers the planes of a panel and its parents when Draw meets a
 * new panel, and Cut adds further ones until Uncut drops them. AddQuad leaves out what a later
 * opaque area hides, and AddPiece clips and shades each part that remains, using the toPixels and
 * alpha that Draw has set.
 */
namespace Ostrova.Platform;

internal sealed partial class WidgetCanvas
{
    // The shine's half width and its slant, as shares of the widget's width.
    const float ShineReach = 0.16f;
    const float ShineSlant = 0.3f;

    /// <summary>
    /// The first panelPlanes entries come from Enter, four for each clipping panel from the
    /// innermost out; those that Cut adds follow.
    /// </summary>
    readonly List<HalfPlane> planes = [];
    int panelPlanes;
    Panel? panel;
    Area window;

    // The innermost panel with soft edges: where its four planes start in the list, and its widths of fade.
    int softPlanes;
    Vector2 softness;

    public void Cut(Vector2 point, Vector2 normal)
    {
        Matrix3x2.Invert(toPixels, out var fromPixels);
        planes.Add(HalfPlane.Of(point, normal, fromPixels));
    }

    /// <summary>
    /// Cuts left in place would also clip the next widget of the same panel, since Enter clears the
    /// list only when the panel changes.
    /// </summary>
    public void Uncut() => planes.RemoveRange(panelPlanes, planes.Count - panelPlanes);

    void Enter(Panel next)
    {
        panel = next;
        window = WidgetOrder.VisiblePart(WidgetSpace.ScreenArea, next);
        planes.Clear();
        softness = Vector2.Zero;
        for (var clipping = next; clipping != null; clipping = clipping.Parent)
        {
            if (clipping.Clips)
                AddWindow(clipping);
        }
        panelPlanes = planes.Count;
    }

    void AddWindow(Panel clipping)
    {
        // Panels come innermost first, so the first with any softness is kept and that of its
        // parents is ignored.
        if (softness == Vector2.Zero)
            (softPlanes, softness) = (planes.Count, clipping.ClipSoftness);

        Matrix3x2.Invert(WidgetSpace.ToScreen(clipping.Node) * screenToPixels, out var fromPixels);
        var area = clipping.ClipArea;
        // Fade counts on this order of left, bottom, right, top: edge % 2 picks the X width for 0
        // and 2, the Y width for 1 and 3.
        planes.Add(HalfPlane.Of(area.Min, Vector2.UnitX, fromPixels));
        planes.Add(HalfPlane.Of(area.Min, Vector2.UnitY, fromPixels));
        planes.Add(HalfPlane.Of(area.Max, -Vector2.UnitX, fromPixels));
        planes.Add(HalfPlane.Of(area.Max, -Vector2.UnitY, fromPixels));
    }

    void AddQuad(Area area, AtlasRegion region, in Ink ink)
    {
        if (!TryHide(area, out var hidden))
        {
            AddPiece(area, region, ink, Area.Unit);
            return;
        }

        // What shows around the hidden part: the bands below and above it, then the pieces beside it.
        var (below, above, left, right) = Area.Unit.Beside(hidden);
        AddPiece(area, region, ink, below);
        AddPiece(area, region, ink, above);
        AddPiece(area, region, ink, left);
        AddPiece(area, region, ink, right);
    }

    /// <summary>Adds a part of a quad, given as fractions of its area.</summary>
    void AddPiece(Area area, AtlasRegion region, in Ink ink, Area part)
    {
        if (part.IsEmpty)
            return;
        // A straight cut adds at most one corner to a convex polygon, so one spare place for each
        // plane is enough.
        Span<Corner> corners = stackalloc Corner[4 + planes.Count];
        for (var i = 0; i < 4; i++)
        {
            var fraction = part.At(new Vector2(i is 1 or 2 ? 1 : 0, i / 2));
            var local = area.At(fraction);
            corners[i] = new Corner(Vector2.Transform(local, toPixels), region.Uv.At(fraction), local);
        }

        var count = 4;
        foreach (var plane in planes)
            count = plane.Cut(corners, count);
        if (count < 3)
            return;

        // A piece whose every corner has no colour and no cover adds nothing to the picture, and is not drawn.
        Span<WidgetVertex> vertices = stackalloc WidgetVertex[count];
        var shows = false;
        for (var i = 0; i < count; i++)
        {
            vertices[i] = Shade(corners[i], ink);
            shows |= vertices[i].Color != Vector4.Zero;
        }
        if (!shows)
            return;
        var needsEffects = softness != Vector2.Zero || ink.Grey || ink.Shine > 0;
        Span<Vector4> places = stackalloc Vector4[count];
        for (var i = 0; i < count; i++)
            places[i] = vertices[i].Place;
        batch.Add(vertices, region.Texture, needsEffects, TexelGrid.ReadsTexelForPixel(places, region.Texels));
    }

    WidgetVertex Shade(in Corner corner, in Ink ink)
    {
        // Measured between the ink's own heights, not the piece's, so that the pieces of one quad
        // share one gradient.
        var color = Color.Lerp(ink.Bottom, ink.Top, (corner.Local.Y - ink.BottomY) / (ink.TopY - ink.BottomY));
        var opacity = color.A * alpha;
        return new WidgetVertex
        {
            Place = new Vector4(corner.Pixel, corner.Uv.X, corner.Uv.Y),
            Color = new Vector4(color.R, color.G, color.B, ink.Additive ? 0 : 1) * opacity,
            Edges = new Vector4(Fade(0, corner), Fade(1, corner), Fade(2, corner), Fade(3, corner)),
            Effects = new Vector4(
                ink.Grey ? 1 : 0,
                ink.Shine,
                ink.Shine > 0 ? FromShine(corner.Local, ink.ShineAt) : 0,
                0
            ),
        };
    }

    float Fade(int edge, in Corner corner)
    {
        var width = softness[edge % 2];
        // Rises from 0 on the panel's edge to 1 one width inside; an edge without width gets 1
        // throughout.
        return width > 0 ? planes[softPlanes + edge].Distance(corner.Pixel) / width : 1;
    }

    float FromShine(Vector2 local, float progress)
    {
        var fraction = (local - widgetArea.Min) / widgetArea.Size;
        // At progress 0 the band is -0.46 and the top left corner gives (0 - 0.3 + 0.46) / 0.16 =
        // 1; at progress 1 it is 1.16 and the bottom right gives -1. The sweep so starts and ends
        // one reach outside the widget.
        var band = float.Lerp(-ShineSlant - ShineReach, 1 + ShineReach, progress);
        return (fraction.X - fraction.Y * ShineSlant - band) / ShineReach;
    }
}
