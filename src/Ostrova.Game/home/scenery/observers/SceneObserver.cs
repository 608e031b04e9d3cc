namespace Ostrova.Game;

/// <summary>Cross-fades a layer to its picture for the time of day.</summary>
public class SceneObserver : SceneLayer, IObserver
{
    const float FirstChangeTime = 0.01f;
    const float LaterChangeTime = 2;

    public float changeTime;

    DayState blendingTo = DayState.dayNull;

    public virtual void Behavior(DayState state)
    {
        if (!Scenery.IsShown)
            return;
        m_Material.FitQueueToStyle();

        // The clock may announce a state twice. A second blend would pull against the first, and neither would end.
        if (state == blendingTo)
            return;
        m_SpriteMeshInstance.LoadHiddenSlot((int)state);
        if (changeTime == FirstChangeTime && Node.ActiveInHierarchy)
            m_SpriteMeshInstance.PrepareCrossFade();
        if (Node.ActiveInHierarchy)
            StartRoutine(ChangeDay(state));
        else
            StopRoutine(nameof(ChangeDay));
    }

    /// <summary>
    /// A picture that is read from the disk is read on another core, rather than in the frame that first shows it.
    /// Without a window nothing is drawn, and nothing is read.
    /// </summary>
    public void Coming(DayState state)
    {
        if (
            Gpu.Device != null
            && Scenery.IsShown
            && m_SpriteMeshInstance.ArrSpriteMesh.ElementAtOrDefault((int)state)?.Texture
                is { IsReadFromDisk: true } picture
        )
            picture.PaintAhead();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Material.SetFloat(LayerEffects.Blend, 1);
        changeTime = FirstChangeTime;
    }

    protected override void OnDisabled() => blendingTo = DayState.dayNull;

    IEnumerator ChangeDay(DayState state)
    {
        blendingTo = state;
        float step = Time.PhysicsDelta / changeTime;
        yield return m_Material.Slide(LayerEffects.Blend, m_Material.GetFloat(LayerEffects.Blend) == 0 ? step : -step);
        m_SpriteMeshInstance.ForgetHiddenSlot();
        (changeTime, blendingTo) = (LaterChangeTime, DayState.dayNull);
    }
}
