namespace Ostrova.Game;

/// <summary>The colour to which the screen fades.</summary>
public enum ka_UICamerMaskMode
{
    black,
    white,
}

public static partial class KaUtil
{
    const float DarkEnough = 0.02f;

    /// <summary>Counts the fades: only the latest one moves the screen.</summary>
    static int maskRuns;

    /// <summary>Fades the screen to black or white, or with <paramref name="isShow"/> off, back in from it.</summary>
    public static void UICamerMask(ka_UICamerMaskMode Mode, float m_time, bool isShow, Action? act = null)
    {
        var boot = PreStart.Instance;
        var effect = boot.UI_camera.Node.GetOrAdd<ColorAdjustEffect>();
        int run = ++maskRuns;
        if (isShow)
        {
            boot.StartRoutine(Latest(CameraEffectShow(effect, Mode, m_time, null), run, act));
            return;
        }

        if (Mode == ka_UICamerMaskMode.white)
            effect.colorRange = 1;
        else if (Mode == ka_UICamerMaskMode.black)
            effect.brightness = 0;
        boot.StartRoutine(Latest(CameraEffectClsoe(effect, m_time, null), run, act));
    }

    // Two fades at once would pull the same values apart and might never end, and with them what waits for their end,
    // such as the way home. An earlier fade stops where the later one starts and hands on to what it was to do.
    static IEnumerator Latest(IEnumerator fade, int run, Action? act)
    {
        while (run == maskRuns && fade.MoveNext())
            yield return fade.Current;
        act?.Invoke();
    }

    public static IEnumerator CameraEffectShow(
        ColorAdjustEffect effect,
        ka_UICamerMaskMode mode,
        float m_time,
        Action? act
    )
    {
        if (mode == ka_UICamerMaskMode.black)
        {
            do
            {
                effect.brightness = effect.brightness < DarkEnough ? 0 : effect.brightness - Time.Delta / m_time;
                yield return null;
            } while (effect.brightness != 0);
        }
        else if (mode == ka_UICamerMaskMode.white)
        {
            do
            {
                effect.colorRange = effect.colorRange >= 1 ? 1 : effect.colorRange + Time.Delta / m_time;
                yield return null;
            } while (effect.colorRange != 1);
        }
        act?.Invoke();
    }

    public static IEnumerator CameraEffectClsoe(ColorAdjustEffect effect, float m_time, Action? act)
    {
        do
        {
            float step = Time.Delta / m_time;
            effect.brightness = effect.brightness >= 1 ? 1 : effect.brightness + step;
            effect.colorRange = effect.colorRange <= 0 ? 0 : effect.colorRange - step;
            yield return null;
        } while (effect.brightness != 1 || effect.colorRange != 0);
        act?.Invoke();
    }

    /// <summary>Pops a panel in at the centre, with a slight overshoot.</summary>
    public static IEnumerator ShowAnim(Panel panel)
    {
        var node = panel.Node;
        var scale = node.LocalScale;
        node.LocalPosition = node.LocalScale = Vector3.Zero;
        yield return null;

        node.ScaleTo(scale * new Vector3(1.03f, 1.03f, 1), 0.2f);
        panel.FadeTo(0.9f, 0.2f);
        yield return Wait.Seconds(0.2f);

        node.ScaleTo(scale, 0.2f);
        panel.FadeTo(1, 0.1f);
        yield return Wait.Seconds(0.1f);
    }

    /// <summary>Plays a clip by hand, so that it can keep its full speed while the game is in slow motion.</summary>
    public static IEnumerator PlayDragAnim(
        ClipPlayer animation,
        string clipName,
        bool ignoreTimeScale,
        Action? act = null
    )
    {
        var state = animation[clipName]!;
        var wrap = state.Wrap == WrapMode.Default ? state.Clip.Wrap : state.Wrap;
        float progress = 0;
        bool reverse = false;
        animation.Play(clipName);

        while (true)
        {
            float played = progress / state.Length;
            state.NormalizedTime = reverse ? 1 - played : played;
            animation.Sample();

            if (played >= 1 && wrap != WrapMode.Hold)
            {
                if (wrap is not (WrapMode.Loop or WrapMode.PingPong))
                    break;
                progress = 0;
                reverse ^= wrap == WrapMode.PingPong;
            }
            yield return Wait.EndOfFrame;
            progress += ignoreTimeScale ? Time.RealDelta : Time.Delta;
        }

        if (wrap == WrapMode.Default)
            ka_Debugger.LogWarning("A Default Anim Finished. Animation should be played with wrap mode specified.");
        yield return null;
        act?.Invoke();
    }
}
