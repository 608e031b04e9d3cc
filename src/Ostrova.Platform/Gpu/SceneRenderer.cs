using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ostrova.Platform;

/// <summary>Draws what one camera sees, then what its components add and the passes that they apply.</summary>
sealed class SceneRenderer
{
    readonly GpuDevice gpu;
    readonly ConditionalWeakTable<Camera, Gathered> gathered = [];
    readonly Sketch sketch;
    AreaSet edges = AreaSet.Whole;
    AreaSet sketchedEdges;

    // Writes what a sketcher draws into a recipe rather than drawing it.
    readonly Sketch describing;
    PictureRecipe describedInto = new();
    bool describesInPart;

    public SceneRenderer(GpuDevice gpu)
    {
        this.gpu = gpu;
        describing = new Sketch((mesh, material, toClip) => DescribeSketched(mesh, material, toClip));
        sketch = new Sketch(
            (mesh, material, toClip) =>
            {
                Area reach = ModelReach.Of(mesh, material, Matrix4x4.Identity, toClip);
                Sketched = Sketched.Union(reach);
                if (material.Shader.MakesEdges)
                    sketchedEdges.Add(reach);
                if (owesDepth == sketch!.Camera)
                {
                    owesDepth = null;
                    GpuDevice.ClearDepth();
                }
                gpu.Draw(mesh, 0, material, Matrix4x4.Identity, new Staging(toClip, default));
            }
        );
    }

    /// <summary>
    /// Tells the models that the camera is about to draw them and gathers what it will draw into a picture so many
    /// pixels high, for this frame's <see cref="Draw"/>, and writes into the recipe what that picture is made from.
    /// </summary>
    /// <param name="mayChangeInPart">
    /// Whether a model that changes by itself, by a shader that reads the clock, changes only the part of the picture
    /// where it is drawn; otherwise it changes the whole, as it does under a pass.
    /// </param>
    public void Gather(Camera camera, int pixelsHigh, PictureRecipe recipe, bool mayChangeInPart = false)
    {
        Gathered gathered = GatheredFor(camera);
        AnnounceTo(camera);
        Staging staging = Staging.Of(camera);
        (gathered.PixelsHigh, gathered.Frame) = (pixelsHigh, Time.Frame);
        Collect(gathered.Draws, camera, staging, pixelsHigh);
        // A picture that changes anyway is not compared, so what it is made from need not be written.
        if (!recipe.Moves)
            Describe(
                camera,
                staging,
                gathered.Draws.Sorted(),
                pixelsHigh,
                recipe,
                mayChangeInPart && !HasPasses(camera)
            );
    }

