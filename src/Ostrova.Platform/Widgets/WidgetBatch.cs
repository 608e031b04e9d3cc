using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrova.Platform;

/// <summary>A corner of a widget's triangle. Its colour is premultiplied; an alpha of 0 adds light.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct WidgetVertex
{
    /// <summary>The place in pixels (xy) and in the texture (zw).</summary>
    public Vector4 Place;

    public Vector4 Color;

    /// <summary>The distances to a soft window's four edges, in widths of its fade.</summary>
    public Vector4 Edges;

    /// <summary>Greyness, the strength of the shine, and the distance from the middle of its band.</summary>
    public Vector4 Effects;
}

/// <summary>
/// Gathers triangles, and draws them in one call for as long as the texture and the shader stay the same. What it
/// gathers is kept in runs until it is drawn, so that a frame's widgets can be compared with the last frame's first.
/// </summary>
internal sealed unsafe class WidgetBatch : IDisposable
{
    const int Capacity = 6 * 2048;
    const int Attributes = 4;

    readonly GpuDevice gpu;
    readonly List<Run> runs = [];
    WidgetVertex[] vertices = new WidgetVertex[Capacity];

    // What was last described, against which the next is compared.
    readonly List<Run> lastRuns = [];
    WidgetVertex[] lastVertices = [];
    int lastCount;
    bool described;
    readonly uint vertexArray;
    readonly uint buffer;

    // What the last frame gathered, and what the widgets' kept picture was drawn from.
    readonly Gathered before = new();
    readonly Gathered kept = new();

    // Most pixels need no effect, and a software rasteriser pays for every instruction.
    readonly uint plainShader = LoadShader("");
    readonly uint effectsShader = LoadShader("#define EFFECTS");

    // Read in place of a picture's filtering by a run whose every pixel falls on a texel of its own, which it reads
    // alone either way: the driver's filtering blends four texels for each pixel, at a third of a widget's pixel.
    readonly uint texelSampler = GpuDevice.Driver.NearestSampler();

    Vector4 toClipSpace;
    int count;
    int runStart;
    uint texture;
    bool withEffects;
    bool readsTexels;

    public WidgetBatch(GpuDevice gpu)
    {
        this.gpu = gpu;
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(WidgetVertex), true);
        for (var i = 0; i < Attributes; i++)
        {
            Rlgl.SetVertexAttribute((uint)i, 4, Rlgl.FLOAT, false, sizeof(WidgetVertex), i * sizeof(Vector4));
            Rlgl.EnableVertexAttribute((uint)i);
        }
        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// Draws nothing, with the shader for effects, from pictures of the kinds that windows show. A software driver
    /// builds code for each kind of picture that a shader reads at its first drawing, which takes tens of milliseconds;
    /// this way it does so before the first window rather than in its first frame.
    /// </summary>
    public void Warm()
    {
        Span<WidgetVertex> pixel = stackalloc WidgetVertex[4];
        for (var i = 0; i < 4; i++)
            pixel[i].Place = new Vector4(i is 1 or 2 ? 1 : 0, i / 2, 0.5f, 0.5f);
        foreach (var withMipmaps in (ReadOnlySpan<bool>)[false, true])
        {
            var picture = WarmingPicture(withMipmaps);
            Add(pixel, picture.Id, needsEffects: true, readsTexelForPixel: false);
            Flush();
            // Only a picture without smaller copies is read texel for texel, by either shader.
            if (!withMipmaps)
            {
                foreach (var needsEffects in (ReadOnlySpan<bool>)[true, false])
                {
                    Add(pixel, picture.Id, needsEffects, readsTexelForPixel: true);
                    Flush();
                }
            }
            Raylib.UnloadTexture(picture);
        }
    }

    public void Begin(Vector2 pixels) => toClipSpace = new Vector4(2 / pixels.X, 2 / pixels.Y, 1, 1);

    /// <summary>
    /// Adds a convex polygon; one that <paramref name="readsTexelForPixel"/> lets its run read its picture unfiltered,
    /// if every other polygon of the run does too.
    /// </summary>
    public void Add(ReadOnlySpan<WidgetVertex> polygon, uint polygonTexture, bool needsEffects, bool readsTexelForPixel)
    {
        int added = 3 * (polygon.Length - 2);
        if (polygonTexture != texture || needsEffects != withEffects || count - runStart + added > Capacity)
            Break();
        (texture, withEffects) = (polygonTexture, needsEffects);
        readsTexels = (readsTexels || count == runStart) && readsTexelForPixel;
        if (count + added > vertices.Length)
            Array.Resize(ref vertices, Math.Max(vertices.Length * 2, count + added));

        for (var i = 2; i < polygon.Length; i++)
        {
            Add(polygon[0]);
            Add(polygon[i - 1]);
            Add(polygon[i]);
        }
    }

