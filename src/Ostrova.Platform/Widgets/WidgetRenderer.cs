using System.Runtime.InteropServices;

namespace Ostrova.Platform;

/// <summary>Draws every panel, back to front, into the bound target.</summary>
public sealed class WidgetRenderer : IDisposable
{
    readonly GpuDevice gpu;
    readonly WidgetOrder order = new();
    readonly List<(Renderer, float Alpha)> model = [];
    readonly List<ModelStep> models = [];
    readonly Stack<List<(Renderer, float Alpha)>> spareParts = [];
    readonly WidgetAtlas atlas;
    readonly WidgetBatch batch;
    readonly WidgetCanvas canvas;
    readonly CoverProbe probe = new();
    readonly List<int> coversAbove = [];
    List<WidgetOrder.Entry>? entries;
    int coverAt;
    bool isWarm;

    // The widgets' own picture, kept while they stay the same, so that a frame whose scene changes under them lays it
    // rather than draw them again: clear where they are, with their colours and cover premultiplied, as a blend of
    // them over nothing leaves it. Null while there is none.
    RenderTexture? kept;
    readonly List<Area> keptCells = [];

    // Where this frame's widgets paint, and where they hide everything under them.
    readonly WidgetCells cells = new();
    readonly List<Area> open = [];
    const int CellPixels = 16;

    // Where this frame's widgets, as those of the frames before it did, hide the scene with opaque paint that reaches
    // past each cell by the smoothing's margin, so that the scene need not be drawn there: what the smoothing of a pixel
    // beside such a cell reads of it is hidden too.
    readonly WidgetCells sceneCells = new();

    // For how many frames in a row the widgets have hidden each cell of the scene.
    readonly WidgetCells.HiddenFrames hiddenFor = new();

    // A cell counts as hidden once the widgets have hidden it for so many frames: two, so that a widget that moves or
    // has just come hides nothing; in a calm scene a second's, as a frame between its steps lays the scene's picture as
    // the step left it, and must draw the whole scene anew where its widgets no longer hide a cell that the picture
    // lacks. A widget that bobs, as the chevrons over the reel do, stands within the same pixels for a few frames at each
    // end of its swing, and would otherwise leave the scene undrawn there just before it moves on.
    const int FramesHidden = 2;
    const int CalmFramesHidden = 60;
    readonly List<Area> sceneRuns = [];
    bool noted;

    // How many frames in a row, this one among them, have gathered the same widgets: those that change every other frame
    // are not worth a picture of their own.
    int framesAlike;
    const int FramesAlikeToKeep = 3;

    /// <summary>The size in pixels of the last frame's widgets.</summary>
    Vector2 framePixels;

    public WidgetRenderer(GpuDevice gpu)
    {
        this.gpu = gpu;
        atlas = new WidgetAtlas(gpu);
        batch = new WidgetBatch(gpu);
        canvas = new WidgetCanvas(atlas, batch);
    }

    /// <summary>
    /// Collects this frame's widgets and finds the last that covers the whole screen with opaque paint: what lies under
    /// it is not drawn. Whether one does.
    /// </summary>
    public bool Survey()
    {
        entries = order.Collect();
        coverAt = 0;
        for (var i = entries.Count - 1; i > 0; i--)
        {
            var (item, panel, alpha) = entries[i];
            if (item is Widget widget && probe.Covers(widget, panel, alpha))
            {
                coverAt = i;
                break;
            }
        }
        return coverAt > 0;
    }

    /// <summary>
    /// Notes where the widgets that <see cref="Survey"/> collected paint with opaque paint, for a frame so many pixels
    /// wide and high, before they are gathered: <see cref="SceneHidden"/> then tells what of the scene they hide.
    /// </summary>
    public void NoteHidden(int pixelWidth, int pixelHeight)
    {
        var pixels = new Vector2(pixelWidth, pixelHeight);
        canvas.Begin(ScreenToPixels(pixels));
        NoteCovers(entries ?? order.Collect(), entries == null ? 0 : coverAt);
        noted = true;
        sceneCells.Begin(pixels, CellPixels);
        sceneCells.HideCovered(canvas.SceneCovers, GpuDevice.SmoothingMargin);
        sceneCells.HideOnlyWhereHiddenFor(hiddenFor, Time.IsCalm ? CalmFramesHidden : FramesHidden);
        sceneRuns.Clear();
        if (sceneCells.HidesAny)
            sceneCells.AddRuns(sceneRuns, static marks => (marks & WidgetCells.Hidden) != 0);
    }

