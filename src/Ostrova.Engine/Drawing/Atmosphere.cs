namespace Ostrova.Engine;

/// <summary>A scene's ambient light, fog and sky. The one enabled last counts, so it goes with its scene.</summary>
public sealed class Atmosphere : Component
{
    static readonly List<Atmosphere> running = [];
    static readonly Atmosphere Plain = new();

    /// <summary>The scene's own, or a plain one that all scenes without their own share.</summary>
    public static Atmosphere Current => running.Count > 0 ? running[^1] : Plain;

    public Color Ambient { get; set; } = new(0.5f, 0.54f, 0.6f);

    public Color FogColor { get; set; } = Color.White;

    /// <summary>At a distance d, the share e^(-density * d) of a surface shows through.</summary>
    public float FogDensity { get; set; }

    /// <summary>Fills the picture behind the scene; its shader uses sky.vert.</summary>
    public Material? Sky { get; set; }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
