namespace Ostrova.Game;

public partial class GameLineCtrl
{
    const float DrawnWidth = 3.4f;
    const float EdgeWidth = 5.6f;

    /// <summary>A faint dark edge keeps the pale line visible against clouds and glitter.</summary>
    readonly Material edge = new("Shader/FishLine") { Color = Color.Hex(0x0B2545).WithAlpha(0.22f) };

    readonly Vector3[] posRodDepend = new Vector3[2 * (GameRodCtrl.GuideCount - 1)];

    /// <summary>The line of a hanging fish stays sharp with it, in front of the blurred scene.</summary>
    Camera CameraOfEnd =>
        tmEndPoint != null && tmEndPoint.Layer == Layers.Light ? Ctrl.Camera.SubCamera : Ctrl.Camera.MainCamera;

    public void Draw(Sketch sketch)
    {
        if (matFishLine == null || tmStartPoint == null || Ctrl.IsRankShowing || UISceneManager.IsBagOrStore)
            return;
        if (bRenderGuideLine && sketch.Camera == Ctrl.Camera.MainCamera)
            DrawGuideLine(sketch);
        if (bRenderLine && sketch.Camera == CameraOfEnd)
            DrawLine(sketch);
    }

    void DrawGuideLine(Sketch sketch)
    {
        var guides = Ctrl.Rod.tmGuide;
        if (guides[0] == null)
            return;
        for (int i = 0; i + 1 < guides.Length; i++)
            (posRodDepend[2 * i], posRodDepend[2 * i + 1]) = (guides[i].Position, guides[i + 1].Position);
        sketch.Lines(matFishLine, posRodDepend, DrawnWidth);
    }

    // The water would not hide what sinks, so the line is drawn afloat. It then also ends in the fish's wake.
    void DrawLine(Sketch sketch)
    {
        Span<Vector3> afloat = stackalloc Vector3[iDrawLineNum];
        for (int i = 0; i < afloat.Length; i++)
            afloat[i] = m_PosLine[i] with { Y = MathF.Max(m_PosLine[i].Y, JustAboveWater) };
        afloat[0] = tmStartPoint.Position;
        sketch.Lines(edge, afloat, EdgeWidth);
        sketch.Lines(matFishLine, afloat, DrawnWidth);
    }
}