    /// <param name="clears">Empties the target first, even where the camera draws over what it holds.</param>
    /// <param name="mayDrawNothing">Leaves the target untouched when the camera draws over what it holds and sees nothing.</param>
    /// <param name="still">
    /// Whether the camera's models that stand still may be laid from the picture kept of them (<see cref="StillLayer"/>)
    /// rather than drawn, and kept where they stood still since its last drawing.
    /// </param>
    /// <param name="over">
    /// The camera that is drawn next into the target, over what this one draws and without emptying it, whose models
    /// that stand still the kept picture may hold too.
    /// </param>
    /// <param name="smoothsInto">
    /// The frame's picture, or the window's stand-in, when the target's edges will be smoothed everywhere as it is laid
    /// there, pixel for pixel as the frame's pixels lie, and nothing draws into it after this camera before then: a
    /// still layer that holds models of this camera may then be laid with its smoothed picture
    /// (<see cref="SmoothedLay"/>), which is smoothed there too, as the frame's drawing smooths it.
    /// </param>
    public void Draw(
        Camera camera,
        RenderTexture target,
        bool clears = false,
        bool mayDrawNothing = false,
        bool still = false,
        Camera? over = null,
        RenderTexture? smoothsInto = null
    )
    {
        (SmoothedLay, owesDepth) = (null, null);
        Gathered gathered = GatheredFor(camera);
        Staging staging = Staging.Of(camera);
        if (gathered.Frame != Time.Frame || gathered.PixelsHigh != target.Height)
        {
            AnnounceTo(camera);
            Collect(gathered.Draws, camera, staging, target.Height);
        }
        Material? sky = camera.Backdrop == CameraBackdrop.Sky ? Atmosphere.Current.Sky : null;
        ReadOnlySpan<DrawList.Item> items = gathered.Draws.Sorted();
        Reach = camera.Backdrop != CameraBackdrop.Earlier ? Whole : ReachOf(items, staging);
        edges = EdgesOf(items, staging);
        ((StillLayer Layer, RenderTexture Target)? under, laidUnder) = (laidUnder, null);
        StartedFromStill = false;
        if (mayDrawNothing && items.IsEmpty && camera.Backdrop == CameraBackdrop.Earlier)
            return;

        gpu.DrawInto(target);
        // The camera under laid the picture that holds some of this one's models, and this one draws the others.
        if (under is { } laid && laid.Layer.Over == camera && laid.Target == target && !clears)
        {
            if (!(smoothsInto != null && LaysSmoothed(laid.Layer, staging, items, target, smoothsInto)))
                DrawModels(camera, items, laid.Layer.HeldOver, staging, ref sky);
            return;
        }
        // A camera that draws over what it holds and has no model of its own empties the depth only once its sketchers
        // draw something, which they may not: nothing else tests that depth before the next camera empties it again.
        if (!clears && items.IsEmpty && camera.Backdrop == CameraBackdrop.Earlier && !HasPasses(camera))
        {
            owesDepth = camera;
            return;
        }
        StillLayer? layer =
            still && camera.Backdrop != CameraBackdrop.Earlier ? LayerFor(camera, staging, items, target, over) : null;
        if (layer == null || !DrawsFromLayer(layer, camera, staging, items, target))
        {
            Empty(camera, clears);
            // What the widgets hide is left undrawn; a picture kept of still models is never drawn so.
            if (Hidden is { } hidden)
                gpu.MarkNearest(hidden);
            DrawModels(camera, items, [], staging, ref sky);
            return;
        }
        DrawModels(camera, items, layer.Held, staging, ref sky);
        if (layer.HoldsOver)
            laidUnder = (layer, target);
    }

    // The camera drawn last, when it left its depth to be emptied before its sketchers' first drawing.
    Camera? owesDepth;

    /// <summary>
    /// The boxes of the target, in clip space, that the widgets drawn over the frame will hide with opaque paint, which
    /// a camera that draws without a still layer marks nearest in the depth before its models, so that none of them is
    /// drawn there; null for none.
    /// </summary>
    public List<Area>? Hidden { get; set; }

    // The still layer that the last drawing laid, which holds models of the camera drawn next over it too.
    (StillLayer Layer, RenderTexture Target)? laidUnder;

    /// <summary>Whether the last <see cref="Draw"/> started from a picture kept of the camera's still models.</summary>
    public bool StartedFromStill { get; private set; }

    // The layer kept of each camera that empties its target, and those that hold a picture.
    readonly ConditionalWeakTable<Camera, StillLayer> stillLayers = [];
    readonly List<StillLayer> holdingLayers = [];

    StillLayer LayerFor(
        Camera camera,
        in Staging staging,
        ReadOnlySpan<DrawList.Item> items,
        RenderTexture target,
        Camera? over
    )
    {
        StillLayer layer = stillLayers.GetValue(camera, _ => new StillLayer(camera));
        if (!holdingLayers.Contains(layer))
            holdingLayers.Add(layer);
        layer.DrawnIn = Time.Frame;
        // The camera over is described as it will be drawn, gathered for this frame at the target's size.
        Gathered? next = over == null ? null : GatheredFor(over);
        if (
            next == null
            || next.Frame != Time.Frame
            || next.PixelsHigh != target.Height
            || over!.Backdrop != CameraBackdrop.Earlier
        )
            layer.Describe(gpu, camera, staging, items, target, null, default, default);
        else
            layer.Describe(gpu, camera, staging, items, target, over, Staging.Of(over), next.Draws.Sorted());
        return layer;
    }

