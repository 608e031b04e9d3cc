namespace Ostrova.Dev;

/// <summary>
/// Marks a static method that sets up what a picture named "area/name" shows. The picture is taken when the method
/// returns, unless it has saved its own with <see cref="Pictures"/>. The shots of one class share a process.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>It gets a process of its own, as one that boots the game beside others that do must.</summary>
    public bool Alone { get; init; }
}
