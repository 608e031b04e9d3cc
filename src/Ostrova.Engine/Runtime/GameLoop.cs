namespace Ostrova.Engine;

/// <summary>One frame of logic, in its fixed order. The window and the headless host both drive it.</summary>
public static class GameLoop
{
    /// <summary>Raised first in each frame, for whatever feeds it: input, the network.</summary>
    public static event Action? FrameStarted;

    /// <summary>Raised after the late ticks, for whatever settles the picture: layout, particles.</summary>
    public static event Action? FrameEnding;

    /// <summary>Raised by <see cref="Reset"/>, for whatever keeps state of its own.</summary>
    public static event Action? Resetting;

    public static void Step()
    {
        Time.Advance();
        Scenes.RunLoads();
        Lifecycle.StartNewcomers();
        WebRequest.Poll();
        Physics.CatchUp();
        Raise(FrameStarted);
        Input.Advance();
        Lifecycle.StartNewcomers();
        Lifecycle.Ticks.CallAll();
        DelayedCall.RunDue();
        Routine.Resume(null);
        Tween.StepAll();
        Lifecycle.StartNewcomers();
        Lifecycle.LateTicks.CallAll();
        Lifecycle.StartNewcomers();
        Raise(FrameEnding);
        Routine.Resume(Wait.EndOfFrame);
        Graveyard.Sweep();
        Audio.Step();
        Prefs.Save();
    }

    public static void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    public static void SetPaused(bool paused) => Lifecycle.Broadcast(Hook.Pause, paused);

    public static void SetFocused(bool focused) => Lifecycle.Broadcast(Hook.Focus, focused);

    /// <summary>Runs the quit hooks and saves the preferences.</summary>
    public static void Quit()
    {
        Lifecycle.Broadcast(Hook.Quit);
        Prefs.Save();
    }

    /// <summary>Destroys every node and turns the clock back to 0.</summary>
    public static void Reset()
    {
        foreach (var root in Node.Roots.ToList())
            root.DestroyNow();
        Scenes.Reset();
        Tween.Reset();
        Physics.Reset();
        Time.Reset();
        Input.Reset();
        Raise(Resetting);
    }

    static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener, "a frame listener");
    }
}
