/*
 * Adds a sideways drift to the inherited sky layer. Behavior restarts the repeating SkyMove, which
 * advances one offset and writes it to both pictures, so that they drift as one.
 */
namespace Ostrova.Game;

/// <summary>The layer of the sky, which also drifts sideways.</summary>
public class SceneObserverSkyMoveCtr : SceneObserver
{
    const float MoveInterval = 0.02f;

    public MoveDirection m_moveDir = MoveDirection.rightDir;
    public float m_OffsetTine = 1;
    public Vector2 _TexOffset;

    public override void Behavior(DayState state)
    {
        if (!Scenery.IsShown || HideForFightingStyle())
            return;
        if (state == DayState.baitian)
            Node.Active = true;
        base.Behavior(state);
        // Without this, each new state would add another SkyMove timer and the drift would speed
        // up.
        CancelCalls();
        CallLater(SkyMove, 0, MoveInterval);
    }

    void SkyMove()
    {
        if (!Scenery.IsShown)
            return;
        _TexOffset.X = m_OffsetTine = SkyDrift.Advance(m_OffsetTine, Time.Delta, m_moveDir);
        m_Material.MainTextureOffset = _TexOffset;
        m_Material.SetTextureOffset(LayerEffects.SecondPicture, _TexOffset);
    }
}
