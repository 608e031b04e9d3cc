using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrova.Platform;

/// <summary>
/// What a camera that empties its picture shows of its models that stand still, kept with its depth while they do:
/// the home room's walls, the angler and the rod before the view through the door, or the tank's deep water with the
/// floor and rocks that the camera drawing next over it shows. A drawing in which those models are as they were lays
/// this picture rather than draw them, and draws the others over it in their order, so the picture is the same to the
/// pixel. It holds a camera's models that come before any that is not held, and the solid ones (opaque, writing and
/// testing depth) before which every model not held is solid too, as solid models leave the same picture in any order;
/// and the models of the camera over it only where it holds every model of its own and nothing is drawn after them.
/// Where the frame's edges are smoothed everywhere, it also keeps that smoothing of the picture with the camera over's
/// other models that stood still drawn over it, such as the tank's light shafts (<see cref="Smoothed"/>): a frame then
/// smooths anew only around what moves.
/// </summary>
sealed class StillLayer(Camera camera)
{
    /// <summary>The camera that empties the target, whose picture this is.</summary>
    public readonly Camera Camera = camera;

    const uint ReadFramebuffer = 0x8CA8;
    const uint DrawFramebuffer = 0x8CA9;
    const int ColourAndDepth = 0x4000 | 0x100;

    // What the camera draws, this drawing and the last: a part for its view and one for each of its models up to the
    // sky; then, where it is described too, a part for the camera over's view and one for each of its models.
    Drawing now = new();
    Drawing before = new();

    // What the kept picture holds: the views and the models held.
    readonly Drawing kept = new();
    RenderTexture? picture;

    // Which of this drawing's parts the last one, or the kept picture, holds too.
    readonly List<bool> found = [];

    /// <summary>This drawing's models, by their places in the camera's list, that the picture holds or will hold.</summary>
    public List<int> Held { get; } = [];

    /// <summary>The same of the camera over's models.</summary>
    public List<int> HeldOver { get; } = [];

    /// <summary>
    /// The camera over's models that stood still, or stand as the kept picture found them, but are drawn over it in
    /// their order rather than held in it, such as see-through ones: the smoothed picture holds them over it.
    /// </summary>
    public List<int> OnTop { get; } = [];

    // The picture with the models on top of it, as the frame's smoothing of edges leaves them; made once for what the
    // picture holds now.
    RenderTexture? smoothed;
    bool smoothedIsMade;

    /// <summary>The kept picture with the models on top of it, smoothed, once it is made for what it holds now.</summary>
    public RenderTexture? Smoothed => smoothedIsMade ? smoothed : null;

    /// <summary>The camera over whose models this drawing describes, or null.</summary>
    public Camera? Over { get; private set; }

    /// <summary>The last frame in which the camera was drawn with it.</summary>
    public long DrawnIn = -1;

    /// <summary>Whether it holds a picture on the graphics card.</summary>
    public bool HoldsPicture => picture != null;

    /// <summary>Whether the picture, as this drawing keeps or lays it, stands for models of the camera over too.</summary>
    public bool HoldsOver => HeldOver.Count > 0;

    /// <summary>
    /// Writes what the camera draws, up to the sky, which follows the clock, and, when nothing is drawn after its models,
    /// what the camera that draws next over it draws.
    /// </summary>
    public void Describe(
        GpuDevice gpu,
        Camera camera,
        in Staging staging,
        ReadOnlySpan<DrawList.Item> items,
        RenderTexture target,
        Camera? over,
        in Staging overStaging,
        ReadOnlySpan<DrawList.Item> overItems
    )
    {
        (now, before) = (before, now);
        now.Clear();
        now.AddView(camera, staging, target);
        bool sky = camera.Backdrop == CameraBackdrop.Sky && Atmosphere.Current.Sky != null;
        foreach (ref readonly DrawList.Item item in items)
        {
            if (sky && item.Rank.Queue > RenderQueue.Sky)
                break;
            now.Add(gpu, item, staging);
        }
        now.Models = now.Parts;
        now.Whole = !sky && now.Models == items.Length + 1 && AddsNothing(camera);
        Over = now.Whole ? over : null;
        if (Over == null)
            return;
        now.OverAt = now.Parts;
        now.AddView(Over, overStaging, target);
        foreach (ref readonly DrawList.Item item in overItems)
            now.Add(gpu, item, overStaging);
    }