    /// <summary>
    /// Whether the target holds the camera's still models as the layer keeps them, laid from the picture kept of them
    /// or drawn and kept now, with its depth: the camera then draws only its other models over it. Drawn only in part,
    /// the target cannot give the picture, so the models are drawn whole into it on their own first, once.
    /// </summary>
    bool DrawsFromLayer(
        StillLayer layer,
        Camera camera,
        in Staging staging,
        ReadOnlySpan<DrawList.Item> items,
        RenderTexture target
    )
    {
        if (layer.Stands(target))
        {
            FindMovingAhead(layer, target);
            layer.Lay(gpu, target);
        }
        else if (!layer.FindsStill())
        {
            layer.Forget();
            return false;
        }
        else if (gpu.IsHeldToPart)
        {
            var held = gpu.HeldPart;
            gpu.DrawOnlyWithin(null, default);
            gpu.DrawInto(layer.PictureFor(target));
            DrawHeld(layer, camera, staging, items);
            layer.Kept();
            gpu.DrawOnlyWithin(held.Part, held.FrameSize);
            gpu.DrawInto(target);
            layer.Lay(gpu, target);
        }
        else
        {
            DrawHeld(layer, camera, staging, items);
            layer.Keep(gpu, target);
            return true;
        }
        StartedFromStill = true;
        return true;
    }

    // Draws what the layer holds into the target in use: the camera's models held over its backdrop, and those of the
    // camera over, which empties only the depth before it draws.
    void DrawHeld(StillLayer layer, Camera camera, in Staging staging, ReadOnlySpan<DrawList.Item> items)
    {
        Empty(camera, clears: false);
        foreach (int i in layer.Held)
            DrawItem(items[i], staging);
        if (!layer.HoldsOver)
            return;
        Camera over = layer.Over!;
        GpuDevice.ClearDepth();
        Staging overStaging = Staging.Of(over);
        ReadOnlySpan<DrawList.Item> overItems = GatheredFor(over).Draws.Sorted();
        foreach (int i in layer.HeldOver)
            DrawItem(overItems[i], overStaging);
    }

    /// <summary>
    /// What the last <see cref="Draw"/> left for the laying of its target: the still layer's smoothed picture, which
    /// stands for the smoothed target but within the boxes of pixels around what moves, where it is to be smoothed
    /// anew; null when the target is to be smoothed as it is.
    /// </summary>
    public (RenderTexture Smoothed, PixelBoxes Anew)? SmoothedLay { get; private set; }

    readonly PixelBoxes moving = new();

    /// <summary>
    /// Draws over the laid layer what it does not hold, as a frame does, and leaves its smoothed picture to stand for the
    /// frame's but around the models that move (<see cref="SmoothedLay"/>). False, having drawn nothing, where the
    /// smoothed picture cannot stand for the frame's, or would stand for too little of it, or is not made yet in a frame
    /// drawn only in part.
    /// </summary>
    bool LaysSmoothed(
        StillLayer layer,
        in Staging staging,
        ReadOnlySpan<DrawList.Item> items,
        RenderTexture target,
        RenderTexture smoothsInto
    )
    {
        // The smoothed picture is made where the frame is smoothed, in the window, which a frame drawn only in part
        // does not cover; in a picture of its own the driver would make code for that smoothing the first time, some
        // 70 ms. Such a frame smooths its part as it is, and the next frame drawn whole makes the picture.
        if (layer.Smoothed == null && gpu.HeldPart.Part != null)
            return false;
        Camera camera = layer.Over!;
        if (!AddsNothing(camera) || !SmoothsWhole(layer.Camera, target))
            return false;
        bool found =
            movingAhead is { } ahead && ahead.Frame == Time.Frame && ahead.Layer == layer && ahead.Target == target
                ? ahead.Found
                : FindMoving(layer, staging, items, target);
        if (!found)
            return false;
        laidSmoothed.SetTarget(layer);
        if (layer.Smoothed == null)
        {
            // The target holds the laid picture: the models on top are drawn over it, it is smoothed, and the picture
            // is laid again under the frame's own drawing.
            foreach (int i in layer.OnTop)
                DrawItem(items[i], staging);
            layer.MakeSmoothed(gpu, target, smoothsInto);
            layer.Lay(gpu, target);
        }
        Material? sky = null;
        DrawModels(camera, items, layer.HeldOver, staging, ref sky);
        SmoothedLay = (layer.Smoothed!, moving);
        return true;
    }

