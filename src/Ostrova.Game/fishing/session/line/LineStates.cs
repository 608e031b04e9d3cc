using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>A state of the line.</summary>
public abstract class LineState(FSMEvent identity) : FSM(identity)
{
    protected static GameLineCtrl Line => GameLineCtrl.Instance;
}

/// <summary>Gathers the line at the rod's tip.</summary>
public class LineReadyState() : LineState(FSMEvent.LineReady_E)
{
    public override void Entering()
    {
        if (!Ctrl.IsRankShowing)
            Line.Reset();
    }

    public override void Change_Rule() => Line.Advance(LineReady_R, LineStraight_R);
}

/// <summary>One taut segment from the tip to the end.</summary>
public class LineStraightState() : LineState(FSMEvent.LineStraight_E)
{
    public override void Execute_Event()
    {
        if (Line.tmEndPoint != null)
            (Line.iDrawLineNum, Line.m_PosLine[0], Line.m_PosLine[1]) = (
                2,
                Line.tmStartPoint.Position,
                Line.tmEndPoint.Position
            );
    }
}

/// <summary>Lets the line go slack, with the lure hanging on its last point.</summary>
public class LineCurveState() : LineState(FSMEvent.LineCurve_E)
{
    public override void Change_Rule()
    {
        Line.Slacken();
        Line.tmEndPoint.Get<SpringJoint>()?.Connected = Line.Points[^1].Body;
        Line.ChangeRule(LineCurveCalc_R);
    }
}

/// <summary>The line hangs through its points.</summary>
public class LineCurveCalcState() : LineState(FSMEvent.LineCurveCalc_E)
{
    public override void Execute_Event() => Line.UpdateCurveCalc();
}

/// <summary>Takes the points from the physics, so that they can be pulled straight.</summary>
public class LineCurveStraightState() : LineState(FSMEvent.LineCurveStraight_E)
{
    public override void Change_Rule()
    {
        foreach (var point in Line.Points)
            point.Body.IsKinematic = true;
        Line.ChangeRule(LineLerpStraight_R);
    }
}

/// <summary>Pulls the points towards the straight line until one near the middle has reached it.</summary>
public class LineLerpStraightState() : LineState(FSMEvent.LineLerpStraight_E)
{
    const int WatchedPoint = 6;
    const float Rate = 5;

    public override void Change_Rule()
    {
        if (
            ka_MathUtil.IsVector3ValueEqual(
                Line.Points[WatchedPoint].Node.Position,
                Line.posTarget[WatchedPoint],
                0.01f
            )
        )
        {
            Line.ChangeRule(LineStraight_R);
            return;
        }
        for (int i = 0; i < GameLineCtrl.PointCount; i++)
        {
            var point = Line.Points[i].Node;
            Line.posTarget[i] = Line.StraightPlace(i);
            point.Position = ka_MathUtil.VectorNearTo(point.Position, Line.posTarget[i], Rate, Time.Delta);
        }
        Line.UpdateCurveCalc();
    }
}

/// <summary>Snaps the line and flings its loose end up over the rod.</summary>
public class LineBreakingState() : LineState(FSMEvent.LineBreaking_E)
{
    const float Slack = 0.1f;
    const float LooseEndMass = 1;
    const float Recoil = 390;
    static readonly Vector3 AimAboveTip = new(0, 3.5f, 0);

    public override void Change_Rule()
    {
        Line.Slacken();
        foreach (var point in Line.Points)
            point.MaxDistance = Slack;
        Line.tmEndPoint.Get<SpringJoint>()?.Connected = null;
        var looseEnd = Line.Points[^1].Body;
        looseEnd.Mass = LooseEndMass;
        looseEnd.AddForce((Line.tmStartPoint.Position + AimAboveTip - Line.tmEndPoint.Position) * Recoil);
        Line.ChangeRule(LinePostLineBreaking_R);
    }
}

/// <summary>The broken line, drawn without its last segment.</summary>
public class LinePostLineBreakingState() : LineState(FSMEvent.LinePostLineBreaking_E)
{
    public override void Change_Rule()
    {
        Line.UpdateCurveCalc();
        Line.iDrawLineNum -= 2;
    }
}

/// <summary>Puts the points away: a landed fish hangs on a straight line.</summary>
public class LineLandingState() : LineState(FSMEvent.LineLanding_E)
{
    public override void Change_Rule()
    {
        foreach (var point in Line.Points)
            point.Node.Active = false;
        Line.ChangeRule(LineStraight_R);
    }
}

/// <summary>Mends the line for a retry.</summary>
public class LineRetryState() : LineState(FSMEvent.LineRetry_E)
{
    public override void Change_Rule() => Line.Advance(LineRetry_R, LineReady_R);
}