    /// <summary>
    /// Whether the kept picture stands for models of this drawing as they are now, at the size of the target:
    /// <see cref="Held"/> and <see cref="HeldOver"/> then give them.
    /// </summary>
    public bool Stands(RenderTexture target)
    {
        if (picture == null || picture.Width != target.Width || picture.Height != target.Height)
            return Holds(none: true);
        if (!Find(kept) || kept.OverAt >= 0 && now.OverAt < 0)
            return Holds(none: true);
        Hold();
        return Held.Count + HeldOver.Count + OnTop.Count == kept.Parts - (kept.OverAt >= 0 ? 2 : 1);
    }

    /// <summary>
    /// Whether some of the models stood still since the last drawing, so that a picture of them is worth keeping:
    /// <see cref="Held"/> and <see cref="HeldOver"/> then give them.
    /// </summary>
    public bool FindsStill()
    {
        if (before.Parts == 0 || !Find(before))
            return Holds(none: true);
        Hold();
        float reach = 0;
        foreach (int model in Held)
            reach += now.Reach[1 + model];
        foreach (int model in HeldOver)
            reach += now.Reach[now.OverAt + 1 + model];
        return reach >= WorthKeeping || Holds(none: true);
    }

    // How much of the picture the models held must reach, by their bounds, for a picture of them to be kept: laying it
    // copies the whole picture with its depth, which costs about as much as drawing over all of it.
    const float WorthKeeping = 1;

    bool Holds(bool none)
    {
        Held.Clear();
        HeldOver.Clear();
        OnTop.Clear();
        return !none;
    }

    /// <summary>
    /// Marks the parts of this drawing that the other holds too, in the same order among the same camera's; false when
    /// the camera's view differs, and none of its models then counts.
    /// </summary>
    bool Find(Drawing other)
    {
        found.Clear();
        for (int part = 0; part < now.Parts; part++)
            found.Add(false);
        if (!FindAmong(0, now.Models, other, 0, other.Models))
            return false;
        if (now.OverAt >= 0 && other.OverAt >= 0)
            FindAmong(now.OverAt, now.Parts, other, other.OverAt, other.Parts);
        return true;
    }

    bool FindAmong(int from, int to, Drawing other, int otherFrom, int otherTo)
    {
        if (otherFrom >= otherTo || !now.Recipe.IsSamePart(from, other.Recipe, otherFrom))
            return false;
        int next = otherFrom + 1;
        for (int part = from + 1; part < to && next < otherTo; part++)
        {
            if (now.Moves[part])
                continue;
            int at = next;
            while (at < otherTo && !now.Recipe.IsSamePart(part, other.Recipe, at))
                at++;
            if (at == otherTo)
                continue;
            found[part] = true;
            next = at + 1;
        }
        return true;
    }

    // Holds the models found as far as drawing them first leaves the picture as drawing them all in order does; those
    // of the camera over only when every model of the camera's own is held and nothing follows them.
    void Hold()
    {
        Holds(none: true);
        HoldAmong(1, now.Models, Held);
        if (now.OverAt >= 0 && now.Whole && Held.Count == now.Models - 1)
            HoldAmong(now.OverAt + 1, now.Parts, HeldOver, OnTop);
        if (HeldOver.Count == 0)
            OnTop.Clear();
    }

    void HoldAmong(int from, int to, List<int> held, List<int>? onTop = null)
    {
        (bool leading, bool othersSolid) = (true, true);
        for (int part = from; part < to; part++)
        {
            if (found[part] && (leading || now.Solid[part] && othersSolid))
            {
                held.Add(part - from);
                continue;
            }
            if (found[part])
                onTop?.Add(part - from);
            leading = false;
            othersSolid &= now.Solid[part];
        }
    }

