/*
 * Cross-fades star pictures through the night and fades the layer out for other times of day.
 * Behavior cancels the repeating ChangeTime, selects a picture, starts the layer's fade and, at
 * night, restarts the timer from zero. Select loads a picture into the hidden slot and ChangeDay
 * slides the blend towards it, while ChangeTime chooses the picture from m_Time. Both slides take
 * their speed from changeTime.
 */
namespace Ostrova.Game;

/// <summary>The stars, which twinkle by cross-fading among three pictures all night.</summary>
public class SceneObserverSky2_06 : SceneLayer, IObserver
{
    const float LaterChangeTime = 2;

    public float m_Time;
    public float m_ChangeTime = 5;

    /// <summary>Seconds for a fade; the first is over at once.</summary>
    public float changeTime;

    public DayState dayState;

    public enum TextureOrder
    {
        NullTex,
        FirstTex,
        SecondTex,
        ThirdTex,
    }

    /// <summary>
    /// While changeTime is 0, a positive delta gives an infinite step, which is what ends the first
    /// fade at once.
    /// </summary>
    float Step => Time.Delta / changeTime;

    public void Behavior(DayState state)
    {
        if (!Scenery.IsShown || HideForFightingStyle())
            return;
        dayState = state;
        Node.Active = true;
        CancelCalls(nameof(ChangeTime));
        bool night = state == DayState.wanshang;
        Select(night ? TextureOrder.FirstTex : TextureOrder.NullTex);
        StartRoutine(FadeLayer(shown: night));
        if (night)
        {
            m_Time = 0;
            CallLater(ChangeTime, 0, Time.Delta);
        }
        else
            Select(TextureOrder.NullTex);
    }

    /// <summary>The night's pictures are painted on other cores before it falls.</summary>
    public void Coming(DayState state)
    {
        if (Gpu.Device == null || state != DayState.wanshang || !Scenery.IsShown || Scenery.IsFightingStyle)
            return;
        foreach (SpriteMesh entry in m_SpriteMeshInstance.ArrSpriteMesh)
            entry.Texture.PaintAhead();
    }

    void Select(TextureOrder slot)
    {
        m_SpriteMeshInstance.LoadHiddenSlot((int)slot);
        StartRoutine(ChangeDay());
    }

    IEnumerator ChangeDay()
    {
        // A blend within one delta of 0 slides up and any other slides down, so successive
        // pictures alternate between the two ends.
        yield return m_Material.Slide(
            LayerEffects.Blend,
            m_Material.GetFloat(LayerEffects.Blend) <= Time.Delta ? Step : -Step
        );
        m_SpriteMeshInstance.ForgetHiddenSlot();
        changeTime = LaterChangeTime;
        if (dayState == DayState.baitian)
            Node.Active = false;
    }

    IEnumerator FadeLayer(bool shown)
    {
        yield return m_Material.Slide(LayerEffects.Fade, shown ? -Step : Step);
        changeTime = LaterChangeTime;
    }

    void ChangeTime()
    {
        if (!Scenery.IsShown)
            return;
        // With m_ChangeTime at 5, the second picture comes at 5 s, the third at 10 s, and at 15 s
        // the clock restarts with the first.
        if (m_Time >= 3 * m_ChangeTime)
            m_Time = 0;
        m_Time += Time.Delta;
        if (HasJustPassed(m_ChangeTime))
            Select(TextureOrder.SecondTex);
        else if (HasJustPassed(2 * m_ChangeTime))
            Select(TextureOrder.ThirdTex);
        else if (m_Time <= Time.Delta)
            Select(TextureOrder.FirstTex);
    }

    /// <summary>
    /// The window is one delta wide, so a steady tick lands in it once and Select isn't started
    /// again on each tick.
    /// </summary>
    bool HasJustPassed(float moment) => m_Time >= moment && m_Time < moment + Time.Delta;
}
