namespace Ostrova.Game;

/// <summary>Opens and closes windows with a short effect, during which input is locked.</summary>
/// <remarks>The effects run on real time: a prompt may come up, or be dismissed, while the game stands still.</remarks>
public class ViewEffectCtrl : Component
{
    const string PopOutTag = "FPG";
    const float StartScale = 0.85f;
    const float Overshoot = 1.03f;
    const float StepSeconds = 0.2f;

    IView? Iview;
    float tiemr;
    float baseTime;
    bool canS;

    public static ViewEffectCtrl Instance { get; private set; } = null!;

    /// <summary>Runs steps on the boot object, so that they outlive the window that starts them.</summary>
    public static Routine Run(IEnumerator steps) => Instance.StartRoutine(steps);

    /// <summary>The standard opening: the window grows to its size.</summary>
    public static Routine Show_TinyA1(IView view, Action? act = null, float duration = 0.2f)
    {
        view.mPanel.Alpha = 0;
        if (view.isFullScreen)
            view.Node.LocalScale = Vector3.One;
        else
            KaUtil.SetScreenScale(view.Node);
        return Play(view, duration, view.Tag == PopOutTag ? PopOut(view, act) : Grow(view, act, duration));
    }

    /// <summary>The standard closing: a fade, and <c>Out</c> after 0.2 s whatever the duration.</summary>
    public static Routine Close_TinyA1(IView view, Action? act = null, float duration = 0.1f)
    {
        view.mPanel.FadeTo(0, duration).InRealTime();
        ViewGrayBg.Instance.SetState(GrayBGState.Down, 0);
        View_Masks.Instance.LockSecond(duration);
        return Run(CloseAfter(view, StepSeconds, act));
    }

    public static Routine Show_TinyA2(IView view, float duration, Action? act = null)
    {
        view.mPanel.Alpha = 0;
        view.Node.LocalScale = Vector3.One;
        return Play(view, duration, FadeIn(view, duration, act));
    }

    public static Routine Close_TinyA2(IView view, float duration)
    {
        view.mPanel.Alpha = 1;
        view.mPanel.FadeTo(0, duration).InRealTime();
        return Play(view, duration, CloseAfter(view, duration, null));
    }

    /// <summary>Fades out while shrinking into a point of the world.</summary>
    public static Routine Close_TinyA3(IView view, Vector3 target, float duration)
    {
        var flight = 0.85f * duration;
        view.Node.MoveTo(target, flight).InRealTime().Eased(Ease.InCubic);
        view.Node.ScaleTo(0, flight).InRealTime().Eased(Ease.InCubic);
        return Close_TinyA2(view, duration);
    }

    /// <summary>The opening of the pause menu and its prompts: in at once, with a short fade.</summary>
    public static void Show_TinyPause(IView view, float duration = 0.15f)
    {
        (Instance.Iview, Instance.tiemr, Instance.baseTime, Instance.canS) = (view, duration, duration, true);
        view.In();
    }

    /// <summary>Closes at once; the duration is there for symmetry.</summary>
    public static void Close_TinyPause(IView view, float duration = 0.15f) => view.Out();

    protected override void OnCreated() => Instance = this;

    protected override void Tick()
    {
        if (!canS || Iview == null)
            return;
        tiemr -= Time.RealDelta;
        Iview.mPanel.Alpha = (baseTime - tiemr) / baseTime;
        canS = tiemr >= 0;
    }

    static Routine Play(IView view, float lockSeconds, IEnumerator steps)
    {
        View_Masks.Instance.LockSecond(lockSeconds);
        return Run(WhileAlive(view, steps));
    }

    // A window that closed meanwhile goes at the end of the frame, and must not open again on its way out.
    static IEnumerator WhileAlive(IView view, IEnumerator steps)
    {
        while (view is { IsAlive: true, IsDying: false } && steps.MoveNext())
            yield return steps.Current;
    }

    static Vector3 Flat(Vector3 scale, float factor) => scale * new Vector3(factor, factor, 1);

    static IEnumerator Grow(IView view, Action? act, float duration)
    {
        var fullScale = view.Node.LocalScale;
        view.Node.LocalScale = Flat(fullScale, StartScale);
        yield return null;
        view.In();
        view.Node.ScaleTo(fullScale, duration).InRealTime().Eased(Ease.OutBack);
        view.mPanel.FadeTo(0.5f, duration).InRealTime();
        yield return null;
        act?.Invoke();
        view.mPanel.FadeTo(1, StepSeconds).InRealTime();
        yield return Wait.RealSeconds(StepSeconds);
    }

    static IEnumerator PopOut(IView view, Action? act)
    {
        var panel = view.mPanel.Node;
        panel.KillTweens(complete: true);
        var fullScale = panel.LocalScale;
        panel.LocalPosition = Vector3.Zero;
        panel.LocalScale = new(0.01f, 0.01f, 1);
        yield return null;
        view.In();
        panel.ScaleTo(Flat(fullScale, Overshoot), StepSeconds).InRealTime();
        view.mPanel.FadeTo(0.9f, StepSeconds).InRealTime();
        yield return Wait.RealSeconds(StepSeconds);
        act?.Invoke();
        panel.ScaleTo(fullScale, StepSeconds).InRealTime();
        view.mPanel.FadeTo(1, StepSeconds / 2).InRealTime();
        yield return Wait.RealSeconds(StepSeconds / 2);
    }

    static IEnumerator FadeIn(IView view, float duration, Action? act)
    {
        yield return null;
        view.In();
        view.mPanel.FadeTo(1, duration).InRealTime().OnComplete(act);
        yield return Wait.RealSeconds(duration);
    }

    // The action runs even if the back key has destroyed the window meanwhile: the popup queue may be waiting for it.
    static IEnumerator CloseAfter(IView view, float seconds, Action? act)
    {
        yield return Wait.RealSeconds(seconds);
        if (view is { IsAlive: true, IsDying: false })
            view.Out();
        act?.Invoke();
    }
}
