namespace Ostrova.Dev;

/// <summary>A robot that plays as a person does: it sees what is drawn, and acts only through pointer and key input.</summary>
/// <param name="step">Runs the game for one tick.</param>
public partial class Player(Action step)
{
    /// <summary>How long it waits, in seconds of play, for something to appear or to be uncovered.</summary>
    public const float Patience = 10;

    /// <summary>Plays the game of the <see cref="Host"/>.</summary>
    public Player()
        : this(() =>
        {
            Host.Step();
            CloseLoginHub();
            CloseCallBoard();
        }) { }

    public void Step(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
            step();
    }

    public void Wait(float seconds) => Step(Ticks(seconds));

    /// <summary>Plays on until a condition holds, and tells whether it did in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds = Patience)
    {
        for (var left = Ticks(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    public Node WaitFor(Target target, float seconds = Patience)
    {
        WaitUntil(() => Sees(target), seconds, $"{target} to show");
        return Find(target)!;
    }

    public void WaitUntilGone(Target target, float seconds = Patience) =>
        WaitUntil(() => !Sees(target), seconds, $"{target} to go");

    /// <summary>An exception that also tells what is on the screen.</summary>
    public PlayerException Failure(string message) => new($"{message}\n{Describe()}");

    static int Ticks(float seconds) => (int)MathF.Round(seconds * Time.TicksPerSecond);
}
