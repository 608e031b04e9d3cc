namespace Ostrova.Game;

/// <summary>A screen pass that draws the picture through one shader, or copies it when there is none.</summary>
public abstract class PostEffectBase(string shaderName) : ScreenPass
{
    public Shader? shader = Shader.Find(shaderName);

    [NotCopied]
    Material? _material;

    public Material? Material => _material ??= GenerateMaterial(shader);

    protected static Material? GenerateMaterial(Shader? shader) => shader is null ? null : new(shader);

    protected override void OnDisabled() => _material = null;
}
