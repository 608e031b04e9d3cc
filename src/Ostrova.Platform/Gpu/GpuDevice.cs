using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Ostrova.Engine.Color;
using Material = Ostrova.Engine.Material;
using Mesh = Ostrova.Engine.Mesh;
using Shader = Ostrova.Engine.Shader;

namespace Ostrova.Platform;

/// <summary>Draws meshes with materials into render targets. Every draw sets all the state that it relies on.</summary>
public sealed partial class GpuDevice
{
    const int CullCounterClockwise = 0;
    const int CullClockwise = 1;

    // Of an uneven size, as the frame is: a software driver makes code of its own for each kind of picture that it reads.
    const int ScratchWidth = 6;
    const int ScratchHeight = 10;

    static readonly Mesh WholeTarget = new()
    {
        Vertices = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    readonly GpuCache<Mesh, GpuMesh> meshes = new(_ => new GpuMesh());

    // By shader, the index of its fixed value (-1 for none), whether it is built for clear air, and whether it is the form
    // that reads no main texture.
    readonly Dictionary<(Shader Shader, int Fixed, bool ClearAir, bool Untextured), GpuProgram> programs = [];
    readonly Material copy = new("copy");
    readonly Material layer = new("copy");
    readonly Material plainLayer = new("lay");
    readonly Material hidden = new("hidden");

    // The pieces of a picture of models that are laid with their edges smoothed, and those laid as they are.
    readonly QuadStream smoothedPieces = new();
    readonly QuadStream plainPieces = new();
    readonly QuadStream hiddenPieces = new();

    // Pixels around a model's bounds that the smoothing of its edges reads from or writes to.
    internal const int SmoothingMargin = 4;

    /// <summary>Made for a window, once its context is.</summary>
    public GpuDevice() => Driver.ForgetDepthTest();

    public GpuTextures Textures { get; } = new();

    /// <summary>Counted since the frame began.</summary>
    public int DrawCalls { get; set; }

    /// <summary>When set, measures every draw call on its own.</summary>
    public DrawTimer? Timer { get; set; }

    /// <summary>
    /// How many programs have been built so far, each of which the driver compiles: a model first drawn with a material
    /// in an air that none of its draws has met before, in fog or in clear air, builds one, and its frame pays for it.
    /// </summary>
    public int ProgramsBuilt => programs.Count;

    /// <summary>
    /// For the development checks: while set, each frame for the window is drawn whole even if nothing or only a part of
    /// it has changed, as a frame that changes everywhere is, to be compared with frames drawn in part or shown again.
    /// </summary>
    public bool DrawsFramesWhole { get; set; }

    /// <summary>What is being drawn into; null for the window.</summary>
    internal RenderTexture? Target { get; private set; }

    /// <summary>Where in the window it draws, when <see cref="Target"/> is null.</summary>
    Rect windowArea;

    bool passCopiesAreReady;
    bool laysAreReady;
    RenderTexture windowAsTarget = new(1, 1, "The window");

    internal bool FiltersEdges
    {
        set => layer.Shader = Shader.Named(value ? "smooth-edges" : "copy");
    }

    /// <summary>Whether a shader compiles, in fog and in clear air. One that does not is logged as a fault.</summary>
    public bool Compiles(Shader shader)
    {
        bool works = true;
        for (int i = -1; i < shader.FixedValues.Length; i++)
        {
            foreach (bool untextured in shader.HasUntexturedForm ? [false, true] : (bool[])[false])
                works &=
                    ProgramOf(shader, i, clearAir: false, untextured).Works
                    & ProgramOf(shader, i, clearAir: true, untextured).Works;
        }
        return works;
    }

    internal void BeginFrame()
    {
        DrawCalls = 0;
        GpuTextures.FreeRetired();
        FreeUnused();
    }

    /// <summary>
    /// A picture that stands for an area of the window, so that a pass may fill it: what is drawn into it is drawn into
    /// the window. It holds no pixels of its own to be read.
    /// </summary>
    internal RenderTexture WindowAsTarget(Rect area)
    {
        windowArea = area;
        if (windowAsTarget.Width != (int)area.Width || windowAsTarget.Height != (int)area.Height)
            windowAsTarget = new RenderTexture((int)area.Width, (int)area.Height, "The window");
        return windowAsTarget;
    }

    /// <summary>Whether a picture is the window's stand-in, <see cref="WindowAsTarget"/>.</summary>
    internal bool IsWindow(RenderTexture target) => target == windowAsTarget;

    /// <summary>Whether the window's pixels can be read back (<see cref="ReadWindowInto"/>).</summary>
    internal static bool CanReadWindow => Driver.CanReadPixels;

    /// <summary>
    /// Copies the pixels of the window's area into a picture of its size, from the bottom left, and leaves the window in
    /// use. Read back and put on the card again as they are, they take no drawing, for which a driver would make code of
    /// its own for these two kinds of picture. Only where <see cref="CanReadWindow"/>.
    /// </summary>
    internal unsafe void ReadWindowInto(RenderTexture picture)
    {
        (int width, int height) = (picture.Width, picture.Height);
        DrawIntoWindow(windowArea);
        GpuTextures.ByBands(
            width,
            height,
            (first, count, band) =>
            {
                Driver.ReadPixels((int)windowArea.X, (int)windowArea.Y + first, width, count, band);
                Textures.Fill(picture, first, count, band);
            }
        );
    }

    internal void DrawInto(RenderTexture target)
    {
        if (target == windowAsTarget)
        {
            DrawIntoWindow(windowArea);
            return;
        }
        Target = target;
        NoteDrawing(target);
        Rlgl.EnableFramebuffer(Textures.FramebufferOf(target));
        Rlgl.Viewport(0, 0, target.Width, target.Height);
        HoldToPart();
    }

    internal void DrawIntoWindow(Rect area)
    {
        ShowNow();
        (Target, windowArea) = (null, area);
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        HoldToPart();
    }

    /// <summary>
    /// Holds what is drawn into the window, and into pictures of the frame's size, to a part of the frame in its pixels
    /// from the bottom left, while the rest of the window's picture is known to be unchanged; null for the whole frame.
    /// The pictures get a margin around the part, since smoothing edges reads a few pixels around each one.
    /// </summary>
    internal void DrawOnlyWithin((Vector2 Low, Vector2 High)? part, Vector2 frameSize)
    {
        (framePart, partFrameSize) = (part, frameSize);
        HoldToPart();
    }

    (Vector2 Low, Vector2 High)? framePart;
    Vector2 partFrameSize;

    /// <summary>The part of the frame that drawing is held to, as <see cref="DrawOnlyWithin"/> was last given it.</summary>
    internal ((Vector2 Low, Vector2 High)? Part, Vector2 FrameSize) HeldPart => (framePart, partFrameSize);

    /// <summary>The part that drawing into the bound target is held to, in its pixels; null for all of it.</summary>
    (Vector2 Low, Vector2 High)? heldTo;

    /// <summary>Whether drawing into the bound target is held to a part of it.</summary>
    internal bool IsHeldToPart => heldTo != null;

    /// <summary>The box of the bound target's pixels, from the bottom left, that drawing is held to; null for all of it.</summary>
    internal (int Left, int Bottom, int Right, int Top)? HeldBox
    {
        get
        {
            if (heldTo is not { } held)
                return null;
            // As the scissor holds it.
            (int left, int bottom) = ((int)held.Low.X, (int)held.Low.Y);
            Vector2 size = Vector2.Max(held.High - held.Low, Vector2.Zero);
            return (left, bottom, left + (int)size.X, bottom + (int)size.Y);
        }
    }

    void HoldToPart()
    {
        heldTo = null;
        if (framePart is { } part && (Target == null || TargetSize == partFrameSize))
        {
            Vector2 margin = Target == null ? Vector2.Zero : new Vector2(4 * SmoothingMargin);
            Vector2 offset = Target == null ? windowArea.Min : Vector2.Zero;
            heldTo = (
                Vector2.Max(part.Low - margin, Vector2.Zero) + offset,
                Vector2.Min(part.High + margin, TargetSize) + offset
            );
            Rlgl.EnableScissorTest();
            Scissor(heldTo.Value.Low, heldTo.Value.High);
        }
        else
            Rlgl.DisableScissorTest();
    }

    /// <summary>
    /// Whether what is drawn within a part of the target, in its clip space, can show: drawing is held to no part, or
    /// to one that it meets, with a margin for the smoothing of edges.
    /// </summary>
    internal bool MayShow(Area part)
    {
        if (heldTo is not { } held)
            return true;
        if (part.IsEmpty)
            return false;
        Vector2 size = TargetSize;
        Vector2 offset = Target == null ? windowArea.Min : Vector2.Zero;
        Vector2 margin = new(SmoothingMargin + 1);
        Vector2 low = (part.Min + Vector2.One) / 2 * size + offset - margin;
        Vector2 high = (part.Max + Vector2.One) / 2 * size + offset + margin;
        return low.X < held.High.X && low.Y < held.High.Y && high.X > held.Low.X && high.Y > held.Low.Y;
    }

    /// <summary>Holds drawing to a box in the target's pixels, and within the part that it is held to.</summary>
    void Scissor(Vector2 low, Vector2 high)
    {
        if (heldTo is { } part)
            (low, high) = (Vector2.Max(low, part.Low), Vector2.Min(high, part.High));
        Vector2 size = Vector2.Max(high - low, Vector2.Zero);
        Rlgl.Scissor((int)low.X, (int)low.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>
    /// Runs draws into a small picture that no one sees, so that what a first drawing costs (pictures put on the card,
    /// code that the driver makes for a new combination of shader, blend and picture) is paid ahead. Leaves bound what was.
    /// </summary>
    internal void OutOfSight(Action draw)
    {
        RenderTexture? inUse = Target;
        RenderTexture scratch = RenderTexture.Borrow(ScratchWidth, ScratchHeight);
        DrawInto(scratch);
        Clear(Color.Clear);
        draw();
        PreparePassCopies(scratch);
        scratch.Return();
        DrawIntoAgain(inUse);
    }

    // The frame goes through pictures of its own only while a pass runs, such as the fade of a window's opening.
    void PreparePassCopies(RenderTexture scratch)
    {
        if (passCopiesAreReady)
            return;
        passCopiesAreReady = true;

        RenderTexture copied = RenderTexture.Borrow(scratch.Width, scratch.Height);
        DrawInto(copied);
        Cover(scratch);
        copied.Return();

        // One pixel of the back buffer, which the next frame covers; the scene is laid over the widgets there too, which a
        // clear picture leaves as it is.
        ShowNow();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, 1, 1);
        Cover(scratch);
        LayOver(scratch, Blend.Alpha);
    }

    /// <summary>
    /// Lays a picture over the window as a frame lays its scene's, whole and over what a camera drew there before, held
    /// to no pixel at all: the driver makes its code for each the first time, and not again. Binds again what was in use.
    /// </summary>
    internal void PrepareLays()
    {
        if (laysAreReady)
            return;
        laysAreReady = true;
        RenderTexture? inUse = Target;
        RenderTexture picture = RenderTexture.Borrow(ScratchWidth, ScratchHeight);
        DrawIntoWindow(windowArea);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)windowArea.X, (int)windowArea.Y, 0, 0);
        foreach (Blend blend in (ReadOnlySpan<Blend>)[Blend.Opaque, Blend.Alpha])
        {
            plainLayer.Blend = blend;
            CoverWith(picture, plainLayer, WholeTarget);
        }
        picture.Return();
        DrawIntoAgain(inUse);
    }

