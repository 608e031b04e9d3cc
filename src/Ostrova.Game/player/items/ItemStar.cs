namespace Ostrova.Game;

/// <summary>Where a row of stars grows from.</summary>
public enum StarFitPivot
{
    Left,
    Middle,
    Right,
}

/// <summary>Shows a grade as that many of its child stars.</summary>
public class ItemStar : Component
{
    /// <summary>The distance between stars.</summary>
    public int AutoSpan;
    public StarFitPivot Pivot;
    public int CurrStar;

    public int Count => Node.Children.Count;

    /// <summary>A row with room for all its stars.</summary>
    public static Piece Row(out ItemStar row, int count = 5, int size = 32, StarFitPivot pivot = StarFitPivot.Middle)
    {
        var stars = row = new ItemStar { AutoSpan = size, Pivot = pivot };
        var origin = Kit.Point(out _, "Stars")
            .With(row)
            .Over(Kit.Repeat(count, i => Kit.Icon("icon_star", size).At(stars.Offset(i, count), 0)));
        float shift = (count - 1) * size / 2f * ((int)pivot - 1);
        return Kit.Stack(origin.Nudge(shift, 0)).Size(count * size, size);
    }

    /// <param name="place">Whether to space the stars anew, or leave them where they are.</param>
    /// <param name="picture">A picture for every star; empty keeps the present ones.</param>
    public void Star(int stars, bool place = true, string picture = "")
    {
        CurrStar = stars;
        foreach (var (index, star) in Node.Children.Index())
        {
            star.Active = index < stars;
            if (!string.IsNullOrEmpty(picture))
                star.Get<Sprite>()!.Picture = picture;
            if (place)
                star.LocalPosition = new(Offset(index, stars), 0, 0);
        }
    }

    public void Excute() => Star(CurrStar);

    float Offset(int index, int stars) =>
        AutoSpan
        * Pivot switch
        {
            StarFitPivot.Left => index,
            StarFitPivot.Right => -index,
            _ when stars % 2 == 1 => (index + 1) / 2 * (index % 2 == 1 ? -1 : 1),
            _ => (index / 2 + 0.5f) * (index % 2 == 0 ? -1 : 1),
        };
}