    /// <summary>The runs gathered so far, the open one ended, so that something drawn after them comes between.</summary>
    public int Runs
    {
        get
        {
            Break();
            return runs.Count;
        }
    }

    /// <summary>Draws what was gathered and forgets it.</summary>
    public void Flush()
    {
        Draw(0, Runs);
        Forget();
    }

    /// <summary>Draws some of the runs gathered, which stay gathered.</summary>
    public void Draw(int firstRun, int endRun)
    {
        for (int i = firstRun; i < endRun; i++)
            Draw(runs[i]);
    }

    public void Forget()
    {
        runs.Clear();
        (count, runStart) = (0, 0);
    }

    /// <summary>
    /// Grows whenever a picture that the widgets drew from when they were last described has since been freed on the
    /// card, after which its name may be another picture's, which the same triangles would then show; a picture freed
    /// that they did not draw from leaves it as it is.
    /// </summary>
    public int NamesFreed { get; private set; }

    // The name of each picture that the runs last described drew from, with how many times it had been freed by then.
    readonly Dictionary<uint, int> namesDescribed = [];

    void NoteNamesFreed()
    {
        foreach ((uint name, int times) in namesDescribed)
        {
            if (GpuTextures.TimesFreed(name) != times)
            {
                NamesFreed++;
                break;
            }
        }
        namesDescribed.Clear();
        foreach (Run run in runs)
            namesDescribed[run.Texture] = GpuTextures.TimesFreed(run.Texture);
    }

    /// <summary>
    /// Writes what the runs gathered draw: their textures and how many triangles each draws. Where the runs are those that
    /// were last described, the triangles that differ from theirs are noted as changing, where they were and where they
    /// are; otherwise the triangles themselves are written too.
    /// </summary>
    /// <param name="apart">
    /// Nothing is drawn among the runs, which are then written as a part of their own; where they differ from the last
    /// described in number, as when a glyph of a scrolling text comes or goes, the triangles are matched with the last
    /// ones in order, and what differs is noted as where the part may be drawn again (<see cref="ChangedBetween"/>).
    /// </param>
    public void Describe(PictureRecipe recipe, bool apart = false)
    {
        Break();
        NoteNamesFreed();
        ReadOnlySpan<WidgetVertex> now = vertices.AsSpan(0, count);
        ReadOnlySpan<WidgetVertex> last = lastVertices.AsSpan(0, lastCount);
        if (apart)
            recipe.BeginPart(PictureRecipe.Whole);
        recipe.Add(count);
        foreach (Run run in runs)
            recipe.Add(run.Count, run.Texture, (run.WithEffects ? 1 : 0) | (run.ReadsTexels ? 2 : 0));
        bool sameRuns = runs.SequenceEqual(lastRuns) && now.Length == lastCount;
        if (sameRuns)
            NoteChanges(now, last, recipe);
        else
            recipe.Add(MemoryMarshal.AsBytes(now));
        // Where the runs are the last frame's, whose part may have been written triangle by triangle, the two differ
        // only where the triangles were noted as changing.
        if (apart && described)
            recipe.NoteRedrawn(sameRuns ? AreaSet.None : ChangedBetween(runs, now, lastRuns, last));
        described = true;
        if (lastVertices.Length < count)
            lastVertices = new WidgetVertex[vertices.Length];
        now.CopyTo(lastVertices);
        lastCount = count;
        lastRuns.Clear();
        lastRuns.AddRange(runs);
    }

