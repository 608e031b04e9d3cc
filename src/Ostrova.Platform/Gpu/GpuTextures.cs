using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrova.Platform;

/// <summary>Puts pictures on the graphics card when they are first drawn: premultiplied, with the bottom row first.</summary>
public sealed class GpuTextures
{
    /// <summary>A picture this large that has not been drawn for this long goes; a small one stays.</summary>
    const int IdleBytes = 1 << 20;

    const int IdleTicks = 30 * 60;

    /// <summary>
    /// A spare picture to draw into that nobody has borrowed for this long goes: ten seconds, as a pass that borrows
    /// one does every frame while it runs, and a spare of the screen's size holds 5.5 MB with its depth.
    /// </summary>
    const int SpareIdleTicks = 10 * 60;

    readonly GpuCache<Texture, Uploaded> pictures = new(_ => new Uploaded());
    readonly GpuCache<RenderTexture, Target> targets = new(texture => new Target(texture));

    /// <summary>The sum over the whole session, at one pixel to a unit.</summary>
    internal long BytesUploaded { get; private set; }

    /// <summary>A picture for flat drawing; vector art is made again when it is wanted at a larger scale.</summary>
    public Texture2D Get(Texture texture, float scale = 1) =>
        Get(texture, scale, mipmaps: !texture.Scalable, isFlat: true);

    /// <summary>Starts making a picture's pixels on another core, as drawing it flat at a scale would make them.</summary>
    internal static void PaintAhead(Texture texture, float scale) => texture.PaintAhead(RenderScale(texture, scale));

    /// <summary>Whether a picture for flat drawing at a scale has its pixels made ahead, and not yet on the card.</summary>
    internal static bool IsPaintedAhead(Texture texture, float scale) =>
        texture is not RenderTexture && texture.IsPaintedAhead(RenderScale(texture, scale));

    static float RenderScale(Texture texture, float scale) =>
        texture.Scalable ? Math.Max(scale, MinScale) * texture.Detail : Math.Max(scale, MinScale);

    const float MinScale = 0.1f;

    /// <summary>A picture for surfaces that may be seen from far away.</summary>
    internal Texture2D ForSurface(Texture texture) => Get(texture, 1, mipmaps: true, isFlat: false);

    /// <summary>Grows whenever what the card holds for a picture is freed, after which its name may be given to another.</summary>
    internal static int Freed { get; private set; }

    // How many times the picture of each name has been freed on the card.
    static readonly Dictionary<uint, int> timesFreed = [];

    /// <summary>Notes that the picture of a name has been freed on the card, which may give the name to another.</summary>
    internal static void NoteFreed(uint name)
    {
        Freed++;
        timesFreed[name] = TimesFreed(name) + 1;
    }

    /// <summary>How many times the picture of a name has been freed on the card, which grows whenever it may be another's.</summary>
    internal static int TimesFreed(uint name) => timesFreed.GetValueOrDefault(name);

    // Handles replaced while a frame was drawn, which its gathered widgets may still draw from.
    static readonly List<Texture2D> retired = [];

    /// <summary>Frees the handles of pictures replaced while the last frame was drawn, before the next one gathers any.</summary>
    internal static void FreeRetired()
    {
        lock (retired)
        {
            foreach (Texture2D handle in retired)
            {
                NoteFreed(handle.Id);
                Raylib.UnloadTexture(handle);
            }
            retired.Clear();
        }
    }

    static int lastStamp;

    /// <summary>Binds a picture to be drawn into, which may change its pixels.</summary>
    internal uint FramebufferOf(RenderTexture texture)
    {
        Target target = targets[texture];
        target.Stamp = ++lastStamp;
        return target.Buffers.Id;
    }

    /// <summary>The framebuffer of a picture that is only read from, which leaves its pixels as they are.</summary>
    internal uint FramebufferToRead(RenderTexture texture) => targets[texture].Buffers.Id;

    /// <summary>A figure that changes whenever a picture may have been drawn into, or made anew.</summary>
    internal int StampOf(RenderTexture texture) => targets[texture].Stamp;

    /// <summary>
    /// Makes a picture of four bytes to a pixel on the card with a count of levels, itself and its smaller copies: from
    /// a chain of them one after another, as <see cref="Mipmaps"/> lays them out, or with its pixels unset.
    /// </summary>
    internal static unsafe Texture2D NewRgba(int width, int height, int levels = 1, byte* chain = null) =>
        new()
        {
            Id = Rlgl.LoadTexture(chain, width, height, PixelFormat.UncompressedR8G8B8A8, levels),
            Width = width,
            Height = height,
            Mipmaps = levels,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };

