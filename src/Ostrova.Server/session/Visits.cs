namespace Ostrova.Server;

/// <summary>What comes before each request of a player: the check of who asks, and the turn of the day.</summary>
static class Visits
{
    /// <summary>
    /// A socket asks only for the player who logged in on it; a gateway request, and one on a socket before its login,
    /// shows the player's secret. The server's own work is not asked.
    /// </summary>
    public static Context Begin(Context anyone, int uid, string? secret = null)
    {
        if (anyone.Connection is { Displaced: true })
            throw new Refusal(StateUnit.ErrRepeatLogin, $"Player {uid} has logged in elsewhere.");
        if (anyone.Connection?.UID is { } owner)
        {
            if (owner != uid)
                throw new Refusal(StateUnit.ErrException_UID, $"Player {owner} asks in the name of {uid}.");
        }
        else if (anyone.Origin != null)
            Proofs.Demand(anyone, uid, secret, StateUnit.ErrException_UID);

        var context = anyone.For(uid);
        TurnDay(context);
        return context;
    }

    public static void TurnDay(Context context)
    {
        var last = context.Player.State<LastVisit>();
        var previous = last.Day;
        if (previous >= context.Now.Date)
            return;

        last.Day = context.Now.Date;
        if (previous != null)
            context.Raise(new NewDay(previous.Value));
    }

    sealed class LastVisit
    {
        public DateTime? Day;
    }
}
