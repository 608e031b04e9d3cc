namespace Ostrova.Game;

/// <summary>
/// Input that a window holds while its request waits, so that a second touch does not send it again, and gives back
/// however the wait ends: with a reply, a refusal that the player has been told of, or a time-out. The request keeps
/// its holds: sent again, as "Try again" sends it, it holds them again until that wait ends too.
/// </summary>
public static class WaitHolds
{
    /// <summary>Switches the button off until the wait for the request ends.</summary>
    /// <remarks>
    /// The wait ends before a successful reply's callback runs, so a callback that keeps the button off, for a reward
    /// taken or a product sold out, has the last word.
    /// </remarks>
    public static TRequest Holding<TRequest>(this TRequest request, ClickDad button)
        where TRequest : proto.SPBase =>
        request.Holding(
            // Asked again, the request may find its window gone.
            () =>
            {
                if (button.OrNull() is { } alive)
                    alive.isEnabled = false;
            },
            () =>
            {
                if (button.OrNull() is { } alive)
                    alive.isEnabled = true;
            }
        );

    /// <summary>
    /// Runs <paramref name="hold"/> now and at every sending again, and <paramref name="release"/> whenever the wait
    /// for the request ends.
    /// </summary>
    public static TRequest Holding<TRequest>(this TRequest request, Action hold, Action release)
        where TRequest : proto.SPBase
    {
        request.Hold(hold, release);
        return request;
    }

    /// <summary>Runs <paramref name="release"/> whenever the wait for the request ends, after what already ran then.</summary>
    public static TRequest Releasing<TRequest>(this TRequest request, Action release)
        where TRequest : proto.SPBase => request.Holding(() => { }, release);
}
