using System.Diagnostics;

namespace Ostrova.Game;

// What the screen's first frame would otherwise pay for, done in the boot's frames, which wait between their steps.
public sealed partial class UI_House
{
    const string TemplatePath = "View/VUI/UI_House";

    /// <summary>How long the models' drawing may take in a frame of the boot.</summary>
    static readonly TimeSpan PreparingInAFrame = TimeSpan.FromMilliseconds(6);

    /// <summary>
    /// Gets the screen ready for its first frame: a copy that no one sees, with the view through the door at this time
    /// of day, has its pictures made on other cores, then its models drawn once out of sight, a few in each frame, which
    /// puts their pictures on the graphics card and has the driver make its code for each of their materials, and last
    /// its widgets, whose text and pictures are made where the screen will draw them. The copy goes when that is done,
    /// or once <paramref name="goesOn"/> no longer holds.
    /// </summary>
    public static IEnumerator PrepareAhead(Func<bool> goesOn)
    {
        var holder = new Node("The home made ready") { Active = false };
        var copy = Resources.Instantiate(TemplatePath, holder).Get<UI_House>()!;
        copy.m_texMainBg.MainTexture = PictureOf((int)DayStateAt(ToolTime.SerTimeNewest));
        var models = holder.GetAllInChildren<MeshRenderer>(includeInactive: true);
        foreach (var picture in models.SelectMany(model => model.SharedMaterials).Select(m => m.MainTexture))
            picture?.PaintAhead(picture.Scalable ? picture.Detail : 1);
        yield return null;

        long began = Stopwatch.GetTimestamp();
        foreach (var model in models)
        {
            if (!goesOn())
                break;
            Gpu.Prepare(model);
            if (Stopwatch.GetElapsedTime(began) < PreparingInAFrame)
                continue;
            yield return null;
            began = Stopwatch.GetTimestamp();
        }
        if (goesOn())
            Gpu.Prepare(copy.Node);
        holder.Destroy();
    }
}
