/*
 * Runs the count as a routine on PreStart, or writes the final number at once if the value does
 * not rise or no time is given.
 */
namespace Ostrova.Game;

/// <summary>Rolls a label's number up to a new value, ten steps a second.</summary>
public sealed class DigitalChange
{
    const float StepsPerSecond = 10;

    public void DigitalChanger(int from, int to, Label label, float seconds)
    {
        if (to > from && seconds > 0)
            PreStart.Instance.StartRoutine(Roll(from, to, label, seconds));
        else
            label.Text = $"{to}";
    }

    static IEnumerator Roll(int from, int to, Label label, float seconds)
    {
        var step = (to - from) / (double)seconds / StepsPerSecond;
        // From 0 to 10 in one second the step is 1, so the remainder starts at 9 and the label at
        // 1. A destroyed label ends the loop.
        for (var remainder = to - from - step; remainder >= 0 && label != null; remainder -= step)
        {
            label.Text = $"{(int)(to - remainder)}";
            yield return Wait.Seconds(1 / StepsPerSecond);
        }
        label.OrNull()?.Text = $"{to}";
    }
}
