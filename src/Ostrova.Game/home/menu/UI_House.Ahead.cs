using System.Diagnostics;

namespace Ostrova.Game;

// What the screen's first frame would otherwise pay for, done in the boot's frames, which wait between their steps.
public sealed partial class UI_House
{
    const string TemplatePath = "View/VUI/UI_House";

    /// <summary>
    /// The share of the time that the drawing of the models and the widgets may take, whether the frames come one at a
    /// time or, after a slow one, several at once.
    /// </summary>
    const double ShareOfTheFrames = 0.6;

    /// <summary>The most widgets drawn out of sight at once, where a part of the screen can be drawn apart.</summary>
    const int WidgetsAtOnce = 12;

    /// <summary>
    /// Gets the screen ready for its first frame: a copy that no one sees, with the view through the door at this time
    /// of day and the player's rod on its stand, has its pictures made on other cores, then its models drawn once out of
    /// sight, which puts their pictures on the graphics card and has the driver make its code for each of their
    /// materials, and last its widgets, a part of the screen at a time, whose text and pictures are made where the
    /// screen will draw them; all in a share of the frames' time. The copy goes when that is done, or once
    /// <paramref name="goesOn"/> no longer holds.
    /// </summary>
    public static IEnumerator PrepareAhead(Func<bool> goesOn)
    {
        var holder = new Node("The home made ready") { Active = false };
        var copy = Resources.Instantiate(TemplatePath, holder).Get<UI_House>()!;
        copy.m_texMainBg.MainTexture = PictureOf((int)DayStateAt(ToolTime.SerTimeNewest));
        yield return null;

        // The rod and the reel that the player holds, which the room shows on their stand.
        copy.houseMenu.LoadRod(isLoading: false);
        var models = holder.GetAllInChildren<MeshRenderer>(includeInactive: true);
        foreach (var picture in models.SelectMany(model => model.SharedMaterials).Select(m => m.MainTexture))
            picture?.PaintAhead(picture.Scalable ? picture.Detail : 1);
        yield return null;

        (long began, TimeSpan spent) = (Stopwatch.GetTimestamp(), TimeSpan.Zero);
        var parts = models
            .Select(model => (Action)(() => Gpu.Prepare(model)))
            .Concat(WidgetParts(copy.Node).Select(part => (Action)(() => Gpu.Prepare(part))));
        foreach (var part in parts)
        {
            while (goesOn() && spent > Stopwatch.GetElapsedTime(began) * ShareOfTheFrames)
                yield return null;
            if (!goesOn())
                break;
            long drawing = Stopwatch.GetTimestamp();
            part();
            spent += Stopwatch.GetElapsedTime(drawing);
        }
        holder.Destroy();
    }

    /// <summary>
    /// The parts of a screen whose widgets can be drawn apart, each with at most <see cref="WidgetsAtOnce"/> of them
    /// where the screen's nodes allow it: a node with a widget of its own is drawn with all that lies under it.
    /// </summary>
    static IEnumerable<Node> WidgetParts(Node node)
    {
        if (
            node.Children.Count == 0
            || node.Get<Widget>() != null
            || node.GetAllInChildren<Widget>(includeInactive: true).Count <= WidgetsAtOnce
        )
        {
            yield return node;
            yield break;
        }
        foreach (var child in node.Children)
        foreach (var part in WidgetParts(child))
            yield return part;
    }
}
