using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;

namespace Ostrova.Server;

/// <summary>
/// The text-message service that proves a phone number: it texts a code to the number, and a device that gives the
/// code back has proven the number for a while, so that it may bind the number or log in as the player who holds it.
/// </summary>
/// <remarks>
/// No message leaves the machine: a number that no player holds is the asking phone's own, which is shown the code;
/// the code for a held number goes to the holder's game, as a text goes to the holder's phone, and never to the asker.
/// </remarks>
[OpenToAll]
public sealed class PhoneCodes(ServerClock clock)
{
    /// <summary>A code's and a proof's time to live.</summary>
    public static readonly TimeSpan Lasting = TimeSpan.FromMinutes(10);

    /// <summary>The least time between two codes for one number, so that nobody floods its holder with them.</summary>
    public static readonly TimeSpan Between = TimeSpan.FromSeconds(30);

    /// <summary>The wrong codes that a code outlasts; after these it is void and a new one must be asked for.</summary>
    public const int WrongTries = 3;

    /// <summary>
    /// The codes that one pool of a number is texted in a day. Each outlasts only a few wrong ones, but new ones could
    /// be asked for without end, so that a patient guesser would hit a code within days.
    /// </summary>
    public const int CodesPerDay = 10;

    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// The digits of a code. Everyone who is not the holder shares one pool of a held number, so a stranger has
    /// <see cref="CodesPerDay"/> times <see cref="WrongTries"/> guesses a day: at six digits, a chance of 30 in a
    /// million a day that one hits.
    /// </summary>
    public const int CodeDigits = 6;

    static readonly int Codes = (int)Math.Pow(10, CodeDigits);

    /// <summary>A new code, drawn by the system's random source.</summary>
    internal static string NewCode() =>
        RandomNumberGenerator.GetInt32(0, Codes).ToString($"D{CodeDigits}", CultureInfo.InvariantCulture);

    /// <summary>The codes kept at once; past these the oldest goes.</summary>
    public const int MostKept = 10_000;

    /// <summary>
    /// The numbers that no player holds whose codes of the day are counted at once; past these the oldest number's count
    /// goes. A held number's count is always kept: its code is what a stranger would guess to take its player over.
    /// </summary>
    public const int MostNumbers = 100_000;
    const int LongestNumber = 20;
    const int LongestDevice = 64;
    const string TextHandler = "TextMessage";

    /// <summary>A phone's wish that a code be texted to a number.</summary>
    public sealed record CodeWanted(string Phone, string Device);

    /// <summary>What the service did: the code, where the number is the asking phone's own; empty where it is not.</summary>
    public sealed record CodeSent(string Code);

    /// <summary>A code that a phone gives back for a number.</summary>
    public sealed record CodeGiven(string Phone, string Device, string Code);

    /// <summary>Whether the code was the number's.</summary>
    public sealed record CodeChecked(bool Verified);

    readonly ConcurrentDictionary<string, Pending> pending = new();
    readonly ConcurrentDictionary<(string Device, string Number), long> proven = new();
    readonly ConcurrentDictionary<string, (int Count, long Since)> textedToday = new();
    readonly ConcurrentDictionary<string, (int Count, long Since)> heldToday = new();

    // Each table's entries in the order in which they came, so that the old ones are found at the front and never
    // sought. An entry that was replaced since stays behind in its queue and is passed over once it reaches the front.
    readonly Queue<(string Number, Pending Kept)> pendingOrder = new();
    readonly Queue<((string Device, string Number) Key, long Since)> provenOrder = new();
    readonly Queue<(string Number, long Since)> dayOrder = new();
    readonly Queue<(string Number, long Since)> heldOrder = new();
    readonly Lock gate = new();
    long walked;

    /// <summary>The entries looked at so far to let go of the old ones, so that what this costs can be read.</summary>
    public long Walked => Interlocked.Read(ref walked);

    /// <summary>Among several nodes, the codes of them all, which take the place of these.</summary>
    internal SharedPhoneCodes? Shared { get; set; }

