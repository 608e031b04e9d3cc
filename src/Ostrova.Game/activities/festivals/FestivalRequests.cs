namespace Ostrova.Game;

/// <summary>
/// Sends the requests of the wheels and festival panels. A request that holds the input lock gives it back when it
/// ends without a reply to handle, timed out or refused by its envelope, so that the screen does not stay locked.
/// </summary>
public static class FestivalRequests
{
    /// <summary>Takes one count of the input lock and sends; the reply's handler owns the release from then on.</summary>
    public static void SendLocked(proto.SPBase request, Action<string> onReply)
    {
        View_Masks.Instance.Lock(true);
        Send(request, onReply, onUnanswered: () => View_Masks.Instance.Lock(false));
    }

    /// <summary>Sends, and runs <paramref name="onUnanswered"/> when the request ends without running the handler.</summary>
    public static void Send(proto.SPBase request, Action<string> onReply, Action? onUnanswered = null)
    {
        bool answered = false;
        if (onUnanswered != null)
            // The wait ends just before the handler runs, so the check waits for the next frame.
            request.Releasing(() =>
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
