namespace Ostrova.Engine;

/// <summary>A picture and the mesh that carries it.</summary>
public sealed record SpriteMesh(Mesh Mesh, Texture Texture);

/// <summary>Shows one of several sprite meshes. The picture goes onto the shared material, so give each its own.</summary>
public sealed class SpriteMeshInstance : MeshRenderer
{
    public SpriteMesh[] ArrSpriteMesh { get; set; } = [];

    public SpriteMesh? spriteMesh
    {
        get;
        set => (field, SharedMesh, SharedMaterial.MainTexture) = (value, value?.Mesh, value?.Texture);
    }
}
