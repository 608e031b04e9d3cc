namespace Ostrova.Engine;

/// <summary>A picture that cameras and passes draw into. Its pixels live on the graphics card only.</summary>
public sealed class RenderTexture(int width, int height, string name = "Render texture")
    : Texture(name, Math.Max(width, 1), Math.Max(height, 1))
{
    const int MostSpares = 8;
    static readonly List<RenderTexture> spares = [];

    /// <summary>
    /// Whether it has a depth of its own, which a picture that is only drawn into flat, or filled, and read for its
    /// colour does without: the graphics card then holds half as much for it.
    /// </summary>
    public bool HoldsDepth { get; init; } = true;

    /// <summary>When it was last given back, for a spare.</summary>
    int returnedAt;

    /// <summary>
    /// Lends a picture with any content, to be given back with <see cref="Return"/>: one with depth, unless
    /// <paramref name="holdsDepth"/> asks for one that is only drawn into flat and read for its colour.
    /// </summary>
    public static RenderTexture Borrow(int width, int height, bool holdsDepth = true)
    {
        for (int i = spares.Count - 1; i >= 0; i--)
        {
            RenderTexture spare = spares[i];
            if (spare.Width != width || spare.Height != height || spare.HoldsDepth != holdsDepth)
                continue;
            spares.RemoveAt(i);
            return spare;
        }
        return new RenderTexture(width, height, "Temporary") { HoldsDepth = holdsDepth };
    }

    /// <summary>
    /// Gives a borrowed picture back as a spare, which <see cref="Borrow"/> lends again only to one who asks for its kind:
    /// a picture without depth never to a borrower that may draw models into it.
    /// </summary>
    public void Return()
    {
        returnedAt = Time.Frame;
        spares.Add(this);
        if (spares.Count <= MostSpares)
            return;
        spares[0].Release();
        spares.RemoveAt(0);
    }

    /// <summary>Frees the spares that nobody has borrowed for so many ticks, such as those of a pass that has ended.</summary>
    public static void ReleaseSpares(int idleTicks)
    {
        for (int i = spares.Count - 1; i >= 0; i--)
        {
            if (Math.Abs(Time.Frame - spares[i].returnedAt) <= idleTicks)
                continue;
            spares[i].Release();
            spares.RemoveAt(i);
        }
    }
}