    /// <summary>How many rows of a picture are carried to or from the card at a time.</summary>
    const int BandRows = 64;

    internal unsafe delegate void BandStep(int firstRow, int rows, byte* band);

    /// <summary>
    /// Goes over a picture of four bytes to a pixel a band of rows at a time, from the bottom, with room off the heap
    /// for one band, so that no third copy of the whole is held beside the picture and the card's.
    /// </summary>
    internal static unsafe void ByBands(int width, int height, BandStep step)
    {
        int rows = Math.Min(BandRows, height);
        byte* band = (byte*)NativeMemory.Alloc((nuint)width * (nuint)rows * 4);
        try
        {
            for (int first = 0; first < height; first += rows)
                step(first, Math.Min(rows, height - first), band);
        }
        finally
        {
            NativeMemory.Free(band);
        }
    }

    /// <summary>
    /// Puts pixels, four bytes each with the bottom row first, into some rows of a picture drawn into, counted from the
    /// bottom, as their whole colour.
    /// </summary>
    internal unsafe void Fill(RenderTexture texture, int firstRow, int rows, void* rgba)
    {
        Target target = targets[texture];
        Rlgl.UpdateTexture(
            target.Buffers.Texture.Id,
            0,
            firstRow,
            texture.Width,
            rows,
            PixelFormat.UncompressedR8G8B8A8,
            rgba
        );
        target.Stamp = ++lastStamp;
    }

    /// <summary>
    /// The pixels of a picture drawn into, top row first and opaque. Where the driver's own reading can be called they
    /// are read from its framebuffer a band of rows at a time, straight into the picture, so that no second copy of the
    /// whole (2.8 MB for a photo of the screen) is held beside it.
    /// </summary>
    internal unsafe Pixels Read(RenderTexture texture)
    {
        var pixels = new Pixels(texture.Width, texture.Height);
        Span<byte> rgba = pixels.Rgba;
        if (GpuDevice.Driver.CanReadPixels)
            ReadInBands(texture, pixels);
        else
        {
            Image image = Raylib.LoadImageFromTexture(Get(texture));
            Flip(new ReadOnlySpan<byte>(image.Data, rgba.Length), image.Width, rgba);
            Raylib.UnloadImage(image);
        }
        for (int alpha = 3; alpha < rgba.Length; alpha += 4)
            rgba[alpha] = byte.MaxValue;
        GC.KeepAlive(pixels);
        return pixels;
    }

    unsafe void ReadInBands(RenderTexture texture, Pixels pixels)
    {
        (int width, int height, int stride) = (texture.Width, texture.Height, texture.Width * 4);
        uint inUse = Rlgl.GetActiveFramebuffer();
        Rlgl.EnableFramebuffer(FramebufferToRead(texture));
        try
        {
            ByBands(
                width,
                height,
                (first, count, band) =>
                {
                    GpuDevice.Driver.ReadPixels(0, first, width, count, band);
                    Span<byte> rgba = pixels.Rgba;
                    for (int row = 0; row < count; row++)
                        new ReadOnlySpan<byte>(band + row * stride, stride).CopyTo(
                            rgba.Slice((height - 1 - first - row) * stride, stride)
                        );
                }
            );
        }
        finally
        {
            Rlgl.EnableFramebuffer(inUse);
            GC.KeepAlive(pixels);
        }
    }

    internal void Release(Texture texture)
    {
        if (texture is RenderTexture target)
            targets.Remove(target);
        else
            pictures.Remove(texture);
    }

    internal void Sweep()
    {
        pictures.Sweep();
        targets.Sweep();
        LetIdleGo();
    }

    /// <summary>
    /// Takes large pictures that have not been drawn for a while off the card: those of a time of day that has passed,
    /// of a fish that has gone, or of a window that has closed. One that is drawn again is made again first.
    /// </summary>
    void LetIdleGo()
    {
        foreach (var (texture, picture) in pictures.Live())
        {
            if (picture.Bytes >= IdleBytes && Time.Frame - picture.LastDrawn > IdleTicks)
                texture.Release();
        }
        RenderTexture.ReleaseSpares(SpareIdleTicks);
    }

