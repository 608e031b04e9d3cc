namespace Ostrova.Game;

/// <summary>Turns a page by wrapping the mesh on its node round a cone.</summary>
public sealed class PageCurl : Component
{
    /// <summary>The height of the cone's apex.</summary>
    public float Y;

    /// <summary>The cone's angle in radians. At 0 there is no cone, and the page stays as it is.</summary>
    public float theta;

    /// <summary>The page's turn about y, in degrees.</summary>
    public float rho;

    Vector3[] v0 = [];
    Mesh? mesh;

    public void Init() => theta = 0;

    public Vector3 curlTurn(Vector3 point)
    {
        var (sin, cos) = MathF.SinCos(theta);
        var slant = new Vector2(point.X, point.Y - Y).Length();
        if (slant == 0)
            return point;
        var radius = slant * sin;
        var around = MathF.Asin(point.X / slant) / sin;
        var lift = radius * (1 - MathF.Cos(around));
        return new(radius * MathF.Sin(around), slant + Y - lift * sin, lift * cos);
    }

    public void renderMesh()
    {
        if (mesh is null || v0.Length == 0 || theta == 0)
            return;
        for (var i = 0; i < v0.Length; i++)
            mesh.Vertices[i] = curlTurn(v0[i]);
        mesh.Changed();
        mesh.RecalculateNormals();
        Node.LocalEuler = new(0, rho, 0);
    }

    protected override void OnCreated()
    {
        mesh = Node.Get<MeshRenderer>()?.Mesh;
        v0 = [.. mesh?.Vertices ?? []];
    }

    protected override void LateTick() => renderMesh();
}
