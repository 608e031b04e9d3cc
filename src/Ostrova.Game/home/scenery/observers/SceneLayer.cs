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

    // A time of day's pictures are read or painted ahead a few seconds before it comes. Where the scene goes first,
    // as when the angler sails home just before dusk, they would wait off the heap until they were collected, which
    // for a place's sky and shore (10 MB) is not before the next place's visit.
    protected override void OnDestroyed()
    {
        foreach (SpriteMesh entry in m_SpriteMeshInstance.ArrSpriteMesh)
            entry.Texture.LetAheadGo();
    }

    /// <summary>The fighting style has a sky of its own, and hides the layers that ask this. True when it did.</summary>
    protected bool HideForFightingStyle()
    {
        if (Scenery.IsFightingStyle)
            Node.Active = false;
        return Scenery.IsFightingStyle;
    }
}
