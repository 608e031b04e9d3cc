namespace Ostrova.Platform;

/// <summary>Turns what widgets draw into triangles. Clipping cuts the triangles, so it needs no draw call of its own.</summary>
internal sealed partial class WidgetCanvas(WidgetAtlas atlas, WidgetBatch batch) : IWidgetCanvas
{
    const float Epsilon = 1e-4f;

    // Outlines and shadows reach a little past a label's box.
    static readonly Vector2 Overhang = new(16);

    // Images are made at a few sizes only, so that a tween of scale does not make them again on every frame.
    static readonly float[] Zooms = [0.25f, 0.35f, 0.5f, 0.7f, 1, 1.4f, 2, 3];
    const float ZoomSlack = 1.06f;

    Matrix3x2 screenToPixels;
    Matrix3x2 toPixels;
    Area widgetArea;
    float alpha;
    float nodeZoom;
    bool onPixelGrid;

    /// <summary>Draws as though every widget moved or scaled, off the grid of pixels, as one does during a tween.</summary>
    public bool OffGrid { get; set; }

    /// <summary>Draws nothing, but starts making on other cores the images that drawing would make here.</summary>
    public bool PaintsAhead { get; set; }

    /// <summary>Draws nothing, but puts on the card the large pictures that drawing would, where they are ready.</summary>
    public bool PutsOnCard { get; set; }

    public void Begin(Matrix3x2 screenToTarget)
    {
        screenToPixels = screenToTarget;
        panel = null;
    }

    public void Draw(Widget widget, Panel widgetPanel, float finalAlpha)
    {
        if (!ReferenceEquals(widgetPanel, panel))
            Enter(widgetPanel);

        var toScreen = WidgetSpace.ToScreen(widget.Node);
        widgetArea = widget.LocalArea;
        if (
            toScreen.GetDeterminant() == 0
            || widgetArea.Grown(Overhang).Transformed(toScreen).Intersection(window).IsEmpty
        )
            return;

        var scale = MathF.Max(
            new Vector2(toScreen.M11, toScreen.M12).Length(),
            new Vector2(toScreen.M21, toScreen.M22).Length()
        );
        nodeZoom = scale switch
        {
            < 0.56f => 0.5f,
            < 1.3f => 1,
            _ => 2,
        };
        alpha = finalAlpha;
        toPixels = toScreen * screenToPixels;
        onPixelGrid =
            !OffGrid && MathF.Abs(toScreen.M11 - 1) + MathF.Abs(toScreen.M22 - 1) + MathF.Abs(toScreen.M12) < Epsilon;
        if (onPixelGrid)
            toPixels.Translation = Vector2.Round(toPixels.Translation);
        widget.Draw(this);
    }

    public void Picture(Texture texture, Area area, Area uv, in Ink ink)
    {
        if (isNoting)
        {
            var opaque = atlas.OpaquePart(texture);
            var noted = Snapped(area);
            if (opaque.Contains(Vector2.Min(uv.Min, uv.Max)) && opaque.Contains(Vector2.Max(uv.Min, uv.Max)))
                NoteCover(noted, ink, isOpaque: true);
            else
                NoteOpaqueCells(texture, noted, uv, ink);
            return;
        }
        if (PaintsAhead)
        {
            atlas.PictureAhead(texture, ZoomFor(texture, area, uv));
            return;
        }
        if (PutsOnCard)
        {
            atlas.PutOnCard(texture, ZoomFor(texture, area, uv));
            return;
        }
        var region = atlas.Picture(texture, ZoomFor(texture, area, uv));
        var snapped = Snapped(area);
        if (ClearCells.Of(texture) is not { } cells || !LeavesOutClearCells(cells, snapped, uv, region, ink))
            AddQuad(snapped, region with { Uv = new Area(region.Uv.At(uv.Min), region.Uv.At(uv.Max)) }, ink);
    }

    public void Box(Area area, in Ink ink)
    {
        if (isNoting)
            NoteCover(Snapped(area), ink, isOpaque: true);
        else if (!PaintsAhead && !PutsOnCard)
            AddQuad(Snapped(area), atlas.White, ink);
    }

    public void Glyph(in Glyph glyph, Vector2 origin, float outline, in Ink ink)
    {
        if (isNoting || PutsOnCard)
            return;
        var phase = 0;
        if (onPixelGrid)
        {
            var steps = Vector2.Round(origin * PixelsPerUnit * new Vector2(WidgetAtlas.GlyphPhases, 1));
            phase = (int)Maths.Repeat(steps.X, WidgetAtlas.GlyphPhases);
            origin = steps / new Vector2(WidgetAtlas.GlyphPhases, 1) / PixelsPerUnit;
        }

        if (PaintsAhead)
        {
            atlas.GlyphAhead(glyph, nodeZoom, outline, phase);
            return;
        }
        var image = atlas.Glyph(glyph, nodeZoom, outline, phase);
        var density = atlas.Density * nodeZoom;
        if (!image.Box.IsEmpty)
            AddQuad(new Area(origin + image.Box.Min / density, origin + image.Box.Max / density), image.Region, ink);
    }

    Vector2 PixelsPerUnit => new(screenToPixels.M11, screenToPixels.M22);

    float ZoomFor(Texture texture, Area area, Area uv) =>
        ZoomFor(texture, area.Size / Vector2.Abs(uv.Max - uv.Min), nodeZoom);

    /// <summary>The zoom at which a picture is made for a size in screen units, under a node of some zoom.</summary>
    public static float ZoomFor(Texture texture, Vector2 size, float nodeZoom)
    {
        var stretch = size / new Vector2(texture.Width, texture.Height);
        var wanted = texture.Border != Vector4.Zero ? nodeZoom : MathF.Sqrt(stretch.X * stretch.Y) * nodeZoom;
        foreach (var zoom in Zooms)
        {
            if (wanted <= zoom * ZoomSlack)
                return zoom;
        }
        return Zooms[^1];
    }

    // A hairline that would round away to nothing keeps one pixel.
    Area Snapped(Area area)
    {
        if (!onPixelGrid)
            return area;
        var min = Vector2.Round(area.Min * PixelsPerUnit);
        var max = Vector2.Round(area.Max * PixelsPerUnit);
        if (area.Width >= widgetArea.Width && area.Height >= widgetArea.Height)
            max = Vector2.Max(max, min + Vector2.One);
        return new Area(min / PixelsPerUnit, max / PixelsPerUnit);
    }
}
