using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>The fishing line: a chain of light points from the rod's tip to the lure, drawn after the main camera.</summary>
public partial class GameLineCtrl : CtrlManager, ISketcher
{
    public const int PointCount = ka_SpecialData.nLineNum;
    public const float fTotalLineNum = PointCount + 1;

    const float mass = 0.0003f;
    const float drag = 7.9f;
    const float spring = 0.09f;
    const float damper = 0.01f;
    const float maxDistance = 0.01f;

    /// <summary>Seen end on in the narrow view of a cast or a jump, the whole sag would loop across the screen.</summary>
    const float DrawnSag = 0.4f;

    public static GameLineCtrl Instance = null!;

    /// <summary>The drawn segments, two entries to each.</summary>
    public readonly Vector3[] m_PosLine = new Vector3[2 * (PointCount + 1)];

    /// <summary>Where each point lies once the line is straight.</summary>
    public readonly Vector3[] posTarget = new Vector3[PointCount];

    /// <summary>How many entries of <see cref="m_PosLine"/> are drawn.</summary>
    public int iDrawLineNum = 2;

    [SetLater]
    public Node tmStartPoint = null!,
        tmEndPoint = null!;

    /// <summary>The joints of the points, from the rod's tip outward.</summary>
    public SpringJoint[] Points = [];

    public Material matFishLine = null!;
    public bool bRenderGuideLine,
        bRenderLine;

    public Vector3[] posLine => m_PosLine;

    public override void MakeFSM()
    {
        FSMRule[] always = [LineLanding_R, LineStraight_R, LineBreaking_R, LineReady_R];
        AddState(new LineReadyState(), LineReady_R, LineStraight_R, LineCurveStraight_R);
        AddState(new LineStraightState(), [.. always, LineCurve_R]);
        AddState(new LineCurveState(), [.. always, LineCurveCalc_R]);
        AddState(new LineCurveCalcState(), [.. always, LineCurveStraight_R]);
        AddState(new LineCurveStraightState(), [.. always, LineLerpStraight_R]);
        AddState(new LineLerpStraightState(), [.. always, LineCurve_R]);
        AddState(new LineBreakingState(), LinePostLineBreaking_R);
        AddState(new LinePostLineBreakingState(), LineReady_R, LineRetry_R);
        AddState(new LineLandingState(), LineStraight_R, LineReady_R);
        AddState(new LineRetryState(), LineReady_R);
        bReadyOK = true;
    }

    /// <summary>Needs the rod and the lure.</summary>
    public void Initialize()
    {
        bEnableEffect = false;
        bRenderLine = bRenderGuideLine = true;
        matFishLine = new Material("Shader/FishLine");
        SetLineColor();
        if (Points.Length == 0)
            Points = [.. Enumerable.Range(0, PointCount).Select(CreatePoint)];
        Reset();
    }

    public void Reset()
    {
        iDrawLineNum = 2;
        tmStartPoint = Ctrl.Rod.GetGuideToEnd();
        tmEndPoint = Ctrl.Lure.Node;
        var holder = tmStartPoint.Get<Body>();
        foreach (var point in Points)
        {
            (point.Node.Position, point.Node.Rotation, point.Node.Active) = (
                tmStartPoint.Position,
                Quaternion.Identity,
                true
            );
            (point.Body.IsKinematic, point.Body.DetectCollisions, point.Body.Mass, point.Body.Drag) = (
                true,
                false,
                mass,
                drag
            );
            (point.Connected, point.Spring, point.Damper, point.MaxDistance) = (holder, spring, damper, maxDistance);
            holder = point.Body;
        }
        Points[^1].Node.Position = tmEndPoint.Position;
    }

    public void ChangeFishLine()
    {
        Reset();
        SetLineColor();
    }

    public void SetLineColor() =>
        matFishLine.Color = (ka_EquipInfo.GetCurProp(ka_PropType.PT_Line) as ka_PropData_Line)?.m_nLineColor switch
        {
            2 => ka_SpecialData.colorLine02,
            3 => ka_SpecialData.colorLine03,
            4 => ka_SpecialData.colorLine04,
            5 => ka_SpecialData.colorLine05,
            _ => ka_SpecialData.colorLine01,
        };

    public void ChangeLineColor(bool bChange, Color colour)
    {
        if (bChange)
            matFishLine.Color = colour;
        else
            SetLineColor();
    }

    public void RenderLine(bool b) => bRenderLine = b;

    public void RenderGuideLine(bool b) => bRenderGuideLine = b;

    public void SetEndPoint(Node tmEndPt) => tmEndPoint = tmEndPt;

    public void SetEndPointPosition(Vector3 position) => tmEndPoint.Position = position;

    /// <summary>The line keeps no landing point: it follows its end node.</summary>
    public void SetFishLandingPoint(Vector3 position) { }

    /// <summary>Where a point lies when the line runs straight from its start to its end.</summary>
    public Vector3 StraightPlace(int index) =>
        Vector3.Lerp(tmStartPoint.Position, tmEndPoint.Position, (index + 1) / fTotalLineNum);

    /// <summary>Spreads the points along the straight line and hands them to the physics.</summary>
    public void Slacken()
    {
        for (int i = 0; i < PointCount; i++)
            (Points[i].Node.Position, Points[i].Body.IsKinematic, Points[i].Node.Active) = (
                StraightPlace(i),
                false,
                true
            );
        if (!Ctrl.IsBossFight)
            EnableEffect(false);
    }

    /// <summary>Draws the line through every point.</summary>
    public void UpdateCurveCalc()
    {
        iDrawLineNum = m_PosLine.Length;
        m_PosLine[0] = tmStartPoint.Position;
        bool isWhole = tmEndPoint != null && fsmSystem.CurrentEvent != FSMEvent.LinePostLineBreaking_E;
        for (int i = 0; i < PointCount; i++)
        {
            var point = Points[i].Node.Position;
            m_PosLine[2 * i + 1] = m_PosLine[2 * i + 2] = isWhole
                ? Vector3.Lerp(StraightPlace(i), point, DrawnSag)
                : point;
        }
        m_PosLine[^1] = tmEndPoint != null ? tmEndPoint.Position : m_PosLine[^2];
    }

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
    }

    protected override void LateTick()
    {
        if (_ctrl_R < LineReady_R)
            return;
        UpdateIntersectPt();
        if (!Ctrl.IsBossFight)
            UpdateEffect();
        Ctrl.Core.m_TwinkleObject.UpdateAfterLine();
    }

    static SpringJoint CreatePoint(int index) => new Node($"{index}", Ctrl.Core.m_tmParentForInGame).Add<SpringJoint>();
}
