namespace Ostrova.Platform;

/// <summary>
/// Packs rectangles into a page from the bottom up. It keeps the top edge of what lies there as steps, and sets each
/// rectangle where its bottom lies lowest, which leaves little room unused between rectangles of mixed sizes. Room that
/// is given back is handed out again before the steps rise.
/// </summary>
public sealed class Skyline(int width, int height)
{
    public Skyline(int size)
        : this(size, size) { }

    // From left to right, each step's left end and height; a step reaches to the next one, the last to the edge.
    readonly List<(int X, int Y)> steps = [(0, 0)];

    // Rooms given back, below the steps, which hold nothing that is still read.
    readonly List<(int X, int Y, int Width, int Height)> given = [];

    public int Width => width;
    public int Height => height;

    /// <summary>Where the rectangle's bottom left goes, or null when there is no room for it.</summary>
    public (int X, int Y)? Reserve(int width, int height)
    {
        if (width <= 0 || height <= 0 || width > Width || height > Height)
            return null;
        return FromGiven(width, height) ?? OnTheSteps(width, height);
    }

    /// <summary>Takes back a rectangle that <see cref="Reserve"/> gave, for another to use.</summary>
    public void GiveBack(int x, int y, int width, int height) => given.Add((x, y, width, height));

    // The smallest room given back that holds the rectangle; what it leaves to the right and above is given back.
    (int X, int Y)? FromGiven(int width, int height)
    {
        int best = -1;
        for (int i = 0; i < given.Count; i++)
        {
            var room = given[i];
            if (
                room.Width >= width
                && room.Height >= height
                && (best < 0 || room.Width * room.Height < given[best].Width * given[best].Height)
            )
                best = i;
        }
        if (best < 0)
            return null;
        var (x, y, roomWidth, roomHeight) = given[best];
        given.RemoveAt(best);
        if (roomWidth > width)
            given.Add((x + width, y, roomWidth - width, height));
        if (roomHeight > height)
            given.Add((x, y + height, roomWidth, roomHeight - height));
        return (x, y);
    }

    (int X, int Y)? OnTheSteps(int width, int height)
    {
        (int Index, int Y, int Waste)? best = null;
        for (int index = 0; index < steps.Count && steps[index].X + width <= Width; index++)
        {
            var (y, waste) = Rest(index, width);
            if (
                y + height <= Height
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

    int EndOf(int index) => index + 1 < steps.Count ? steps[index + 1].X : Width;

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
        bool isCut = right < Width && (end == steps.Count || steps[end].X > right);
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