    /// <summary>
    /// Fills <see cref="moving"/> with the boxes of pixels around the models of the layer's camera over that it does not
    /// hold, each by its mesh's slices, cut into the pieces that its lay smooths anew. Whether those boxes are worth it.
    /// </summary>
    bool FindMoving(StillLayer layer, in Staging staging, ReadOnlySpan<DrawList.Item> items, RenderTexture target)
    {
        moving.Clear(new Vector2(target.Width, target.Height));
        Span<Area> parts = stackalloc Area[Mesh.PartCount];
        (int held, int onTop) = (0, 0);
        for (int i = 0; i < items.Length; i++)
        {
            if (held < layer.HeldOver.Count && layer.HeldOver[held] == i)
            {
                held++;
                continue;
            }
            if (onTop < layer.OnTop.Count && layer.OnTop[onTop] == i)
            {
                onTop++;
                continue;
            }
            ref readonly DrawList.Item item = ref items[i];
            int count = ModelReach.PartsOf(item.Mesh, item.Material, item.ToWorld, staging.ToClip, parts);
            for (int part = 0; part < count; part++)
            {
                if (!moving.Add(Within(parts[part], item)))
                    return false;
            }
        }
        moving.Cut();
        return moving.AreWorthIt;
    }

    // The boxes around what moves, worked out for a layer before its picture is laid, while the copy waits for the
    // driver's threads to finish the last frame's reading of the target: the laying of the frame then takes them as
    // found, where its models are as they were gathered. They stand for that frame alone, and its end, where the
    // layers that it did not use go, lets them go, so as not to hold the layer or its target after it.
    (int Frame, StillLayer Layer, RenderTexture Target, bool Found)? movingAhead;

    // The layer last laid with its smoothed picture: only its boxes are worked out ahead, as the next frame most likely
    // lays it so again. It holds the layer weakly, so as not to keep a scene that was left.
    readonly WeakReference<StillLayer> laidSmoothed = new(null!);

    /// <summary>
    /// Works out ahead, for a layer about to be laid that holds the camera over's models, the boxes around the models
    /// of that camera that move, as the camera over has gathered them for this frame.
    /// </summary>
    void FindMovingAhead(StillLayer layer, RenderTexture target)
    {
        movingAhead = null;
        if (!layer.HoldsOver || !laidSmoothed.TryGetTarget(out StillLayer? last) || last != layer)
            return;
        Gathered over = GatheredFor(layer.Over!);
        if (over.Frame != Time.Frame || over.PixelsHigh != target.Height)
            return;
        bool found = FindMoving(layer, Staging.Of(layer.Over!), over.Draws.Sorted(), target);
        movingAhead = (Time.Frame, layer, target, found);
    }

    // Whether the camera under draws edges to smooth over the whole of the target, so that the frame's are smoothed
    // everywhere, whatever else is drawn over it.
    bool SmoothsWhole(Camera below, RenderTexture target)
    {
        Gathered gathered = GatheredFor(below);
        if (gathered.Frame != Time.Frame)
            return false;
        AreaSet edges = EdgesOf(gathered.Draws.Sorted(), Staging.Of(below));
        return edges.Count == 1 && GpuDevice.SmoothsEverywhere(edges[0], new Vector2(target.Width, target.Height));
    }

    /// <summary>Whether a camera gathered in this frame draws nothing: it has no backdrop, no model, no sketcher and no pass.</summary>
    public bool DrawsNothing(Camera camera)
    {
        Gathered gathered = GatheredFor(camera);
        return gathered.Frame == Time.Frame
            && gathered.Draws.Sorted().IsEmpty
            && camera.Backdrop == CameraBackdrop.Earlier
            && StillLayer.AddsNothing(camera);
    }

