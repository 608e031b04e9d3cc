/*
 * Runs a clock that gains 3 seconds at each step of 0.9 s, so its cycle of 300 seconds passes in
 * 90. OnStarted gathers the observers under this node, tells them the time of day that the
 * device's clock gives, and starts Step. Step announces each phase as it begins, and a few clock
 * seconds ahead through Coming.
 */
namespace Ostrova.Game;

/// <summary>The fast clock of a fishing scene: day, dusk and night in 90 seconds, starting from the device's time.</summary>
public class SceneEnvCtrl : Component, IManagementObserver
{
    const float StepInterval = 0.9f;
    const int PhaseLength = 100;

    static SceneEnvCtrl? instance;

    public DayState m_eCurrDayState = DayState.dayNull;
    public double addSenconds = 3;

    readonly List<IObserver> observers = [];
    DateTime now;
    int nowMinute;
    int nowSecond;
    int _iCurrSecond;
    int time;

    /// <summary>Absent outside a fishing scene.</summary>
    public static SceneEnvCtrl Instance => (instance != null ? instance : instance = Node.FindAny<SceneEnvCtrl>())!;

    public void AddObserver(IObserver observer) => observers.Add(observer);

    public void RedObserver(IObserver observer) => observers.Remove(observer);

    /// <summary>
    /// The state changes only after all observers have been told, so one that reads m_eCurrDayState
    /// in Behavior still sees the previous phase. Observers must not be added or removed during the
    /// call, as that would break the loop over the list.
    /// </summary>
    public void Notify(DayState state)
    {
        foreach (IObserver observer in observers)
            observer.Behavior(state);
        m_eCurrDayState = state;
    }

    protected override void OnStarted()
    {
        Node.GetAllInChildren<IObserver>().ForEach(AddObserver);
        now = Time.LocalNow;
        time = CycleSecond(now.Minute, now.Second);
        Notify((DayState)(time / PhaseLength));
        CallLater(Step, 0, StepInterval);
    }

    // The clock's observers hold the scene's pictures, which must not outlive the scene.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    /// <summary>
    /// The result runs from 0 to 299. At 12:07:45 it is 2 * 60 + 45 = 165, and divided by
    /// PhaseLength that gives 1, dusk.
    /// </summary>
    static int CycleSecond(int minute, int second) => second + minute % 5 * 60;

    void Step()
    {
        now = now.AddSeconds(addSenconds);
        (nowMinute, nowSecond) = (now.Minute, now.Second);
        _iCurrSecond = CycleSecond(nowMinute, nowSecond);
        // The windows fit a step of 3 seconds: 101 to 103 is met exactly once a cycle, and a
        // larger addSenconds could jump over it. The day's window also takes 0, so a clock that
        // meets 0 and then 3 announces day twice.
        DayState? begun = _iCurrSecond switch
        {
            <= 3 => DayState.baitian,
            >= 101 and <= 103 => DayState.bangwan,
            >= 201 and <= 203 => DayState.wanshang,
            _ => null,
        };
        if (begun is { } state)
            Notify(state);
        DayState? coming = _iCurrSecond switch
        {
            >= 95 and <= 97 => DayState.bangwan,
            >= 195 and <= 197 => DayState.wanshang,
            >= 295 => DayState.baitian,
            _ => null,
        };
        if (coming is { } next)
            observers.ForEach(observer => observer.Coming(next));
    }
}
