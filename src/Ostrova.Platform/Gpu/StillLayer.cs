using Raylib_cs;

namespace Ostrova.Platform;

/// <summary>
/// What a camera that draws over the one before it shows of its solid models that stand still, such as the tank's
/// floor and rocks over the deep water behind them while the fish swim, kept with its depth over what the camera before
/// drew. A frame in which those models and the camera before are as they were lays this picture rather than draw the
/// camera before, and draws only the other models over it: solid ones are tested against the kept depth as they would
/// have been against the still models', and the see-through ones are drawn after them in their order, as before.
/// Where the frame's edges are smoothed everywhere, it also keeps that smoothing of the picture with the camera over's
/// see-through models that stand still drawn over it, such as the tank's light shafts (<see cref="Smoothed"/>): a frame
/// then smooths anew only around what moves, and draws those see-through models only there.
/// </summary>
sealed class StillLayer(Camera over)
{
    /// <summary>The camera that draws over the one that empties the target.</summary>
    public readonly Camera Over = over;

    // What the two cameras draw: a first part for the camera under and all it draws, with the camera over; then a part
    // for each of the camera over's models that do not follow the clock, solid or see-through. This frame's and the last.
    PictureRecipe now = new();
    PictureRecipe before = new();
    List<(int Item, bool Solid)> models = [];
    List<(int Item, bool Solid)> modelsBefore = [];

    // What the kept picture holds: the first part and those of the models in it.
    readonly PictureRecipe kept = new();
    RenderTexture? picture;

    // The parts of this frame's recipe that stood still since the last.
    readonly List<int> stillParts = [];

    /// <summary>This frame's solid models of the camera over, by their place in its list, that the picture holds or will hold.</summary>
    public List<int> Held { get; } = [];

    /// <summary>
    /// This frame's see-through models of the camera over, by their place in its list, that stood still as the solid
    /// ones did, and that the smoothed picture holds or will hold over them.
    /// </summary>
    public List<int> HeldSeeThrough { get; } = [];

    // The picture and the see-through models that stand still over it, as the frame's smoothing of edges leaves them;
    // null until it is made for the picture as it is kept now.
    RenderTexture? smoothed;
    bool smoothedIsMade;

    /// <summary>The kept picture with its see-through models, smoothed, once it is made for what it holds now.</summary>
    public RenderTexture? Smoothed => smoothedIsMade ? smoothed : null;

    /// <summary>The last frame that drew the camera over it.</summary>
    public long DrawnIn = -1;

    /// <summary>Whether it holds a picture on the graphics card.</summary>
    public bool HoldsPicture => picture != null;