    /// <summary>Binds again what was in use: a picture, or the window when null.</summary>
    void DrawIntoAgain(RenderTexture? target)
    {
        if (target != null)
            DrawInto(target);
        else
            DrawIntoWindow(windowArea);
    }

    /// <summary>The size in pixels of what is being drawn into.</summary>
    Vector2 TargetSize => Target != null ? new(Target.Width, Target.Height) : windowArea.Size;

    internal static void Clear(Color color)
    {
        Vector4 bytes = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255;
        Rlgl.ClearColor((byte)(bytes.X * color.A), (byte)(bytes.Y * color.A), (byte)(bytes.Z * color.A), (byte)bytes.W);
        Rlgl.EnableDepthMask();
        Rlgl.ClearScreenBuffers();
    }

    internal static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Clear(Color.Clear);
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>Covers the target with a picture, through a material or as it is.</summary>
    internal void Cover(Texture source, Material? material = null)
    {
        CoverWith(source, material ?? copy, WholeTarget);
    }

    /// <summary>Covers the target with a picture of models, smoothing their edges.</summary>
    internal void LayOver(RenderTexture models, Blend blend)
    {
        layer.Blend = blend;
        Cover(models, layer);
    }

    /// <summary>
    /// Lays a picture of models over the target, smoothing their edges only within some boxes and copying the rest as
    /// it is: one laid over a picture that has no edges, such as a blurred one, has them nowhere else. Both parts are in
    /// clip space; a picture that blends is laid only where it was drawn into, as it is clear elsewhere.
    /// </summary>
    internal void LayOver(RenderTexture models, Blend blend, in AreaSet edges, Area drawn)
    {
        Vector2 size = TargetSize;
        (Vector2 Low, Vector2 High) whole =
            blend == Blend.Opaque ? (Vector2.Zero, size) : PixelBoxes.PixelsOf(drawn, size);
        if (!PixelBoxes.IsSome(whole))
            return;
        edgeBoxes.Clear(size);
        for (int i = 0; i < edges.Count; i++)
            edgeBoxes.Add(edges[i]);
        edgeBoxes.Cut(whole);
        if (edgeBoxes.Pieces is [{ Smooths: true }] && whole == (Vector2.Zero, size) && LeavesOut == null)
        {
            LayOver(models, blend);
            return;
        }
        LayPieces(models, models, blend, edgeBoxes.Pieces);
    }

