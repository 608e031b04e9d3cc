/*
 * Keeps the mails sent to a player and answers the client's requests to list, read, claim and
 * delete them. Each mail lives in two maps under the same id: its template in the mailbox and its
 * progress in the player's save. Send adds to both and Tidy removes from both, and lookups by
 * index fail if one side is missing. Every request handler passes through Tidy, directly or by way
 * of Find or ListExcept, before it looks at a mail, so the Expired flags are current by then.
 */
namespace Ostrova.Server;

/// <summary>A player's mails. The templates are kept here, and what the player has done with them in the save.</summary>
[OpenToAll]
public sealed class Mailbox
{
    const int Done = 1;
    const int NothingToDo = 0;
    const int DaysToClaim = 30;

    /// <summary>How long an expired mail stays listed.</summary>
    const int DaysListedAfterExpiry = 7;

    public Dictionary<string, ka_MailData> Templates = [];
    /// <summary>
    /// Send only counts this up, so the id of a mail that Tidy has dropped is not given out again.
    /// </summary>
    public int LastId;

    /// <summary>Gives a mail its id and dates, and delivers it to the context's player.</summary>
    public static string Send(Context context, ka_MailData mail, int days = DaysToClaim)
    {
        var box = context.Player.State<Mailbox>();
        mail.MailID = $"{++box.LastId}";
        mail.UserID = context.Player.UID;
        (mail.StartTime, mail.EndTime) = (context.NowText, DateText.Write(context.Now.AddDays(days)));
        // HasUnclaimed relies on this flag instead of looking at the slots again, so the
        // attachments must be filled in before sending.
        mail.Annex = AttachmentsOf(mail).Any() ? 1 : 0;

        // The object itself is kept, not a copy: sending the same one twice would renumber the
        // mail stored first.
        box.Templates[mail.MailID] = mail;
        var state = context.Player.Save.MailInfo[mail.MailID] = new();
        context.Push(mail.UserID, "MailPush", new ResAddSingleMail { MailData = mail, MailInfo = state });
        return mail.MailID;
    }

    [On]
    static void TidyAtLogin(Context context, LoggingIn _) => Tidy(context);

    [Handles(DATA_TYPE.LoadMailData)]
    static ResMailInfo Load(Context context) => ListExcept(context, []);

    /// <summary>The arguments name the templates that the client has already.</summary>
    [Handles(DATA_TYPE.UpdateMailInfo)]
    static ResMailInfo Update(Context context, Arguments args) => ListExcept(context, [.. args.Keys]);

    [Handles(DATA_TYPE.ViewMail)]
    static RespCom Read(Context context, Arguments args)
    {
        Find(context, args).State.Read = 1;
        return new() { t1 = Done };
    }

    [Handles(DATA_TYPE.ReceiveMailItem)]
    static ResReceiveMailItem Claim(Context context, Arguments args)
    {
        var (mail, state) = Find(context, args);
        var reward = Reward.Nothing;
        // HasUnclaimed ignores deletion, so it is tested here. A repeated claim finds Receive at 1
        // and gets NothingToDo with an empty reward.
        bool canClaim = HasUnclaimed(mail, state) && state.Delete == 0;
        if (canClaim)
        {
            state.Read = state.Receive = 1;
            foreach (var (id, count, minutes) in AttachmentsOf(mail))
                reward += context.Inventory.Grant(id, count, minutes);
        }
        return new()
        {
            State = canClaim ? Done : NothingToDo,
            MailID = mail.MailID,
            MailInfo = state,
            GiveEquips = reward.Given,
            TotalEquips = reward.Totals,
        };
    }

    [Handles(DATA_TYPE.DeleteMail)]
    static ResMyMail Delete(Context context, Arguments args)
    {
        var (mail, state) = Find(context, args);
        // Only a flag: template and state stay listed until Tidy drops them by age, and Claim
        // gives nothing from then on.
        state.Delete = 1;
        return new() { MailID = mail.MailID, MailInfo = state };
    }

    /// <summary>A mail that still holds something to claim is spared. With nothing to delete the state says so.</summary>
    [Handles(DATA_TYPE.DeleteReadMail)]
    static ResDeleteReadMail DeleteRead(Context context)
    {
        var templates = Tidy(context);
        var states = context.Player.Save.MailInfo;
        int deleted = 0;
        foreach (var (id, state) in states)
        {
            // An expired mail no longer counts as unclaimed, so its attachments do not spare it
            // once it is read.
            if (state is { Read: 1, Delete: 0 } && !HasUnclaimed(templates[id], state))
            {
                state.Delete = 1;
                deleted++;
            }
        }
        return new() { State = deleted > 0 ? Done : NothingToDo, MailInfo = states };
    }

    /// <summary>
    /// Only the templates are filtered. The states go out in full, so the client also learns what
    /// changed in mails it already has.
    /// </summary>
    static ResMailInfo ListExcept(Context context, HashSet<string> known) =>
        new()
        {
            MailData = [.. Tidy(context).Values.Where(mail => !known.Contains(mail.MailID))],
            MailInfo = context.Player.Save.MailInfo,
        };

    static (ka_MailData Mail, MailInfo State) Find(Context context, Arguments args)
    {
        // Tidy runs before the lookup, so a mail past its listed days is refused just like an id
        // that never existed.
        string id = args.Text("MailID");
        return Tidy(context).TryGetValue(id, out var mail)
            ? (mail, context.Player.Save.MailInfo[id])
            : throw Refusal.BadArgument($"There is no mail {LogText.Quoted(id)}.");
    }

    /// <summary>Marks the mails that have run out, forgets the old ones, and returns the templates of the rest.</summary>
    static Dictionary<string, ka_MailData> Tidy(Context context)
    {
        var templates = context.Player.State<Mailbox>().Templates;
        var states = context.Player.Save.MailInfo;
        foreach (var (id, mail) in templates)
        {
            var end = DateText.Read(mail.EndTime);
            // With the default 30 days, a mail sent on day 0 expires at day 30 exactly, stays
            // listed through the next 7 days and is removed from day 37.
            states[id].Expired = end <= context.Now ? 1 : 0;
            if (end.AddDays(DaysListedAfterExpiry) > context.Now)
                continue;
            // Removing from a Dictionary while enumerating it is allowed in modern .NET; adding
            // here would break the loop.
            templates.Remove(id);
            states.Remove(id);
        }
        return templates;
    }

    static bool HasUnclaimed(ka_MailData mail, MailInfo state) =>
        mail.Annex == 1 && state is { Receive: 0, Expired: 0 };

    static IEnumerable<(string Id, int Count, int Minutes)> AttachmentsOf(ka_MailData mail)
    {
        (string Id, int Count, int Minutes)[] slots =
        [
            (mail.BaseItem1Id, mail.BaseItem1Count, 0),
            (mail.BaseItem2Id, mail.BaseItem2Count, 0),
            (mail.BaseItem3Id, mail.BaseItem3Count, 0),
            (mail.Item1Id, mail.Item1Count, mail.Item1Time),
            (mail.Item2Id, mail.Item2Count, mail.Item2Time),
            (mail.Item3Id, mail.Item3Count, mail.Item3Time),
            (mail.Item4Id, mail.Item4Count, mail.Item4Time),
        ];
        // A slot counts only with a real id and a positive count. The base items carry 0 minutes,
        // having no time field of their own.
        return slots.Where(slot => slot is { Id: not ("" or "empty"), Count: > 0 });
    }
}