    /// <summary>
    /// Writes what both cameras draw. False when the camera under draws something that follows the clock, which no
    /// kept picture could stand for.
    /// </summary>
    public bool Describe(
        GpuDevice gpu,
        Camera under,
        in Staging underStaging,
        ReadOnlySpan<DrawList.Item> underItems,
        in Staging staging,
        ReadOnlySpan<DrawList.Item> items,
        RenderTexture target
    )
    {
        (now, before) = (before, now);
        (models, modelsBefore) = (modelsBefore, models);
        now.Clear();
        models.Clear();
        now.BeginPart(PictureRecipe.Whole);
        StillStart.DescribeView(now, under, underStaging, target);
        foreach (ref readonly DrawList.Item item in underItems)
        {
            if (gpu.ReadsTime(item.Material))
            {
                now.Clear();
                return false;
            }
            StillStart.DescribeItem(gpu, now, item, underStaging);
        }
        StillStart.DescribeView(now, Over, staging, target);
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly DrawList.Item item = ref items[i];
            if (gpu.ReadsTime(item.Material))
                continue;
            now.BeginPart(PictureRecipe.Whole);
            StillStart.DescribeItem(gpu, now, item, staging);
            models.Add((i, IsSolid(item)));
        }
        return true;
    }

    // A model that hides what lies behind it wholly and is hidden by what lies before it, whatever the order: drawn
    // before the others or after, it leaves the same picture.
    static bool IsSolid(in DrawList.Item item) =>
        item.Material.Blend == Blend.Opaque
        && item.Alpha >= 1
        && item.Material.TestsDepth
        && item.Material.WritesDepth
        && item.Rank.Queue < RenderQueue.Sky;

    /// <summary>
    /// Whether the kept picture stands for this frame's camera under and for some of the camera over's models, as they
    /// are now: <see cref="Held"/> then gives them.
    /// </summary>
    public bool Resumes(RenderTexture target)
    {
        Held.Clear();
        HeldSeeThrough.Clear();
        if (picture == null || picture.Width != target.Width || picture.Height != target.Height)
            return false;
        if (!now.IsSamePart(0, kept, 0))
            return false;
        int next = 1;
        for (int part = 1; part < kept.PartCount; part++)
        {
            while (next < now.PartCount && !now.IsSamePart(next, kept, part))
                next++;
            if (next == now.PartCount)
            {
                Held.Clear();
                HeldSeeThrough.Clear();
                return false;
            }
            Hold(models[next - 1]);
            next++;
        }
        return Held.Count > 0;
    }

    /// <summary>
    /// Whether the camera under and some of the camera over's models stood still since the last frame, so that a
    /// picture of them is worth keeping: <see cref="Held"/> then gives them.
    /// </summary>
    public bool FindsStill()
    {
        Held.Clear();
        HeldSeeThrough.Clear();
        stillParts.Clear();
        if (before.PartCount == 0 || !now.IsSamePart(0, before, 0))
            return false;
        int next = 1;
        for (int part = 1; part < now.PartCount; part++)
        {
            int at = next;
            while (at < before.PartCount && !now.IsSamePart(part, before, at))
                at++;
            if (at == before.PartCount)
                continue;
            stillParts.Add(part);
            Hold(models[part - 1]);
            next = at + 1;
        }
        return Held.Count > 0;
    }

    void Hold((int Item, bool Solid) model) => (model.Solid ? Held : HeldSeeThrough).Add(model.Item);

    /// <summary>Keeps the target in use, with its depth, as the picture of the camera under and the still models.</summary>
    public void Keep(GpuDevice gpu, RenderTexture target)
    {
        StillStart.Copy(gpu, target, PictureFor(target));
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

    /// <summary>Notes that the picture now holds the camera under and the still models as they are.</summary>
    public void Kept()
    {
        kept.TakeParts(now, stillParts);
        smoothedIsMade = false;
    }

    /// <summary>Lays the kept picture, with its depth, into the target in use.</summary>
    public void Lay(GpuDevice gpu, RenderTexture target) => StillStart.Copy(gpu, picture!, target);

    /// <summary>
    /// Begins the smoothed picture for what the kept one holds now: gives a picture that holds the kept one, with its
    /// depth, in use, into which the see-through models that are held are to be drawn in their order, for
    /// <see cref="EndSmoothed"/>.
    /// </summary>
    public RenderTexture BeginSmoothed(GpuDevice gpu, RenderTexture target)
    {
        RenderTexture over = RenderTexture.Borrow(target.Width, target.Height);
        gpu.DrawInto(over);
        StillStart.Copy(gpu, picture!, over);
        return over;
    }

    /// <summary>Smooths the picture begun into the one kept, as the frame's picture is smoothed, and uses the target again.</summary>
    public void EndSmoothed(GpuDevice gpu, RenderTexture over, RenderTexture target)
    {
        if (smoothed == null || smoothed.Width != target.Width || smoothed.Height != target.Height)
        {
            smoothed?.Release();
            smoothed = new RenderTexture(target.Width, target.Height, "Still layer smoothed");
        }
        gpu.DrawInto(smoothed);
        gpu.LayOver(over, Blend.Opaque);
        over.Return();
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
        Held.Clear();
        HeldSeeThrough.Clear();
    }
}
