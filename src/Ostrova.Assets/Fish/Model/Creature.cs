namespace Ostrova.Assets;

/// <summary>Something that can be on the hook: one skinned mesh, head to +z, with joints that act out motions.</summary>
public abstract class Creature
{
    public const string MouthName = "yachi01";
    public const string CarrierName = "Dummy01";
    protected const string TrunkName = "trunk";

    /// <summary>A bone, or a named point, at its resting place in the mesh's space. A parent comes before its children.</summary>
    public sealed record Joint(string Name, string Parent, Vector3 Place);

    public Mesh Mesh { get; protected set; } = null!;
    protected Texture? Skin { get; set; }
    protected List<Joint> Joints { get; } = [];

    /// <summary>How the whole creature is turned at rest.</summary>
    protected Vector3 RestEuler { get; set; }

    /// <summary>Builds the skin and the bones under the node that will play the clips.</summary>
    public void Build(Node parent, string shader)
    {
        var renderer = new Node("Skin", parent).Add<SkinnedMeshRenderer>();
        var trunk = new Node(TrunkName, new Node(CarrierName, parent));
        var nodes = new Dictionary<string, Node> { [TrunkName] = trunk };
        foreach (Joint joint in Joints)
        {
            Vector3 origin = Joints.Find(other => other.Name == joint.Parent)?.Place ?? default;
            nodes[joint.Name] = new Node(joint.Name, nodes[joint.Parent]) { LocalPosition = joint.Place - origin };
        }
        Material material = new Material(shader) { MainTexture = Skin }.SetFloat("_Glossiness", 0.55f);
        renderer.Bind(Mesh, [.. Joints.Select(joint => nodes[joint.Name])], material);
        trunk.LocalEuler = RestEuler;
    }

    public Clip Act(Motion motion)
    {
        Vector3 mouth = Maths.Euler(RestEuler).Rotate(Joints[IndexOf(MouthName)].Place);
        Clip clip = new Clip(motion.Name, motion.Length, motion.Wrap)
            .Euler(CarrierName, motion.Tilt)
            .Position(CarrierName, time => motion.Travel(time) + mouth - Maths.Euler(motion.Tilt(time)).Rotate(mouth));
        Articulate(clip, motion);
        return clip;
    }

    protected abstract void Articulate(Clip clip, Motion motion);

    protected int IndexOf(string joint) => Joints.FindIndex(other => other.Name == joint);

    /// <summary>Adds a joint and gives its bone index.</summary>
    protected int AddJoint(string name, string parent, Vector3 place)
    {
        Joints.Add(new Joint(name, parent, place));
        return Joints.Count - 1;
    }

    /// <summary>
    /// Takes the finished mesh, and simpler ones of it from the finest on, scaling them and the joints alike.
    /// </summary>
    protected void Finish(Mesh mesh, Matrix4x4 placement, Mesh[]? simpler = null)
    {
        Place(mesh, placement);
        for (int i = 0; i < Joints.Count; i++)
            Joints[i] = Joints[i] with { Place = Vector3.Transform(Joints[i].Place, placement) };
        mesh.BindPoses = [.. Joints.Select(joint => Matrix4x4.CreateTranslation(-joint.Place))];
        Mesh finer = mesh;
        foreach (Mesh next in simpler ?? [])
        {
            Place(next, placement);
            (next.BindPoses, finer.Simpler, finer) = (mesh.BindPoses, next, next);
        }
        Mesh = mesh;
    }

    static void Place(Mesh mesh, Matrix4x4 placement)
    {
        mesh.Vertices = [.. mesh.Vertices.Select(vertex => Vector3.Transform(vertex, placement))];
        mesh.Normals =
        [
            .. mesh.Normals.Select(normal => Vector3.Normalize(Vector3.TransformNormal(normal, placement))),
        ];
    }
}
