using System.Runtime.CompilerServices;

namespace Ostrova.Platform;

/// <summary>
/// A part of a picture held as a few boxes, so that models far apart on it, such as a boat below and a fish far up, do
/// not make one box that spans everything between them. Boxes that overlap, or lie so near that one box around both
/// costs no more, become one; past the most that it holds, the two that one box holds with the least waste do.
/// </summary>
public struct AreaSet
{
    public const int Most = 4;

    // What a box costs beside its pixels, in the units of clip space, where the whole picture is 4: its draw calls.
    const float BoxCost = 0.04f;

    Boxes boxes;

    public static AreaSet None => default;

    public static AreaSet Whole => Of(ModelReach.Whole);

    public static AreaSet Of(Area area)
    {
        var set = new AreaSet();
        set.Add(area);
        return set;
    }

    public int Count { get; private set; }

    public readonly Area this[int index] => boxes[index];

    public readonly bool IsEmpty => Count == 0;

    /// <summary>The one box around them all.</summary>
    public readonly Area Bounds
    {
        get
        {
            Area bounds = Area.None;
            for (int i = 0; i < Count; i++)
                bounds = bounds.Union(boxes[i]);
            return bounds;
        }
    }

    public void Add(Area area)
    {
        if (area.IsEmpty)
            return;
        for (int i = 0; i < Count; i++)
        {
            Area joined = boxes[i].Union(area);
            if (CostOf(joined) <= CostOf(boxes[i]) + CostOf(area))
            {
                RemoveAt(i);
                Add(joined);
                return;
            }
        }
        boxes[Count++] = area;
        if (Count > Most)
            JoinTheClosestTwo();
    }

    public void Add(in AreaSet other)
    {
        for (int i = 0; i < other.Count; i++)
            Add(other[i]);
    }

    void JoinTheClosestTwo()
    {
        (int first, int second, float waste) = (0, 1, float.MaxValue);
        for (int i = 0; i < Count; i++)
        for (int j = i + 1; j < Count; j++)
        {
            float more = CostOf(boxes[i].Union(boxes[j])) - CostOf(boxes[i]) - CostOf(boxes[j]);
            if (more < waste)
                (first, second, waste) = (i, j, more);
        }
        Area joined = boxes[first].Union(boxes[second]);
        RemoveAt(second);
        RemoveAt(first);
        Add(joined);
    }

    void RemoveAt(int index)
    {
        for (int i = index; i < Count - 1; i++)
            boxes[i] = boxes[i + 1];
        Count--;
    }

    static float CostOf(Area area) => area.Width * area.Height + BoxCost;

    // One more than the most, for the moment between adding a box and joining two.
    [InlineArray(Most + 1)]
    struct Boxes
    {
        Area first;
    }
}
