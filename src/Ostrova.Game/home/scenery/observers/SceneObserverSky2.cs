namespace Ostrova.Game;

/// <summary>A layer of the sky that fades in at night, such as the aurora.</summary>
public class SceneObserverSky2 : SceneLayer, IObserver
{
    public void Behavior(DayState state)
    {
        if (!Scenery.IsShown || HideForFightingStyle())
            return;
        Node.Active = true;
        StartRoutine(change1(state));
    }

    IEnumerator change1(DayState state)
    {
        yield return m_Material.FadeOut(threshold: 0.01f);
        if (state != DayState.wanshang)
        {
            Node.Active = false;
            yield break;
        }
        m_SpriteMeshInstance.spriteMesh = m_SpriteMeshInstance.ArrSpriteMesh[(int)state];
        yield return m_Material.FadeIn();
    }
}