    /// <summary>
    /// The cells of the frame in which the widgets noted in this frame and the ones before it hide the scene, with a
    /// margin for the smoothing of its edges; null where they hide none.
    /// </summary>
    public WidgetCells? SceneHidden => sceneCells.HidesAny ? sceneCells : null;

    /// <summary>The runs of <see cref="SceneHidden"/>'s cells, row by row, in clip space.</summary>
    public List<Area> SceneHiddenRuns => sceneRuns;

    /// <summary>Draws the widgets that <see cref="Survey"/> collected, or all of them if it was not called.</summary>
    public void Draw(int pixelWidth, int pixelHeight)
    {
        Gather(pixelWidth, pixelHeight);
        DrawGathered();
        Forget();
    }

    /// <summary>Whether the widgets have been gathered before, so that gathering them draws nothing of its own.</summary>
    public bool IsWarm => isWarm;

    /// <summary>
    /// Turns the widgets that <see cref="Survey"/> collected, or all of them if it was not called, into what draws them,
    /// for <see cref="Describe"/> and <see cref="DrawGathered"/>.
    /// </summary>
    public void Gather(int pixelWidth, int pixelHeight)
    {
        var pixels = framePixels = new Vector2(pixelWidth, pixelHeight);
        var toPixels = ScreenToPixels(pixels);
        atlas.BeginFrame(toPixels.M22);
        if (!isWarm)
        {
            batch.Begin(pixels);
            batch.Warm();
        }
        isWarm = true;
        batch.Begin(pixels);
        ForgetModels();

        var entries = this.entries ?? order.Collect();
        var first = this.entries == null ? 0 : coverAt;
        if (!noted)
            NoteCovers(entries, first);
        noted = false;
        canvas.Begin(toPixels);
        for (var i = first; i < entries.Count; i++)
        {
            var (item, panel, alpha) = entries[i];
            canvas.HiddenByCovers = coversAbove[i];
            if (item is Widget widget)
                canvas.Draw(widget, panel, alpha);
            if (item is not Renderer renderer)
                continue;

            // Renderers that follow one another are one model, whose parts hide each other.
            model.Add((renderer, alpha));
            if (i + 1 == entries.Count || entries[i + 1].Item is not Renderer || entries[i + 1].Panel != panel)
                GatherModel(WidgetOrder.VisiblePart(WidgetSpace.ScreenArea, panel));
        }
        canvas.HiddenByCovers = 0;
        this.entries = null;
        framesAlike = batch.SettleAsBefore(PicturesStamp) ? framesAlike + 1 : 1;
        cells.Begin(pixels, CellPixels);
        foreach (var cover in canvas.Covers)
            cells.Hide(cover);
        open.Clear();
        if (cells.HidesAny)
            cells.AddRuns(open, static marks => (marks & WidgetCells.Hidden) == 0);
    }

    /// <summary>
    /// The boxes in clip space that hold every pixel that the gathered widgets do not hide with opaque paint, which is
    /// all that need be drawn under them; null when they hide nothing worth leaving out.
    /// </summary>
    public List<Area>? Open => cells.HidesAny ? open : null;

    // What changes the pixels of the pictures that widgets read, where their triangles stay the same.
    int PicturesStamp => HashCode.Combine(atlas.Generation, atlas.Density, GpuTextures.Freed);

    /// <summary>
    /// Grows whenever a picture that the widgets drew from when they were last described has since been freed on the
    /// card, as its name may then be another picture's.
    /// </summary>
    internal int NamesFreed => batch.NamesFreed;

    /// <summary>Writes what the gathered widgets draw: their triangles and pictures, and their models.</summary>
    internal void Describe(PictureRecipe recipe)
    {
        recipe.BeginPart(PictureRecipe.Whole);
        recipe.Add(atlas.Density);
        batch.Describe(recipe, apart: models.Count == 0);
        foreach (var step in models)
        {
            recipe.Add(step.RunsBefore, step.Window);
            foreach (var (renderer, alpha) in step.Parts)
            {
                recipe.Add(renderer);
                recipe.Add(renderer.ToWorld, alpha);
                var mesh = renderer.MeshFor(Viewpoint.Widgets);
                recipe.Add(mesh);
                recipe.Add(mesh?.Version ?? 0);
                foreach (var material in renderer.SharedMaterials)
                {
                    if (gpu.Describe(material, recipe))
                        recipe.AddMoving();
                }
            }
        }
    }

    /// <summary>Forgets what <see cref="Gather"/> gathered, for a frame that is not drawn.</summary>
    public void Forget()
    {
        batch.Forget();
        ForgetModels();
    }

