using System.Runtime.CompilerServices;

namespace Ostrova.Platform;

/// <summary>
/// Puts a frame together: the cameras in order of depth, with the widgets at their camera's turn or last. Each way of
/// sparing work is a piece of its own, with its state and the rule for when it applies, which the frame asks.
/// </summary>
sealed class FrameRenderer : IGpu
{
    readonly GpuDevice gpu;
    readonly SceneRenderer scenes;
    readonly WidgetRenderer widgets;
    readonly List<Camera> cameras = [];
    readonly DrawnInPart inPart;
    readonly SceneUnderWidgets undrawn;
    readonly CalmHold calm;
    readonly ShownAgain again;
    readonly KeptUnderBlur blur;
    readonly int oversampling;
    RenderTexture frame = new(1, 1);
    RenderTexture scene = new(1, 1);
    Rect? window;

    /// <summary>The part of the scene's picture, in clip space, that may hold edges to smooth.</summary>
    AreaSet edges = AreaSet.Whole;

    /// <summary>The part of the scene's picture, in clip space, that is drawn into; the rest is clear.</summary>
    Area drawn = SceneRenderer.Whole;
    bool frameHasContent;
    bool sceneIsPending;

    // Whether the frame being drawn keeps nothing and lays nothing kept, as a picture of the screen is drawn.
    bool keepsNothing;

    // Whether the driver keeps the window's picture through a swap, which spares more ways of work than showing it again.
    readonly bool showsAgain;

    // What each camera that draws into a picture of its own last drew there from, and the picture's state after it.
    readonly ConditionalWeakTable<Camera, TargetDrawing> targetsDrawn = [];

    /// <param name="oversamples">
    /// Draws four samples to a pixel. Otherwise a cheap filter smooths the scene's edges, and the driver is known to keep
    /// the window's picture through a swap, so that an unchanged frame is shown again rather than drawn.
    /// </param>
    public FrameRenderer(GpuDevice gpu, bool oversamples)
    {
        this.gpu = gpu;
        showsAgain = !oversamples;
        oversampling = oversamples ? 2 : 1;
        scenes = new SceneRenderer(gpu);
        widgets = new WidgetRenderer(gpu);
        inPart = new DrawnInPart(scenes);
        undrawn = new SceneUnderWidgets(widgets);
        calm = new CalmHold(undrawn);
        again = new ShownAgain(driverKeepsWindow: !oversamples);
        blur = new KeptUnderBlur(gpu, scenes);
        gatherOwedWidgets = GatherOwedWidgets;
        gpu.FiltersEdges = !oversamples;
        Resize(Screen.Width, Screen.Height);
    }

    /// <summary>Sets the size in pixels at which frames will be shown.</summary>
    public void Resize(int width, int height)
    {
        (width, height) = (width * oversampling, height * oversampling);
        if (frame.Width == width && frame.Height == height)
            return;
        frame.Release();
        scene.Release();
        (frame, scene) = (new RenderTexture(width, height, "Frame"), new RenderTexture(width, height, "Scene"));
    }

    /// <summary>Draws a frame into a picture, which it returns; the window's picture is not drawn.</summary>
    public RenderTexture Draw()
    {
        window = null;
        DrawFrame(shownIn: null);
        return frame;
    }

    /// <summary>
    /// Draws a frame for the window, for an area of it, which it fills when <paramref name="fills"/>. Without
    /// oversampling, and when no pass reads the frame back, it is drawn there at once, which spares a copy of every
    /// pixel; otherwise it is left in the picture returned. Null too when the frame would be the same as the last one
    /// shown, which the window then shows again, as <see cref="ShowsAgain"/> tells.
    /// </summary>
    /// <param name="anew">Draws it even if it is unchanged.</param>
    public RenderTexture? DrawFor(Rect area, bool fills = true, bool anew = false)
    {
        window = fills && oversampling == 1 && !AnyPassRuns() ? area : null;
        if (!DrawFrame(shownIn: area, anew, whole: gpu.DrawsFramesWhole))
            return null;
        return window == null ? frame : null;
    }

    /// <summary>Whether the last frame asked for was the same as the one shown before it, and so was not drawn.</summary>
    public bool ShowsAgain { get; private set; }

