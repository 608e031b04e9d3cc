namespace Ostrova.Game;

/// <summary>Asks for 60 frames a second and, given a label, shows the rate that the machine reaches.</summary>
public class FPSSetting : Component
{
    const int TopDepth = 3300;

    public float updateInterval = 0.5f;
    public bool ShowFps = true;
    public Label? lblFPS;

    // Ticks have a fixed length, so the rate is taken from the wall clock.
    long intervalStart;
    int frames;
    float timeleft;

    public float num { get; private set; }
    public string str { get; private set; } = "";

    public static Color ColourOf(float rate) =>
        rate switch
        {
            < 10 => Color.Red,
            < 30 => Color.Yellow,
            _ => Color.White,
        };

    protected override void OnCreated() => App.TargetFrameRate = 60;

    protected override void OnStarted()
    {
        Enabled = ShowFps && lblFPS != null;
        if (lblFPS != null)
            (lblFPS.Enabled, lblFPS.Depth) = (ShowFps, TopDepth);
        StartInterval();
    }

    protected override void Tick()
    {
        frames++;
        timeleft -= Time.Delta;
        if (timeleft > 0)
            return;

        num = frames / (float)Time.Calendar.GetElapsedTime(intervalStart).TotalSeconds;
        str = $"{num:F2} FPS";
        (lblFPS!.Text, lblFPS.Color) = (str, ColourOf(num));
        StartInterval();
    }

    void StartInterval() => (frames, timeleft, intervalStart) = (0, updateInterval, Time.Calendar.GetTimestamp());
}