    static void NoteChanges(ReadOnlySpan<WidgetVertex> now, ReadOnlySpan<WidgetVertex> before, PictureRecipe recipe)
    {
        ReadOnlySpan<byte> nowBytes = MemoryMarshal.AsBytes(now);
        ReadOnlySpan<byte> beforeBytes = MemoryMarshal.AsBytes(before);
        for (int start = 0; start < now.Length; )
        {
            int same = nowBytes[(start * sizeof(WidgetVertex))..]
                .CommonPrefixLength(beforeBytes[(start * sizeof(WidgetVertex))..]);
            int at = start + same / sizeof(WidgetVertex);
            if (at >= now.Length)
                return;
            int triangle = at - at % 3;
            Area changed = Area.None;
            for (int i = triangle; i < triangle + 3; i++)
            {
                Vector2 place = new(now[i].Place.X, now[i].Place.Y);
                Vector2 was = new(before[i].Place.X, before[i].Place.Y);
                changed = changed.Union(new Area(Vector2.Min(place, was), Vector2.Max(place, was)));
            }
            recipe.AddChanging(changed);
            start = triangle + 3;
        }
    }

    /// <summary>
    /// Where two frames' runs draw differently, in clip space. Runs are paired from the first and from the last for as
    /// long as each pair draws with the same picture and shader, and the triangles of each pair are matched in order
    /// with ones the same (<see cref="AddChanges"/>); the runs left between the pairs differ over all of theirs. What
    /// is matched is drawn in the same order in both, so a pixel that no triangle left unmatched reaches is the same in
    /// both.
    /// </summary>
    static AreaSet ChangedBetween(
        List<Run> runs,
        ReadOnlySpan<WidgetVertex> now,
        List<Run> otherRuns,
        ReadOnlySpan<WidgetVertex> other
    )
    {
        AreaSet changed = AreaSet.None;
        int most = Math.Min(runs.Count, otherRuns.Count);
        int first = 0;
        while (first < most && runs[first].IsLike(otherRuns[first]))
            first++;
        int last = 0;
        while (last < most - first && runs[^(last + 1)].IsLike(otherRuns[^(last + 1)]))
            last++;
        for (int i = 0; i < first; i++)
            AddChanges(runs[i], now, otherRuns[i], other, ref changed);
        for (int i = 1; i <= last; i++)
            AddChanges(runs[^i], now, otherRuns[^i], other, ref changed);
        Area between = Area.None;
        for (int i = first; i < runs.Count - last; i++)
            between = between.Union(BoundsOf(now.Slice(runs[i].Start, runs[i].Count)));
        for (int i = first; i < otherRuns.Count - last; i++)
            between = between.Union(BoundsOf(other.Slice(otherRuns[i].Start, otherRuns[i].Count)));
        AddChange(between, ref changed);
        return changed;
    }

    static void AddChanges(
        Run run,
        ReadOnlySpan<WidgetVertex> now,
        Run otherRun,
        ReadOnlySpan<WidgetVertex> other,
        ref AreaSet changed
    )
    {
        ReadOnlySpan<WidgetVertex> here = now.Slice(run.Start, run.Count);
        ReadOnlySpan<WidgetVertex> there = other.Slice(otherRun.Start, otherRun.Count);
        // The triangles of both are matched in order, each with one the same, as far ahead as a few glyphs come or go;
        // those left unmatched, and those that took the place of others, are where the two differ.
        (int count, int otherCount) = (here.Length / 3, there.Length / 3);
        (int at, int otherAt) = (0, 0);
        while (at < count && otherAt < otherCount)
        {
            if (IsSameTriangle(here, at, there, otherAt))
            {
                (at, otherAt) = (at + 1, otherAt + 1);
                continue;
            }
            // One that lies where its fellow did, as all do in a window that fades, changed where it is.
            if (IsInPlace(here, at, there, otherAt))
            {
                AddChange(BoundsOf(here.Slice(3 * at, 3)), ref changed);
                (at, otherAt) = (at + 1, otherAt + 1);
                continue;
            }
            int skipped = 0;
            bool skipsHere = false;
            for (int ahead = 1; ahead <= TrianglesAhead && skipped == 0; ahead++)
            {
                if (otherAt + ahead < otherCount && IsSameTriangle(here, at, there, otherAt + ahead))
                    skipped = ahead;
                else if (at + ahead < count && IsSameTriangle(here, at + ahead, there, otherAt))
                    (skipped, skipsHere) = (ahead, true);
            }
            if (skipped == 0)
            {
                AddChange(BoundsOf(here.Slice(3 * at, 3)).Union(BoundsOf(there.Slice(3 * otherAt, 3))), ref changed);
                (at, otherAt) = (at + 1, otherAt + 1);
            }
            else if (skipsHere)
            {
                AddChange(BoundsOf(here.Slice(3 * at, 3 * skipped)), ref changed);
                at += skipped;
            }
            else
            {
                AddChange(BoundsOf(there.Slice(3 * otherAt, 3 * skipped)), ref changed);
                otherAt += skipped;
            }
        }
        AddChange(BoundsOf(here[(3 * at)..]).Union(BoundsOf(there[(3 * otherAt)..])), ref changed);
    }

