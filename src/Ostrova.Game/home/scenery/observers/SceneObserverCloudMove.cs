/*
 * Adds to the cross-fade of SceneObserver a fade of the whole layer, which runs to 0 when the
 * cloud is wanted and to 1 when it is not. An unwanted cloud's node is turned off after its fade.
 */
namespace Ostrova.Game;

/// <summary>A layer of cloud that is there only at some times of day.</summary>
public class SceneObserverCloudMove : SceneObserver
{
    public bool isNeedBaitian = true;
    public bool isNeedBangwan = true;
    public bool isNeedWanshang = true;

    public override void Behavior(DayState state)
    {
        if (!Scenery.IsShown)
            return;
        // Must precede the base call, which starts its cross-fade only on an active node.
        Node.Active = true;
        base.Behavior(state);
        if (state.IsTimeOfDay())
            StartRoutine(FadeTo(state.Pick(isNeedBaitian, isNeedBangwan, isNeedWanshang)));
        else
            m_Material.Settle(LayerEffects.Fade);
    }

    IEnumerator FadeTo(bool wanted)
    {
        // Slides only from the opposite end. The step is fixed at the start: a Delta of 0.02 gives
        // 0.01 per physics step, about 100 steps.
        float fade = m_Material.GetFloat(LayerEffects.Fade);
        if (fade == (wanted ? 1 : 0))
            yield return m_Material.Slide(LayerEffects.Fade, (wanted ? -0.5f : 0.5f) * Time.Delta);
        m_Material.Settle(LayerEffects.Fade);
        Node.Active = wanted;
    }
}
