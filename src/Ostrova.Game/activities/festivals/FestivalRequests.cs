namespace Ostrova.Game;

/// <summary>
/// Sends the requests of the wheels and festival panels. A request that holds the input lock gives it back when it
/// ends without a reply to handle, timed out or refused by its envelope, so that the screen does not stay locked; asked
/// again after a refusal, it holds it again.
/// </summary>
public static class FestivalRequests
{
    /// <summary>Takes one count of the input lock and sends; the reply's handler owns the release from then on.</summary>
    public static void SendLocked(proto.SPBase request, Action<string> onReply) =>
        Send(
            request,
            onReply,
            hold: () => View_Masks.Instance.Lock(true),
            onUnanswered: () => View_Masks.Instance.Lock(false)
        );

    /// <summary>
    /// Runs <paramref name="hold"/> at each sending of the request, and sends; runs <paramref name="onUnanswered"/>
    /// when a wait ends without running the handler.
    /// </summary>
    public static void Send(
        proto.SPBase request,
        Action<string> onReply,
        Action? onUnanswered = null,
        Action? hold = null
    )
    {
        bool answered = false;
        if (onUnanswered != null)
            // The wait ends just before the handler runs, so the check waits for the next frame.
            request.Holding(
                hold ?? (() => { }),
                () =>
                    NetLogin.Instance.CallLater(
                        () =>
                        {
                            if (!answered)
                                onUnanswered();
                        },
                        0
                    )
            );
        NetLogin.Send(
            request,
            results =>
            {
                answered = true;
                onReply((string)results[0]);
            }
        );
    }
}