    // How many triangles ahead a triangle is looked for in the other frame's run, where it does not match its fellow.
    const int TrianglesAhead = 48;

    static bool IsSameTriangle(
        ReadOnlySpan<WidgetVertex> triangles,
        int at,
        ReadOnlySpan<WidgetVertex> others,
        int otherAt
    ) =>
        MemoryMarshal
            .AsBytes(triangles.Slice(3 * at, 3))
            .SequenceEqual(MemoryMarshal.AsBytes(others.Slice(3 * otherAt, 3)));

    static bool IsInPlace(ReadOnlySpan<WidgetVertex> triangles, int at, ReadOnlySpan<WidgetVertex> others, int otherAt)
    {
        for (int i = 0; i < 3; i++)
        {
            if (triangles[3 * at + i].Place != others[3 * otherAt + i].Place)
                return false;
        }
        return true;
    }

    // A hairline counts.
    static void AddChange(Area area, ref AreaSet changed)
    {
        if (area.Max.X >= area.Min.X && area.Max.Y >= area.Min.Y)
            changed.Add(area.Grown(new Vector2(1e-4f)));
    }

    static Area BoundsOf(ReadOnlySpan<WidgetVertex> corners)
    {
        Area bounds = Area.None;
        foreach (WidgetVertex corner in corners)
        {
            Vector2 place = new(corner.Place.X, corner.Place.Y);
            bounds = bounds.Union(new Area(place, place));
        }
        return bounds;
    }

    /// <summary>
    /// Whether what was gathered is what the last frame gathered, which it is then noted as for the next one.
    /// </summary>
    public bool SettleAsBefore(int stamp)
    {
        Break();
        bool same = before.Holds(runs, vertices.AsSpan(0, count), stamp);
        before.Take(runs, vertices.AsSpan(0, count), stamp);
        return same;
    }

    /// <summary>Whether what was gathered is what the kept picture of the widgets was drawn from.</summary>
    public bool IsAsKept(int stamp) => runs.Count > 0 && kept.Holds(runs, vertices.AsSpan(0, count), stamp);

    /// <summary>
    /// The box in clip space around the triangles gathered that differ from those that the kept picture of the widgets
    /// was drawn from, where they were and where they are, if only they differ and they are no larger a share of the
    /// frame than asked; otherwise null.
    /// </summary>
    public Area? ChangedFromKept(int stamp, float largestShare) =>
        kept.ChangedIn(runs, vertices.AsSpan(0, count), stamp) is { } changed
        && changed.Width * changed.Height <= 4 * largestShare
            ? changed
            : null;

    /// <summary>Notes what was gathered as what the kept picture of the widgets is drawn from.</summary>
    public void NoteKept(int stamp) => kept.Take(runs, vertices.AsSpan(0, count), stamp);

