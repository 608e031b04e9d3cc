namespace Ostrova.Game;

/// <summary>Eases a light, by default that of its node, toward a colour and intensity.</summary>
public class SceneObserverLightCtr : Component
{
    public Light? m_Light;
    public float targetIntensity;
    public Color targetColor;

    /// <summary>The share of the way that each tick covers.</summary>
    public float time;

    protected override void Tick()
    {
        if (m_Light == null)
            m_Light = Node.Get<Light>()!;
        m_Light.Intensity = Maths.Lerp(m_Light.Intensity, targetIntensity, time);
        m_Light.Color = Color.Lerp(m_Light.Color, targetColor, time);
    }
}