    // The boxes around the edges of the picture being laid.
    readonly PixelBoxes edgeBoxes = new();

    /// <summary>
    /// Lays a picture of models over the whole target with its edges smoothed, where a smoothed picture made earlier
    /// stands for it but within some boxes, which are smoothed anew from the picture; elsewhere the smoothed one is laid
    /// pixel for pixel. The boxes are in the target's pixels, cut over the whole of it.
    /// </summary>
    internal void LayOver(RenderTexture models, Blend blend, RenderTexture smoothed, PixelBoxes anew) =>
        LayPieces(smoothed, models, blend, anew.Pieces);

    // Lays the pieces that are not smoothed from one picture as it is, and smooths the others from another.
    void LayPieces(RenderTexture plain, RenderTexture models, Blend blend, List<PixelBands.Piece> pieces)
    {
        Vector2 size = TargetSize;
        (layer.Blend, plainLayer.Blend) = (blend, blend);
        smoothedPieces.Clear();
        plainPieces.Clear();
        foreach (PixelBands.Piece piece in pieces)
        {
            // The smoothing reads its picture where its quad's corners put each pixel, so a piece cut in more would
            // read a few pixels a hair apart, and round them a level otherwise; a laid pixel is read where it lies.
            if (piece.Smooths)
                AddPixels(smoothedPieces, piece.Low, piece.High, size);
            else if (LeavesOut is { } cells)
                AddAround(plainPieces, piece.Low, piece.High, size, cells);
            else
                AddPixels(plainPieces, piece.Low, piece.High, size);
        }
        CoverWith(plain, plainLayer, plainPieces.ToMesh());
        SmoothAroundHidden(models, pieces, size);
    }

