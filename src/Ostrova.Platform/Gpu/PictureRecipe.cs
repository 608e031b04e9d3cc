using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ostrova.Platform;

/// <summary>
/// What a picture is made from: the objects that it draws and the values that they draw with, in order, in parts that
/// each say where in the picture they draw. Two recipes that are the same make the same picture, so one made again from
/// an unchanged recipe may be kept rather than drawn, and one whose parts differ only where they draw is drawn there.
/// </summary>
sealed class PictureRecipe
{
    /// <summary>All of a picture, in clip space.</summary>
    public static readonly Area Whole = ModelReach.Whole;

    readonly List<object?> objects = [];
    byte[] values = new byte[4096];
    int length;

    // Where each part begins, and where in the picture what it holds draws; what comes before the first may draw anywhere.
    readonly List<(int Objects, int Bytes, Area Reach)> parts = [];

    /// <summary>Whether the picture changes whatever the recipe holds, such as one drawn by a shader that reads the clock.</summary>
    public bool Moves { get; private set; }

    // The smallest box that a part of the picture that changes is noted as, in clip space, so that a hairline counts.
    static readonly Vector2 Thinnest = new(1e-4f);

    AreaSet changes;

    /// <summary>The part of the picture, in clip space, that changes whatever the recipe holds.</summary>
    public AreaSet Changes => changes;

    // The part at which the widgets begin, or -1 before they do.
    int widgetsPart = -1;

    public void Clear()
    {
        objects.Clear();
        parts.Clear();
        (length, widgetsPart) = (0, -1);
        (Moves, changes) = (false, AreaSet.None);
        (redrawnPart, redrawn) = (-1, AreaSet.None);
    }

    public void AddMoving() => Moves = true;

    // The part of the widgets, counted from their first, that differs from the last frame's only where it noted, or -1.
    int redrawnPart = -1;
    AreaSet redrawn;

    /// <summary>
    /// Notes, of the widgets' part begun last, where alone it draws otherwise than the last frame's did, though what it
    /// holds is not the same: its changes from the last frame (<see cref="ChangesFrom"/>) may then be drawn there alone.
    /// </summary>
    public void NoteRedrawn(in AreaSet where)
    {
        if (widgetsPart < 0)
            return;
        (redrawnPart, redrawn) = (parts.Count - 1 - widgetsPart, AreaSet.None);
        for (int i = 0; i < where.Count; i++)
            redrawn.Add(where[i].Grown(Thinnest));
    }

    /// <summary>Notes a part of the picture, in clip space, that changes whatever the recipe holds.</summary>
    public void AddChanging(Area part) => changes.Add(part.Grown(Thinnest));

    /// <summary>
    /// Begins a part of the recipe that draws only within a part of the picture, in clip space, such as a model does, or
    /// <see cref="Whole"/> for one that may draw anywhere.
    /// </summary>
    public void BeginPart(Area reach) => parts.Add((objects.Count, length, reach));

    public void Add(object? value) => objects.Add(value);

    /// <summary>Begins the part that the widgets draw, which may draw anywhere; all that follows is theirs.</summary>
    public void BeginWidgets()
    {
        BeginPart(Whole);
        widgetsPart = parts.Count - 1;
    }

    /// <summary>
    /// Where the pictures that both make may differ if the scene is taken to be as the other's: as
    /// <see cref="ChangesFrom"/> gives, of the widgets alone. Null when that may be anywhere, or either has no widgets.
    /// </summary>
    public AreaSet? WidgetChangesFrom(PictureRecipe other)
    {
        if (Moves || other.Moves || widgetsPart < 0 || other.widgetsPart < 0)
            return null;
        if (parts.Count - widgetsPart != other.parts.Count - other.widgetsPart)
            return null;
        AreaSet both = changes;
        both.Add(other.changes);
        for (int i = 0; i < parts.Count - widgetsPart; i++)
        {
            if (!AddChanges(widgetsPart + i, other, other.widgetsPart + i, ref both))
                return null;
        }
        return both;
    }

