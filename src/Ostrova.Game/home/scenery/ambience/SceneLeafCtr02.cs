/*
 * Shows two leaf nodes for a few seconds at a time, in a chain of routines. A gust from First ends
 * by setting isPlayLf1, which Tick turns into a random pause and another First. Hooking a fish
 * stops the chain and hides the leaves; a flag of SceneAni then starts it again, or plays a single
 * gust after a loss.
 */
namespace Ostrova.Game;

/// <summary>Gusts of leaves that come now and then while the player waits, and keep out of a fight.</summary>
public class SceneLeafCtr02 : Component
{
    const int ShortestPause = 10;
    const int PauseLimit = 40;

    public Node leaf1 = null!;
    public Node leaf2 = null!;

    /// <summary>Seconds that a gust lasts.</summary>
    public float time = 5;

    /// <summary>A new pause is due.</summary>
    public bool isPlayLf1;

    static bool IsHooking =>
        FSMManager.Instance.OrNull()?.GetGameMainCtrl().OrNull()?.GetCtrl_R() == FSMRule.GameHook_R;

    protected override void OnStarted() => StartRoutine(First());

    protected override void Tick()
    {
        if (isPlayLf1)
        {
            isPlayLf1 = false;
            StartRoutine(After(Rng.Range(ShortestPause, PauseLimit)));
        }
        // Tested after the new pause is started, so that a pause begun in this same tick is
        // stopped too.
        if (IsHooking)
        {
            StopAllRoutines();
            Show(false);
        }
        // If both flags are set, the later call stops the single gust and the endless chain wins.
        RestartIf(ref SceneAni.instance.isPlayAni2, lost: true);
        RestartIf(ref SceneAni.instance.isPlayAni, lost: false);
    }

    void RestartIf(ref bool flag, bool lost)
    {
        if (!flag)
            return;
        // The reference leads to the shared SceneAni, so clearing it here clears it for every
        // reader.
        flag = false;
        StopAllRoutines();
        StartRoutine(lost ? Second() : First());
    }

    IEnumerator First() => Gust(goesOn: true);

    IEnumerator Second() => Gust(goesOn: false);

    IEnumerator After(int seconds)
    {
        yield return Wait.Seconds(seconds);
        yield return First();
    }

    IEnumerator Gust(bool goesOn)
    {
        Show(true);
        yield return Wait.Seconds(time);
        Show(false);
        isPlayLf1 = goesOn;
    }

    void Show(bool shown) => leaf1.Active = leaf2.Active = shown;
}