    static bool AddsNothing(Camera camera) => StillLayer.AddsNothing(camera);

    /// <summary>Lets go of the still layers that the scene just drawn did not use, as those of a scene that was left.</summary>
    public void LetUnusedLayersGo()
    {
        movingAhead = null;
        for (int i = holdingLayers.Count - 1; i >= 0; i--)
        {
            if (holdingLayers[i].DrawnIn == Time.Frame)
                continue;
            holdingLayers[i].Forget();
            holdingLayers.RemoveAt(i);
        }
    }

    /// <summary>
    /// Lets go, before a frame is drawn, of the still layers whose cameras no longer run, as those of a scene just left:
    /// the frame cannot use them, and at its end, where the others that it did not use go, they would have waited on the
    /// card beside the pictures that the next scene puts there in that frame.
    /// </summary>
    public void LetStoppedLayersGo()
    {
        for (int i = holdingLayers.Count - 1; i >= 0; i--)
        {
            if (holdingLayers[i].Camera.IsRunning)
                continue;
            holdingLayers[i].Forget();
            holdingLayers.RemoveAt(i);
        }
    }

    /// <summary>Lets go of the still layers, as under a blur or while a frame's drawing is measured.</summary>
    public void ForgetLayers()
    {
        foreach (StillLayer layer in holdingLayers)
            layer.Forget();
        holdingLayers.Clear();
        laidUnder = null;
    }

    /// <summary>
    /// Draws the models in their order, but those given by their places in it, which come in that order too, and the
    /// sky, if the camera has one, before the first that comes after it.
    /// </summary>
    void DrawModels(
        Camera camera,
        ReadOnlySpan<DrawList.Item> items,
        List<int> except,
        in Staging staging,
        ref Material? sky
    )
    {
        int next = 0;
        for (int i = 0; i < items.Length; i++)
        {
            if (next < except.Count && except[next] == i)
            {
                next++;
                continue;
            }
            ref readonly DrawList.Item item = ref items[i];
            if (item.Rank.Queue > RenderQueue.Sky)
                DrawSkyOnce(ref sky, camera, staging);
            // Where only a part of the picture is drawn, a model that lies wholly outside it is not.
            Area reach = ModelReach.OfScenery(item.Mesh, item.Material, item.ToWorld, staging.ToClip);
            if (gpu.MayShow(Within(reach, item)))
                DrawItem(item, staging);
        }
        DrawSkyOnce(ref sky, camera, staging);
    }

    void DrawItem(in DrawList.Item item, in Staging staging) =>
        gpu.Draw(item.Mesh, item.Section, item.Material, item.ToWorld, staging.LitBy(Light.StrongestOn(item.Layer)));

    static void Empty(Camera camera, bool clears)
    {
        if (camera.Backdrop != CameraBackdrop.Earlier)
            GpuDevice.Clear(camera.Background);
        else if (clears)
            GpuDevice.Clear(Color.Clear);
        else
            GpuDevice.ClearDepth();
    }

    Gathered GatheredFor(Camera camera) => gathered.GetValue(camera, _ => new Gathered());

    /// <summary>
    /// Adds the part of the picture, in clip space, that each of the camera's draw calls in this frame may reach: one
    /// for each model gathered. Whether the camera has been gathered in this frame, and so draws in it.
    /// </summary>
    public bool AddCallReaches(Camera camera, List<Area> reaches)
    {
        Gathered gathered = GatheredFor(camera);
        if (gathered.Frame != Time.Frame)
            return false;
        Staging staging = Staging.Of(camera);
        foreach (ref readonly DrawList.Item item in gathered.Draws.Items)
            reaches.Add(Within(ModelReach.OfScenery(item.Mesh, item.Material, item.ToWorld, staging.ToClip), item));
        return true;
    }