    /// <summary>
    /// Takes the other's scene, all before its widgets, in place of this one's own, keeping its own widgets. Whether it
    /// could: both must have their widgets apart.
    /// </summary>
    public bool TakeScene(PictureRecipe other)
    {
        if (widgetsPart < 0 || other.widgetsPart < 0)
            return false;
        var (ownObjects, ownBytes) = (parts[widgetsPart].Objects, parts[widgetsPart].Bytes);
        var (theirObjects, theirBytes) = (other.parts[other.widgetsPart].Objects, other.parts[other.widgetsPart].Bytes);
        // The widgets move, in place, to where the other's scene ends, and its scene is copied in before them, so that a
        // frame that holds a calm scene back, as most frames at rest do, makes nothing new for it.
        Splice(objects, ownObjects, CollectionsMarshal.AsSpan(other.objects)[..theirObjects]);
        int widgetBytes = length - ownBytes;
        Room(theirBytes - ownBytes);
        values.AsSpan(ownBytes, widgetBytes).CopyTo(values.AsSpan(theirBytes));
        other.values.AsSpan(0, theirBytes).CopyTo(values);
        length = theirBytes + widgetBytes;
        Splice(parts, widgetsPart, CollectionsMarshal.AsSpan(other.parts)[..other.widgetsPart]);
        widgetsPart = other.widgetsPart;
        Span<(int Objects, int Bytes, Area Reach)> widgetParts = CollectionsMarshal.AsSpan(parts)[widgetsPart..];
        foreach (ref var part in widgetParts)
            (part.Objects, part.Bytes) = (part.Objects - ownObjects + theirObjects, part.Bytes - ownBytes + theirBytes);
        return true;
    }

    // Puts a head in place of what a list holds before an index, keeping what it holds from there on after it.
    static void Splice<T>(List<T> list, int from, ReadOnlySpan<T> head)
    {
        int kept = list.Count - from;
        int count = head.Length + kept;
        if (count > list.Count)
            CollectionsMarshal.SetCount(list, count);
        Span<T> items = CollectionsMarshal.AsSpan(list);
        items.Slice(from, kept).CopyTo(items[head.Length..]);
        head.CopyTo(items);
        if (count < list.Count)
            CollectionsMarshal.SetCount(list, count);
    }

    /// <summary>
    /// Adds a value by its bytes. A tuple is refused: the runtime lays it out with room between its fields that nothing
    /// writes, so two tuples of the same values could differ there and make one picture seem to change in every frame.
    /// Its values are added one by one instead, through the overloads that take two or three.
    /// </summary>
    /// <exception cref="ArgumentException">The value is a tuple.</exception>
    public void Add<T>(in T value)
        where T : unmanaged
    {
        if (Tuple<T>.Is)
            throw new ArgumentException($"{typeof(T)} is a tuple: add its values one by one.", nameof(value));
        int size = Unsafe.SizeOf<T>();
        Room(size);
        MemoryMarshal.Write(values.AsSpan(length, size), in value);
        length += size;
    }

    public void Add<T1, T2>(in T1 first, in T2 second)
        where T1 : unmanaged
        where T2 : unmanaged
    {
        Add(in first);
        Add(in second);
    }

    public void Add<T1, T2, T3>(in T1 first, in T2 second, in T3 third)
        where T1 : unmanaged
        where T2 : unmanaged
        where T3 : unmanaged
    {
        Add(in first);
        Add(in second);
        Add(in third);
    }

    static class Tuple<T>
    {
        public static readonly bool Is =
            typeof(T).IsGenericType && typeof(T).FullName!.StartsWith("System.ValueTuple`", StringComparison.Ordinal);
    }

    public void Add(ReadOnlySpan<byte> bytes)
    {
        Room(bytes.Length);
        bytes.CopyTo(values.AsSpan(length));
        length += bytes.Length;
    }

    /// <summary>Whether both make the same picture: neither changes by itself, and they hold the same objects and values.</summary>
    public bool Makes(PictureRecipe other) => ChangesFrom(other) is { IsEmpty: true };

    /// <summary>
    /// Where in the picture, in clip space, the pictures that both make may differ: where either changes by itself, and
    /// where the parts that differ between them draw, both as they were and as they are. Null when that may be anywhere.
    /// </summary>
    public AreaSet? ChangesFrom(PictureRecipe other)
    {
        if (Moves || other.Moves || parts.Count != other.parts.Count)
            return null;
        AreaSet both = changes;
        both.Add(other.changes);
        for (int i = -1; i < parts.Count; i++)
        {
            if (!AddChanges(i, other, i, ref both))
                return null;
        }
        return both;
    }

