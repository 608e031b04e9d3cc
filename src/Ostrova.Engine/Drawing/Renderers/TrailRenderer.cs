namespace Ostrova.Engine;

/// <summary>Draws a band along the path that its node has just travelled; the start is at the node.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    [NotCopied]
    readonly List<(Vector3 Position, float Time)> marks = [];
    float clock;

    /// <summary>Seconds that a piece of the trail lasts.</summary>
    public float Lifetime { get; set; } = 0.5f;

    public float MinStep { get; set; } = 0.05f;

    protected override int PointCount => marks.Count + 1;

    public void Clear() => marks.Clear();

    protected override Vector3 WorldPoint(int index) => index == 0 ? Node.Position : marks[^index].Position;

    protected override void LateTick()
    {
        clock += Time.Delta;
        while (marks.Count > 0 && clock - marks[0].Time > Lifetime)
            marks.RemoveAt(0);
        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Node.Position) >= MinStep)
            marks.Add((Node.Position, clock));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }
}
