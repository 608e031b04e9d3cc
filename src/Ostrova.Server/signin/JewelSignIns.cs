namespace Ostrova.Server;

/// <summary>
/// The jewel sign-in: while its activity runs, one sign a day, each paying the next day of the activity's cycle, whose
/// length is the activity's status.
/// </summary>
[OpenToAll]
public sealed class JewelSignIns
{
    /// <summary>The activity type of the jewel sign-in in the activity list.</summary>
    public const int ActivityType = 14;

    const int Signed = 1;
    const int Refused = 0;
    const int CanSign = 1;

    /// <summary>The run that the count belongs to; another run starts again from day one.</summary>
    public string Run = "";

    /// <summary>The days signed in the run.</summary>
    public int Kept;

    public DateTime? LastSign;

    [Handles(DATA_TYPE.SignDay)]
    static ResRevSignDay State(Context context)
    {
        var book = BookOf(context, out var run);
        bool open = run != null && book.CanSignOn(context.Now, run) && RowOf(context, book.Kept + 1) != null;
        return new() { Day = book.Kept, Stare = open ? CanSign : 0 };
    }

    [Handles(DATA_TYPE.Sign)]
    static ResRevSign Sign(Context context, Arguments args)
    {
        if (args.HasMap)
            AdvertFlag.Check(args);
        var book = BookOf(context, out var run);
        int day = book.Kept + 1;
        // A cycle longer than the table has no reward for its later days: those are not signed.
        var row = RowOf(context, day);
        if (run == null || !book.CanSignOn(context.Now, run) || row == null)
            return new()
            {
                State = Refused,
                GiveEquips = [],
                TotalEquips = [],
            };

        book.Kept = day;
        book.LastSign = context.Now.Date;
        var reward = context.Inventory.Grant(row.m_ItemID, row.m_ItemCount, row.m_ItemTime);
        return new()
        {
            State = Signed,
            GiveEquips = reward.Given,
            TotalEquips = reward.Totals,
        };
    }

    static ka_SignJewelData? RowOf(Context context, int day) =>
        context.Tables.listSignJewel.Find(row => row.m_iDay == day);

    bool CanSignOn(DateTime now, RunningActivity run) => LastSign != now.Date && Kept < run.Status;

    static JewelSignIns BookOf(Context context, out RunningActivity? run)
    {
        run = context.Running(ActivityType);
        var book = context.Player.State<JewelSignIns>();
        if (run != null && book.Run != run.Key)
            (book.Run, book.Kept, book.LastSign) = (run.Key, 0, null);
        return book;
    }
}
