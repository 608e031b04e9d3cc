/*
 * Applies one shared scale to all nodes in ListTarget each frame, so that targets added at
 * different times still pulse together. AddTo and RemoveTo only park a request. Tick then moves
 * the scale, adds, applies the scale, removes, and empties the slots, in that order.
 */
namespace Ostrova.Game;

/// <summary>Lets buttons breathe in step: half a second of pulsing, half a second of rest.</summary>
public sealed class AutoBoom : Component
{
    const float HalfPeriod = 0.5f;
    const float GrowthPerSecond = 0.5f;
    const float Largest = 1.05f;

    public Vector3 m_vAutoBoomScale = Vector3.One;
    public List<Node> ListTarget = [];

    bool m_bScaleAni;
    bool m_bScaleUp;
    float m_fElapsedTime;
    Node? _tmCacheAddIt;
    List<Node>? _listCacheAddIt;
    Node? _tmCacheRemoveIt;

    /// <summary>Takes effect in the next frame; a second call before then replaces the first.</summary>
    public void AddTo(Node target) => _tmCacheAddIt = target;

    public void AddTo(List<Node> targets) => _listCacheAddIt = targets;

    public void RemoveTo(Node target) => _tmCacheRemoveIt = target;

    protected override void Tick()
    {
        // The phase flips once more than half a second has gathered. During the rest the scale is
        // held where the pulse left it.
        if ((m_fElapsedTime += Time.Delta) > HalfPeriod)
            (m_fElapsedTime, m_bScaleAni) = (0, !m_bScaleAni);
        if (m_bScaleAni)
            Breathe();

        if (_tmCacheAddIt != null)
            ListTarget.Add(_tmCacheAddIt);
        if (_listCacheAddIt is not null)
            ListTarget.AddRange(_listCacheAddIt);
        foreach (var target in ListTarget)
            target.OrNull()?.LocalScale = m_vAutoBoomScale;
        // Removal comes after the scaling, so the node leaves with this frame's scale and keeps
        // it.
        if (_tmCacheRemoveIt != null)
            ListTarget.Remove(_tmCacheRemoveIt);
        (_tmCacheAddIt, _listCacheAddIt, _tmCacheRemoveIt) = (null, null, null);
    }

    void Breathe()
    {
        // At 0.5 a second the way from 1 to 1.05 takes 0.1 s, so one pulsing phase holds about
        // five such legs. Z moves along with X and Y but returns to 1 at either limit.
        m_vAutoBoomScale += new Vector3((m_bScaleUp ? 1 : -1) * Time.Delta * GrowthPerSecond);
        if (m_vAutoBoomScale.X > Largest)
            (m_vAutoBoomScale, m_bScaleUp) = (new(Largest, Largest, 1), false);
        else if (m_vAutoBoomScale.X < 1)
            (m_vAutoBoomScale, m_bScaleUp) = (Vector3.One, true);
    }
}