    /// <summary>
    /// Whether the last frame asked for held the scene back as the last one that drew it showed it, as a calm scene is
    /// between the steps of its slow motion, and showed only what the widgets changed.
    /// </summary>
    public bool HeldScene => calm.Holds;

    // Whether this frame's scene cameras may lay the pictures kept of their still models, and keep them.
    bool still;

    /// <summary>Whether the last frame's scene started from a picture kept of its still models, rather than draw them.</summary>
    public bool StartedFromStill { get; private set; }

    /// <summary>
    /// Whether the last frame's scene was laid from the still layer's smoothed picture but around what moves, rather
    /// than smoothed anew over the whole.
    /// </summary>
    public bool LaidSmoothed { get; private set; }

    /// <summary>Whether the last frame drawn differed from the one shown before it only in part, and drew only that.</summary>
    public bool DrewInPart { get; private set; }

    /// <summary>Whether the last frame drawn left the scene undrawn where the widgets hide it with opaque paint.</summary>
    public bool LeftSceneUndrawn => undrawn.LeftUndrawn;

    // Whether the frame being drawn is drawn anew, even if it is unchanged.
    bool drawsAnew;

    /// <summary>Draws the frame, unless it is for the window and the same as the last one there. Whether it drew.</summary>
    /// <param name="whole">
    /// Draws it whole even if it is unchanged or changed only in part, as a frame that changes everywhere is drawn.
    /// </param>
    bool DrawFrame(Rect? shownIn, bool anew = false, bool whole = false)
    {
        gpu.BeginFrame();
        LetFrameGoWhenUnused();
        drawsAnew = anew;
        bool widgetsCover = widgets.Survey();
        widgets.NoteHidden(frame.Width, frame.Height);
        Camera? blurring = widgetsCover ? null : LessenScene();
        bool showsKept =
            blurring != null
            && blur.Shows(blurring, CamerasInOrder(), (frame.Width, frame.Height), keepsNothing, advances: !anew);
        bool compares = again.Compares(forWindow: shownIn != null, anew, whole, timed: gpu.Timer != null);
        bool holdsScene = calm.Decide(compares, inSight: blurring == null && !widgetsCover, scene, CamerasInOrder());
        // Whatever the scene does, the models of its cameras that stand still are laid from a picture kept of them, with
        // what lies under them; a frame drawn anew, or measured call by call, draws every model in its order.
        bool keepsStill = showsAgain && blurring == null && !widgetsCover && !keepsNothing && gpu.Timer == null;
        (still, StartedFromStill, LaidSmoothed) = (keepsStill && !anew, false, false);
        if (!keepsStill)
            scenes.ForgetLayers();
        else if (still && !holdsScene)
            scenes.LetStoppedLayersGo();
        Gather(shownIn, widgetsCover, blurring, showsKept, holdsScene);
        if (showsKept)
            blur.MakeNext(blurring!, CamerasInOrder(), (scene.Width, scene.Height));
        AreaSet? changes = compares ? again.Changes(holdsScene) : null;
        // The parts that change, each drawn on its own where they lie apart, as each draws only the models that meet
        // it; under a blur, one box around them all.
        int boxes = changes is { } some
            ? inPart.BoxesOf(
                some,
                new Vector2(frame.Width, frame.Height),
                CamerasInOrder(),
                single: blurring != null,
                holdsScene
            )
            : 0;
        (ShowsAgain, DrewInPart) = (changes != null && boxes == 0, false);
        again.Shown(holdsScene, forWindow: shownIn != null);
        if (ShowsAgain)
        {
            undrawn.ShownAgain();
            GatherOwedWidgets();
            widgets.Forget();
            WholeSceneAgain();
            return false;
        }

        // Only the part that changes is drawn anew, where the rest of the last frame is still in the window.
        try
        {
            DrewInPart = changes != null && inPart.Applies(boxes, intoWindow: window != null);
            undrawn.Begin(
                drawnWhole: !DrewInPart && !holdsScene && blurring == null && !widgetsCover && !showsKept,
                CamerasInOrder()
            );
            if (DrewInPart)
            {
                for (int i = 0; i < boxes; i++)
                {
                    gpu.DrawOnlyWithin(inPart.Boxes[i], new Vector2(frame.Width, frame.Height));
                    DrawCameras(widgetsCover, blurring, showsKept, holdsScene);
                }
            }
            else
                DrawCameras(widgetsCover, blurring, showsKept, holdsScene);
            // A scene laid from a smoothed picture holds only what lies around the moving models.
            calm.Drawn(blurring == null && !widgetsCover && !LaidSmoothed ? scene : null);
            undrawn.Drawn(drewWhole: !DrewInPart && !holdsScene);
        }
        finally
        {
            // Even where the drawing failed, the widgets are gathered as they always are, and then forgotten.
            GatherOwedWidgets();
            undrawn.End();
            if (DrewInPart)
                gpu.DrawOnlyWithin(null, default);
            widgets.Forget();
            if (still && !holdsScene)
                scenes.LetUnusedLayersGo();
        }
        return true;
    }

