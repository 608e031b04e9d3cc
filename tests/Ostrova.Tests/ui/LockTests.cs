/*
 * Plays short scripts of lock and wait steps against the one View_Masks instance, then checks
 * whether the screen is blocked.
 */
namespace Ostrova.Tests;

public class LockTests : UiTest
{
    /// <summary>Steps: +/- counted lock, B/b the second blocker, Tn timed lock, F force, a number waits that long.</summary>
    [Theory]
    [InlineData("+ + -", true)]
    [InlineData("+ + - -", false)]
    [InlineData("- - +", true)]
    [InlineData("T1 0.1 T0.2 0.25", false)]
    [InlineData("+ T2 -", false)]
    [InlineData("T2 + - 1", true)]
    [InlineData("T1 + 2", true)]
    [InlineData("T1 B b 1.1", false)]
    [InlineData("B -", false)]
    [InlineData("T5 F 0.02", false)]
    [InlineData("+ + F", true)]
    public void TheScreenIsBlockedExactlyWhileALockHolds(string steps, bool locked)
    {
        // With game time stopped, timed locks must still run out. In "T1 0.1 T0.2 0.25" the second
        // replaces the first, so the screen is free after 0.35 seconds.
        Time.Scale = 0;
        foreach (var step in steps.Split(' '))
            Take(step);
        // The flag and a real hit test at the screen's centre must agree.
        Assert.Equal((locked, locked), (View_Masks.IsLock, Pointer.HitTest(Vector2.Zero) != null));
    }

    static void Take(string step)
    {
        var masks = View_Masks.Instance;
        if (step is "+" or "-")
            masks.Lock(step == "+");
        else if (step is "B" or "b")
            masks.LockB(step == "B");
        else if (step == "F")
            masks.ForceUnLock();
        else if (step[0] == 'T')
            masks.LockSecond(float.Parse(step[1..]));
        else
            Pass(float.Parse(step));
    }
}
