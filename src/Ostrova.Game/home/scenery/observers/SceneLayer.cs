namespace Ostrova.Game;

/// <summary>A component that works on the painted layer of its node.</summary>
public abstract class SceneLayer : Component
{
    [SetLater]
    public SpriteMeshInstance m_SpriteMeshInstance = null!;

    public Material m_Material = null!;

    protected override void OnCreated()
    {
        m_SpriteMeshInstance = Node.Get<SpriteMeshInstance>()!;
        m_Material = m_SpriteMeshInstance.SharedMaterial;
    }

    /// <summary>The fighting style has a sky of its own, and hides the layers that ask this. True when it did.</summary>
    protected bool HideForFightingStyle()
    {
        if (Scenery.IsFightingStyle)
            Node.Active = false;
        return Scenery.IsFightingStyle;
    }
}