    // The scene in which a frame was last drawn into the frame's own picture rather than the window, and the tick, while
    // the card may still hold that picture.
    string? frameDrawnIn;
    int frameDrawnAt;

    /// <summary>
    /// How long the frame's own picture waits on the card once frames go straight into the window again: two seconds,
    /// longer than a pass that comes and goes, as a window's blur over the widgets does while it opens and closes.
    /// </summary>
    const int FrameIdleTicks = 2 * 60;

    /// <summary>
    /// A frame drawn straight into the window leaves the frame's own picture alone, which then serves only a photo of
    /// the screen or a pass that reads the frame back. Where the scene that last drew there has gone, as after a place
    /// at home or in the tank, or nothing has drawn there for a while, as between a landing's photos or after a
    /// window's blur at home, the card lets that picture go (5.5 MB with its depth), and the next frame drawn there
    /// makes it again.
    /// </summary>
    void LetFrameGoWhenUnused()
    {
        if (window == null)
            (frameDrawnIn, frameDrawnAt) = (Scenes.Current, Time.Frame);
        else if (
            frameDrawnIn != null
            && (frameDrawnIn != Scenes.Current || Math.Abs(Time.Frame - frameDrawnAt) > FrameIdleTicks)
        )
        {
            frame.Release();
            frameDrawnIn = null;
        }
    }

