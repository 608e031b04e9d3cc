namespace Ostrova.Engine;

/// <summary>The halo of a light: a mesh whose additive material takes the light's colour and brightness.</summary>
public sealed class LensFlare : MeshRenderer
{
    public Color Color { get; set; } = Color.White;

    public float Brightness { get; set; }

    protected override void LateTick() => SharedMaterial.Color = Color.WithAlpha(Brightness);
}
