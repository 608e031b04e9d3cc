namespace Ostrova.Game;

/// <summary>A wheel window class with its own activity type, period and live window, which its hub tab writes.</summary>
public abstract class LuckyWheel<TSelf> : LuckyWheelBase
    where TSelf : LuckyWheel<TSelf>
{
    public static int type;
    public static DateTime startTime;
    public static DateTime endTime;

    public static TSelf? Instance { get; private set; }

    protected override int WheelType => type;
    protected override DateTime StartTime => startTime;
    protected override DateTime EndTime => endTime;

    protected override void OnCreated()
    {
        Instance = (TSelf)this;
        base.OnCreated();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
        base.OnDestroyed();
    }
}
