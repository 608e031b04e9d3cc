using SkiaSharp;

namespace Ostrova.Platform;

/// <summary>
/// Where an image lies on the graphics card, and the size in texels of the texture that holds it, or zero for one with
/// smaller copies, which is always read through them.
/// </summary>
internal readonly record struct AtlasRegion(uint Texture, Area Uv, Vector2 Texels);

/// <summary>A glyph's image, and its box in pixels around the glyph's origin.</summary>
internal readonly record struct GlyphImage(AtlasRegion Region, Area Box);

/// <summary>Keeps glyphs and small pictures, made at the window's resolution, together on a few textures.</summary>
internal sealed class WidgetAtlas(GpuDevice gpu) : IDisposable
{
    /// <summary>A glyph is made for this many starting points within a pixel, which keeps small text evenly spaced.</summary>
    public const int GlyphPhases = 3;

    const int LargestPicture = 512;

    // A scene's images mostly fit on the first page; what they overflow by goes onto smaller ones, so that an overflow
    // does not hold a whole large page. Past the budget, everything is made again. A software driver holds every pixel
    // of a page, so a scene whose pages held little at most when it was last shown, such as the home's or the tank's,
    // starts on a small page, and what overflows that goes onto small ones too: the home with a window that fills a
    // little more than a small page holds two of them (8 MB) rather than a small and a large one (20 MB).
    const int FirstPageSize = 2048;
    const int LaterPageSize = 1024;
    const long PixelBudget = 4L * FirstPageSize * FirstPageSize;
    const long SmallScenePixels = 2 * 3L * LaterPageSize * LaterPageSize / 4;

    // While the window is being resized the old images are stretched, rather than made again for every size.
    const int FramesToSettle = 8;
    const float LargestStretch = 1.25f;

    readonly List<AtlasPage> pages = [];
    readonly Dictionary<(Texture, float), AtlasRegion> pictures = [];
    readonly Dictionary<(Glyph, float Zoom, float Outline, int Phase), GlyphImage> glyphs = [];
    readonly Dictionary<(Glyph, float Zoom, float Outline, int Phase), Aside<GlyphPixels>> glyphsAhead = [];
    readonly Dictionary<Texture, Area> opaqueCentres = [];

    // The most that the pages held while each scene was shown, in pixels, which is at least what its own images took.
    readonly Dictionary<string, long> sceneFills = [];
    string? scene;
    long sceneFill;
    int firstPageSize = FirstPageSize;
    long pixelsInPages;
    float windowDensity;
    int settledFrames;

    /// <summary>Pixels to a screen unit in the images.</summary>
    public float Density { get; private set; }

    public AtlasRegion White => Picture(Texture.White, 1);

    public void BeginFrame(float density)
    {
        settledFrames = density == windowDensity ? settledFrames + 1 : 0;
        windowDensity = density;
        var stretch = MathF.Max(density / Density, Density / density);
        var isOverfull = gpu.HasJustCollected ? pages.Count > 1 : pixelsInPages > PixelBudget;
        var current = Scenes.Current;
        var enters = current != scene;
        if (enters)
        {
            if (scene != null)
                sceneFills[scene] = sceneFill;
            scene = current;
            firstPageSize =
                sceneFills.TryGetValue(current, out long filled) && filled <= SmallScenePixels
                    ? LaterPageSize
                    : FirstPageSize;
            isOverfull |= pages.Count > 0 && pages[0].Size != firstPageSize;
        }
        if (isOverfull || (density != Density && (settledFrames >= FramesToSettle || stretch >= LargestStretch)))
        {
            Release(keepsAhead: density == Density);
            Density = density;
        }
        if (enters)
            sceneFill = Filled;
    }

    /// <summary>What the images on the pages take, with their edges, in pixels.</summary>
    long Filled
    {
        get
        {
            long filled = 0;
            foreach (var page in pages)
                filled += page.Filled;
            return filled;
        }
    }

