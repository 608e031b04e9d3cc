namespace Ostrova.Game;

/// <summary>Eases a lens flare toward a colour and brightness.</summary>
public class SceneLightYunCtr : Component
{
    public LensFlare m_LensFlare = null!;
    public float targetBrightness;
    public Color targetColor;

    /// <summary>The share of the way that each tick covers.</summary>
    public float time;

    protected override void Tick()
    {
        m_LensFlare.Brightness = Maths.Lerp(m_LensFlare.Brightness, targetBrightness, time);
        m_LensFlare.Color = Color.Lerp(m_LensFlare.Color, targetColor, time);
    }
}
