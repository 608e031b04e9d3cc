namespace Ostrova.Game;

// What the first frame of the book would otherwise pay for, done in the frames of the flight to the bookshelf.
public partial class ViewTiny_FishBook
{
    /// <summary>The catalogue's cards that the list shows without scrolling.</summary>
    const int FirstCards = 5;

    const float EmblemSize = 176;
    static readonly Vector2 CardBackdropSize = new(528, 156);

    /// <summary>The book's own large pictures, at the size it draws them.</summary>
    static readonly (string Name, Vector2 Size)[] LargePictures =
    [
        ("book_leaf", new(LeafWidth, LeafHeight)),
        ("book_cover", new(640, 1020)),
    ];

    /// <summary>Gets the book's page and the pictures of the catalogue's first cards ready, one in each frame.</summary>
    public static IEnumerator PrepareAhead()
    {
        foreach (var (name, size) in LargePictures)
        {
            if (Resources.Picture(name) is { } picture)
                Gpu.Prepare(picture, size);
            yield return null;
        }
        float scale = FitMode.m_fScenePercent;
        foreach (var (index, page) in m_listBookOriginal.Take(FirstCards).Index())
        {
            if (Resources.Picture(ViewItem_BookMain.BackdropOf(index)) is { } backdrop)
                Gpu.Prepare(backdrop, CardBackdropSize * scale);
            yield return null;
            if (Resources.Picture(ViewItem_BookMain.EmblemOf(page)) is { } emblem)
                Gpu.Prepare(emblem, Fitted(emblem, EmblemSize * scale));
            yield return null;
        }
    }

    static Vector2 Fitted(Texture picture, float box)
    {
        var size = new Vector2(picture.Width, picture.Height);
        return size * (box / MathF.Max(size.X, size.Y));
    }
}