    /// <summary>A picture, made for being drawn at <paramref name="zoom"/> times its own size if it is scalable.</summary>
    public AtlasRegion Picture(Texture texture, float zoom)
    {
        var scale = texture.Scalable ? Density * zoom : 1;
        if (pictures.TryGetValue((texture, scale), out var region))
            return region;

        var isSmall = Math.Max(texture.Width, texture.Height) * scale <= LargestPicture;
        if (isSmall && (texture.Scalable || texture == Texture.White))
        {
            Pixels pixels = texture.Render(scale);
            texture.IsOpaque = pixels.IsOpaque();
            ClearCells.Learn(texture, pixels);
            OpaqueCells.Learn(texture, pixels);
            if (texture.IsOpaque == false && texture.Border != Vector4.Zero)
                opaqueCentres.TryAdd(texture, OpaqueCentre(texture, pixels));
            return pictures[(texture, scale)] = Add(pixels);
        }
        var picture = gpu.Textures.Get(texture, scale);
        var texels = picture.Mipmaps == 1 ? new Vector2(picture.Width, picture.Height) : Vector2.Zero;
        return new AtlasRegion(picture.Id, Area.Unit, texels);
    }

    /// <summary>
    /// The part of a picture, in the unit box with y up, whose pixels are known to be opaque, with their neighbours: all
    /// of an opaque one, or the centre between the borders of one whose corners are not; otherwise nothing.
    /// </summary>
    public Area OpaquePart(Texture texture) =>
        texture.IsOpaque == true ? Area.Unit
        : opaqueCentres.TryGetValue(texture, out Area centre) ? centre
        : Area.None;

