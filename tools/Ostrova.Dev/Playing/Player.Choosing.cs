namespace Ostrova.Dev;

// These compare boxes, which is nearly as exact as a hit test for each point and far cheaper.
public partial class Player
{
    /// <summary>Whether a press can reach any hit area of a kind.</summary>
    public bool CanPressAny(Func<HitArea, bool> isOfKind) => Uncovered(Aims).Any(spot => isOfKind(spot.Area));

    /// <summary>A point on one of the hit areas that a press can reach.</summary>
    public Vector2? AnyPressablePoint(Random random) =>
        Uncovered([new(random.NextSingle(), random.NextSingle())]).ToList() is [_, ..] spots
            ? spots[random.Next(spots.Count)].Point
            : null;

    IEnumerable<(HitArea Area, Vector2 Point)> Uncovered(Vector2[] aims)
    {
        var covers = new List<Area>();
        foreach (var area in order.Collect().Select(entry => entry.Item).OfType<HitArea>().Reverse())
        {
            var box = VisibleArea(area);
            if (box.IsEmpty)
                continue;
            foreach (
                var point in aims.Select(box.At).Where(point => !covers.Exists(cover => cover.Contains(point))).Take(1)
            )
                yield return (area, point);
            covers.Add(box);
        }
    }
}
