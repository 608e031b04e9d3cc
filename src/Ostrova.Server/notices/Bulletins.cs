using System.Globalization;

namespace Ostrova.Server;

/// <summary>
/// The notice server: keeps the newest lines about what players caught and won, and tells what the server's own anglers
/// landed lately, for the scrolling notices. Each game is told in its own language: a player's line goes to the games
/// that speak the language it was written in, and the anglers' catches are told to each language by its own anglers.
/// </summary>
[OpenToAll]
public static class Bulletins
{
    public const int ScrollingBar = 0;
    const int KindCount = 3;
    const int KeptPerKind = 50;
    const int MaxLineLength = 300;

    /// <summary>How many of the anglers' latest catches the scrolling bar tells of.</summary>
    public const int AnglerCatchesTold = 6;

    const int LongestName = 6;

    [HandlesPost("/sendNotice")]
    static void Post(Context anyone, DBBulletinData line)
    {
        if (line is not { BulletinType: >= 0 and < KindCount, N.Length: > 0 and <= MaxLineLength })
            throw Refusal.BadArgument("The bulletin has no line or no known kind.");
        if (line.N.Any(char.IsControl))
            throw Refusal.BadArgument("A bulletin is one line.");
        // The post names its sender; only a player who is playing now, from that player's own session, can be the one
        // it tells of.
        if (!anyone.IsOnline(line.UID))
            throw Refusal.BadArgument("Only a player who is online posts bulletins.");
        if (!anyone.PostsAs(line.UID, line.WebKey))
            throw Refusal.BadArgument("The bulletin does not come from its sender's session.");
        line.WebKey = "";

        line.N = ChatText.Escape(line.N);
        var lines = LinesOf(anyone, anyone.SpeaksOf(line.UID), line.BulletinType);
        lock (lines)
        {
            lines.Add(line);
            lines.RemoveRange(0, Math.Max(0, lines.Count - KeptPerKind));
        }
    }

    [HandlesPost("/recvNotice")]
    static List<DBBulletinData> Newest(Context context, HttpReqBulletin request)
    {
        if (request.BulletinType is < 0 or >= KindCount)
            throw Refusal.BadArgument("There is no such kind of bulletin.");
        string language = Speech.Known(request.Language) ?? Speech.Chinese;
        var lines = LinesOf(context, language, request.BulletinType);
        List<DBBulletinData> told;
        lock (lines)
            told = [.. lines];
        if (request.BulletinType == ScrollingBar)
            told.InsertRange(0, AnglerLines(context, language));
        return [.. told.TakeLast(Math.Clamp(request.BUlletinCount, 0, KeptPerKind))];
    }

    /// <summary>The latest catches of the anglers who speak the language, the oldest first, told in it.</summary>
    public static IEnumerable<DBBulletinData> AnglerLines(Context context, string language)
    {
        var texts = context.Server.Options.Content.Texts;
        bool english = language == Speech.English;
        foreach (var caught in SimulatedAnglers.RecentCatches(context, language, AnglerCatchesTold).Reverse())
        {
            var fish = context.Tables.m_dicFish[caught.FishId];
            string key = LineKey((caught.Weight - fish.MinWeight) / Math.Max(0.01f, fish.MaxWeight - fish.MinWeight));
            if (!texts.TryGetValue(key, out var line) || !texts.TryGetValue(caught.FishId, out var name))
                continue;
            yield return new DBBulletinData
            {
                UID = caught.Angler.UID,
                BulletinType = ScrollingBar,
                N = Tidy(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        english ? line.English : line.Chinese,
                        NamePart(caught.Angler.Name),
                        english ? name.English : name.Chinese
                    )
                ),
            };
        }
    }

    // The heavier the fish for its kind, the bigger the news.
    static string LineKey(float share) =>
        share switch
        {
            >= 0.95f => "_Play_Bulletin06",
            >= 0.8f => "_Play_Bulletin05",
            _ => "_Play_Bulletin04",
        };

    /// <summary>A name as the notices show it: shortened when long, with a space on each side.</summary>
    static string NamePart(string name) =>
        name.Length > LongestName ? $" {name[..(LongestName - 1)]}... " : $" {name} ";

    static string Tidy(string line) => string.Join(' ', line.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    static List<DBBulletinData> LinesOf(Context context, string language, int kind)
    {
        var board = context.World<SpokenBoard>();
        lock (board)
        {
            if (!board.Lines.TryGetValue(language, out var kinds))
                board.Lines[language] = kinds = [
                    .. Enumerable.Range(0, KindCount).Select(_ => new List<DBBulletinData>()),
                ];
            return kinds[kind];
        }
    }

    /// <summary>The kept lines of each language, by kind.</summary>
    sealed class SpokenBoard
    {
        public Dictionary<string, List<DBBulletinData>[]> Lines = [];
    }
}
