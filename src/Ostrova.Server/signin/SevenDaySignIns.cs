namespace Ostrova.Server;

/// <summary>
/// The seven-day sign-in: the days of its table taken one after another, at most one a day. A day that gives a psionic
/// fish puts it in the idle pool, and the reply then carries the whole collection.
/// </summary>
[OpenToAll]
public sealed class SevenDaySignIns
{
    const int FishGiven = 1;
    const int ItemGiven = 3;
    const int FishOwned = 4;
    const int NothingLeft = 0;

    /// <summary>The id of the next day to take; 0 until the first request, which starts at the table's first day.</summary>
    public int Next;

    /// <summary>From when the next day can be taken.</summary>
    public string From = "";

    [Handles(DATA_TYPE.PFishSignInfo)]
    static ResPSignData Info(Context context) => Standing(context, BookOf(context), new());

    [Handles(DATA_TYPE.PFishSignIn)]
    static ResPSignData Take(Context context)
    {
        var book = BookOf(context);
        var day = context.Tables.m_dicSevenDData.GetValueOrDefault(book.Next);
        if (day == null || DateText.Read(book.From) > context.Now)
            return Standing(context, book, new() { State = NothingLeft });

        var reply = new ResPSignData();
        if (context.Tables.m_DicPsionicFish.TryGetValue(day.Item1, out var fish))
            reply.State = GiveFish(context, fish) ? FishGiven : FishOwned;
        else
        {
            reply.State = ItemGiven;
            reply.Equip = context.Inventory.Grant(day.Item1, day.Item1Cnt).Given[0];
        }
        book.Next = NextId(context, day.ID);
        book.From = DateText.Write(context.Now.Date.AddDays(1));
        return Standing(context, book, reply);
    }

    /// <summary>Every reply carries the next day, and the whole collection of psionic fish.</summary>
    static ResPSignData Standing(Context context, SevenDaySignIns book, ResPSignData reply)
    {
        (reply.Num, reply.Date) = (book.Next, book.From);
        reply.AllPAqua = context.Player.Save.Psionic?.PsionicAqua ?? [];
        return reply;
    }

    static bool GiveFish(Context context, PsionicFishData fish)
    {
        var places = (context.Player.Save.Psionic ??= new()).PsionicAqua;
        if (places.Values.Any(place => place.Values.Any(owned => owned.FId == fish.FishId)))
            return false;
        var pool = places.TryGetValue(NewPlayers.IdlePool, out var idle) ? idle : places[NewPlayers.IdlePool] = [];
        pool[fish.FishId] = new()
        {
            FId = fish.FishId,
            AquaId = NewPlayers.IdlePool,
            Star = fish.Initialstar,
            PutInTime = context.NowText,
        };
        return true;
    }

    /// <summary>The id after this one in table order, or one past it after the last day.</summary>
    static int NextId(Context context, int id)
    {
        var ids = context.Tables.m_dicSevenDData.Keys.ToList();
        int at = ids.IndexOf(id);
        return at + 1 < ids.Count ? ids[at + 1] : id + 1;
    }

    static SevenDaySignIns BookOf(Context context)
    {
        var book = context.Player.State<SevenDaySignIns>();
        // The first day can be taken from the start of the day of the first request, so that a device whose clock
        // runs a moment behind the server's finds it due at once.
        if (book.Next == 0 && context.Tables.m_dicSevenDData.Count > 0)
            (book.Next, book.From) = (context.Tables.m_dicSevenDData.Keys.First(), DateText.Write(context.Now.Date));
        return book;
    }
}
