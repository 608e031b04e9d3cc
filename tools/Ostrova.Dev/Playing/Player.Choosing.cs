namespace Ostrova.Dev;

public partial class Player
{
    /// <summary>Whether a press can reach any hit area of a kind.</summary>
    public bool CanPressAny(Func<HitArea, bool> isOfKind) => Shown<HitArea>().Where(isOfKind).Any(area => PointOn(area, area.Node) != null);

    /// <summary>A point on one of the hit areas that a press can reach.</summary>
    public Vector2? AnyPressablePoint(Random random)
    {
        // Comparing boxes is nearly as exact as a hit test for each, and far cheaper.
        var backToFront = order.Collect().Select(entry => entry.Item).OfType<HitArea>().Select(VisibleArea).Where(box => !box.IsEmpty).ToList();
        var uncovered = backToFront
            .Select(box => box.At(new(random.NextSingle(), random.NextSingle())))
            .Where((point, index) => !backToFront.Skip(index + 1).Any(cover => cover.Contains(point)))
            .ToList();
        return uncovered is [] ? null : uncovered[random.Next(uncovered.Count)];
    }
}
