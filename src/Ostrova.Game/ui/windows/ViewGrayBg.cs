/*
 * Dims what lies under a popup with a tinted sprite whose panel sits one depth below it. Other
 * code sets a state and a depth through Instance; Tick then moves the alpha a little each frame,
 * and LateTick lowers the panel if the popup has sunk to its depth. A fade out goes from Down to
 * Reset to Wait, with one tick for each change.
 */
namespace Ostrova.Game;

/// <summary>What the gray background is doing.</summary>
public enum GrayBGState
{
    Wait,
    Reset,
    Up,
    Down,
}

/// <summary>The veil just under the top popup.</summary>
public class ViewGrayBg : Component
{
    const float RisePerSecond = 1.5f;
    const float FallPerSecond = 3;

    public Panel m_panel = null!;
    public Sprite m_sprN1 = null!;
    public float m_fUpAlpha = 0.25f;
    public float m_fDownAlpha;
    public GrayBGState m_state;

    public static ViewGrayBg Instance { get; private set; } = null!;

    /// <summary>
    /// Takes the popup's own depth: given 10, the panel goes to 9. Up starts from alpha 0, while
    /// Down fades from whatever alpha is there.
    /// </summary>
    public void SetState(GrayBGState state, int depth)
    {
        m_state = state;
        if (state == GrayBGState.Up)
            m_sprN1.Alpha = 0;
        m_panel.Depth = depth - 1;
    }

    public void Reset()
    {
        m_panel.Depth = -1;
        m_sprN1.Alpha = 0;
        m_state = GrayBGState.Wait;
    }

    public void SpecialIn(int depth, float seconds)
    {
        m_sprN1.Alpha = m_fDownAlpha;
        SetState(GrayBGState.Up, depth);
        m_sprN1.FadeTo(m_fUpAlpha, seconds).InRealTime();
    }

    public void SpecialClose(float seconds)
    {
        m_sprN1.Alpha = m_fUpAlpha;
        m_sprN1.FadeTo(m_fDownAlpha, seconds).InRealTime();
        Reset();
    }

    protected override void OnCreated()
    {
        Instance = this;
        OnclickEnhance.GetNew(m_sprN1.Node).onClick = _ => ClearIfLeftBehind();
    }

    protected override void Tick()
    {
        switch (m_state)
        {
            case GrayBGState.Reset:
                Reset();
                break;
            case GrayBGState.Up:
                // Capped at the goal, so the test below ends the rise. From 0 to 0.25 at 1.5 a
                // second takes about 0.17 seconds.
                m_sprN1.Alpha = MathF.Min(m_fUpAlpha, m_sprN1.Alpha + RisePerSecond * Time.Delta);
                if (m_sprN1.Alpha >= m_fUpAlpha)
                    m_state = GrayBGState.Wait;
                break;
            case GrayBGState.Down when m_sprN1.Alpha > m_fDownAlpha:
                // May step below the goal, as the guard looks at the alpha before the subtraction;
                // Reset then sets it to 0.
                m_sprN1.Alpha -= FallPerSecond * Time.RealDelta;
                break;
            case GrayBGState.Down:
                m_state = GrayBGState.Reset;
                break;
        }
    }

    // A popup may force a depth lower than the one it was given; the veil would then cover it and swallow its clicks.
    protected override void LateTick()
    {
        var popup = TinyPanelMgr.DimmingPanel;
        if (popup != null && popup.Depth <= m_panel.Depth)
            m_panel.Depth = popup.Depth - 1;
    }

    void ClearIfLeftBehind()
    {
        // Depth 0 puts the panel at -1 at once; the next Tick empties the alpha.
        if (TinyPanelMgr.QueueSize < 1)
            SetState(GrayBGState.Reset, 0);
    }

    [Template("View/ViewGrayBg")]
    void Build(Node root) =>
        m_panel = Kit.Overlay(
            root,
            depth: -1,
            Kit.Cover("kit_white").Tint(Palette.Navy.WithAlpha(0)).Solid().As(out m_sprN1)
        );
}