    /// <summary>Draws what <see cref="Gather"/> gathered into the bound target, where it stays gathered until forgotten.</summary>
    /// <param name="mayKeep">
    /// Lets the widgets be laid from their kept picture, of the target's size, while they are what it was drawn from, or
    /// be drawn into it first when they are the same as in the last frame: with a software driver, laying a picture
    /// over the frame costs less than drawing the widgets' layers again, which together often cover more than all of it.
    /// </param>
    /// <param name="asShown">
    /// Draws them as the window shows them, for a frame drawn anew to show what it shows: the kept picture is laid while
    /// it holds them as they are, but neither made nor drawn again. Laid from that picture, where see-through paint lies
    /// over the scene, a pixel may be a level or two of a channel off one drawn over it, as each was rounded to whole
    /// levels at another step, so a frame drawn anew that made it would not show what the window shows.
    /// </param>
    public void DrawGathered(bool mayKeep = false, bool asShown = false)
    {
        // Widgets that cover the screen have nothing under them that changes.
        if (mayKeep && models.Count == 0 && coverAt == 0 && DrawKept(makes: !asShown))
            return;
        if (kept != null && !batch.IsAsKept(PicturesStamp))
            LetKeptGo();
        DrawEach();
    }

    /// <summary>Lays the widgets' kept picture, made now if need be and if it <paramref name="makes"/>. Whether it did.</summary>
    bool DrawKept(bool makes)
    {
        var size = gpu.TargetPixelSize;
        if (kept != null && (kept.Width, kept.Height) == size && batch.IsAsKept(PicturesStamp))
        {
            gpu.LayWidgets(kept, keptCells);
            return true;
        }
        if (!makes)
            return false;
        // Where a few of them changed, such as a clock's digits, they are drawn again into the picture there alone.
        if (
            kept != null
            && (kept.Width, kept.Height) == size
            && batch.ChangedFromKept(PicturesStamp, LargestChange) is { } changed
        )
        {
            gpu.DrawWidgetsInto(kept, DrawEach, changed);
            NoteKept(size);
            return true;
        }
        // Drawn only in part, the frame would make the picture only in part.
        if (framesAlike < FramesAlikeToKeep || batch.Runs == 0 || gpu.DrawsInPart)
            return false;
        if (kept != null && (kept.Width, kept.Height) != size)
            LetKeptGo();
        // The widgets drawn into it test and write no depth, and it is laid by its colour alone, so it holds none.
        kept ??= RenderTexture.Borrow(size.Width, size.Height, holdsDepth: false);
        gpu.DrawWidgetsInto(kept, DrawEach);
        NoteKept(size);
        return true;
    }

    // The largest share of the frame that the widgets' changes may reach for their kept picture to be drawn again there
    // alone, rather than whole.
    const float LargestChange = 0.25f;

    // Notes what the kept picture was drawn from, and where it is to be laid, and lays it.
    void NoteKept((int Width, int Height) size)
    {
        batch.NoteKept(PicturesStamp);
        batch.Reach(cells, new Vector2(size.Width, size.Height));
        keptCells.Clear();
        cells.AddRuns(keptCells, static marks => marks != 0);
        gpu.LayWidgets(kept!, keptCells);
    }

    void LetKeptGo()
    {
        kept?.Return();
        kept = null;
        batch.ForgetKept();
    }

    void DrawEach()
    {
        var drawn = 0;
        foreach (var step in models)
        {
            batch.Draw(drawn, step.RunsBefore);
            drawn = step.RunsBefore;
            gpu.DrawAmongWidgets(step.Parts, step.Window);
        }
        batch.Draw(drawn, batch.Runs);
    }

    /// <summary>
    /// Notes, from the last widget back, where large pictures and boxes paint with opaque paint, so that what they hide
    /// of the widgets under them is not drawn: a window's frame under its sheet, or a shadow under the frame.
    /// </summary>
    void NoteCovers(List<WidgetOrder.Entry> entries, int first)
    {
        canvas.BeginNoting();
        CollectionsMarshal.SetCount(coversAbove, entries.Count);
        for (var i = entries.Count - 1; i >= first; i--)
        {
            coversAbove[i] = canvas.CoversNoted;
            var (item, panel, alpha) = entries[i];
            if (item is Sprite sprite)
                canvas.NoteCovers(sprite, panel, alpha);
        }
    }