    /// <param name="isFlat">Whether it is drawn among the widgets, which want to know if it is opaque.</param>
    Texture2D Get(Texture texture, float scale, bool mipmaps, bool isFlat)
    {
        if (texture is RenderTexture target)
            return targets[target].Buffers.Texture;
        Uploaded picture = pictures[texture];
        picture.LastDrawn = Time.Frame;
        if (picture.Scale == 0 || (texture.Scalable && scale > picture.Scale))
        {
            picture.Load(texture, Math.Max(scale, MinScale), mipmaps && texture.Shrinks, isFlat);
            BytesUploaded += 4L * texture.Width * texture.Height;
        }
        if (mipmaps && texture.Shrinks && !picture.HasMipmaps)
            picture.AddMipmaps(texture);
        if (picture.Repeats != texture.Repeats)
            picture.SetRepeats(texture.Repeats);
        return picture.Handle;
    }

    static void Flip(ReadOnlySpan<byte> rgba, int width, Span<byte> flipped)
    {
        int stride = width * 4;
        for (int row = 0; row < rgba.Length; row += stride)
            rgba.Slice(row, stride).CopyTo(flipped[(rgba.Length - stride - row)..]);
    }

    sealed class Uploaded : IDisposable
    {
        public Texture2D Handle;
        public float Scale;
        public long LastDrawn;
        (string Kind, string Name, long Bytes) held;
        public bool HasMipmaps;
        public bool? Repeats;

        /// <param name="withMipmaps">
        /// Whether the smaller copies go up with it. They are made here, which a software driver does far more slowly.
        /// </param>
        /// <param name="learnsOpacity">Whether it tells the texture if every pixel is opaque.</param>
        public unsafe void Load(Texture texture, float scale, bool withMipmaps, bool learnsOpacity)
        {
            Retire();
            Pixels pixels = texture.Render(RenderScale(texture, scale));
            if (learnsOpacity)
            {
                texture.IsOpaque = pixels.IsOpaque();
                ClearCells.Learn(texture, pixels);
                OpaqueCells.Learn(texture, pixels);
            }
            int levels = withMipmaps ? Mipmaps.LevelsOf(pixels.Width, pixels.Height) : 1;
            int bytes = Mipmaps.BytesOf(pixels.Width, pixels.Height, levels);
            if (levels == 1 && !learnsOpacity && GpuDevice.Driver.CanReadRedAsAll && pixels.IsWhite())
            {
                // Some of a scene's pictures, such as the night's stars, are white: their opacity alone, read as all
                // four channels, gives the same texels from a quarter of the memory. A widget's picture stays in four,
                // as a window's spinning rays held in one came out a few levels apart.
                Handle = WhiteInBands(pixels);
                bytes = pixels.Width * pixels.Height;
            }
            else if (levels == 1)
                Handle = InBands(pixels);
            else if (GpuDevice.Driver.CanFillLevels)
                Handle = WithCopiesInBands(pixels, levels, bytes);
            else
            {
                // Off the managed heap, whose pools would keep a block of every size that a picture has needed.
                byte* chain = (byte*)NativeMemory.Alloc((nuint)bytes);
                try
                {
                    Flip(pixels.Rgba, pixels.Width, new Span<byte>(chain, bytes));
                    Mipmaps.Shrink(chain, pixels.Width, pixels.Height, levels);
                    Handle = Raylib.LoadTextureFromImage(RaylibImage.Over(chain, pixels, levels));
                }
                finally
                {
                    NativeMemory.Free(chain);
                }
            }
            if (texture.RendersOwnPixels)
                pixels.Dispose();
            (Scale, HasMipmaps, Repeats) = (scale, levels > 1, null);
            Filter(texture);
            Hold(GpuHoldings.KindOf(texture), texture.Name, bytes);
        }

        /// <summary>
        /// Puts a picture without smaller copies on the card a band of rows at a time, bottom row first, so that beside
        /// the picture and the card's copy only a band of it is held, rather than a third copy of the whole.
        /// </summary>
        static unsafe Texture2D InBands(Pixels pixels)
        {
            (int width, int height) = (pixels.Width, pixels.Height);
            Texture2D texture = NewRgba(width, height);
            TurnedInBands(
                pixels,
                (first, count, band) =>
                    Rlgl.UpdateTexture(texture.Id, 0, first, width, count, PixelFormat.UncompressedR8G8B8A8, band)
            );
            return texture;
        }

