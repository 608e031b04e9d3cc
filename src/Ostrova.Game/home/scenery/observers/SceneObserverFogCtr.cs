namespace Ostrova.Game;

/// <summary>Colours the drifting mist for the time of day.</summary>
public class SceneObserverFogCtr : Component, IObserver
{
    public ParticleEmitter m_FogParticle = null!;
    public Color[] m_Color = [];

    public void Behavior(DayState state)
    {
        if (Scenery.IsShown)
            m_FogParticle.StartColor = m_Color[state.Index()];
    }
}
