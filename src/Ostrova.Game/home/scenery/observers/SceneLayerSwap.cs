namespace Ostrova.Game;

/// <summary>A layer that fades out at each change of the day, and back in with its new picture if it is wanted.</summary>
public abstract class SceneLayerSwap : SceneLayer, IObserver
{
    public bool isNeedBaitian = true;
    public bool isNeedBangwan = true;
    public bool isNeedWanshang = true;

    /// <summary>The alpha at which the layer counts as gone.</summary>
    protected abstract float FadedAlpha { get; }

    public virtual void Behavior(DayState state)
    {
        if (!Scenery.IsShown)
            return;
        Node.Active = true;
        StartRoutine(change1(state));
    }

    protected bool IsWanted(DayState state) => state.Pick(isNeedBaitian, isNeedBangwan, isNeedWanshang);

    protected virtual void Become(DayState state) =>
        m_SpriteMeshInstance.spriteMesh = m_SpriteMeshInstance.ArrSpriteMesh[state.Index()];

    IEnumerator change1(DayState state)
    {
        yield return m_Material.FadeOut(FadedAlpha);
        if (!IsWanted(state))
        {
            Node.Active = false;
            yield break;
        }
        Become(state);
        yield return m_Material.FadeIn();
    }
}