    /// <summary>What a camera will draw in this frame, gathered ahead so that what it draws can be compared first.</summary>
    sealed class Gathered
    {
        public readonly DrawList Draws = new();
        public int PixelsHigh;

        /// <summary>The frame in which it was gathered, in which it may be drawn more than once, part by part.</summary>
        public long Frame = -1;
    }

    public static readonly Area Whole = ModelReach.Whole;

    /// <summary>
    /// The part of the target, in clip space, into which the last <see cref="Draw"/> may have drawn, however it was called,
    /// beside emptying it: the whole when the camera has a backdrop, or a model whose reach its mesh's bounds do not tell.
    /// </summary>
    public Area Reach { get; private set; } = Whole;

    /// <summary>
    /// The part of the target, in clip space, in which the last <see cref="Draw"/> may have drawn edges to smooth: that
    /// of the models whose shaders make edges. A backdrop has none.
    /// </summary>
    public AreaSet Edges => edges;

    /// <summary>The part of the target, in clip space, into which the last <see cref="Sketch"/> drew.</summary>
    public Area Sketched { get; private set; } = Area.None;

    /// <summary>The part of that in which it may have drawn edges to smooth.</summary>
    public AreaSet SketchedEdges => sketchedEdges;

    /// <summary>
    /// Runs the camera's sketchers and passes on the target, which must be the one in use, and leaves it in use.
    /// </summary>
    public void Finish(Camera camera, RenderTexture target)
    {
        // What the passes leave is laid back over the target by its colour, and nothing draws into it after them.
        RenderTexture picture = FinishSomewhere(camera, target, flat: true);
        if (picture == target)
            return;
        gpu.DrawInto(target);
        gpu.Cover(picture);
        picture.Return();
    }

