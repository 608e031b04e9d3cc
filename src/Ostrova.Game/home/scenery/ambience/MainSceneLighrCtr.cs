namespace Ostrova.Game;

/// <summary>Eases the home scene's light toward what the scene's animation sets.</summary>
public class MainSceneLighrCtr : SceneObserverLightCtr
{
    public Color[] m_LightColors = [];
    public float[] m_LightTargetIntensity = [];
}
