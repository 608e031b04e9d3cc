/*
 * Creates a value on the first lookup of a key and records it twice: a weak table finds it by key,
 * and a list keeps it reachable after the key is collected, so that Sweep can still dispose it.
 */
using System.Runtime.CompilerServices;

namespace Ostrova.Platform;

/// <summary>Keeps what the graphics card holds for an engine object, and frees it once the object is collected.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : class
    where TValue : class, IDisposable
{
    readonly ConditionalWeakTable<TKey, TValue> values = [];
    /// <summary>
    /// A value must not strongly reference its key, or this list would keep the key alive and Sweep
    /// would never free either.
    /// </summary>
    readonly List<(WeakReference<TKey> Key, TValue Value)> made = [];

    public TValue this[TKey key]
    {
        get
        {
            if (values.TryGetValue(key, out TValue? value))
                return value;
            value = create(key);
            values.Add(key, value);
            made.Add((new WeakReference<TKey>(key), value));
            return value;
        }
    }

    public void Remove(TKey key)
    {
        if (!values.Remove(key, out TValue? value))
            return;
        made.RemoveAll(entry => entry.Value == value);
        value.Dispose();
    }

    /// <summary>The values whose objects are still alive, with them.</summary>
    public List<(TKey Key, TValue Value)> Live()
    {
        List<(TKey, TValue)> live = [];
        foreach (var (key, value) in made)
        {
            if (key.TryGetTarget(out TKey? target))
                live.Add((target, value));
        }
        return live;
    }

    public void Sweep()
    {
        // Runs backwards because removing entry 1 of 3 shifts entry 2 into its place, and that one
        // has already been checked.
        for (int i = made.Count - 1; i >= 0; i--)
        {
            if (made[i].Key.TryGetTarget(out _))
                continue;
            made[i].Value.Dispose();
            made.RemoveAt(i);
        }
    }
}