    // Fewer pixels than this that opaque widgets hide within the smoothing are not worth its three further calls: a
    // dialog over the scene hides more, the reel over the bow less.
    const float LeastSmoothingHidden = 32768;

    /// <summary>
    /// Smooths the pieces that smooth, but for the largest box of cells that the widgets over them hide, if that is
    /// worth it: the same quads are drawn under a scissor on each side of the box, since quads cut around it would read
    /// their pixels a hair apart.
    /// </summary>
    void SmoothAroundHidden(RenderTexture models, List<PixelBands.Piece> pieces, Vector2 size)
    {
        Mesh smoothed = smoothedPieces.ToMesh();
        (Vector2 Low, Vector2 High) reach = (size, Vector2.Zero);
        foreach (PixelBands.Piece piece in pieces)
        {
            if (piece.Smooths)
                reach = (Vector2.Min(reach.Low, piece.Low), Vector2.Max(reach.High, piece.High));
        }
        reach = (
            Vector2.Max(new Vector2(MathF.Floor(reach.Low.X), MathF.Floor(reach.Low.Y)), Vector2.Zero),
            Vector2.Min(new Vector2(MathF.Ceiling(reach.High.X), MathF.Ceiling(reach.High.Y)), size)
        );
        if (
            LeavesOut?.LargestHidden(reach.Low, reach.High) is not { } hidden
            || SmoothedWithin(pieces, hidden.Low, hidden.High) < LeastSmoothingHidden
        )
        {
            CoverWith(models, layer, smoothed);
            return;
        }
        var (below, above, left, right) = new Area(reach.Low, reach.High).Beside(new Area(hidden.Low, hidden.High));
        Vector2 offset = Target == null ? windowArea.Min : Vector2.Zero;
        Rlgl.EnableScissorTest();
        foreach (Area side in (ReadOnlySpan<Area>)[below, above, left, right])
        {
            if (SmoothedWithin(pieces, side.Min, side.Max) <= 0)
                continue;
            Scissor(side.Min + offset, side.Max + offset);
            CoverWith(models, layer, smoothed);
        }
        HoldToPart();
    }