        /// <summary>
        /// Puts a white picture on the card as <see cref="InBands"/> does, in one channel of its opacity, which the card
        /// reads as all four (<see cref="Pixels.IsWhite"/>).
        /// </summary>
        static unsafe Texture2D WhiteInBands(Pixels pixels)
        {
            (int width, int height) = (pixels.Width, pixels.Height);
            var texture = new Texture2D
            {
                Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedGrayscale, 1),
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayscale,
            };
            Rlgl.EnableTexture(texture.Id);
            GpuDevice.Driver.ReadsRedAsAll();
            Rlgl.DisableTexture();
            TurnedInBands(
                pixels,
                (first, count, band) =>
                {
                    // Each row's opacities, packed down to a byte a pixel in the band's own room.
                    for (int at = 0; at < width * count; at++)
                        band[at] = band[at * 4 + 3];
                    Rlgl.UpdateTexture(texture.Id, 0, first, width, count, PixelFormat.UncompressedGrayscale, band);
                }
            );
            return texture;
        }

        /// <summary>
        /// Goes over a picture a band of rows at a time as <see cref="ByBands"/> does, with the band's rows copied into
        /// its room first, bottom row first as the card takes them.
        /// </summary>
        static unsafe void TurnedInBands(Pixels pixels, BandStep step)
        {
            (int width, int height, int stride) = (pixels.Width, pixels.Height, pixels.Width * 4);
            try
            {
                ByBands(
                    width,
                    height,
                    (first, count, band) =>
                    {
                        ReadOnlySpan<byte> rgba = pixels.Rgba;
                        for (int row = 0; row < count; row++)
                            rgba.Slice((height - 1 - first - row) * stride, stride)
                                .CopyTo(new Span<byte>(band + row * stride, stride));
                        step(first, count, band);
                    }
                );
            }
            finally
            {
                GC.KeepAlive(pixels);
            }
        }

        /// <summary>
        /// Puts a picture and its smaller copies on the card, the picture a band of rows at a time as
        /// <see cref="InBands"/> does, and the copies, made from it, after it: beside the picture and the card's copy
        /// only the smaller copies are held (a third of the picture), rather than a whole chain of them all.
        /// </summary>
        static unsafe Texture2D WithCopiesInBands(Pixels pixels, int levels, int bytes)
        {
            (int width, int height) = (pixels.Width, pixels.Height);
            int first = width * height * 4;
            byte* copies = (byte*)NativeMemory.Alloc((nuint)(bytes - first));
            try
            {
                Mipmaps.ShrinkTurned(pixels.Rgba, width, height, new Span<byte>(copies, bytes - first));
                var (smallWidth, smallHeight) = Mipmaps.HalfOf(width, height);
                Mipmaps.Shrink(copies, smallWidth, smallHeight, levels - 1);
                Texture2D texture = NewRgba(width, height, levels);
                Rlgl.EnableTexture(texture.Id);
                try
                {
                    TurnedInBands(pixels, (row, count, band) => GpuDevice.Driver.FillLevel(0, row, width, count, band));
                    byte* level = copies;
                    for (int i = 1; i < levels; i++, (width, height) = Mipmaps.HalfOf(width, height))
                    {
                        var (levelWidth, levelHeight) = Mipmaps.HalfOf(width, height);
                        GpuDevice.Driver.FillLevel(i, 0, levelWidth, levelHeight, level);
                        level += levelWidth * levelHeight * 4;
                    }
                }
                finally
                {
                    Rlgl.DisableTexture();
                }
                return texture;
            }
            finally
            {
                NativeMemory.Free(copies);
                GC.KeepAlive(pixels);
            }
        }

        /// <summary>
        /// Adds the smaller copies to a picture that went up without them, made here from what the card holds: the
        /// driver's own way takes a software driver far longer, most of all the first time.
        /// </summary>
        public unsafe void AddMipmaps(Texture texture)
        {
            Image shown = Raylib.LoadImageFromTexture(Handle);
            int levels = Mipmaps.LevelsOf(shown.Width, shown.Height);
            int bytes = Mipmaps.BytesOf(shown.Width, shown.Height, levels);
            byte* chain = (byte*)NativeMemory.Alloc((nuint)bytes);
            try
            {
                long first = 4L * shown.Width * shown.Height;
                Buffer.MemoryCopy(shown.Data, chain, bytes, first);
                Mipmaps.Shrink(chain, shown.Width, shown.Height, levels);
                Texture2D made = Raylib.LoadTextureFromImage(
                    new Image
                    {
                        Data = chain,
                        Width = shown.Width,
                        Height = shown.Height,
                        Mipmaps = levels,
                        Format = PixelFormat.UncompressedR8G8B8A8,
                    }
                );
                Retire();
                Handle = made;
            }
            finally
            {
                NativeMemory.Free(chain);
                Raylib.UnloadImage(shown);
            }
            (HasMipmaps, Repeats) = (true, null);
            Filter(texture);
            Hold(held.Kind, held.Name, bytes);
        }

