/*
 * Lights a strip of sprites in a rhythm chosen from the fish's state. Each Tick, a change of state
 * goes to ChooseMode, which sets the rhythm and its interval; once the interval has passed,
 * StepMode starts a fade through ReadyAlphaUpDown. UpdateEvt holds the fade's current stage,
 * FadeIn and then FadeOut, and is null when none runs. Rhythm and fade are separate, so a fade
 * still finishes after its rhythm has gone to Nil.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>The rhythms of the tension bar's lights.</summary>
public enum CCCState
{
    Nil,
    Gray,
    Green,
    Yellow,
    Red,
    Purple,
}

/// <summary>A strip of lights that chase or flash in the rhythm of the fish's fight cycle.</summary>
public class SubCtrl_STensionLight : Component
{
    public const int LightCount = 5;

    const string m_strPrefixGreen = "green";
    /// <summary>
    /// Seconds between steps: the smaller the number, the faster the chase.
    /// </summary>
    const float m_fInterval_Green = 0.25f,
        m_fInterval_Yellow = 0.15f,
        m_fInterval_Red = 0.075f,
        m_fInterval_Purple = 0.25f;
    const float GrayDelay = 0.15f,
        GrayRise = 0.16f,
        GrayFall = 0.6f,
        PurpleHold = 0.2f;

    public Node[] m_goItemArr = [];
    public Sprite m_FishStateTex = null!;

    Sprite[] sprArr = [];
    /// <summary>
    /// The rhythm that is running, and below it the one last chosen. Gray and purple put the
    /// running one back to Nil when they are done.
    /// </summary>
    CCCState m_eCurrState,
        eNewState;
    FSMRule m_ePreLoopState;
    float m_fTimeInterval,
        m_fTimeCalcu;
    /// <summary>
    /// The next light of the chase, and the purple stage: 0 short flash, 1 long flash, 2 end.
    /// </summary>
    int m_iCurrIdx,
        iPurpleIdx;

    // The running fade.
    Action? UpdateEvt;
    ArraySegment<Sprite> listAlphaUpDown = ArraySegment<Sprite>.Empty;
    float fAlphaUpLife,
        fAlphaDownDelay,
        fAlphaDownLife,
        fAlphaDownDelayCalcu,
        fAlphaOf;

    public void Init() => (m_eCurrState, m_FishStateTex.Picture) = (CCCState.Nil, m_strPrefixGreen);

    public void In()
    {
        Init();
        Enabled = true;
    }

    public void Out()
    {
        Init();
        Enabled = false;
    }

    /// <summary>Gives the lights the pictures named by this prefix and their numbers, from 1.</summary>
    public void ChangeColor(string prefix)
    {
        for (var i = 0; i < sprArr.Length; i++)
            sprArr[i].Picture = prefix + (i + 1);
    }

    /// <summary>
    /// Leaves fAlphaOf alone, so a running fade sets its lights again on the next Tick.
    /// </summary>
    public void InActiveAll() => Array.ForEach(sprArr, light => light.Alpha = 0);

    /// <summary>
    /// Reads m_goItemArr once, so the array must be filled by then. It needs at least LightCount
    /// lights, or the one-light segment in StepMode throws.
    /// </summary>
    protected override void OnCreated() => sprArr = [.. m_goItemArr.Select(light => light.Get<Sprite>()!)];

    protected override void Tick()
    {
        m_fTimeCalcu += Time.Delta;
        if (TargetFishing.FishState != m_ePreLoopState)
            ChooseMode(m_ePreLoopState = TargetFishing.FishState);
        // Comes before the fade is advanced, so a fade begun here already moves in the same frame.
        if (m_eCurrState != CCCState.Nil && m_fTimeCalcu > m_fTimeInterval)
            StepMode();
        UpdateEvt?.Invoke();
    }

    /// <summary>
    /// A state not listed keeps both the last chosen rhythm and the interval.
    /// </summary>
    void ChooseMode(FSMRule cycle)
    {
        (eNewState, m_fTimeInterval) = cycle switch
        {
            Fighting1StepCycle_R => (CCCState.Green, m_fInterval_Green),
            Fighting2StepCycle_R => (CCCState.Yellow, m_fInterval_Yellow),
            Fighting3StepCycle_R or JerkingFail1Cycle_R or JerkingFail2Cycle_R or RunAwayCycle_R => (
                CCCState.Red,
                m_fInterval_Red
            ),
            DizzyCycle_R or StunCycle_R => (CCCState.Gray, GrayDelay),
            DirectionalJumpCycle_R => (CCCState.Purple, m_fInterval_Purple),
            FishNull_R => (CCCState.Nil, m_fTimeInterval),
            _ => (eNewState, m_fTimeInterval),
        };
        // Clears the time already counted, so the gray flash comes a full GrayDelay later.
        if (cycle is DizzyCycle_R or StunCycle_R)
            (m_fTimeCalcu, m_iCurrIdx) = (0, 0);
        // Puts the timer past the interval, 1.25 against 0.25, so the first purple flash starts in
        // this same Tick.
        if (cycle is DirectionalJumpCycle_R)
            (m_fTimeCalcu, iPurpleIdx) = (m_fTimeInterval + 1, 0);
        if (eNewState != m_eCurrState)
            (m_eCurrState, m_FishStateTex.Picture) = (eNewState, m_strPrefixGreen);
    }

    void StepMode()
    {
        m_fTimeCalcu = 0;
        if (m_eCurrState == CCCState.Purple)
            StepPurple();
        else if (m_eCurrState == CCCState.Gray)
        {
            // Gray is a single flash of all lights, 0.16 s up and 0.6 s down; Nil keeps it from
            // repeating.
            ReadyAlphaUpDown(GrayRise, 0, GrayFall, sprArr);
            (m_eCurrState, m_fTimeInterval) = (CCCState.Nil, GrayRise + GrayFall);
        }
        else
        {
            // Rise and fall each take a whole interval, but the next step comes after about one,
            // and its ReadyAlphaUpDown darkens this light as the next begins. The last light of a
            // chase can fall in full.
            ReadyAlphaUpDown(m_fTimeInterval, 0, m_fTimeInterval, new(sprArr, m_iCurrIdx, 1));
            m_iCurrIdx = (m_iCurrIdx + 1) % LightCount;
        }
    }

    // A short flash, a long one, and an end.
    void StepPurple()
    {
        if (iPurpleIdx == 2)
        {
            (m_eCurrState, iPurpleIdx) = (CCCState.Nil, 0);
            return;
        }
        // The index is used before it is raised, so the holds are 0 and 0.2. The first flash rises
        // and falls in 0.25 s each, which makes the interval 0.5; the second takes 0.5 s each way
        // plus its hold, which makes it 1.2.
        var hold = PurpleHold * iPurpleIdx++;
        ReadyAlphaUpDown(m_fTimeInterval, hold, m_fTimeInterval, sprArr);
        m_fTimeInterval = 2 * m_fTimeInterval + hold;
    }

    void ReadyAlphaUpDown(float rise, float hold, float fall, ArraySegment<Sprite> lights)
    {
        // Must run before the lights are swapped: it darkens those of the interrupted fade and
        // starts the new one from alpha 0.
        Glow(0);
        (fAlphaUpLife, fAlphaDownDelay, fAlphaDownLife, fAlphaDownDelayCalcu) = (rise, hold, fall, 0);
        (listAlphaUpDown, UpdateEvt) = (lights, FadeIn);
    }

    void FadeIn()
    {
        // Adds the frame's share of the rise: with a rise of 0.25 s, a frame of 0.05 s adds 0.2.
        Glow(fAlphaOf + Time.Delta / fAlphaUpLife);
        if (fAlphaOf >= 1)
            UpdateEvt = FadeOut;
    }

    void FadeOut()
    {
        // Waits out the hold at full alpha; with a hold of 0 the fall starts on the first call.
        if (fAlphaDownDelayCalcu < fAlphaDownDelay)
        {
            fAlphaDownDelayCalcu += Time.Delta;
            return;
        }
        Glow(fAlphaOf - Time.Delta / fAlphaDownLife);
        if (fAlphaOf <= 0)
            UpdateEvt = null;
    }

    void Glow(float alpha)
    {
        // The clamp stops alpha at exactly 0 or 1, the limits at which the fades change stage.
        fAlphaOf = Maths.Clamp01(alpha);
        foreach (var light in listAlphaUpDown)
            light.Alpha = fAlphaOf;
    }
}
