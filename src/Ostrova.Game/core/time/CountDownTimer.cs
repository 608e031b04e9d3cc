namespace Ostrova.Game;

/// <summary>A pausable countdown in scaled seconds that catches up when it is read, at most once a frame.</summary>
public class CountDownTimer
{
    float lastTime;
    int lastUpdateFrame;
    float currentTime;

    public CountDownTimer(float duration, bool autoCycle = false, bool autoStart = true)
    {
        IsAutoCycle = autoCycle;
        Reset(duration, stopped: !autoStart);
    }

    public bool IsAutoCycle { get; set; }
    public bool IsStoped { get; set; }
    public float Duration { get; set; }

    /// <summary>Seconds left; below 0 by the overshoot of the last update.</summary>
    public float CurrentTime
    {
        get => CatchUp();
        set => currentTime = value;
    }

    public bool IsTimeUp => CatchUp() <= 0;

    public void Reset(float duration, bool stopped = false)
    {
        UpdateLastTimeInfo();
        Duration = currentTime = Math.Max(0, duration);
        IsStoped = stopped;
    }

    public void Start() => Reset(Duration);

    public void Pause()
    {
        CatchUp();
        IsStoped = true;
    }

    public void Continue()
    {
        UpdateLastTimeInfo();
        IsStoped = false;
    }

    public void End() => (currentTime, IsStoped) = (0, true);

    public void UpdateLastTimeInfo() => (lastTime, lastUpdateFrame) = (Time.Now, Time.Frame);

    /// <summary>How much has run, from 0 to 1.</summary>
    public float GetPercent() => CatchUp() > 0 && Duration > 0 ? 1 - currentTime / Duration : 1;

    float CatchUp()
    {
        if (IsStoped || lastUpdateFrame == Time.Frame)
            return currentTime;

        if (currentTime > 0)
        {
            currentTime -= Time.Now - lastTime;
            UpdateLastTimeInfo();
        }
        else if (IsAutoCycle)
        {
            Start();
        }
        return currentTime;
    }
}
