namespace Ostrova.Engine;

/// <summary>Draws a band through a list of points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>When false, the points lie in the node's space.</summary>
    public bool InWorldSpace { get; set; } = true;

    protected override int PointCount => Points.Count;

    protected override Vector3 WorldPoint(int index) =>
        InWorldSpace ? Points[index] : Vector3.Transform(Points[index], Node.WorldMatrix);
}
