/*
 * Hands the light a new target for the time of day, while SceneObserverLightCtr does the easing in
 * its own ticks.
 */
namespace Ostrova.Game;

/// <summary>Gives the scene's light its colour and intensity for the time of day.</summary>
public class SceneObserverMainLight : Component, IObserver
{
    public bool isOnce = true;
    public SceneObserverLightCtr m_MianLight = null!;
    public Color[] m_LightColors = [];
    public float[] m_LightTargetIntensity = [];

    public void Behavior(DayState state)
    {
        if (!Scenery.IsShown)
            return;
        // The share stays fixed until the next call: with a delta of 0.02, the first gives 0.04
        // per tick and later ones 0.02.
        m_MianLight.time = isOnce ? 2 * Time.Delta : Time.Delta;
        isOnce = false;
        if (state.IsTimeOfDay())
            (m_MianLight.targetIntensity, m_MianLight.targetColor) = (
                m_LightTargetIntensity[(int)state],
                m_LightColors[(int)state]
            );
    }
}
