namespace Ostrova.Game;

public sealed partial class ClientSocket
{
    const float ReconnectInterval = 2;

    // One timer serves the whole process, so only one socket at a time reconnects by itself.
    static ClientSocket? reconnecting;
    static float nextAttemptAt;

    bool failed;

    /// <summary>Set when the program ends; no reconnect starts after that.</summary>
    public static bool IsQuit { get; set; }

    /// <summary>Once a frame: decides on a failure, and runs the time-out of silence and the reconnect timer.</summary>
    public void Tick()
    {
        WatchSilence();
        if (TakeFailure())
            ErrDeal();
        if (reconnecting != this)
            return;

        if (IsConnected)
            StopReconnecting();
        else if (Time.RealNow >= nextAttemptAt)
        {
            nextAttemptAt = Time.RealNow + ReconnectInterval;
            NetLogin.NetDoing = "Reconnect";
            Connect();
        }
    }

    /// <summary>During login a failure goes to the player; in the game the socket tries again by itself.</summary>
    public void ErrDeal()
    {
        if (NetLogin.IsLoggingIn)
        {
            StopReconnecting();
            ManageNetUI.ErrorPos = (int)NetLogin.EConnStage;
        }
        else if (NetQAS.ENetState != NetState.Error && !IsQuit && reconnecting == null)
            (reconnecting, nextAttemptAt) = (this, Time.RealNow);
    }

    void StopReconnecting()
    {
        if (reconnecting == this)
            reconnecting = null;
    }

    bool TakeFailure()
    {
        lock (guard)
        {
            bool taken = failed;
            failed = false;
            return taken;
        }
    }

    void WatchSilence()
    {
        if (link is not { TimesOut: true } open)
            return;

        open.SilentFor = open.Heard ? 0 : open.SilentFor + Time.RealDelta;
        open.Heard = false;
        if (open.SilentFor > LoginTimeOut)
            Fail(open.Ready ? NetworkReason.RecvError : NetworkReason.ConnectError);
    }
}
