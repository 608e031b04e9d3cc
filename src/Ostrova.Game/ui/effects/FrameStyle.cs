/*
 * Runs a widget's alpha through a wait, a rise and a fall, driven by the time its owner passes in.
 * Set the widget, call Init once for the durations, then Begin for each run; Run turns false when
 * the fall is over.
 */
namespace Ostrova.Game;

/// <summary>Waits, fades a widget in and fades it out again. Its owner calls <see cref="Update"/> every frame.</summary>
public class FrameStyle : ICopiedWithNode
{
    public Widget widget = null!;
    public bool Run;

    float fUpTime;
    float fDownTime;
    float fWaitTime;
    bool bUp;
    float fCurrTime;
    float fCurrWaitTime;

    public void Init(float wait, float up, float down)
    {
        (fWaitTime, fUpTime, fDownTime) = (wait, up, down);
        (fCurrTime, widget.Alpha, Run, bUp) = (0, 0, false, true);
    }

    /// <summary>
    /// Leaves fCurrTime alone, so a restart in mid-fade rises from the time reached.
    /// </summary>
    public void Begin() => (Run, bUp, fCurrWaitTime) = (true, true, fWaitTime);

    public void Update(float dt)
    {
        if (!Run)
            return;
        if (fCurrWaitTime > 0)
            fCurrWaitTime -= dt;
        else if (bUp)
            Rise(dt);
        else
            Fall(dt);
    }

    void Rise(float dt)
    {
        fCurrTime += dt;
        widget.Alpha = fCurrTime / fUpTime;
        // Loading the fall time lets Fall count down to zero: with 0.5 seconds, alpha is 0.5 when
        // 0.25 remain.
        if (fCurrTime >= fUpTime)
            (bUp, fCurrTime) = (false, fDownTime);
    }

    void Fall(float dt)
    {
        fCurrTime -= dt;
        widget.Alpha = fCurrTime / fDownTime;
        Run = fCurrTime > 0;
    }
}
