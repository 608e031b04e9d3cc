/*
 * Takes posts of the form "code=record" into one state of the world, not one per player. Collect
 * counts each known code and hands exhttp records to KeepError, which CollectError also feeds,
 * without counting. KeepError bounds the length of a report and the number kept.
 */
namespace Ostrova.Server;

/// <summary>The analytics service: it counts the records that clients post, and keeps the newest error reports.</summary>
[OpenToAll]
public sealed class Analytics
{
    const string Taken = "ok";
    const int KeptErrors = 50;
    const int LongestError = 2000;

    static readonly string[] Codes =
    [
        "gold",
        "cash",
        "exp",
        "energy",
        "fr",
        "evt",
        "rewardevt3",
        "tutevent",
        "mainquest",
        "dailyquest",
        "debris",
        "exhttp",
        "httploginstep",
        "login",
        "loginf",
        "logout",
    ];

    public Dictionary<string, int> PostsByCode = [];
    public List<string> Errors = [];

    [HandlesPost("/collect")]
    static string Collect(Context anyone, string body)
    {
        var (code, record) = Split(body);
        // Answered before the check of codes, so it needs no entry there and is not counted.
        if (code == "gettime")
            return anyone.NowText;
        if (!Codes.Contains(code))
            throw Refusal.BadArgument("There is no such kind of record.");

        var log = anyone.World<Analytics>();
        log.PostsByCode[code] = log.PostsByCode.GetValueOrDefault(code) + 1;
        if (code == "exhttp")
            log.KeepError(record);
        return Taken;
    }

    [HandlesPost("/collect/errors")]
    static string CollectError(Context anyone, string body)
    {
        anyone.World<Analytics>().KeepError(Split(body).Record);
        return Taken;
    }

    /// <summary>
    /// Only the first equals sign divides, so "exhttp=a=b" gives the record "a=b"; a body with none
    /// is refused.
    /// </summary>
    static (string Code, string Record) Split(string body) =>
        body.Split('=', 2) is [var code, var record]
            ? (code, record)
            : throw Refusal.BadArgument("The body names no kind of record.");

    // Each report arrives twice, once for each endpoint.
    void KeepError(string record)
    {
        // Cut before the comparison, or a long report would never match its shortened copy in the
        // list.
        record = record[..Math.Min(record.Length, LongestError)];
        if (!Errors.Contains(record))
            Errors.Add(record);
        // The oldest go first: with 51 reports, one is removed from the front.
        Errors.RemoveRange(0, Math.Max(0, Errors.Count - KeptErrors));
    }
}
