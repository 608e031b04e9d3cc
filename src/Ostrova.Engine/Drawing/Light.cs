namespace Ostrova.Engine;

/// <summary>A far light that shines along its node's z. A surface takes the strongest one that reaches its layer.</summary>
public sealed class Light : Component
{
    static readonly List<Light> running = [];

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public int LayerMask { get; set; } = Camera.AllLayers;

    public static Light? StrongestOn(int layer)
    {
        Light? strongest = null;
        foreach (Light light in running)
        {
            if ((light.LayerMask & (1 << layer)) != 0 && (strongest == null || light.Intensity > strongest.Intensity))
                strongest = light;
        }
        return strongest;
    }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
