/*
 * Shifts the sky material's texture sideways a little in each tick, with SkyDrift keeping the
 * offset in range.
 */
namespace Ostrova.Game;

/// <summary>Drifts the picture of the home scene's sky.</summary>
public class MainSceneSkyCtr : Component
{
    [SetLater]
    public MeshRenderer m_SpriteMeshInstance = null!;

    public Material m_Material = null!;
    public MoveDirection m_moveDir = MoveDirection.rightDir;
    public float m_OffsetTine = 1;
    public Vector2 _TexOffset;
    public float Speed = 0.02f;

    protected override void OnCreated()
    {
        m_SpriteMeshInstance = Node.Get<MeshRenderer>()!;
        m_Material = m_SpriteMeshInstance.Material;
    }

    protected override void Tick()
    {
        // The step goes by ticks, not by elapsed time: 0.02 / 2 / 150 is about 0.00007. For
        // rightDir the offset falls, and on reaching 0 it starts again from 1.
        _TexOffset.X = m_OffsetTine = SkyDrift.Advance(m_OffsetTine, Speed / 2, m_moveDir);
        m_Material.MainTextureOffset = _TexOffset;
    }
}
