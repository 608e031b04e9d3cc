namespace Ostrova.Server;

/// <summary>What comes before each request of a player: the check of who asks, and the turn of the day.</summary>
static class Visits
{
    public static Context Begin(Context anyone, int uid)
    {
        if (anyone.Connection is { Displaced: true })
            throw new Refusal(StateUnit.ErrRepeatLogin, $"Player {uid} has logged in elsewhere.");
        if (anyone.Connection?.UID is { } owner && owner != uid)
            throw new Refusal(StateUnit.ErrException_UID, $"Player {owner} asks in the name of {uid}.");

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