    // How many pixels of a box the pieces that smooth hold.
    static float SmoothedWithin(List<PixelBands.Piece> pieces, Vector2 low, Vector2 high)
    {
        float pixels = 0;
        foreach (PixelBands.Piece piece in pieces)
        {
            Vector2 across = Vector2.Min(piece.High, high) - Vector2.Max(piece.Low, low);
            if (piece.Smooths && across.X > 0 && across.Y > 0)
                pixels += across.X * across.Y;
        }
        return pixels;
    }

    /// <summary>
    /// The cells of the frame that the widgets drawn over it hide with opaque paint, which the scene's lay leaves out
    /// where it does not smooth the edges; null for none.
    /// </summary>
    internal WidgetCells? LeavesOut { get; set; }

    // Adds boxes given in clip space.
    static void AddBoxes(QuadStream stream, List<Area> boxes)
    {
        foreach (Area box in boxes)
            stream.Add(
                new(box.Min, 0),
                new(box.Min.X, box.Max.Y, 0),
                new(box.Max, 0),
                new(box.Max.X, box.Min.Y, 0),
                Color.White
            );
    }

    static void AddPixels(QuadStream stream, Vector2 low, Vector2 high, Vector2 size)
    {
        (low, high) = (low / size * 2 - Vector2.One, high / size * 2 - Vector2.One);
        stream.Add(new(low, 0), new(low.X, high.Y, 0), new(high, 0), new(high.X, low.Y, 0), Color.White);
    }

