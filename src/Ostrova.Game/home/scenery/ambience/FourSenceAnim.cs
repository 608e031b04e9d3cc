/*
 * Flies one bird along a cubic Bézier curve, one stored point per tick, with a long wait between
 * flights. The remainder of index by nodeCount is the state: 0 means hidden and waiting in
 * AwaitFlight, anything else is the point to show. When the wait is over, MakeCurve fills
 * coordinates and index moves on, and Tick walks the points until the remainder is 0 again.
 */
namespace Ostrova.Game;

/// <summary>Now and then sends a bird along a new curve, a point in each tick, and hides a second one once it has flown.</summary>
public class FourSenceAnim : Component
{
    const float Pause = 90;
    const float Scatter = 6;

    public Node beginTF = null!;
    public Node controlTF01 = null!;
    public Node controlTF02 = null!;
    public Node endTF = null!;
    public int nodeCount = 4;
    public Vector3[] coordinates = [];
    public Node goYing = null!;
    public ClipPlayer goYing2Anim = null!;
    public int index;
    public float time;

    /// <summary>
    /// Sized only here, so raising nodeCount later would run past the end.
    /// </summary>
    protected override void OnCreated() => coordinates = new Vector3[Math.Max(nodeCount, 0)];

    protected override void Tick()
    {
        if (goYing2Anim.Current is { NormalizedTime: >= 1 })
            goYing2Anim.Node.Active = false;
        if (nodeCount < 1)
            return;
        int point = index % nodeCount;
        goYing.Position = coordinates[point];
        // With four nodes, points 1 to 3 are shown and point 0 never is.
        goYing.Active = point != 0;
        if (point != 0)
            index++;
        else
            AwaitFlight();
    }

    void AwaitFlight()
    {
        // The random factor is at least 1, so a wait lasts about 90 seconds at the longest.
        time += Time.Delta * Rng.Range(1, 4);
        if (time <= Pause)
            return;
        MakeCurve();
        index++;
        time = 0;
    }

    void MakeCurve()
    {
        Vector3 start = beginTF.Position + Rng.InsideSphere * Scatter;
        Vector3 control = controlTF01.Position + Rng.InsideSphere * Scatter;
        for (int i = 0; i < nodeCount; i++)
        {
            // Four nodes give t = 0, 1/3, 2/3 and 1; the lower bound of 1 avoids 0 / 0 for a
            // single node.
            float t = i / Math.Max(nodeCount - 1f, 1);
            float s = 1 - t;
            coordinates[i] =
                s * s * s * start
                + 3 * s * s * t * control
                + 3 * s * t * t * controlTF02.Position
                + t * t * t * endTF.Position;
        }
    }
}
