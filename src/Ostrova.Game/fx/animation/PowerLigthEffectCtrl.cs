/*
 * Gathers game time until one picture is due, then shows the next of m_iTexNum; enabling restarts
 * the count.
 */
namespace Ostrova.Game;

/// <summary>Leafs through textures on a sprite at a fixed rate.</summary>
public sealed class PowerLigthEffectCtrl : Component
{
    public int m_iTexNum = 31;
    public int m_iAniFramePerSec = 30;
    public List<Texture> ListLightEffect = [];
    public Sprite lightEffect = null!;

    float m_fAccumAniTime;
    int m_iColumnCnt;

    protected override void OnEnabled() => (m_iColumnCnt, m_fAccumAniTime) = (0, 0);

    protected override void Tick()
    {
        // At 30 a second a picture is due after about 0.033 s, and a Tick advances by one at most.
        if ((m_fAccumAniTime += Time.Delta) < 1f / m_iAniFramePerSec)
            return;
        (m_fAccumAniTime, m_iColumnCnt) = (0, (m_iColumnCnt + 1) % m_iTexNum);
        // An index past the list's end gives null, not an exception.
        lightEffect.Texture = ListLightEffect.ElementAtOrDefault(m_iColumnCnt);
    }
}