    // The centre and a pixel around it, which its filtering reads, must all be opaque.
    static Area OpaqueCentre(Texture texture, Pixels pixels)
    {
        Vector4 border = texture.Border;
        Vector2 size = new(texture.Width, texture.Height);
        Area centre = new(new Vector2(border.X, border.W) / size, Vector2.One - new Vector2(border.Z, border.Y) / size);
        if (centre.IsEmpty)
            return Area.None;
        Vector2 scale = new Vector2(pixels.Width, pixels.Height);
        int left = Math.Max(0, (int)MathF.Floor(centre.Left * scale.X) - 1);
        int right = Math.Min(pixels.Width, (int)MathF.Ceiling(centre.Right * scale.X) + 1);
        int top = Math.Max(0, (int)MathF.Floor((1 - centre.Top) * scale.Y) - 1);
        int bottom = Math.Min(pixels.Height, (int)MathF.Ceiling((1 - centre.Bottom) * scale.Y) + 1);
        ReadOnlySpan<byte> rgba = pixels.Rgba;
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                if (rgba[(y * pixels.Width + x) * 4 + 3] != byte.MaxValue)
                    return Area.None;
            }
        }
        return centre;
    }

    public GlyphImage Glyph(in Glyph glyph, float zoom, float outline, int phase)
    {
        var key = (glyph, zoom, outline, phase);
        if (glyphs.TryGetValue(key, out var image))
            return image;
        var painted = glyphsAhead.Remove(key, out var ahead) ? ahead.Take("a glyph") : null;
        return glyphs[key] = Place(painted ?? Paint(glyph, Density * zoom, outline, (float)phase / GlyphPhases));
    }

    /// <summary>Starts painting a glyph's image on another core, for the frame that first draws it to take.</summary>
    public void GlyphAhead(in Glyph glyph, float zoom, float outline, int phase)
    {
        var key = (glyph, zoom, outline, phase);
        if (Density == 0 || glyphs.ContainsKey(key) || glyphsAhead.ContainsKey(key))
            return;
        var (shape, scale, shift) = (glyph, Density * zoom, (float)phase / GlyphPhases);
        glyphsAhead[key] = new Aside<GlyphPixels>(() => Paint(shape, scale, outline, shift));
    }

    /// <summary>Starts making a picture on another core, as <see cref="Picture"/> would make it.</summary>
    public void PictureAhead(Texture texture, float zoom)
    {
        var scale = texture.Scalable ? Density * zoom : 1;
        if (Density == 0 || pictures.ContainsKey((texture, scale)))
            return;
        if (Math.Max(texture.Width, texture.Height) * scale <= LargestPicture && texture.Scalable)
            texture.PaintAhead(scale);
        else if (texture != Texture.White)
            GpuTextures.PaintAhead(texture, scale);
    }

    /// <summary>
    /// Puts a picture that is too large for the pages on the card now, as <see cref="Picture"/> would, if its pixels have
    /// been made ahead; a small one waits to go onto a page with the frame's others.
    /// </summary>
    public void PutOnCard(Texture texture, float zoom)
    {
        var scale = texture.Scalable ? Density * zoom : 1;
        var isSmall = Math.Max(texture.Width, texture.Height) * scale <= LargestPicture;
        if (Density != 0 && !(isSmall && texture.Scalable) && GpuTextures.IsPaintedAhead(texture, scale))
            gpu.Textures.Get(texture, scale);
    }

    /// <summary>Counts the times that the images were all let go, after which a picture's place may hold another.</summary>
    public int Generation { get; private set; }

    public void Dispose() => Release(keepsAhead: false);

    /// <param name="keepsAhead">Keeps the glyphs being painted ahead, which stand while the density does.</param>
    void Release(bool keepsAhead)
    {
        Generation++;
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        pixelsInPages = 0;
        pictures.Clear();
        glyphs.Clear();
        if (keepsAhead)
            return;
        foreach (var ahead in glyphsAhead.Values)
            ahead.Abandon();
        glyphsAhead.Clear();
    }

    // Safe on any thread.
    static GlyphPixels Paint(Glyph glyph, float scale, float outline, float shift)
    {
        using var path = glyph.Outline(glyph.Size * scale);
        if (path == null || path.IsEmpty)
            return GlyphPixels.Blank;

        var reach = outline * scale + 1;
        var bounds = SKRect.Inflate(path.TightBounds, reach, reach);
        bounds.Offset(shift, 0);
        var box = SKRectI.Ceiling(bounds, outwards: true);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * outline * scale,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var pixels = Pixels.Paint(
            box.Width,
            box.Height,
            canvas =>
            {
                canvas.Translate(shift - box.Left, -box.Top);
                canvas.DrawPath(path, paint);

                // A thick stroke folds over itself inside small shapes, and would leave holes there.
                paint.Style = SKPaintStyle.Fill;
                if (outline > 0)
                    canvas.DrawPath(path, paint);
            }
        );
        return new GlyphPixels(pixels, new Area(box.Left - shift, -box.Bottom, box.Right - shift, -box.Top));
    }

    GlyphImage Place(GlyphPixels glyph) => glyph.Pixels is { } pixels ? new(Add(pixels), glyph.Box) : default;

    /// <summary>A glyph's image before it goes onto a page; no pixels for a blank.</summary>
    sealed record GlyphPixels(Pixels? Pixels, Area Box)
    {
        public static readonly GlyphPixels Blank = new(null, default);
    }

    AtlasRegion Add(Pixels image)
    {
        var region = PutOnAPage(image);
        sceneFill = Math.Max(sceneFill, Filled);
        return region;
    }

    // The earliest page with room, so that a scene's images stay together on few pages and are drawn in few batches.
    AtlasRegion PutOnAPage(Pixels image)
    {
        foreach (var page in pages)
        {
            if (page.TryAdd(image) is { } uv)
                return new AtlasRegion(page.Id, uv, new Vector2(page.Size));
        }

        pages.Add(new AtlasPage(pages.Count == 0 ? firstPageSize : LaterPageSize));
        pixelsInPages += (long)pages[^1].Size * pages[^1].Size;
        return new AtlasRegion(pages[^1].Id, pages[^1].TryAdd(image) ?? default, new Vector2(pages[^1].Size));
    }
}