    // Adds a box of pixels but for the cells that it leaves out, band by band of rows of cells that are alike there.
    static void AddAround(QuadStream stream, Vector2 low, Vector2 high, Vector2 size, WidgetCells cells)
    {
        if (high.X <= low.X || high.Y <= low.Y)
            return;
        (int columns, int rows, int cell) = cells.Layout;
        int firstColumn = Math.Min(columns - 1, (int)(low.X / cell));
        int lastColumn = Math.Min(columns - 1, (int)MathF.Ceiling(high.X / cell) - 1);
        int firstRow = Math.Min(rows - 1, (int)(low.Y / cell));
        int lastRow = Math.Min(rows - 1, (int)MathF.Ceiling(high.Y / cell) - 1);
        bool Alike(int row, int other)
        {
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                if (cells.IsHidden(column, row) != cells.IsHidden(column, other))
                    return false;
            }
            return true;
        }
        for (int row = firstRow; row <= lastRow; )
        {
            int end = row;
            while (end < lastRow && Alike(row, end + 1))
                end++;
            float bottom = row == firstRow ? low.Y : MathF.Max(low.Y, row * cell);
            float top = end == lastRow ? high.Y : MathF.Min(high.Y, (end + 1) * cell);
            float x = low.X;
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                if (!cells.IsHidden(column, row))
                    continue;
                int last = column;
                while (last < lastColumn && cells.IsHidden(last + 1, row))
                    last++;
                float left = MathF.Max(low.X, column * cell);
                if (left > x)
                    AddPixels(stream, new(x, bottom), new(left, top), size);
                x = MathF.Min(high.X, (last + 1) * cell);
                column = last;
            }
            if (x < high.X)
                AddPixels(stream, new(x, bottom), new(high.X, top), size);
            row = end + 1;
        }
    }

    /// <summary>
    /// Marks some boxes of the target in clip space nearest in its depth, which the target's own drawing tests, so that
    /// nothing drawn after it shows there; its colours are left as they are.
    /// </summary>
    internal void MarkNearest(List<Area> boxes)
    {
        hiddenPieces.Clear();
        AddBoxes(hiddenPieces, boxes);
        SetState(Blend.Opaque, testsDepth: true, writesDepth: true, cull: null);
        Rlgl.ColorMask(false, false, false, false);
        Submit(hiddenPieces.ToMesh(), 0, hidden, Matrix4x4.Identity, Staging.Flat, null);
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>Whether smoothing the edges within a part of a picture of this size, in clip space, smooths all of it.</summary>
    internal static bool SmoothsEverywhere(Area edges, Vector2 size) =>
        PixelBoxes.PixelsOf(edges, size) == (Vector2.Zero, size);

    /// <summary>
    /// Holds what is drawn into the target in use to a box of its pixels from the bottom left, within the part that
    /// drawing is held to; null lets go of it.
    /// </summary>
    internal void DrawOnlyInBox((Vector2 Low, Vector2 High)? box)
    {
        if (box is not { } within)
        {
            HoldToPart();
            return;
        }
        Rlgl.EnableScissorTest();
        Scissor(within.Low, within.High);
    }

    // Covers the parts of the target that a mesh in its clip space holds, with a picture through a material.
    void CoverWith(Texture source, Material material, Mesh parts)
    {
        material.SetVector("_TexelSize", new Vector4(1f / source.Width, 1f / source.Height, 0, 0));
        BeforeReading(material, source, Staging.Flat);
        SetState(material.Blend, testsDepth: false, writesDepth: false, cull: null);
        Submit(parts, 0, material, Matrix4x4.Identity, Staging.Flat, source);
    }

    internal void DrawSky(Material sky, Camera camera, in Staging staging)
    {
        Viewpoint eye = camera.Viewpoint;
        float halfHeight = MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        Matrix4x4 rays = Matrix4x4.Identity;
        rays.X = (eye.Right * halfHeight * camera.Aspect).AsVector4();
        rays.Y = (eye.Up * halfHeight).AsVector4();
        rays.Z = eye.Forward.AsVector4();
        BeforeReading(sky, null, staging);
        SetState(Blend.Opaque, testsDepth: true, writesDepth: false, cull: null);
        Submit(WholeTarget, 0, sky, rays, staging, null);
    }

    internal void Draw(Mesh mesh, int section, Material material, in Matrix4x4 toWorld, in Staging staging)
    {
        int cull = IsMirrored(toWorld, staging) ? CullClockwise : CullCounterClockwise;
        Blend blend = material.Blend == Blend.Opaque && staging.Opacity < 1 ? Blend.Alpha : material.Blend;
        BeforeReading(material, null, staging);
        SetState(
            blend,
            material.TestsDepth && staging.HasDepth,
            material.WritesDepth,
            material.TwoSided ? null : cull,
            material.YieldsAtSameDepth
        );
        Submit(mesh, section, material, toWorld, staging, null);
    }

    // A call that reads a picture drawn into since the driver last waited makes it wait: what is to be done at that wait
    // is done before the call sets its state. Most calls read no picture at all, and are not looked at further.
    void BeforeReading(Material material, Texture? mainTexture, in Staging staging)
    {
        if (unsettled.Count == 0 || !material.HoldsPictures && mainTexture is not RenderTexture)
            return;
        GpuProgram program = ProgramOf(
            material,
            clearAir: staging.Fog.W == 0,
            untextured: IsUntextured(material, mainTexture)
        );
        if (program.Works && program.ReadsAny(material, mainTexture, unsettled))
            BeforeWaiting();
    }

    void Submit(
        Mesh mesh,
        int section,
        Material material,
        in Matrix4x4 toWorld,
        in Staging staging,
        Texture? mainTexture
    )
    {
        GpuProgram program = ProgramOf(
            material,
            clearAir: staging.Fog.W == 0,
            untextured: IsUntextured(material, mainTexture)
        );
        if (!program.Works || mesh.IndexCount == 0)
            return;
        Timer?.Begin();
        program.Use(staging, toWorld, IsMirrored(toWorld, staging));
        program.Apply(material, mainTexture, Textures);
        meshes[mesh].Draw(mesh, section);
        DrawCalls++;
        Timer?.End(LabelOf(material, mesh, mainTexture), mesh.IndexCount / 3, TargetPixels);
    }

    internal int TargetPixels => (int)(TargetSize.X * TargetSize.Y);

    string LabelOf(Material material, Mesh mesh, Texture? mainTexture)
    {
        Texture? picture = mainTexture ?? material.MainTexture;
        string size = picture == null ? "" : $" {picture.Width}x{picture.Height}";
        string target = Target == null ? "the window" : $"{Target.Width}x{Target.Height}";
        return $"{material.Shader.Name} {material.Blend} {mesh.Name}{size} -> {target}";
    }

    /// <summary>
    /// Writes what a material draws with: its values and the state of each picture that a camera or pass draws for it.
    /// Whether it follows the clock besides, and so changes from frame to frame; while the clock moves in steps, the time
    /// that it reads is written instead, so that it changes only at each step.
    /// </summary>
    internal bool Describe(Material material, PictureRecipe recipe)
    {
        recipe.Add(material);
        recipe.Add(material.Version);
        GpuProgram program = AnyProgramOf(material);
        foreach (string picture in program.Pictures)
        {
            if (material.GetTexture(picture) is RenderTexture drawn)
                recipe.Add(Textures.StampOf(drawn));
        }
        if (!program.ReadsTime)
            return false;
        if (!Time.IsCalm)
            return true;
        recipe.Add(GpuProgram.ShaderTime);
        return false;
    }

    /// <summary>Whether a material's shader reads the clock, so that what it draws changes whenever the clock does.</summary>
    internal bool ReadsTime(Material material) => AnyProgramOf(material).ReadsTime;

    /// <summary>
    /// The program that draws with a material: one with its fixed value built in where it holds one, and one that reads
    /// no main texture where it gives none, which would read as plain white.
    /// </summary>
    GpuProgram ProgramOf(Material material, bool clearAir, bool untextured) =>
        ProgramOf(material.Shader, FixedIndexOf(material), clearAir, untextured);

    static bool IsUntextured(Material material, Texture? mainTexture = null) =>
        material.Shader.HasUntexturedForm && mainTexture == null && material.MainTexture == null;

    /// <summary>
    /// A program of the material's to ask what it reads, which is the same in fog and in clear air: one already built, or
    /// else the one for the scene's air, which its cameras will draw with.
    /// </summary>
    GpuProgram AnyProgramOf(Material material)
    {
        int value = FixedIndexOf(material);
        bool untextured = IsUntextured(material);
        return programs.GetValueOrDefault((material.Shader, value, true, untextured))
            ?? programs.GetValueOrDefault((material.Shader, value, false, untextured))
            ?? ProgramOf(material.Shader, value, clearAir: Atmosphere.Current.FogDensity == 0, untextured);
    }

    static int FixedIndexOf(Material material) =>
        material.Shader.FixedProperty is { } property
            ? Array.IndexOf(material.Shader.FixedValues, material.GetFloat(property))
            : -1;

    GpuProgram ProgramOf(Shader shader, int value, bool clearAir, bool untextured)
    {
        if (programs.TryGetValue((shader, value, clearAir, untextured), out GpuProgram? program))
            return program;
        string source = value < 0 ? shader.FragmentSource : shader.FragmentSourceFixedAt(shader.FixedValues[value]);
        source = clearAir ? Shader.InClearAir(source) : source;
        return programs[(shader, value, clearAir, untextured)] = new GpuProgram(
            shader,
            untextured ? Shader.Untextured(source) : source
        );
    }

    static bool IsMirrored(in Matrix4x4 toWorld, in Staging staging) =>
        staging.Mirrored != toWorld.GetDeterminant() < 0;

    static void SetState(Blend blend, bool testsDepth, bool writesDepth, int? cull, bool yieldsAtSameDepth = false)
    {
        // Light adds no cover, so it stays light in a picture that is later laid over another.
        Rlgl.SetBlendFactorsSeparate(Rlgl.ONE, Rlgl.ONE, Rlgl.ZERO, Rlgl.ONE, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(
            blend switch
            {
                Blend.Additive => BlendMode.CustomSeparate,
                Blend.Multiply => BlendMode.Multiplied,
                _ => BlendMode.AlphaPremultiply,
            }
        );
        Switch(blend != Blend.Opaque, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Switch(testsDepth, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(writesDepth, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Driver.PassDepthWhere(yieldsAtSameDepth ? Driver.Nearer : Driver.NotFurther);
        Switch(cull != null, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);
        Rlgl.SetCullFace(cull ?? CullCounterClockwise);
    }

    static void Switch(bool on, Action enable, Action disable) => (on ? enable : disable)();
}
