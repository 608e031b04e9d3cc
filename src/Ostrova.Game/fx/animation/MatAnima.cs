/*
 * Counts _Timer down in game time and moves to the next texture when it falls below zero; an empty
 * list does nothing.
 */
namespace Ostrova.Game;

/// <summary>Leafs through textures on a renderer.</summary>
public sealed class MatAnima : Component
{
    public Renderer m_objTarger = null!;
    public float m_fUpdateTimer;
    public List<Texture> m_ListRenderTex = [];

    int _Index;
    float _Timer;

    protected override void Tick()
    {
        if (m_ListRenderTex.Count == 0 || (_Timer -= Time.Delta) >= 0)
            return;
        _Timer = m_fUpdateTimer;
        // Advances before showing, so three textures appear in the order 1, 2, 0.
        _Index = (_Index + 1) % m_ListRenderTex.Count;
        m_objTarger.Material.MainTexture = m_ListRenderTex[_Index];
    }
}
