namespace Ostrova.Server;

/// <summary>
/// The server's anglers talk in the lobby now and then: a line for each span of the clock, to whoever is online, said to
/// the players of each language by an angler who speaks it.
/// </summary>
public sealed class AnglerChatter
{
    public const int SecondsPerLine = 150;

    /// <summary>The last span that has had its line; spans missed while nobody asked anything stay silent.</summary>
    public long LastSpan;

    static readonly Lock reading = new();
    static Dictionary<string, string[]>? lines;

    [On]
    static void Talk(Context context, OperationDone _)
    {
        // Every request asks, and only the first of a span needs the stored state.
        long span = context.Clock.ToUnix(context.Now) / SecondsPerLine;
        var spoken = context.Server.Local<SpokenSpan>();
        if (span <= Volatile.Read(ref spoken.Last))
            return;
        var chatter = context.World<AnglerChatter>();
        // Once this request is stored, so is a span no earlier than this one.
        context.AfterReply(() => InterlockedMax(ref spoken.Last, span));
        if (span <= chatter.LastSpan)
            return;
        bool first = chatter.LastSpan == 0;
        chatter.LastSpan = span;
        if (!first)
            LobbyChat.BroadcastIn(context, language => LineOf(context, span, language));
    }

    static void InterlockedMax(ref long target, long value)
    {
        long seen;
        while (
            (seen = Volatile.Read(ref target)) < value && Interlocked.CompareExchange(ref target, value, seen) != seen
        ) { }
    }

    /// <summary>The last span that this server knows to have had its line.</summary>
    sealed class SpokenSpan
    {
        public long Last;
    }

    /// <summary>Who says what in a span, in a language, follows from the span and the language alone.</summary>
    public static ka_ChatPushData LineOf(Context context, long span, string language)
    {
        var chance = new Random(unchecked((int)(span * 40503L)));
        var anglers = SimulatedAnglers.Speaking(context, language);
        var angler = anglers[chance.Next(anglers.Count)];
        var said = LinesOf(context.Server.Options.Content)[language];
        return new ka_ChatPushData
        {
            UID = angler.UID,
            Name = angler.Name,
            Avatar = angler.Head,
            Lv = angler.Lv,
            Word = said[chance.Next(said.Length)],
        };
    }

    static Dictionary<string, string[]> LinesOf(ContentPackage content)
    {
        lock (reading)
        {
            if (lines != null)
                return lines;
            var document = new JSONObject(content.AnglerLines);
            return lines = document.Keys.ToDictionary(
                key => key,
                key => document[key].list.Select(l => l.str).ToArray()
            );
        }
    }
}