    /// <summary>
    /// A new code for the number, which proves it for the asking device alone, in place of an earlier one; null while the
    /// last one is too recent, or the number has had its codes for the day. <paramref name="held"/> tells whether a
    /// player holds the number. Asks in one of the holder's own pools (<paramref name="own"/>: the holder's devices, or
    /// a network that the holder lately played from) have a code, a wait and a day's count of that pool's, so that no
    /// ask from elsewhere can use them up; a voided or used code still counts for both.
    /// </summary>
    public string? Issue(string number, string device, bool held = false, string? own = null)
    {
        number = Pool(number, held ? own : null);
        if (Shared != null)
            return Shared.Issue(number, device);
        lock (gate)
        {
            if (pending.TryGetValue(number, out var last) && clock.Since(last.Issued) < Between)
                return null;
            var (days, order) = held ? (heldToday, heldOrder) : (textedToday, dayOrder);
            bool sameDay = days.TryGetValue(number, out var today) && clock.Since(today.Since) < Day;
            if (sameDay && today.Count >= CodesPerDay)
                return null;
            Forget();
            string code = NewCode();
            long now = clock.Timestamp;
            var kept = new Pending(code, device, now);
            pending[number] = kept;
            pendingOrder.Enqueue((number, kept));
            if (sameDay)
                days[number] = (today.Count + 1, today.Since);
            else
            {
                days[number] = (1, now);
                order.Enqueue((number, now));
            }
            // A full table lets go of its oldest entries rather than turn the newcomer away, so that a flood of numbers
            // costs the flooder its tries and stops nobody else: at worst an old code must be asked for again, or the
            // count for the day starts again for a number that no player holds, whose code is its asker's own anyway.
            // The held numbers' counts are as many as the pools of the players who bind one (everyone else's, the
            // devices', and one for each network that the holder lately played from), and none goes before its day is
            // over.
            while (pending.Count > MostKept && pendingOrder.TryDequeue(out var oldest))
                DropPending(oldest);
            while (textedToday.Count > MostNumbers && dayOrder.TryDequeue(out var oldest))
                DropDay(textedToday, oldest);
            return code;
        }
    }

    /// <summary>
    /// Whether the code is the latest of the number's pool (<paramref name="own"/> as <see cref="Issue"/> takes it),
    /// given back by the device that asked; if so the device has proven the number.
    /// </summary>
    public bool Check(string number, string code, string device, string? own = null)
    {
        string pool = Pool(number, own);
        if (Shared != null)
            return Shared.Check(pool, code, device, number);
        if (!pending.TryGetValue(pool, out var kept) || kept.Void || clock.Since(kept.Issued) >= Lasting)
            return false;
        bool right =
            device == kept.Device
            && code.Length == CodeDigits
            && CryptographicOperations.FixedTimeEquals(
                System.Text.Encoding.ASCII.GetBytes(code),
                System.Text.Encoding.ASCII.GetBytes(kept.Code)
            );
        // A used code, or one that has had its wrong tries, is void, and stays until its time to live is over so that
        // the wait before the next one holds.
        if (right || Interlocked.Increment(ref kept.Wrong) >= WrongTries)
            kept.Void = true;
        if (right)
            lock (gate)
            {
                long now = clock.Timestamp;
                proven[(device, number)] = now;
                provenOrder.Enqueue(((device, number), now));
            }
        return right;
    }

    /// <summary>Whether the device has lately proven the number.</summary>
    public bool Proves(string device, string number) =>
        Shared?.Proves(device, number)
        ?? proven.TryGetValue((device, number), out long since) && clock.Since(since) < Lasting;

    /// <summary>Ends the device's proof, once a login has taken it.</summary>
    public void Spend(string device, string number)
    {
        if (Shared != null)
            Shared.Spend(device, number);
        else
            proven.TryRemove((device, number), out _);
    }

    /// <summary>
    /// Takes the device's proof of the number for the login that it lets in; false when the device has none. It goes
    /// in the login's own request, before the reply: a login that follows the reply, on this node or another, finds
    /// it spent, and of two logins at once only one takes it. Among several nodes it goes with the request's commit;
    /// on one server at once, and a run of the login that gives way and runs again is given what the first run took.
    /// </summary>
    internal bool Spend(Context anyone, string device, string number)
    {
        if (Shared != null)
            return Shared.Spend(anyone.Server.Store, device, number);
        return anyone.Once(nameof(Spend), () => Take(device, number));
    }

    bool Take(string device, string number) =>
        proven.TryGetValue((device, number), out long since)
        && clock.Since(since) < Lasting
        && proven.TryRemove(new((device, number), since));

    // Each code asked for uses one of the address's tries, so that nobody asks for codes without end.
    [HandlesPost("/sms/code")]
    static CodeSent Text(Context anyone, CodeWanted wanted)
    {
        var (number, device) = Checked(wanted.Phone, wanted.Device);
        Proofs.UseTry(anyone);
        var holder = anyone.Accounts.FindByName(number);
        string? own = holder == null ? null : OwnPool(anyone, holder.Value, device);
        // A request that runs again after giving way is the same request, and is given the same code.
        string code =
            anyone.Once(
                nameof(Issue),
                () => anyone.Server.PhoneCodes.Issue(number, device, held: holder != null, own: own)
            )
            ?? throw new Refusal(StateUnit.ErrClientParam, "A code was texted to the number too lately or too often.");
        if (holder == null)
            return new CodeSent(code);
        anyone.Push(holder.Value, TextHandler, code);
        return new CodeSent("");
    }