        // With copies, bilinear filtering reads the nearer copy alone.
        void Filter(Texture texture) =>
            Raylib.SetTextureFilter(
                Handle,
                HasMipmaps && texture.BlendsCopies ? TextureFilter.Trilinear : TextureFilter.Bilinear
            );

        public void SetRepeats(bool repeats)
        {
            Raylib.SetTextureWrap(Handle, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
            Repeats = repeats;
        }

        public void Dispose()
        {
            if (Handle.Id != 0)
                NoteFreed(Handle.Id);
            Raylib.UnloadTexture(Handle);
            Hold(held.Kind, held.Name, 0);
        }

        // The widgets of a frame are gathered before its scene is drawn, and a model there may want the same picture with
        // its smaller copies or at a larger scale: the handle it had is then replaced, but the gathered widgets still draw
        // from it, so it is freed at the start of the next frame rather than now, when its name could be given to another
        // picture, such as a page of the widgets' atlas, before the widgets are drawn.
        void Retire()
        {
            if (Handle.Id != 0)
                lock (retired)
                    retired.Add(Handle);
            Handle = default;
            Hold(held.Kind, held.Name, 0);
        }

        public long Bytes => held.Bytes;

        void Hold(string kind, string name, long bytes)
        {
            if (held.Bytes != 0)
                GpuHoldings.Add(held.Kind, -held.Bytes, held.Name);
            held = (kind, name, bytes);
            if (bytes != 0)
                GpuHoldings.Add(kind, bytes, name);
        }
    }

    sealed class Target : IDisposable
    {
        public readonly RenderTexture2D Buffers;
        public int Stamp = ++lastStamp;

        public Target(RenderTexture texture)
        {
            // Making a framebuffer unbinds the one in use.
            uint inUse = Rlgl.GetActiveFramebuffer();
            RenderTexture2D? colourOnly = texture.HoldsDepth ? null : ColourOnly(texture.Width, texture.Height);
            bool holdsDepth = colourOnly is null;
            Buffers = colourOnly ?? Raylib.LoadRenderTexture(texture.Width, texture.Height);
            Raylib.SetTextureFilter(Buffers.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(Buffers.Texture, TextureWrap.Clamp);
            Rlgl.EnableFramebuffer(inUse);
            // Four bytes of colour to a pixel, and four of depth where it has depth.
            (bytes, name) = (
                (holdsDepth ? 8L : 4L) * texture.Width * texture.Height,
                $"target {texture.Name} {texture.Width}x{texture.Height}"
            );
            GpuHoldings.Add("render targets", bytes, name);
        }

        readonly long bytes;
        readonly string name;

        // A framebuffer with a colour picture and no depth: drawn into, it tests and writes no depth, as with depth off.
        // Where the driver cannot draw into one, there is none, and the picture is made with depth as usual.
        static unsafe RenderTexture2D? ColourOnly(int width, int height)
        {
            uint framebuffer = Rlgl.LoadFramebuffer();
            Texture2D colour = NewRgba(width, height);
            Rlgl.FramebufferAttach(
                framebuffer,
                colour.Id,
                FramebufferAttachType.ColorChannel0,
                FramebufferAttachTextureType.Texture2D,
                0
            );
            if (!Rlgl.FramebufferComplete(framebuffer))
            {
                Log.Warning($"a picture of {width}x{height} without depth cannot be drawn into; it is made with depth");
                Rlgl.UnloadFramebuffer(framebuffer);
                Rlgl.UnloadTexture(colour.Id);
                return null;
            }
            return new RenderTexture2D { Id = framebuffer, Texture = colour };
        }

        public void Dispose()
        {
            NoteFreed(Buffers.Texture.Id);
            Raylib.UnloadRenderTexture(Buffers);
            GpuHoldings.Add("render targets", -bytes, name);
        }
    }
}