    /// <summary>Keeps the target in use, with its depth, as the picture of the models held.</summary>
    public void Keep(GpuDevice gpu, RenderTexture target)
    {
        Copy(gpu, target, PictureFor(target));
        Kept();
    }

    /// <summary>The picture to keep, at the size of the target.</summary>
    public RenderTexture PictureFor(RenderTexture target)
    {
        if (picture == null || picture.Width != target.Width || picture.Height != target.Height)
        {
            picture?.Release();
            picture = new RenderTexture(target.Width, target.Height, "Still layer");
        }
        return picture;
    }

    /// <summary>Notes that the picture now holds the models held, as they are.</summary>
    public void Kept()
    {
        parts.Clear();
        foreach (int model in Held)
            parts.Add(1 + model);
        if (HoldsOver)
        {
            // The models on top are noted with those held, in their order, as the smoothed picture holds them.
            parts.Add(now.OverAt);
            for (int part = now.OverAt + 1; part < now.Parts; part++)
            {
                if (found[part])
                    parts.Add(part);
            }
        }
        kept.Recipe.TakeParts(now.Recipe, parts);
        kept.Models = 1 + Held.Count;
        kept.OverAt = HoldsOver ? kept.Models : -1;
        kept.Parts = kept.Recipe.PartCount;
        smoothedIsMade = false;
    }

    readonly List<int> parts = [];

    /// <summary>Lays the kept picture, with its depth, into the target in use.</summary>
    public void Lay(GpuDevice gpu, RenderTexture target) => Copy(gpu, picture!, target);

    /// <summary>
    /// Makes the smoothed picture for what the kept one holds now from the target in use, which holds the kept picture
    /// with the models on top drawn over it in their order, as the frame's picture is smoothed, and uses the target
    /// again. Given the window's stand-in, which the frame will cover whole, it is smoothed there, by the frame's own
    /// drawing into the same kind of picture, whose code the driver has already made, and the window's is read back,
    /// where it can be; otherwise it is smoothed into a picture of its own, for which the driver makes code the first
    /// time.
    /// </summary>
    public void MakeSmoothed(GpuDevice gpu, RenderTexture target, RenderTexture frame)
    {
        if (smoothed == null || smoothed.Width != target.Width || smoothed.Height != target.Height)
        {
            smoothed?.Release();
            smoothed = new RenderTexture(target.Width, target.Height, "Still layer smoothed") { HoldsDepth = false };
        }
        bool inWindow =
            gpu.IsWindow(frame)
            && GpuDevice.CanReadWindow
            && frame.Width == target.Width
            && frame.Height == target.Height;
        gpu.DrawInto(inWindow ? frame : smoothed);
        gpu.LayOver(target, Blend.Opaque);
        if (inWindow)
            gpu.ReadWindowInto(smoothed);
        gpu.DrawInto(target);
        smoothedIsMade = true;
    }

    public void Forget()
    {
        picture?.Release();
        picture = null;
        smoothed?.Release();
        smoothed = null;
        smoothedIsMade = false;
        kept.Clear();
        Holds(none: true);
    }

