namespace Ostrova.Engine;

/// <summary>Makes <c>?.</c>, <c>??</c> and patterns safe on something that may have been destroyed.</summary>
public static class Absence
{
    /// <summary>A true null for an object that is destroyed.</summary>
    public static T? OrNull<T>(this T? value)
        where T : EngineObject => value is { IsAlive: true } ? value : null;
}