    /// <summary>
    /// Adds where one of its parts and a part of another recipe may draw otherwise: nowhere where they hold the same,
    /// where the widgets' part noted as redrawn says for that part, and otherwise where either reaches. Whether that
    /// could be told: not for a part that may draw anywhere, nor for what comes before the first.
    /// </summary>
    bool AddChanges(int part, PictureRecipe other, int otherPart, ref AreaSet both)
    {
        if (IsSamePart(part, other, otherPart))
            return true;
        if (IsRedrawn(part) && other.widgetsPart >= 0 && otherPart - other.widgetsPart == redrawnPart)
        {
            for (int box = 0; box < redrawn.Count; box++)
                both.Add(redrawn[box]);
            return true;
        }
        if (part < 0 || otherPart < 0 || parts[part].Reach == Whole || other.parts[otherPart].Reach == Whole)
            return false;
        both.Add(parts[part].Reach.Grown(Thinnest));
        both.Add(other.parts[otherPart].Reach.Grown(Thinnest));
        return true;
    }

    bool IsRedrawn(int part) => redrawnPart >= 0 && widgetsPart >= 0 && part - widgetsPart == redrawnPart;

    /// <summary>How many parts from the first are the same in both, up to the most that either holds.</summary>
    public int SameLeadingParts(PictureRecipe other)
    {
        if (!IsSamePart(other, -1))
            return 0;
        int same = 0;
        while (same < parts.Count && same < other.parts.Count && IsSamePart(other, same))
            same++;
        return same;
    }

    /// <summary>Becomes the first so many parts of another recipe.</summary>
    public void TakeLeading(PictureRecipe other, int count)
    {
        Clear();
        count = Math.Min(count, other.parts.Count);
        var (objectEnd, byteEnd) =
            count < other.parts.Count
                ? (other.parts[count].Objects, other.parts[count].Bytes)
                : (other.objects.Count, other.length);
        objects.AddRange(other.objects.GetRange(0, objectEnd));
        Add(other.values.AsSpan(0, byteEnd));
        parts.AddRange(other.parts.GetRange(0, count));
        changes = other.changes;
    }

    /// <summary>How many parts it holds.</summary>
    public int PartCount => parts.Count;

    /// <summary>Becomes the first part of another recipe and so many of its later parts, in the order given.</summary>
    public void TakeParts(PictureRecipe other, List<int> later)
    {
        Clear();
        if (other.parts.Count == 0)
            return;
        TakePart(other, 0);
        foreach (int part in later)
            TakePart(other, part);
        changes = other.changes;
    }

    void TakePart(PictureRecipe other, int part)
    {
        var (objectsThere, bytesThere) = other.RangeOf(part);
        BeginPart(other.parts[part].Reach);
        objects.AddRange(other.objects.GetRange(objectsThere.Start, objectsThere.Length));
        Add(other.values.AsSpan(bytesThere.Start, bytesThere.Length));
    }

    // Part -1 is what comes before the first.
    bool IsSamePart(PictureRecipe other, int part) => IsSamePart(part, other, part);

    /// <summary>Whether one of its parts holds the same as a part of another recipe.</summary>
    public bool IsSamePart(int part, PictureRecipe other, int otherPart)
    {
        var (objectsHere, bytesHere) = RangeOf(part);
        var (objectsThere, bytesThere) = other.RangeOf(otherPart);
        if (
            objectsHere.Length != objectsThere.Length
            || !values
                .AsSpan(bytesHere.Start, bytesHere.Length)
                .SequenceEqual(other.values.AsSpan(bytesThere.Start, bytesThere.Length))
        )
            return false;
        for (int i = 0; i < objectsHere.Length; i++)
        {
            if (!ReferenceEquals(objects[objectsHere.Start + i], other.objects[objectsThere.Start + i]))
                return false;
        }
        return true;
    }

    ((int Start, int Length) Objects, (int Start, int Length) Bytes) RangeOf(int part)
    {
        (int objectStart, int byteStart) = part < 0 ? (0, 0) : (parts[part].Objects, parts[part].Bytes);
        (int objectEnd, int byteEnd) =
            part + 1 < parts.Count ? (parts[part + 1].Objects, parts[part + 1].Bytes) : (objects.Count, length);
        return ((objectStart, objectEnd - objectStart), (byteStart, byteEnd - byteStart));
    }

    void Room(int size)
    {
        if (length + size > values.Length)
            Array.Resize(ref values, Math.Max(values.Length * 2, length + size));
    }
}
