using System.Diagnostics.CodeAnalysis;

namespace Ostrova.Engine;

/// <summary>Something that can be destroyed. From then on it counts as absent: it equals null.</summary>
public abstract class EngineObject
{
    [field: NotCopied]
    public bool IsAlive { get; private protected set; } = true;

    public abstract string Name { get; set; }

    /// <summary>Destroys it at the end of this frame, or of the frame in which the delay (scaled time) runs out.</summary>
    public void Destroy(float delay = 0) => Graveyard.Add(this, delay);

    public abstract void DestroyNow();

    public static bool operator ==(EngineObject? a, EngineObject? b) =>
        ReferenceEquals(a, b) || (a is null && !b!.IsAlive) || (b is null && !a!.IsAlive);

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public sealed override bool Equals([NotNullWhen(true)] object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