    /// <summary>
    /// Runs the camera's sketchers and passes on the target, which must be the one in use, and gives the picture that
    /// holds the result, in use: the target, or one borrowed when a pass left it there, which spares a copy of every pixel.
    /// </summary>
    /// <param name="wholeSize">
    /// The size of the result when the target was drawn smaller, for passes that need less detail: the passes then
    /// fill borrowed pictures of that size, and the target is left to the caller.
    /// </param>
    /// <param name="lastInto">Where the last pass puts its result, if any pass runs, which spares another copy.</param>
    /// <param name="endsSmall">
    /// Leaves the result in the small picture that the last pass would stretch over its destination, if it has such a
    /// step (<see cref="ScreenPass.ApplySmall"/>): <see cref="EndedSmall"/> then tells, and the caller returns it.
    /// </param>
    /// <param name="sketches">Runs the sketchers first; a target that already holds what they drew has them once.</param>
    /// <param name="flat">
    /// Whether the result is only read for its colour, with no model drawn into it after the passes, so that a picture
    /// borrowed for them needs no depth (2.8 MB less on the card at the screen's size).
    /// </param>
    public RenderTexture FinishSomewhere(
        Camera camera,
        RenderTexture target,
        (int Width, int Height)? wholeSize = null,
        RenderTexture? lastInto = null,
        bool endsSmall = false,
        bool sketches = true,
        bool flat = false
    )
    {
        EndedSmall = false;
        if (sketches)
            Sketch(camera);
        owesDepth = null;
        IReadOnlyList<Component> components = camera.Node.Components;
        (int width, int height) = wholeSize ?? (target.Width, target.Height);
        RenderTexture picture = target;
        RenderTexture? first = null;
        RenderTexture? second = null;
        int passesLeft = 0;
        for (int i = 0; i < components.Count; i++)
            passesLeft += components[i] is ScreenPass { IsRunning: true, IsIdle: false } ? 1 : 0;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ScreenPass { IsRunning: true, IsIdle: false } pass)
                continue;
            bool isLast = --passesLeft == 0;
            if (isLast && endsSmall && pass.ApplySmall(picture, width, height) is { } small)
            {
                (picture, EndedSmall) = (small, true);
                break;
            }
            RenderTexture next =
                isLast && lastInto != null ? lastInto
                : picture == target ? first ??= RenderTexture.Borrow(width, height, holdsDepth: !flat)
                : picture != first ? first!
                : wholeSize == null ? target
                : second ??= RenderTexture.Borrow(width, height, holdsDepth: !flat);
            pass.Apply(picture, next);
            picture = next;
        }
        if (first != null && first != picture)
            first.Return();
        if (second != null && second != picture)
            second.Return();
        gpu.DrawInto(picture);
        return picture;
    }

    /// <summary>Whether the last <see cref="FinishSomewhere"/> left its result in a small picture of the last pass's.</summary>
    public bool EndedSmall { get; private set; }

    /// <summary>Runs the camera's sketchers on the target in use.</summary>
    public void Sketch(Camera camera)
    {
        IReadOnlyList<Component> components = camera.Node.Components;
        sketch.Camera = camera;
        (Sketched, sketchedEdges) = (Area.None, AreaSet.None);
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ISketcher sketcher && components[i].IsRunning)
                sketcher.Draw(sketch);
        }
        owesDepth = null;
    }

    /// <summary>The share of the picture's size that the camera's first pass needs; 1 without a pass.</summary>
    public static float DetailFor(Camera camera)
    {
        IReadOnlyList<Component> components = camera.Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ScreenPass { IsRunning: true, IsIdle: false } pass)
                return Math.Clamp(pass.Detail, 0.125f, 1);
        }
        return 1;
    }

    /// <summary>Whether the camera has a pass that will rework its picture.</summary>
    public static bool HasPasses(Camera camera)
    {
        IReadOnlyList<Component> components = camera.Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ScreenPass { IsRunning: true, IsIdle: false })
                return true;
        }
        return false;
    }

    static bool IsDrawnBy(Camera camera, Renderer renderer) =>
        camera.Sees(renderer.Node.Layer) && !renderer.AmongWidgets;

    static void AnnounceTo(Camera camera)
    {
        for (int i = 0; i < Renderer.Running.Count; i++)
        {
            if (Renderer.Running[i].AboutToDraw is { } listener && IsDrawnBy(camera, Renderer.Running[i]))
                listener(camera);
        }
    }

    static void Collect(DrawList draws, Camera camera, in Staging staging, int pixelsHigh)
    {
        Viewpoint viewpoint = camera.ViewpointOn(pixelsHigh);
        draws.Clear();
        for (int i = 0; i < Renderer.Running.Count; i++)
        {
            if (IsDrawnBy(camera, Renderer.Running[i]))
                draws.Add(Renderer.Running[i], viewpoint, staging.ToClip);
        }
    }

    /// <summary>
    /// Writes what a camera's picture is made from: the camera's view and backdrop, each section that it draws with its
    /// mesh, material, placement and light, the pictures that other cameras drew for them, and its sketchers and passes.
    /// </summary>
    void Describe(
        Camera camera,
        in Staging staging,
        ReadOnlySpan<DrawList.Item> items,
        int pixelsHigh,
        PictureRecipe recipe,
        bool mayChangeInPart
    )
    {
        recipe.BeginPart(PictureRecipe.Whole);
        recipe.Add(camera);
        recipe.Add(staging.ToClip);
        recipe.Add(staging.Eye, staging.Ambient);
        recipe.Add(staging.Fog);
        recipe.Add(pixelsHigh, staging.Mirrored ? 1 : 0);
        recipe.Add((int)camera.Backdrop);
        recipe.Add(camera.Background);
        if (camera.Backdrop == CameraBackdrop.Sky && Atmosphere.Current.Sky is { } sky)
        {
            if (gpu.Describe(sky, recipe))
                recipe.AddMoving();
            Staging lit = staging.LitBy(Light.StrongestOn(0));
            recipe.Add(lit.ToLight, lit.LightColor);
        }
        foreach (ref readonly DrawList.Item item in items)
        {
            Area reach = Within(ModelReach.OfScenery(item.Mesh, item.Material, item.ToWorld, staging.ToClip), item);
            recipe.BeginPart(mayChangeInPart ? reach : PictureRecipe.Whole);
            recipe.Add(item.Mesh);
            recipe.Add(item.Mesh.Version, item.Section, item.Alpha);
            recipe.Add(item.ToWorld);
            Staging lit = staging.LitBy(Light.StrongestOn(item.Layer));
            recipe.Add(lit.ToLight, lit.LightColor);
            if (!gpu.Describe(item.Material, recipe))
                continue;
            if (mayChangeInPart && reach != Whole)
                recipe.AddChanging(reach);
            else
                recipe.AddMoving();
        }
        recipe.BeginPart(PictureRecipe.Whole);
        DescribeAdditions(camera, recipe, mayChangeInPart);
    }

    /// <summary>
    /// Writes what a camera's sketchers and passes add to its picture: what each sketcher would draw now, in a part of
    /// its own where it lies, if it may change in part, and each pass with its look.
    /// </summary>
    public void DescribeAdditions(Camera camera, PictureRecipe recipe, bool mayChangeInPart = false)
    {
        IReadOnlyList<Component> components = camera.Node.Components;
        (describing.Camera, describedInto, describesInPart) = (camera, recipe, mayChangeInPart);
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ISketcher sketcher && components[i].IsRunning)
            {
                sketcher.Draw(describing);
                recipe.BeginPart(PictureRecipe.Whole);
            }
            else if (components[i] is ScreenPass { IsRunning: true, IsIdle: false } pass)
            {
                recipe.Add(pass);
                if (pass.Look is { } look)
                    recipe.Add(look);
                else
                    recipe.AddMoving();
            }
        }
    }

    /// <summary>Writes a mesh that a sketcher draws, by its vertices, as a part of its own where it lies if it may be.</summary>
    void DescribeSketched(Mesh mesh, Material material, in Matrix4x4 toClip)
    {
        PictureRecipe recipe = describedInto;
        if (recipe.Moves)
            return;
        Area reach = ModelReach.Of(mesh, material, Matrix4x4.Identity, toClip);
        recipe.BeginPart(describesInPart ? reach : PictureRecipe.Whole);
        recipe.Add(toClip);
        int vertices = mesh.VertexCount;
        recipe.Add(vertices, mesh.IndexCount);
        recipe.Add(MemoryMarshal.AsBytes(mesh.Vertices.AsSpan(0, vertices)));
        recipe.Add(MemoryMarshal.AsBytes(mesh.Uvs.AsSpan(0, Math.Min(vertices, mesh.Uvs.Length))));
        recipe.Add(MemoryMarshal.AsBytes(mesh.Colors.AsSpan(0, Math.Min(vertices, mesh.Colors.Length))));
        if (!gpu.Describe(material, recipe))
            return;
        if (describesInPart && reach != Whole)
            recipe.AddChanging(reach);
        else
            recipe.AddMoving();
    }

    // The part of a model's reach where it can show at all, as an opening it is seen through allows.
    static Area Within(Area reach, in DrawList.Item item)
    {
        if (item.Within == Whole)
            return reach;
        Area shown = reach.Intersection(item.Within);
        return shown.IsEmpty ? Area.None : shown;
    }

    static Area ReachOf(ReadOnlySpan<DrawList.Item> items, in Staging staging)
    {
        Area reach = Area.None;
        foreach (ref readonly DrawList.Item item in items)
            reach = reach.Union(Within(ModelReach.Of(item.Mesh, item.Material, item.ToWorld, staging.ToClip), item));
        return reach;
    }

    static AreaSet EdgesOf(ReadOnlySpan<DrawList.Item> items, in Staging staging)
    {
        AreaSet edges = AreaSet.None;
        foreach (ref readonly DrawList.Item item in items)
        {
            if (item.Material.Shader.MakesEdges)
                ModelReach.AddTo(ref edges, item.Mesh, item.Material, item.ToWorld, staging.ToClip);
        }
        return edges;
    }

    void DrawSkyOnce(ref Material? sky, Camera camera, in Staging staging)
    {
        if (sky != null)
            gpu.DrawSky(sky, camera, staging.LitBy(Light.StrongestOn(0)));
        sky = null;
    }
}