    /// <summary>Whether nothing follows a camera's drawing in its target: no sketcher draws over it and no pass works on it.</summary>
    public static bool AddsNothing(Camera camera)
    {
        IReadOnlyList<Component> components = camera.Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (
                components[i] is ScreenPass { IsRunning: true, IsIdle: false }
                || components[i] is ISketcher && components[i].IsRunning
            )
                return false;
        }
        return true;
    }

    // A model that hides what lies behind it wholly and is hidden by what lies before it, whatever the order: drawn
    // before other such models or after, it leaves the same picture.
    static bool IsSolid(in DrawList.Item item) =>
        item.Material.Blend == Blend.Opaque
        && item.Alpha >= 1
        && item.Material.TestsDepth
        && item.Material.WritesDepth
        && item.Rank.Queue < RenderQueue.Sky;

    /// <summary>Copies the colour and the depth as they are, within the part that drawing is held to, and leaves the target in use.</summary>
    static void Copy(GpuDevice gpu, RenderTexture from, RenderTexture to)
    {
        RenderTexture inUse = gpu.Target!;
        // The copy is given the part as its box, with no scissor: a driver may make a scissored copy by drawing it, which
        // turns each depth into a fraction and back, a step off now and then, so that what lies just behind a kept model,
        // such as a glint that runs along a rod against the wall, shows through it.
        (int left, int bottom, int right, int top) = gpu.HeldBox ?? (0, 0, to.Width, to.Height);
        Rlgl.DisableScissorTest();
        // Making a framebuffer binds the one in use again, so both are made before either is bound.
        (uint source, uint destination) = (gpu.Textures.FramebufferToRead(from), gpu.Textures.FramebufferOf(to));
        Rlgl.BindFramebuffer(ReadFramebuffer, source);
        Rlgl.BindFramebuffer(DrawFramebuffer, destination);
        rlBlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ColourAndDepth);
        gpu.DrawInto(inUse);
    }

    // The binding's own declaration of it takes no arguments; the library's takes the two boxes, each by its corners,
    // and what to copy.
    [DllImport(Raylib.NativeLibName)]
    static extern void rlBlitFramebuffer(
        int sourceX,
        int sourceY,
        int sourceWidth,
        int sourceHeight,
        int destinationX,
        int destinationY,
        int destinationWidth,
        int destinationHeight,
        int buffers
    );

    /// <summary>
    /// What one drawing is made from, part by part: the camera's view, its models, and the camera over's view and
    /// models where they are described.
    /// </summary>
    sealed class Drawing
    {
        public readonly PictureRecipe Recipe = new();

        // Whether each part is a solid model's, and whether it follows the clock, which no kept picture can stand for.
        public readonly List<bool> Solid = [];
        public readonly List<bool> Moves = [];

        // How much of the picture each part's model may reach, by its bounds.
        public readonly List<float> Reach = [];

        /// <summary>How many parts it holds, and how many of them are the camera's own: its view and its models.</summary>
        public int Parts;
        public int Models;

        /// <summary>The part at which the camera over begins, with its view, or -1.</summary>
        public int OverAt = -1;

        /// <summary>Whether the camera's models are all described, and nothing is drawn after them.</summary>
        public bool Whole;

        public void Clear()
        {
            Recipe.Clear();
            Solid.Clear();
            Moves.Clear();
            Reach.Clear();
            (Parts, Models, OverAt, Whole) = (0, 0, -1, false);
        }

        /// <summary>Writes what a camera's view is made from: where it looks from, how, at what size and over what.</summary>
        public void AddView(Camera camera, in Staging staging, RenderTexture target)
        {
            Recipe.BeginPart(PictureRecipe.Whole);
            Recipe.Add(camera);
            Recipe.Add(target.Width, target.Height);
            Recipe.Add(staging.ToClip);
            Recipe.Add(staging.Eye, staging.Ambient);
            Recipe.Add(staging.Fog);
            Recipe.Add(staging.Mirrored ? 1 : 0, (int)camera.Backdrop);
            Recipe.Add(camera.Background);
            Solid.Add(false);
            Moves.Add(false);
            Reach.Add(0);
            Parts++;
        }

        public void Add(GpuDevice gpu, in DrawList.Item item, in Staging staging)
        {
            Recipe.BeginPart(PictureRecipe.Whole);
            Recipe.Add(item.Mesh);
            Recipe.Add(item.Mesh.Version, item.Section, item.Alpha);
            Recipe.Add(item.ToWorld);
            Staging lit = staging.LitBy(Light.StrongestOn(item.Layer));
            Recipe.Add(lit.ToLight, lit.LightColor);
            // A model that follows the clock changes at each step even of a calm clock, so it is never kept.
            Moves.Add(gpu.Describe(item.Material, Recipe) || gpu.ReadsTime(item.Material));
            Solid.Add(IsSolid(item));
            Area reach = ModelReach
                .OfScenery(item.Mesh, item.Material, item.ToWorld, staging.ToClip)
                .Intersection(item.Within)
                .Intersection(ModelReach.Whole);
            Reach.Add(reach.Size.X * reach.Size.Y / 4);
            Parts++;
        }
    }
}
