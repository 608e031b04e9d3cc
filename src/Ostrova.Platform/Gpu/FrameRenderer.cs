namespace Ostrova.Platform;

/// <summary>Puts a frame together: the cameras in order of depth, with the widgets at their camera's turn or last.</summary>
sealed class FrameRenderer : IGpu
{
    readonly GpuDevice gpu;
    readonly SceneRenderer scenes;
    readonly WidgetRenderer widgets;
    readonly List<Camera> cameras = [];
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

    // What the scene's cameras showed through a blur, and what it was made of: the cameras under the blur and the
    // blur's look. While these stay the same it is shown again for a few frames, then drawn anew. It is the small
    // picture that the blur stretches over the frame, where the blur has one, which is then stretched anew each
    // frame; otherwise a picture at the frame's size.
    RenderTexture? kept;
    RenderTexture? keptWhole;
    (int Width, int Height) keptFor;
    int keptOf;
    int keptFrames;
    bool makesKept;
    bool keepsNothing;

    // The next picture under the blur, made over two frames while the last one is still shown, so that no one frame
    // carries the whole of it: the scene under the blur, drawn in the first, which the blur's passes make whole in the
    // second.
    RenderTexture? pending;
    bool drawsPending;
    bool finishesPending;

    /// <summary>How many frames in a row a picture under a blur is shown: it is drawn anew 15 times a second.</summary>
    const int FramesKept = 4;

