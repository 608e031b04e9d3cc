namespace Ostrova.Game;

/// <summary>Gives its flames the shape of the tackle that it sits on, two nodes up.</summary>
public sealed class FireEffect : Component
{
    public MeshRenderer[] m_Meshs = [];

    protected override void OnCreated()
    {
        var shape = Node.Parent?.Parent?.Get<MeshRenderer>()?.SharedMesh;
        foreach (var flame in m_Meshs)
            flame.SharedMesh = shape;
    }
}
