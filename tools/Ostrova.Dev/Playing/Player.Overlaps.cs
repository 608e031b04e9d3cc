namespace Ostrova.Dev;

public partial class Player
{
    /// <summary>Less than this, in screen units each way, is a touch of outlines rather than one text over another.</summary>
    const float Overlap = 4;

    /// <summary>More of its own button's picture than this under a text hides what the picture shows.</summary>
    const float OwnPictureCovered = 0.1f;

    /// <summary>A text fainter than this is fading in or out, and is not yet read.</summary>
    const float Legible = 0.5f;

    /// <summary>Each pair of different visible texts that are printed over one another, as "one" / "other".</summary>
    /// <param name="isConsidered">Leaves out the labels that may be covered, such as those behind a dialogue.</param>
    /// <param name="isSubject">When given, only pairs of which one text is such are told.</param>
    public List<string> OverlappingTexts(Func<Label, bool>? isConsidered = null, Func<Label, bool>? isSubject = null)
    {
        var printed = Shown<Label>()
            .Where(label => label.PlainText.Trim().Length > 0 && label.FinalAlpha >= Legible)
            .Where(label => isConsidered == null || isConsidered(label))
            .Select(label =>
                (
                    Text: label.PlainText.ReplaceLineEndings(" "),
                    Area: PrintedArea(label),
                    IsSubject: isSubject == null || isSubject(label)
                )
            )
            .ToList();
        var pairs = new List<string>();
        foreach (var (i, one) in printed.Index())
        foreach (
            var other in printed
                .Skip(i + 1)
                .Where(other => other.Text != one.Text && (one.IsSubject || other.IsSubject))
        )
        {
            var common = one.Area.Intersection(other.Area).Size;
            if (common.X > Overlap && common.Y > Overlap)
                pairs.Add($"\"{one.Text}\" / \"{other.Text}\"");
        }
        return pairs;
    }

    /// <summary>The box that the label's lines take on the screen, as its alignment places them in its own box.</summary>
    static Area PrintedArea(Label label)
    {
        var (box, size, pivot) = (label.LocalArea, label.PrintedSize, label.Pivot.Fraction());
        float across = label.Align == TextAlign.ByPivot ? pivot.X : (label.Align - TextAlign.Left) / 2f;
        float down =
            label.VerticalAlign == TextVerticalAlign.ByPivot
                ? 1 - pivot.Y
                : (label.VerticalAlign - TextVerticalAlign.Top) / 2f;
        float left = box.Min.X + (box.Width - size.X) * across;
        float top = box.Max.Y - (box.Height - size.Y) * down;
        var local = new Area(left, top - size.Y, left + size.X, top);
        return WidgetOrder.VisiblePart(
            local.Transformed(WidgetSpace.ToScreen(label.Node)),
            label.Node.GetInParent<Panel>()
        );
    }

    /// <summary>
    /// Each legible text that lies over the picture of its own button, such as an icon's name printed on the icon's
    /// face, as "text" over its picture: over more than a small part of the picture. A count in a badge lies on the
    /// badge, and a text on a ground of its own lies on that ground, not over the picture.
    /// </summary>
    public List<string> WordsOverTheirPictures(Func<Label, bool>? isConsidered = null)
    {
        var words = new List<string>();
        foreach (
            var label in Shown<Label>()
                .Where(label => label.PlainText.Trim().Length > 0 && label.FinalAlpha >= Legible)
                .Where(label => isConsidered == null || isConsidered(label))
        )
        {
            if (label.Node.GetInParent<ClickDad>() is not { } button)
                continue;
            var printed = PrintedArea(label);
            var grounds = button
                .Node.GetAllInChildren<Sprite>()
                .Where(sprite => sprite.Picture != "" && label.Node.IsWithin(sprite.Node))
                .ToList();
            foreach (
                var picture in button
                    .Node.GetAllInChildren<Sprite>()
                    .Where(sprite => sprite.Mode == SpriteMode.Fitted && sprite.Picture != "")
                    .Where(sprite => sprite.FinalAlpha >= Legible && !label.Node.IsWithin(sprite.Node))
                    .Where(sprite => !sprite.Node.IsWithin(label.Node))
                    // A ground under the text that is not under the picture too is the text's own.
                    .Where(sprite => grounds.All(ground => sprite.Node.IsWithin(ground.Node)))
            )
            {
                var face = VisibleArea(picture);
                var common = face.Intersection(printed).Size;
                float covered = common.X * common.Y / Math.Max(1, face.Size.X * face.Size.Y);
                if (common.X > Overlap && common.Y > Overlap && covered > OwnPictureCovered)
                    words.Add($"\"{label.PlainText.ReplaceLineEndings(" ")}\" over {picture.Node.Path} ({covered:P0})");
            }
        }
        return words;
    }