    // A wrong code uses one of the address's tries, as a wrong secret does.
    [HandlesPost("/sms/check")]
    static CodeChecked Verify(Context anyone, CodeGiven given)
    {
        var (number, device) = Checked(given.Phone, given.Device);
        Proofs.MayTry(anyone);
        string? own = anyone.Accounts.FindByName(number) is { } holder ? OwnPool(anyone, holder, device) : null;
        bool verified =
            given.Code is { } code
            && anyone.Once(nameof(Check), () => anyone.Server.PhoneCodes.Check(number, code, device, own));
        if (verified)
            Proofs.Held(anyone);
        else
            Proofs.UseTry(anyone);
        return new CodeChecked(verified);
    }

    /// <summary>
    /// Which of the holder's own pools an ask is in: that of the devices that hold one of the holder's secrets, or that
    /// of the network (an address, an IPv6 one as its /64) that it comes from, where the holder has lately played from
    /// it (<see cref="PlayedFrom"/>); null for any other ask, which shares the number's one pool with all the others.
    /// Each network has a pool of its own, so that someone who shares one with the holder, at school say, uses up
    /// only that one.
    /// </summary>
    static string? OwnPool(Context anyone, int holder, string device)
    {
        if (anyone.Server.Store.Credentials.HasDevice(holder, device))
            return HoldersDevices;
        if (
            anyone.Origin is { } origin
            && anyone.For(holder).Player.State<PlayedFrom>().Knows(origin.Address, anyone.Now)
        )
            return PlayedFrom.NetworkOf(origin.Address);
        return null;
    }

    /// <summary>The pool of the asks from devices that hold one of the holder's secrets.</summary>
    public const string HoldersDevices = "devices";

    // The key of a number's codes and counts: each of the holder's own pools is kept apart from everyone else's.
    static string Pool(string number, string? own) => own == null ? number : $"{number}/{own}";

    static (string Number, string Device) Checked(string? number, string? device)
    {
        if (number is not { Length: > 0 and <= LongestNumber } || !number.TrimStart('+').All(char.IsAsciiDigit))
            throw Refusal.BadArgument("The phone number is not one.");
        if (device is not { Length: > 0 and <= LongestDevice } || device.Any(char.IsControl))
            throw Refusal.BadArgument("The phone names no device.");
        return (number, device);
    }

    // Lets go of what is over, from the front of each table's order, so that each entry is looked at about once
    // however many there are. A code is kept for its time to live, or for the time between codes while many are kept.
    void Forget()
    {
        ForgetDays(textedToday, dayOrder);
        ForgetDays(heldToday, heldOrder);
        var codesLast = pending.Count >= MostKept ? Between : Lasting;
        while (pendingOrder.TryPeek(out var oldest) && clock.Since(oldest.Kept.Issued) >= codesLast)
            DropPending(pendingOrder.Dequeue());
        while (provenOrder.TryPeek(out var oldest) && clock.Since(oldest.Since) >= Lasting)
        {
            Interlocked.Increment(ref walked);
            var (key, since) = provenOrder.Dequeue();
            proven.TryRemove(new(key, since));
        }
    }

    void ForgetDays(
        ConcurrentDictionary<string, (int Count, long Since)> days,
        Queue<(string Number, long Since)> order
    )
    {
        while (order.TryPeek(out var oldest) && clock.Since(oldest.Since) >= Day)
            DropDay(days, order.Dequeue());
    }

    void DropPending((string Number, Pending Kept) entry)
    {
        Interlocked.Increment(ref walked);
        pending.TryRemove(new(entry.Number, entry.Kept));
    }

    // Only a number's own day goes: a later one that took its place came in behind it.
    void DropDay(ConcurrentDictionary<string, (int Count, long Since)> days, (string Number, long Since) entry)
    {
        Interlocked.Increment(ref walked);
        if (days.TryGetValue(entry.Number, out var today) && today.Since == entry.Since)
            days.TryRemove(new(entry.Number, today));
    }

    sealed class Pending(string code, string device, long issued)
    {
        public readonly string Code = code;
        public readonly string Device = device;
        public readonly long Issued = issued;
        public int Wrong;
        public volatile bool Void;
    }
}
