namespace Ostrova.Game;

public sealed partial class PreStart
{
    const float _fMaxLoad = 17;
    const float CreepStep = 0.1f;
    const float CreepLimit = 0.6f;

    /// <summary>Opens the first scene, once the chain has ended.</summary>
    public Action? _ActGameStartTo;

    /// <summary>The current step; null when the chain has ended.</summary>
    Action? _actCurr;

    float _fIdxLoading = 1;

    /// <summary>The chain has ended and the first scene has been asked for.</summary>
    public static bool HasHandedOver { get; private set; }

    public static IEnumerator WaitNet(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }

    protected override void OnStarted() => StartRoutine(RunChain());

    static void ReportStep(string code) => EVT.Tut("GoFishing", code);

    static void _LoadWait() { }

    IEnumerator RunChain()
    {
        BuglyPlugin.InitBugly();
        if ((BuildManagerS.OnPlatform() == PlayPlatform.IOS || IsIosSdk) && LangS.eMode == LangMode.MultiLang)
            _goEvt.GetOrAdd<AppleLang>();
        m_UILoading.OrNull()?.InitSize(ScreenWidth, ScreenHeight);
        LoadBegin();
        View_Masks.Instance.Lock(true);
        yield return null;

        while (_actCurr is { } step)
        {
            // A step parks the chain unless it names the next one, so one that fails is not repeated.
            _WaitJudge();
            step();
            yield return null;
            yield return null;
        }

        HandOver();
    }

    void HandOver()
    {
        var openFirstScene = _ActGameStartTo;
        _ActGameStartTo = null;
        HasHandedOver = true;
        View_Masks.Instance.Lock(false);
        openFirstScene?.Invoke();
    }

    void _WaitJudge() => _actCurr = _LoadWait;

    void _NextJudge(Action? step)
    {
        _actCurr = step;
        _UpdateProgress_GameLoad(advance: true);
    }

    void Next(string finishedCode, Action? step)
    {
        ReportStep(finishedCode);
        _NextJudge(step);
    }

    void _UpdateProgress_GameLoad(bool advance)
    {
        if (_actCurr == null || !advance)
            return;
        GameLoadPercent = ++_fIdxLoading / _fMaxLoad;
        m_UILoading.OrNull()?.UpdateProgress_GameLoad(GameLoadPercent);
    }

    /// <summary>Lets the bar creep on while one step takes long.</summary>
    IEnumerator loadingAdd()
    {
        float index = _fIdxLoading;
        for (
            float shown = index + CreepStep;
            _fIdxLoading == index && shown / _fMaxLoad <= CreepLimit;
            shown += CreepStep
        )
        {
            yield return Wait.Seconds(1);
            m_UILoading.OrNull()?.UpdateProgress_GameLoad(shown / _fMaxLoad);
        }
    }
}