    /// <summary>
    /// Each pair of buttons that a press can reach and that lie over one another, as "one" / "other". A solid ground
    /// that only stops presses from going through is no button.
    /// </summary>
    /// <param name="isConsidered">Leaves out the areas of other screens, such as those of a window in front.</param>
    public List<string> OverlappingHotSpots(Func<HitArea, bool>? isConsidered = null)
    {
        var spots = Pressables()
            .Where(area => area.Node.Get<ClickDad>() != null && (isConsidered == null || isConsidered(area)))
            .Select(area => (area.Node, Area: VisibleArea(area)))
            .ToList();
        var pairs = new List<string>();
        foreach (var (i, one) in spots.Index())
        foreach (
            var other in spots
                .Skip(i + 1)
                .Where(other => !one.Node.IsWithin(other.Node) && !other.Node.IsWithin(one.Node))
        )
        {
            var common = one.Area.Intersection(other.Area).Size;
            if (common.X > Overlap && common.Y > Overlap)
                pairs.Add($"{one.Node.Path} / {other.Node.Path}");
        }
        return pairs;
    }

    /// <summary>
    /// Each legible text and each picture of the widgets that lies over what the camera draws of a thing of its scene,
    /// as its text or its path: over any of the boxes around the thing's pictures as the camera sees them, by more than
    /// a pixel. The thing shows through a faint picture and a glow, which fades to nothing at its edge, and where a
    /// button's press reaches further than it is drawn.
    /// </summary>
    /// <param name="isConsidered">Leaves out the widgets that belong to the thing, such as its own name.</param>
    public List<string> CoveringWidgets(Node thing, Camera camera, Func<Node, bool> isConsidered)
    {
        var drawn = DrawnAreas(thing, camera);
        string? Over(Area area) =>
            drawn
                .Select(part => part.Intersection(area).Size)
                .Where(common => common.X > 1 && common.Y > 1)
                .Select(common => $" over {thing.Name} by {common.X:0} × {common.Y:0}")
                .FirstOrDefault();
        var texts = Shown<Label>()
            .Where(label =>
                label.PlainText.Trim().Length > 0 && label.FinalAlpha >= Legible && isConsidered(label.Node)
            )
            .Select(label => (Name: $"\"{label.PlainText.ReplaceLineEndings(" ")}\"", Over: Over(PrintedArea(label))));
        var pictures = Shown<Sprite>()
            .Where(sprite => sprite.Picture is not ("" or Kit.GlowPicture) && sprite.FinalAlpha >= Legible)
            .Where(sprite => isConsidered(sprite.Node))
            .Select(sprite => (Name: $"{sprite.Node.Path} ({sprite.Picture})", Over: Over(VisibleArea(sprite))));
        return
        [
            .. texts.Concat(pictures).Where(widget => widget.Over != null).Select(widget => widget.Name + widget.Over),
        ];
    }

    /// <summary>Where each shown picture of the thing, and of what it holds, lies among the widgets.</summary>
    public static List<Area> DrawnAreas(Node thing, Camera camera) =>
        [
            .. thing
                .GetAllInChildren<MeshRenderer>()
                .Where(renderer => renderer.Node.ActiveInHierarchy)
                .Select(renderer =>
                {
                    var seen = Enumerable
                        .Range(0, 8)
                        .Select(corner => camera.WorldToWidgets(renderer.Bounds.Corner(corner)))
                        .ToList();
                    return new Area(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
                }),
        ];
}
