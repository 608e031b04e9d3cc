using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ostrova.Platform;

/// <summary>
/// What a picture is made from: the objects that it draws and the values that they draw with, in order. Two recipes
/// that are the same make the same picture, so one made again from an unchanged recipe may be kept rather than drawn.
/// </summary>
sealed class PictureRecipe
{
    readonly List<object?> objects = [];
    byte[] values = new byte[4096];
    int length;

    /// <summary>Whether the picture changes whatever the recipe holds, such as one drawn by a shader that reads the clock.</summary>
    public bool Moves { get; private set; }

    public void Clear()
    {
        objects.Clear();
        length = 0;
        Moves = false;
    }

    public void AddMoving() => Moves = true;

    public void Add(object? value) => objects.Add(value);

    public void Add<T>(in T value)
        where T : unmanaged
    {
        int size = Unsafe.SizeOf<T>();
        Room(size);
        MemoryMarshal.Write(values.AsSpan(length, size), in value);
        length += size;
    }

    public void Add(ReadOnlySpan<byte> bytes)
    {
        Room(bytes.Length);
        bytes.CopyTo(values.AsSpan(length));
        length += bytes.Length;
    }

    /// <summary>Adds another recipe whole, as a part of this one.</summary>
    public void Add(PictureRecipe part)
    {
        objects.AddRange(part.objects);
        Add(part.values.AsSpan(0, part.length));
        Moves |= part.Moves;
    }

    /// <summary>Whether both make the same picture: neither moves, and they hold the same objects and values.</summary>
    public bool Makes(PictureRecipe other)
    {
        if (Moves || other.Moves || length != other.length || objects.Count != other.objects.Count)
            return false;
        for (int i = 0; i < objects.Count; i++)
        {
            if (!ReferenceEquals(objects[i], other.objects[i]))
                return false;
        }
        return values.AsSpan(0, length).SequenceEqual(other.values.AsSpan(0, other.length));
    }

    public void CopyTo(PictureRecipe other)
    {
        other.Clear();
        other.Add(this);
    }

    void Room(int size)
    {
        if (length + size > values.Length)
            Array.Resize(ref values, Math.Max(values.Length * 2, length + size));
    }
}
