/*
 * Paints each ripple frame as a sum of 14 wave trains. Sets builds the books once and gives every
 * texture a painter, which calls Paint with its set and its moment in the loop. Set and Find then
 * only look frames up.
 */
namespace Ostrova.Assets;

/// <summary>
/// Flip-books of ripples that tile and loop. Red and green are the slope along x and z around one half, and blue is
/// the net of light that they throw on the bed.
/// </summary>
public static class WaterFrames
{
    const string Prefix = "other/water_";
    const int Size = 128;
    const int TrainCount = 14;

    static readonly Dictionary<int, Texture[]> Sets = new (int Set, int Frames)[]
    {
        (1, 48),
        (2, 50),
        (3, 41),
        (4, 41),
    }.ToDictionary(
        book => book.Set,
        book => Enumerable.Range(0, book.Frames).Select(frame => Frame(book.Set, frame, book.Frames)).ToArray()
    );

    /// <summary>
    /// An unknown set throws here, whereas Find gives null for it and for frame numbers out of
    /// range, 0 included.
    /// </summary>
    public static Texture[] Set(int index) => Sets[index];

    /// <summary>One frame, as in "other/water_001_48"; they count from 1.</summary>
    [Asset(Prefix)]
    static Texture? Find(string path) =>
        path[Prefix.Length..].Split('_') is [var set, var frame]
        && int.TryParse(set, out int index)
        && int.TryParse(frame, out int number)
            ? Sets.GetValueOrDefault(index)?.ElementAtOrDefault(number - 1)
            : null;

    static Texture Frame(int set, int frame, int count) =>
        new($"water_{set:000}_{frame + 1:00}", Size, Size, _ => Paint(set, (float)frame / count))
        {
            Repeats = true,
            BlendsCopies = false,
        };

    static Pixels Paint(int set, float moment)
    {
        // Seeding by set gives all frames of a book the same phases, so only the moment moves
        // them. Over a book it adds one whole turn, which closes the loop.
        var random = new Random(set);
        (Vector2 Crests, float Phase)[] trains =
        [
            .. Enumerable
                .Range(0, TrainCount)
                .Select(i => (Vector2.Round(Pigment.Heading(i * 2.4f) * (2 + i * 0.5f)), random.NextSingle() + moment)),
        ];
        float[] sines = [.. Enumerable.Range(0, Size).Select(i => MathF.Sin(i * MathF.Tau / Size))];
        return Pigment.Fill(
            Size,
            Size,
            (x, y) =>
            {
                (Vector2 slope, float height) = (default, 0);
                foreach ((Vector2 crests, float phase) in trains)
                {
                    // The table holds one turn in 128 steps. The mask wraps negative steps too (-1
                    // & 127 is 127), but needs Size to be a power of two. A quarter turn ahead,
                    // the same table gives the cosine.
                    int step = (int)crests.X * x - (int)crests.Y * y + (int)(phase * Size);
                    float inverse = 1 / crests.Length();
                    slope += crests * inverse * sines[(step + Size / 4) & (Size - 1)] * 0.07f;
                    height += sines[step & (Size - 1)] * inverse;
                }
                // Blue peaks where the height passes zero: 0 gives 1, and 0.2 gives 1 / 2.04,
                // about 0.49.
                return new Vector4(slope + new Vector2(0.5f), 1 / (1 + height * height * 26), 1);
            }
        );
    }
}