    /// <summary>Marks the cells that the bounds of each triangle gathered reach, in a frame of so many pixels.</summary>
    public void Reach(WidgetCells cells, Vector2 pixels)
    {
        Vector2 toPixels = pixels / 2;
        ReadOnlySpan<WidgetVertex> triangles = vertices.AsSpan(0, count);
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            Vector2 a = new(triangles[i].Place.X, triangles[i].Place.Y);
            Vector2 b = new(triangles[i + 1].Place.X, triangles[i + 1].Place.Y);
            Vector2 c = new(triangles[i + 2].Place.X, triangles[i + 2].Place.Y);
            Vector2 low = (Vector2.Min(a, Vector2.Min(b, c)) + Vector2.One) * toPixels;
            Vector2 high = (Vector2.Max(a, Vector2.Max(b, c)) + Vector2.One) * toPixels;
            cells.Reach(low, high);
        }
    }

    /// <summary>The runs and triangles of some frame's widgets, and the state of the pictures that they read then.</summary>
    sealed class Gathered
    {
        readonly List<Run> runs = [];
        WidgetVertex[] vertices = [];
        int count;
        int stamp = -1;

        public bool Holds(List<Run> others, ReadOnlySpan<WidgetVertex> triangles, int pictures) =>
            pictures == stamp
            && triangles.Length == count
            && others.SequenceEqual(runs)
            && MemoryMarshal.AsBytes(triangles).SequenceEqual(MemoryMarshal.AsBytes(vertices.AsSpan(0, count)));

        /// <summary>The box around where other runs and triangles draw otherwise than these; null where they do not.</summary>
        public Area? ChangedIn(List<Run> others, ReadOnlySpan<WidgetVertex> triangles, int pictures) =>
            pictures == stamp
            && ChangedBetween(others, triangles, runs, vertices.AsSpan(0, count)) is { IsEmpty: false } changed
                ? changed.Bounds
                : null;

        public void Take(List<Run> others, ReadOnlySpan<WidgetVertex> triangles, int pictures)
        {
            runs.Clear();
            runs.AddRange(others);
            if (vertices.Length < triangles.Length)
                vertices = new WidgetVertex[triangles.Length];
            triangles.CopyTo(vertices);
            (count, stamp) = (triangles.Length, pictures);
        }

        public void Forget() => (count, stamp) = (0, -1);
    }

    /// <summary>Forgets what the kept picture of the widgets was drawn from, once that picture is let go.</summary>
    public void ForgetKept() => kept.Forget();

    void Break()
    {
        if (count > runStart)
            runs.Add(new Run(runStart, count - runStart, texture, withEffects, readsTexels));
        runStart = count;
    }

    // Sets all its state each time, because a model may have been drawn since the last call.
    void Draw(Run run)
    {
        gpu.Timer?.Begin();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableShader(run.WithEffects ? effectsShader : plainShader);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(run.Texture);
        var unfiltered = run.ReadsTexels && texelSampler != 0;
        if (unfiltered)
            GpuDevice.Driver.BindSampler(texelSampler);
        Rlgl.EnableVertexArray(vertexArray);
        fixed (WidgetVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(buffer, data + run.Start, run.Count * sizeof(WidgetVertex), 0);
        Rlgl.DrawVertexArray(0, run.Count);
        Rlgl.DisableVertexArray();
        if (unfiltered)
            GpuDevice.Driver.BindSampler(0);
        gpu.DrawCalls++;
        gpu.Timer?.End(
            (run.WithEffects, unfiltered) switch
            {
                (true, true) => "widgets with effects, texel for pixel",
                (true, false) => "widgets with effects",
                (false, true) => "widgets, texel for pixel",
                (false, false) => "widgets",
            },
            run.Count / 3,
            gpu.TargetPixels
        );
    }

    readonly record struct Run(int Start, int Count, uint Texture, bool WithEffects, bool ReadsTexels)
    {
        /// <summary>Whether it draws with the same picture, shader and reading as another.</summary>
        public bool IsLike(Run other) =>
            Texture == other.Texture && WithEffects == other.WithEffects && ReadsTexels == other.ReadsTexels;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadShaderProgram(plainShader);
        Rlgl.UnloadShaderProgram(effectsShader);
        GpuDevice.Driver.DeleteSampler(texelSampler);
    }

    void Add(in WidgetVertex vertex)
    {
        vertices[count] = vertex;
        vertices[count++].Place = vertex.Place * toClipSpace - new Vector4(1, 1, 0, 0);
    }

    // Its sides are not powers of two, as most pictures' are not, since the driver's code depends on that too.
    static Texture2D WarmingPicture(bool withMipmaps)
    {
        const int Side = 6;
        var levels = withMipmaps ? Mipmaps.LevelsOf(Side, Side) : 1;
        byte* clear = stackalloc byte[Mipmaps.BytesOf(Side, Side, levels)];
        Texture2D picture = GpuTextures.NewRgba(Side, Side, levels, clear);
        Raylib.SetTextureFilter(picture, withMipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(picture, TextureWrap.Clamp);
        return picture;
    }

    static uint LoadShader(string defines)
    {
        uint program = Raylib.LoadShaderFromMemory(Source("widget.vert"), Source("widget.frag")).Id;
        ShaderCompiler.Compiled();
        return program;

        string Source(string file) =>
            $"#version 330\n{defines}\n{File.ReadAllText(ContentFolder.Path("shaders", "widgets", file))}";
    }
}