    /// <param name="holdsScene">Lays the scene's picture as the last frame that drew the scene left it, rather than draw it.</param>
    void DrawCameras(bool widgetsCover, Camera? blurring, bool showsKept, bool holdsScene)
    {
        (frameHasContent, sceneIsPending, smoothedLay) = (false, holdsScene, null);
        bool widgetsDrawn = false;
        if (holdsScene)
        {
            foreach (Camera camera in CamerasInOrder())
            {
                if (camera.Target == null && camera.DrawsWidgets)
                    DrawWidgetCamera(camera, ref widgetsDrawn);
            }
            SettleScene();
            if (!widgetsDrawn)
                DrawWidgets();
            return;
        }
        List<Camera> inOrder = CamerasInOrder();
        for (int at = 0; at < inOrder.Count; at++)
        {
            Camera camera = inOrder[at];
            try
            {
                if (camera.Target != null)
                    continue;
                else if (camera.DrawsWidgets)
                    DrawWidgetCamera(camera, ref widgetsDrawn);
                else if (showsKept)
                    ShowKept(camera == blurring);
                else if (!widgetsCover || widgetsDrawn)
                    DrawSceneCamera(camera, camera == blurring, DrawnNextOver(inOrder, at));
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"drawing {camera}");
            }
            if (camera == blurring)
            {
                showsKept = false;
                WholeSceneAgain();
            }
        }
        if (blurring == null)
            blur.Forget(wholly: true);
        WholeSceneAgain();
        SettleScene();
        if (!widgetsDrawn)
            DrawWidgets();
    }

    /// <summary>
    /// The scene camera drawn next after the one at a place in the order, when it draws over that one's picture and
    /// nothing comes between them: no other camera, and no laying of the scene over the frame.
    /// </summary>
    Camera? DrawnNextOver(List<Camera> inOrder, int at)
    {
        if (frameHasContent || inOrder[at].Backdrop == CameraBackdrop.Earlier)
            return null;
        for (int i = at + 1; i < inOrder.Count; i++)
        {
            Camera next = inOrder[i];
            if (next.Target != null)
                continue;
            return !next.DrawsWidgets && next.Backdrop == CameraBackdrop.Earlier ? next : null;
        }
        return null;
    }

    /// <summary>
    /// Gathers what the frame will draw and writes what it is made from: the cameras that draw into pictures of their own
    /// draw there now, and each other camera and the widgets are gathered, for the frame to draw unless it is unchanged.
    /// </summary>
    /// <param name="holdsScene">Leaves the pictures of the cameras that draw into pictures of their own as they are.</param>
    void Gather(Rect? shownIn, bool widgetsCover, Camera? blurring, bool showsKept, bool holdsScene)
    {
        gathersHeldScene = holdsScene;
        try
        {
            GatherFrame(shownIn, widgetsCover, blurring, showsKept, holdsScene);
        }
        finally
        {
            gathersHeldScene = false;
        }
    }

    void GatherFrame(Rect? shownIn, bool widgetsCover, Camera? blurring, bool showsKept, bool holdsScene)
    {
        PictureRecipe recipe = again.Recipe;
        recipe.Clear();
        recipe.Add(shownIn ?? default);
        recipe.Add(frame.Width, frame.Height, window == null ? 0 : 1);
        bool widgetsCame = false;
        bool underBlur = blurring != null;
        // What the cameras with pictures of their own draw there comes first, as the others may show those pictures.
        foreach (Camera camera in CamerasInOrder())
        {
            try
            {
                if (camera.Target != null)
                    Render(camera, holdsScene);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"drawing {camera}");
            }
        }
        foreach (Camera camera in CamerasInOrder())
        {
            try
            {
                if (camera.Target != null)
                    continue;
                else if (camera.DrawsWidgets)
                {
                    recipe.Add(camera);
                    scenes.DescribeAdditions(camera, recipe);
                    widgetsCame = true;
                }
                else if (showsKept && underBlur)
                {
                    if (camera == blurring)
                        blur.Describe(recipe);
                }
                // A frame that holds the scene back takes the scene's part of its recipe from the last frame's, so
                // its scene cameras are not gathered at all.
                else if ((!widgetsCover || widgetsCame) && !holdsScene)
                    scenes.Gather(camera, underBlur ? scene.Height : frame.Height, recipe, mayChangeInPart: !underBlur);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"drawing {camera}");
            }
            if (camera == blurring)
                underBlur = false;
        }
        // A picture that changes anyway is not compared, so its widgets need only be gathered by the time they are drawn:
        // with a software driver that is done at the frame's first wait for the driver's threads, once what that wait
        // would hand over is handed over, so that it is done while those threads fill the scene. The first gathering
        // draws out of sight to ready the widgets' programs, and is done here.
        if (recipe.Moves && DrawingPath.Spares && widgets.IsWarm)
        {
            widgetsOwed = true;
            gpu.AtNextWait(gatherOwedWidgets);
        }
        else
            widgets.Gather(frame.Width, frame.Height);
        if (!recipe.Moves)
        {
            recipe.BeginWidgets();
            widgets.Describe(recipe);
        }
        // A picture freed on the card may give its name to another, which the widgets' same triangles would then show;
        // one that they did not draw from changes nothing in the frame.
        recipe.BeginPart(PictureRecipe.Whole);
        recipe.Add(widgets.NamesFreed);
    }

    // Whether the widgets that the frame surveyed are still to be gathered, before anything draws or lays them.
    bool widgetsOwed;

    // Made once, as a frame that owes its widgets hands it to the driver's next wait.
    readonly Action gatherOwedWidgets;

    void GatherOwedWidgets()
    {
        if (!widgetsOwed)
            return;
        widgetsOwed = false;
        gpu.AtNextWait(null);
        widgets.Gather(frame.Width, frame.Height);
    }

    /// <summary>
    /// Draws a camera into its own picture, unless the picture is as that camera last left it and it would draw the same.
    /// </summary>
    /// <remarks>
    /// Asked while a frame that holds the scene back is gathered, as a mirror asks when the water is about to be drawn,
    /// a picture that the camera has drawn before is left as the scene's picture used it.
    /// </remarks>
    public void Render(Camera camera) => Render(camera, holdsScene: gathersHeldScene);

    // Whether the frame being gathered holds the scene back, so that what is drawn into pictures for it is not seen.
    bool gathersHeldScene;

    /// <param name="holdsScene">Leaves a picture that the camera has drawn before as it is.</param>
    void Render(Camera camera, bool holdsScene)
    {
        if (camera.Target is not { } target)
            return;
        TargetDrawing last = targetsDrawn.GetValue(camera, _ => new TargetDrawing());
        if (holdsScene && !keepsNothing && last.Stamp == gpu.Textures.StampOf(target))
            return;
        (PictureRecipe next, PictureRecipe before) = (last.Spare, last.Recipe);
        next.Clear();
        next.Add(target);
        scenes.Gather(camera, target.Height, next);
        if (!keepsNothing && last.Stamp == gpu.Textures.StampOf(target) && next.Makes(before))
            return;
        scenes.Draw(camera, target);
        scenes.Finish(camera, target);
        (last.Recipe, last.Spare, last.Stamp) = (next, before, gpu.Textures.StampOf(target));
    }

    sealed class TargetDrawing
    {
        public PictureRecipe Recipe = new();
        public PictureRecipe Spare = new();
        public int Stamp = -1;
    }

    public void Copy(Texture source, RenderTexture destination, Material? material)
    {
        gpu.DrawInto(destination);
        gpu.Cover(source, material);
    }

    public void Release(Texture texture) => gpu.Textures.Release(texture);

    public void Prepare(Texture picture, Vector2 size) => widgets.Prepare(picture, size);

    public void Prepare(Material material) => gpu.Prepare(material);

    public void Prepare(Renderer model, Material? drawnWith) => gpu.Prepare(model, drawnWith);

    public void Prepare(Node widgets) => this.widgets.Prepare(widgets);

    public void PrepareLays() => gpu.PrepareLays();

    public void PaintAhead(Node widgets) => this.widgets.PaintAhead(widgets);

    public void PutOnCardAhead(Node widgets) => this.widgets.PutOnCardAhead(widgets);

    public Pixels CaptureScreen()
    {
        RenderTexture drawn;
        keepsNothing = true;
        try
        {
            drawn = Draw();
        }
        finally
        {
            keepsNothing = false;
        }
        // A frame of the screen's size is read as it is; one of another size (an oversampled frame, or a window of
        // another size, such as a desktop's area fitted to the screen) is brought to the screen's size first.
        if (drawn.Width == Screen.Width && drawn.Height == Screen.Height)
            return gpu.Textures.Read(drawn);
        // Nothing else draws into a picture of the screen's size beside a frame of another size, so the copy has one of
        // its own, which leaves the card as soon as it is read rather than wait there. The frame is only laid over it
        // and its colour read, so it has no depth (2.8 MB, where it would take 5.5 with one).
        var picture = new RenderTexture(Screen.Width, Screen.Height, "A photo of the screen") { HoldsDepth = false };
        try
        {
            Copy(drawn, picture, null);
            return gpu.Textures.Read(picture);
        }
        finally
        {
            picture.Release();
        }
    }

    // Only a pass at or after the widgets' turn reads the frame; one before it works on the scene's own picture.
    bool AnyPassRuns()
    {
        bool widgetsCame = false;
        foreach (Camera camera in CamerasInOrder())
        {
            widgetsCame |= camera.Target == null && camera.DrawsWidgets;
            if (widgetsCame && camera.Target == null && SceneRenderer.HasPasses(camera))
                return true;
        }
        return false;
    }

    List<Camera> CamerasInOrder()
    {
        cameras.Clear();
        for (int i = 0; i < Camera.Running.Count; i++)
        {
            Camera camera = Camera.Running[i];
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            cameras.Insert(place, camera);
        }
        return cameras;
    }

    /// <summary>
    /// Finds the last scene camera under the widgets whose first pass needs less detail, such as a blur. It and every
    /// scene camera before it draw into a smaller picture, which that pass makes whole again. Null when there is none.
    /// </summary>
    Camera? LessenScene()
    {
        (Camera? found, float detail) = (null, 1f);
        foreach (Camera camera in CamerasInOrder())
        {
            if (camera.Target != null)
                continue;
            if (camera.DrawsWidgets)
                break;
            float needed = SceneRenderer.DetailFor(camera);
            if (needed < 1)
                (found, detail) = (camera, needed);
        }
        if (found == null)
            return null;
        scene.Return();
        scene = RenderTexture.Borrow(
            Math.Max(1, (int)MathF.Round(frame.Width * detail)),
            Math.Max(1, (int)MathF.Round(frame.Height * detail))
        );
        return found;
    }

    /// <summary>Gives the scene the frame's size again, if a lessened camera's passes did not.</summary>
    void WholeSceneAgain()
    {
        if (scene.Width == frame.Width && scene.Height == frame.Height)
            return;
        // A picture that holds nothing yet is emptied by the next camera that draws into it.
        RenderTexture whole = RenderTexture.Borrow(frame.Width, frame.Height);
        if (sceneIsPending)
        {
            gpu.DrawInto(whole);
            gpu.Cover(scene);
        }
        TakeScene(whole);
    }

    /// <summary>Stands for a scene camera under the blur: the blurring one lays the kept picture, the others nothing.</summary>
    void ShowKept(bool isBlurring)
    {
        if (!isBlurring)
            return;
        GatherOwedWidgets();
        if (window is { } area)
            gpu.DrawIntoWindow(area);
        else
            gpu.DrawInto(frame);
        // The widgets are drawn over it in this frame, and what their opaque paint hides need not be laid.
        if (widgets.Open is { } open)
            gpu.CoverWithin(blur.Picture!, open);
        else
            gpu.Cover(blur.Picture!);
        (frameHasContent, sceneIsPending) = (true, false);
    }

    /// <param name="over">The scene camera drawn next into the scene's picture, over this one's, without emptying it.</param>
    void DrawSceneCamera(Camera camera, bool makesWhole, Camera? over)
    {
        // A camera that only adds to the frame and finds nothing to add leaves the scene's picture as it is.
        bool clears = !sceneIsPending && camera.Backdrop == CameraBackdrop.Earlier;
        int callsBefore = gpu.DrawCalls;
        bool smooths = sceneIsPending && !frameHasContent && !makesWhole && LaidPixelForPixel() && NothingAfter(camera);
        RenderTexture? smoothsInto = smooths ? FrameAsTarget() : null;
        scenes.Hidden = undrawn.HiddenFor(
            drawsFirst: !frameHasContent && camera.Backdrop != CameraBackdrop.Earlier,
            atFrameSize: (scene.Width, scene.Height) == (frame.Width, frame.Height)
        );
        try
        {
            scenes.Draw(camera, scene, clears, mayDrawNothing: clears && frameHasContent, still, over, smoothsInto);
        }
        finally
        {
            scenes.Hidden = null;
        }
        StartedFromStill |= scenes.StartedFromStill;
        if (scenes.SmoothedLay is { } lay)
            smoothedLay = lay;
        bool passes = SceneRenderer.HasPasses(camera);
        Area reach = passes ? SceneRenderer.Whole : scenes.Reach;
        AreaSet edged = passes ? AreaSet.Whole : scenes.Edges;
        if (sceneIsPending)
            (drawn, edges) = (drawn.Union(reach), Joined(edges, edged));
        else
            (drawn, edges) = (clears ? reach : SceneRenderer.Whole, edged);
        sceneIsPending |= !frameHasContent || camera.Backdrop != CameraBackdrop.Earlier || gpu.DrawCalls > callsBefore;

        // The passes of a camera above the widgets work on the widgets too.
        if (frameHasContent)
            SettleScene();
        if (sceneIsPending)
        {
            // Nothing lies under the scene yet, so passes that make a lessened picture whole leave it in the frame, or
            // in the picture kept for the next frames, which then goes to the frame.
            bool keeps = makesWhole && blur.Makes;
            RenderTexture? whole =
                !makesWhole ? null
                : keeps ? blur.Whole()
                : FrameAsTarget();
            (int, int)? size = whole == null ? null : (whole.Width, whole.Height);
            RenderTexture result = scenes.FinishSomewhere(camera, scene, size, lastInto: whole, endsSmall: keeps);
            (drawn, edges) = (drawn.Union(scenes.Sketched), Joined(edges, scenes.SketchedEdges));
            if (keeps && (result == whole || scenes.EndedSmall))
            {
                blur.Made(result);
                if (scenes.EndedSmall)
                    scene = blur.KeepUnder(scene);
                ShowKept(isBlurring: true);
                return;
            }
            if (result == whole)
            {
                (frameHasContent, sceneIsPending) = (true, false);
                return;
            }
            TakeScene(result);
        }
        else
            FinishOnFrame(camera);
    }

    // The still layer's smoothed picture that stands for the scene's picture, smoothed, but within the boxes around
    // what moves, where the scene's is smoothed anew as it is laid; null when the scene's is smoothed as it is.
    (RenderTexture Smoothed, PixelBoxes Anew)? smoothedLay;

    // Whether the scene's picture is laid with each pixel where it lies in the frame, and its edges are smoothed, as the
    // smoothing works on blocks of four pixels that lie where they do in what is drawn into.
    bool LaidPixelForPixel() => showsAgain && (window is not { } area || (int)area.X % 2 == 0 && (int)area.Y % 2 == 0);

    // Whether no scene camera draws into the scene's picture after this one before it is laid under the widgets, from
    // the cameras in order as the frame's drawing goes through them.
    bool NothingAfter(Camera camera)
    {
        bool after = false;
        foreach (Camera other in cameras)
        {
            if (other.Target != null)
                continue;
            if (other.DrawsWidgets)
                return after;
            if (after && !scenes.DrawsNothing(other))
                return false;
            after |= other == camera;
        }
        return after;
    }

    static AreaSet Joined(AreaSet set, in AreaSet other)
    {
        set.Add(other);
        return set;
    }

    // A pass may leave the scene in a picture of its own, which is then the scene's, and the old one is lent out.
    void TakeScene(RenderTexture picture)
    {
        if (picture == scene)
            return;
        scene.Return();
        scene = picture;
    }

    /// <summary>What is drawn into stands for the frame: the window's area, when the frame is drawn there.</summary>
    RenderTexture FrameAsTarget() => window is { } area ? gpu.WindowAsTarget(area) : frame;

    void DrawWidgetCamera(Camera camera, ref bool widgetsDrawn)
    {
        GatherOwedWidgets();
        SettleScene();
        if (!widgetsDrawn)
            DrawWidgets();
        widgetsDrawn = true;
        FinishOnFrame(camera);
    }

    void FinishOnFrame(Camera camera)
    {
        if (window == null)
            scenes.Finish(camera, frame);
        else
            scenes.Sketch(camera);
    }

    /// <summary>Lays what the scene's cameras drew over the frame, and leaves the frame in use.</summary>
    void SettleScene()
    {
        if (window is { } area)
            gpu.DrawIntoWindow(area);
        else
            gpu.DrawInto(frame);
        GatherOwedWidgets();
        // Under the widgets, what their opaque paint hides is not laid.
        gpu.LeavesOut =
            !frameHasContent && gpu.TargetPixelSize == (frame.Width, frame.Height) ? widgets.SceneHidden : null;
        if (sceneIsPending && smoothedLay is { } kept && !frameHasContent)
        {
            gpu.LayOver(scene, Blend.Opaque, kept.Smoothed, kept.Anew);
            LaidSmoothed = true;
        }
        else if (sceneIsPending)
            gpu.LayOver(scene, frameHasContent ? Blend.Alpha : Blend.Opaque, edges, drawn);
        else if (!frameHasContent)
            GpuDevice.Clear(Color.Black);
        gpu.LeavesOut = null;
        (frameHasContent, sceneIsPending, smoothedLay) = (true, false, null);
    }

    // A captured screen draws the widgets themselves, as it draws everything anew; a frame drawn anew draws them as the
    // window shows them.
    void DrawWidgets()
    {
        GatherOwedWidgets();
        widgets.DrawGathered(mayKeep: showsAgain && !keepsNothing, asShown: drawsAnew);
    }
}
