/*
 * Runs the cast-power gauge from Begin to EndJudge. Begin shows the gauge, resets it to step 0 and
 * keeps the caller's action. Tick then walks the pointer between 0 and 10 and lights the markers
 * below it. EndJudge reads the step where the pointer stands, writes the cast distance and weight
 * addition from it, and hides the gauge.
 */
namespace Ostrova.Game;

/// <summary>How well a cast went.</summary>
public enum CASTING_SUCCESS_STATE
{
    Normal,
    Great,
    Perfect,
    Retry,
}

/// <summary>The cast-power gauge: a pointer runs up and down, and where it stands at the release decides the cast.</summary>
public class SubCtrl_CastSPower : Component
{
    public const string TemplatePath = "Fight/CastPower";

    const int TopStep = 10;
    const int NiceStep = 6;
    const int StepsPerRound = 19;

    public Node m_MainGo = null!;
    public Node[] m_goArrPointNode = [];

    /// <summary>Seconds for each step.</summary>
    public float m_fTimeInterval = 0.12f;
    public bool m_bRunning;
    public bool bDirUp = true;
    public bool bReadyJudge = true;
    public int iIdx;
    public int iCalcuCount = StepsPerRound;
    public float fCalcuTime;
    public Action? ActEndJudge;

    public CASTING_SUCCESS_STATE State_Success { get; set; }
    public int length => m_goArrPointNode.Length;

    /// <summary>
    /// The factor 2/3 applies to the result of the whole switch. Steps 2 and 3 both give 0.02 * 2 /
    /// 3, about 0.013; step 9 gives about 0.053 and step 10 gives 0.06.
    /// </summary>
    public static float WeightAddition(int step) =>
        step switch
        {
            <= 2 => 0.01f * step,
            < TopStep => 0.01f * step - 0.01f,
            _ => 0.09f,
        }
        * 2
        / 3;

    public void Begin(Action? ended)
    {
        Node.Active = m_MainGo.Active = true;
        bReadyJudge = m_bRunning = bDirUp = true;
        ActEndJudge = ended;
        (iIdx, fCalcuTime, iCalcuCount) = (0, 0, StepsPerRound);
        DrawMarkers();
    }

    public void EndJudge()
    {
        // Lets one judgement through for each Begin; later calls do nothing until the gauge is
        // started again.
        if (!bReadyJudge)
            return;
        // Runs before the distance and weight addition are written, so the action cannot yet read
        // this cast's values there.
        ActEndJudge?.Invoke();
        Ctrl.Core.PlayEffectSound(INGAME_EFFECT_SOUND.CastB, 1, false);
        Ctrl.Rod.ChangeRule(FSMRule.RodPreCast_R);
        // Steps 6 to 9 sound nice and 10 perfect; below 6 there is no extra sound.
        if (iIdx >= NiceStep)
            Ctrl.Core.PlayEffectSound(
                iIdx == TopStep ? INGAME_EFFECT_SOUND.Perfect : INGAME_EFFECT_SOUND.Nice,
                1,
                false
            );

        m_bRunning = bReadyJudge = false;
        // Each step is worth a tenth of the rod's distance: step 7 gives 70 % of it plus the fixed
        // part, and step 0 only the fixed part.
        ka_EquipInfo.m_fCurCastedDist = ka_EquipInfo.m_fRodCastDist * (iIdx * 0.1f) + ka_SpecialData.fDrivingStdDist;
        ka_CastingResultData.fAdjustWeightAddition = WeightAddition(iIdx);
        Node.Active = m_MainGo.Active = false;
    }

    public void SetEndAct() { }

    protected override void Tick()
    {
        if (!m_bRunning)
            return;
        fCalcuTime += Time.Delta;
        if (fCalcuTime <= m_fTimeInterval)
            return;

        // The surplus time is dropped and a frame moves one step at most. At 60 frames a second a
        // step therefore takes 8 frames, about 0.133 s, rather than 0.12 s.
        fCalcuTime = 0;
        iIdx += bDirUp ? 1 : -1;
        // Turns the pointer round at either end: reaching 10 sends it down to 9 next, reaching 0
        // sends it up to 1.
        if (iIdx is 0 or TopStep)
            bDirUp = iIdx == 0;
        iCalcuCount = iCalcuCount > 1 ? iCalcuCount - 1 : StepsPerRound;
        DrawMarkers();
    }

    static Piece Marker(int index)
    {
        string tone =
            index + 1 == TopStep ? "danger"
            : index + 1 >= NiceStep ? "primary"
            : "secondary";
        // Ten markers 28 apart run from -126 to 126, centred on the panel.
        return Kit.Picture($"kit_pill_{tone}@24").Size(44, 24).At(0, -126 + index * 28);
    }

    void DrawMarkers()
    {
        // Step 3 lights markers 0, 1 and 2; step 0 lights none.
        for (int i = 0; i < length; i++)
            m_goArrPointNode[i].Active = i < iIdx;
    }

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.ScreenItem(
            root,
            Kit.Picture("kit_glass")
                .Size(68, 304)
                .Over(Kit.Repeat(out m_goArrPointNode, TopStep, Marker))
                .Hidden()
                .As(out m_MainGo)
                .At(-70, -370)
        );
}