    /// <param name="oversamples">Draws four samples to a pixel. Otherwise a cheap filter smooths the scene's edges.</param>
    public FrameRenderer(GpuDevice gpu, bool oversamples)
    {
        this.gpu = gpu;
        oversampling = oversamples ? 2 : 1;
        scenes = new SceneRenderer(gpu);
        widgets = new WidgetRenderer(gpu);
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

    public RenderTexture Draw()
    {
        window = null;
        DrawFrame();
        return frame;
    }

    /// <summary>
    /// Draws a frame for the window, whose area it fills. Without oversampling, and when no pass reads the frame back,
    /// it is drawn there at once, which spares a copy of every pixel; otherwise it is left in the picture returned.
    /// </summary>
    public RenderTexture? DrawFor(Rect area)
    {
        window = oversampling == 1 && !AnyPassRuns() ? area : null;
        DrawFrame();
        return window == null ? frame : null;
    }

    void DrawFrame()
    {
        gpu.BeginFrame();
        (frameHasContent, sceneIsPending) = (false, false);
        bool widgetsDrawn = false;
        bool widgetsCover = widgets.Survey();
        Camera? blurring = widgetsCover ? null : LessenScene();
        bool showsKept = blurring != null && ShowsKept(blurring);
        foreach (Camera camera in CamerasInOrder())
        {
            try
            {
                if (camera.Target != null)
                    Render(camera);
                else if (camera.DrawsWidgets)
                    DrawWidgetCamera(camera, ref widgetsDrawn);
                else if (showsKept)
                    ShowKeptFor(camera, camera == blurring);
                else if (!widgetsCover || widgetsDrawn)
                    DrawSceneCamera(camera, camera == blurring);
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
            ForgetKept(wholly: true);
        WholeSceneAgain();
        SettleScene();
        if (!widgetsDrawn)
            DrawWidgets();
    }

    public void Render(Camera camera)
    {
        if (camera.Target is not { } target)
            return;
        scenes.Draw(camera, target);
        scenes.Finish(camera, target);
    }

    public void Copy(Texture source, RenderTexture destination, Material? material)
    {
        gpu.DrawInto(destination);
        gpu.Cover(source, material);
    }

    public void Release(Texture texture) => gpu.Textures.Release(texture);

    public void Prepare(Texture picture, Vector2 size) => widgets.Prepare(picture, size);

    public void Prepare(Material material) => gpu.Prepare(material);

    public void Prepare(Node widgets) => this.widgets.Prepare(widgets);

    public Pixels CaptureScreen()
    {
        RenderTexture picture = RenderTexture.Borrow(Screen.Width, Screen.Height);
        keepsNothing = true;
        try
        {
            Copy(Draw(), picture, null);
        }
        finally
        {
            keepsNothing = false;
        }
        Pixels pixels = gpu.Textures.Read(picture);
        picture.Return();
        return pixels;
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

    /// <summary>
    /// Whether the picture kept from an earlier frame stands for the scene's cameras up to the blurring one, which it
    /// does for a few frames while they and the blur's look stay the same. Otherwise it is made anew in this frame.
    /// </summary>
    bool ShowsKept(Camera blurring)
    {
        var of = new HashCode();
        foreach (Camera camera in CamerasInOrder())
        {
            if (camera.Target != null)
                continue;
            of.Add(camera);
            if (camera == blurring)
                break;
        }
        IReadOnlyList<Component> components = blurring.Node.Components;
        bool mayKeep = !keepsNothing;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ScreenPass { IsRunning: true, IsIdle: false } pass)
            {
                mayKeep &= pass.Look != null;
                of.Add(pass.Look);
            }
        }
        int made = of.ToHashCode();
        bool fits = kept != null && keptFor == (frame.Width, frame.Height);
        (makesKept, drawsPending, finishesPending) = (false, false, false);
        if (mayKeep && fits && made == keptOf)
        {
            keptFrames++;
            finishesPending = pending != null;
            drawsPending = !finishesPending && keptFrames == FramesKept - 1 && OnlyTheBlurringCameraHasPasses(blurring);
            if (keptFrames < FramesKept || finishesPending)
                return true;
        }
        ForgetKept(wholly: !mayKeep);
        if (mayKeep)
            (keptOf, keptFrames, keptFor, makesKept) = (made, 0, (frame.Width, frame.Height), true);
        return false;
    }

    // The scene's cameras under the blur, but for the blurring one, must leave their pictures as they drew them.
    bool OnlyTheBlurringCameraHasPasses(Camera blurring)
    {
        foreach (Camera camera in CamerasInOrder())
        {
            if (camera == blurring)
                return true;
            if (camera.Target == null && SceneRenderer.HasPasses(camera))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Stands for a scene camera under the blur while the kept picture is shown. It draws into the next picture on the
    /// frame that begins it, and the blurring camera finishes that picture on the frame after, which then shows it.
    /// </summary>
    void ShowKeptFor(Camera camera, bool isBlurring)
    {
        if (drawsPending)
        {
            bool first = pending == null;
            pending ??= RenderTexture.Borrow(scene.Width, scene.Height);
            scenes.Draw(camera, pending, clears: first && camera.Backdrop == CameraBackdrop.Earlier);
            RenderTexture result = isBlurring ? pending : scenes.FinishSomewhere(camera, pending);
            if (result != pending)
            {
                pending.Return();
                pending = result;
            }
        }
        else if (finishesPending && isBlurring)
            FinishPending(camera);
        ShowKept(isBlurring);
    }

    void FinishPending(Camera blurring)
    {
        RenderTexture drawn = pending!;
        pending = null;
        RenderTexture result = scenes.FinishSomewhere(
            blurring,
            drawn,
            (frame.Width, frame.Height),
            lastInto: KeptWhole(),
            endsSmall: true
        );
        if (result != drawn)
            drawn.Return();
        if (kept != null && kept != keptWhole && kept != result)
            kept.Return();
        (kept, keptFrames) = (result, 0);
    }

    /// <summary>The picture at the frame's size into which a blur without a small last step leaves what is kept.</summary>
    RenderTexture KeptWhole()
    {
        if (keptWhole == null || keptWhole.Width != frame.Width || keptWhole.Height != frame.Height)
        {
            keptWhole?.Release();
            keptWhole = new RenderTexture(frame.Width, frame.Height, "Under the blur");
        }
        return keptWhole;
    }

    /// <summary>Stands for a scene camera under the blur: the blurring one lays the kept picture, the others nothing.</summary>
    void ShowKept(bool isBlurring)
    {
        if (!isBlurring)
            return;
        if (window is { } area)
            gpu.DrawIntoWindow(area);
        else
            gpu.DrawInto(frame);
        gpu.Cover(kept!);
        (frameHasContent, sceneIsPending) = (true, false);
    }

    /// <param name="wholly">Frees the picture at the frame's size too, rather than holding it for the next one.</param>
    void ForgetKept(bool wholly)
    {
        if (kept != null && kept != keptWhole)
            kept.Return();
        kept = null;
        pending?.Return();
        pending = null;
        if (!wholly)
            return;
        keptWhole?.Release();
        keptWhole = null;
    }

    void DrawSceneCamera(Camera camera, bool makesWhole)
    {
        // A camera that only adds to the frame and finds nothing to add leaves the scene's picture as it is.
        bool clears = !sceneIsPending && camera.Backdrop == CameraBackdrop.Earlier;
        int callsBefore = gpu.DrawCalls;
        scenes.Draw(camera, scene, clears, mayDrawNothing: clears && frameHasContent);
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
            bool keeps = makesWhole && makesKept;
            RenderTexture? whole =
                !makesWhole ? null
                : keeps ? KeptWhole()
                : FrameAsTarget();
            (int, int)? size = whole == null ? null : (whole.Width, whole.Height);
            RenderTexture result = scenes.FinishSomewhere(camera, scene, size, lastInto: whole, endsSmall: keeps);
            (drawn, edges) = (drawn.Union(scenes.Sketched), Joined(edges, scenes.SketchedEdges));
            if (keeps && (result == whole || scenes.EndedSmall))
            {
                (kept, makesKept) = (result, false);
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
        if (sceneIsPending)
            gpu.LayOver(scene, frameHasContent ? Blend.Alpha : Blend.Opaque, edges, drawn);
        else if (!frameHasContent)
            GpuDevice.Clear(Color.Black);
        (frameHasContent, sceneIsPending) = (true, false);
    }

    void DrawWidgets() => widgets.Draw(frame.Width, frame.Height);
}
