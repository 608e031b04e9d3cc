namespace Ostrova.Game;

/// <summary>Changes the picture's brightness, contrast and saturation, and fades it into a colour.</summary>
public sealed class ColorAdjustEffect() : PostEffectBase("color-adjust")
{
    public float brightness = 1;
    public float contrast = 1;
    public float saturation = 1;

    /// <summary>The share of <see cref="m_Color"/> in the picture.</summary>
    public float colorRange;

    public Color m_Color = Color.White;

    public override bool IsIdle => brightness == 1 && contrast == 1 && saturation == 1 && colorRange <= 0;

    public override void Apply(RenderTexture source, RenderTexture destination)
    {
        Material
            ?.SetFloat("_Brightness", brightness)
            .SetFloat("_Saturation", saturation)
            .SetFloat("_Contrast", contrast)
            .SetColor("_MainColor", m_Color)
            .SetFloat("_ColorRange", colorRange);
        Gpu.Copy(source, destination, Material);
    }
}
