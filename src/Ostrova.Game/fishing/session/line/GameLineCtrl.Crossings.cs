/*
 * Finds where the fishing line crosses the water and where it reaches a given distance. LateTick
 * has UpdateIntersectPt store the crossing in vIntersectPt, while GetIntersection works out its
 * answer on each call. A straight line is cut as one piece between its end nodes; otherwise the
 * segments in m_PosLine are tried from the rod outward.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

public partial class GameLineCtrl
{
    const float JustAboveWater = 0.01f;

    /// <summary>Where the line meets the water in this frame; the origin when it does not.</summary>
    public Vector3 vIntersectPt;

    public Vector3 GetIntersectPt() => vIntersectPt;

    public Vector3 GetEndLinePos() => m_PosLine[iDrawLineNum - 1];

    /// <summary>Where the drawn line is as far out as the given point; the origin when it ends short of it.</summary>
    public Vector3 GetIntersection(Vector3 vPos)
    {
        if (tmEndPoint == null || tmEndPoint.Position.Z < vPos.Z)
            return default;
        if (_ctrl_R == LineStraight_R)
            return CutAtDistance(tmStartPoint.Position, tmEndPoint.Position, vPos.Z);
        for (int i = 0; i < 2 * PointCount; i += 2)
        {
            // Entries i and i + 1 are the two ends of one segment, hence the step of 2.
            if (m_PosLine[i + 1].Z > vPos.Z)
                return CutAtDistance(m_PosLine[i], m_PosLine[i + 1], vPos.Z);
        }
        return default;
    }

    public void UpdateIntersectPt()
    {
        vIntersectPt = default;
        if (tmEndPoint == null)
            return;
        if (_ctrl_R == LineStraight_R)
            vIntersectPt = CutAtWater(tmStartPoint.Position, tmEndPoint.Position);
        else if (_ctrl_R == LineLerpStraight_R || IsLyingInWater())
        {
            // Stops at the first crossing, the one nearest the rod.
            for (int i = 0; i < m_PosLine.Length && vIntersectPt == default; i += 2)
                vIntersectPt = CutAtWater(m_PosLine[i], m_PosLine[i + 1]);
        }
    }

    bool IsLyingInWater() =>
        _ctrl_R == LineCurveCalc_R && Ctrl.Session.GetCtrl_R() is GameCast_R or GameWait_R or GameRetry_R;

    /// <summary>
    /// The product is negative only when the ends lie on opposite sides of the water: heights 1.2
    /// and -0.3 give -0.36, while an end exactly at 0 gives no crossing.
    /// </summary>
    static Vector3 CutAtWater(Vector3 from, Vector3 to) =>
        from.Y * to.Y < 0 && ka_MathUtil.IntersectLineWaterPlane(from, (to - from).Normalized(), out var cut)
            ? cut with
            {
                Y = JustAboveWater,
            }
            : default;

    static Vector3 CutAtDistance(Vector3 from, Vector3 to, float z) =>
        ka_MathUtil.IntersectLinePlane(from, (to - from).Normalized(), new Plane(Vector3.UnitZ, -z), out var cut)
            ? cut
            : default;
}