    /// <summary>Makes a picture for being drawn at a size in screen units, and draws it once out of sight.</summary>
    public void Prepare(Texture texture, Vector2 size)
    {
        if (atlas.Density == 0)
            return;
        var region = atlas.Picture(texture, WidgetCanvas.ZoomFor(texture, size, nodeZoom: 1));
        gpu.OutOfSight(() =>
        {
            var target = new Vector2(gpu.Target!.Width, gpu.Target.Height);
            batch.Begin(target);
            Span<WidgetVertex> corners = stackalloc WidgetVertex[4];
            for (var i = 0; i < corners.Length; i++)
            {
                var fraction = new Vector2(i is 1 or 2 ? 1 : 0, i / 2);
                var uv = region.Uv.At(fraction);
                corners[i] = new WidgetVertex
                {
                    Place = new Vector4(fraction * target, uv.X, uv.Y),
                    Color = Vector4.One,
                    Edges = new Vector4(1),
                };
            }
            batch.Add(corners, region.Texture, needsEffects: false, readsTexelForPixel: false);
            batch.Flush();
        });
    }

    /// <summary>
    /// Draws the widgets under a node once out of sight, hidden ones too, where the last frame would have drawn them: the
    /// images of their text and of their drawn pictures are then made ahead of the frame that first shows them, both for
    /// where they rest and for while a tween moves or scales them.
    /// </summary>
    public void Prepare(Node root)
    {
        if (atlas.Density == 0)
            return;
        var widgets = root.GetAllInChildren<Widget>(includeInactive: true);
        gpu.OutOfSight(() =>
        {
            batch.Begin(new Vector2(gpu.Target!.Width, gpu.Target.Height));
            canvas.Begin(ScreenToPixels(framePixels));
            foreach (var offGrid in (bool[])[false, true])
            {
                canvas.OffGrid = offGrid;
                foreach (var widget in widgets)
                {
                    if (widget.Node.GetInParent<Panel>() is { } panel)
                        canvas.Draw(widget, panel, finalAlpha: 1);
                }
            }
            canvas.OffGrid = false;
            batch.Flush();
        });
    }

    /// <summary>
    /// Starts making on other cores the images of the text and the drawn pictures of the widgets in view under a node,
    /// where the next frame would draw them, so that the frame that first shows them only puts them on the card.
    /// </summary>
    public void PaintAhead(Node root)
    {
        if (atlas.Density == 0)
            return;
        canvas.Begin(ScreenToPixels(framePixels));
        canvas.PaintsAhead = true;
        try
        {
            foreach (var widget in root.GetAllInChildren<Widget>())
            {
                if (
                    widget.Enabled
                    && !WidgetSpace.IsParked(widget.Node)
                    && widget.Node.GetInParent<Panel>() is { } panel
                )
                    canvas.Draw(widget, panel, finalAlpha: 1);
            }
        }
        finally
        {
            canvas.PaintsAhead = false;
        }
    }

    /// <summary>The least size of a picture that may be too large for the pages at the scale that it is drawn at.</summary>
    const int LargePicture = 256;

    /// <summary>
    /// Puts on the card the large pictures of the sprites in view under a node, where the next frame would draw them,
    /// if their pixels have been made ahead.
    /// </summary>
    public void PutOnCardAhead(Node root)
    {
        if (atlas.Density == 0)
            return;
        canvas.Begin(ScreenToPixels(framePixels));
        canvas.PutsOnCard = true;
        try
        {
            foreach (var sprite in root.GetAllInChildren<Sprite>())
            {
                if (
                    sprite is { Enabled: true, Texture: { } texture }
                    && Math.Max(texture.Width, texture.Height) >= LargePicture
                    && !WidgetSpace.IsParked(sprite.Node)
                    && sprite.Node.GetInParent<Panel>() is { } panel
                )
                    canvas.Draw(sprite, panel, finalAlpha: 1);
            }
        }
        finally
        {
            canvas.PutsOnCard = false;
        }
    }

    static Matrix3x2 ScreenToPixels(Vector2 pixels) =>
        Matrix3x2.CreateScale(pixels / Screen.Size) * Matrix3x2.CreateTranslation(pixels / 2);

    public void Dispose()
    {
        LetKeptGo();
        batch.Dispose();
        atlas.Dispose();
    }

    // A model is drawn between the runs of triangles gathered before and after it.
    void GatherModel(Area window)
    {
        var parts = spareParts.Count > 0 ? spareParts.Pop() : [];
        parts.AddRange(model);
        models.Add(new ModelStep(batch.Runs, parts, window));
        model.Clear();
    }

    void ForgetModels()
    {
        foreach (var step in models)
        {
            step.Parts.Clear();
            spareParts.Push(step.Parts);
        }
        models.Clear();
    }

    readonly record struct ModelStep(int RunsBefore, List<(Renderer, float Alpha)> Parts, Area Window);
}
