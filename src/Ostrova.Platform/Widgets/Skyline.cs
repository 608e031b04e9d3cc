namespace Ostrova.Platform;

/// <summary>
/// Packs rectangles into a square from the bottom up. It keeps the top edge of what lies there as steps, and sets each
/// rectangle where its bottom lies lowest, which leaves little room unused between rectangles of mixed sizes.
/// </summary>
public sealed class Skyline(int size)
{
    // From left to right, each step's left end and height; a step reaches to the next one, the last to the edge.
    readonly List<(int X, int Y)> steps = [(0, 0)];

    public int Size => size;

    /// <summary>Where the rectangle's bottom left goes, or null when there is no room for it.</summary>
    public (int X, int Y)? Reserve(int width, int height)
    {
        if (width <= 0 || height <= 0 || width > size || height > size)
            return null;

        (int Index, int Y, int Waste)? best = null;
        for (int index = 0; index < steps.Count && steps[index].X + width <= size; index++)
        {
            var (y, waste) = Rest(index, width);
            if (
                y + height <= size
                && (best is not { } chosen || y < chosen.Y || (y == chosen.Y && waste < chosen.Waste))
            )
                best = (index, y, waste);
        }
        if (best is not var (at, bottom, _))
            return null;

        int x = steps[at].X;
        Raise(at, x, x + width, bottom + height);
        return (x, bottom);
    }

    int EndOf(int index) => index + 1 < steps.Count ? steps[index + 1].X : size;

    // The height at which a rectangle from the step's left end rests, and the area beneath it that it leaves unused.
    (int Y, int Waste) Rest(int index, int width)
    {
        int left = steps[index].X;
        int right = left + width;
        int y = 0;
        for (int step = index; step < steps.Count && steps[step].X < right; step++)
            y = Math.Max(y, steps[step].Y);
        int waste = 0;
        for (int step = index; step < steps.Count && steps[step].X < right; step++)
            waste += (Math.Min(EndOf(step), right) - steps[step].X) * (y - steps[step].Y);
        return (y, waste);
    }

    // Lays a step at the height from left to right over the steps there, and joins it with neighbours of its height.
    void Raise(int index, int left, int right, int height)
    {
        int end = index;
        while (end < steps.Count && steps[end].X < right)
            end++;
        int cutHeight = steps[end - 1].Y;
        bool isCut = right < size && (end == steps.Count || steps[end].X > right);
        steps.RemoveRange(index, end - index);
        steps.Insert(index, (left, height));
        if (isCut)
            steps.Insert(index + 1, (right, cutHeight));

        if (index + 1 < steps.Count && steps[index + 1].Y == height)
            steps.RemoveAt(index + 1);
        if (index > 0 && steps[index - 1].Y == height)
            steps.RemoveAt(index);
    }
}
