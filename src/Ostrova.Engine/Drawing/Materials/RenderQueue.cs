namespace Ostrova.Engine;

/// <summary>Landmarks in drawing order: lower queues are drawn first.</summary>
public static class RenderQueue
{
    public const int Background = 1000;
    public const int Opaque = 2000;

    /// <summary>The sky fills what the queues up to this one left empty.</summary>
    public const int Sky = 2500;
    public const int Transparent = 3000;
    public const int Overlay = 4000;

    public static int For(Blend blend) => blend == Blend.Opaque ? Opaque : Transparent;
}
