namespace Ostrova.Server;

/// <summary>The notice server: keeps the newest lines about what players caught and won, for the scrolling notices.</summary>
public static class Bulletins
{
    const int KindCount = 3;
    const int KeptPerKind = 50;
    const int MaxLineLength = 300;

    [HandlesPost("/sendNotice")]
    static void Post(Context anyone, DBBulletinData line)
    {
        if (line is not { BulletinType: >= 0 and < KindCount, N.Length: > 0 and <= MaxLineLength })
            throw Refusal.BadArgument("The bulletin has no line or no known kind.");

        var lines = LinesOf(anyone.For(line.UID), line.BulletinType);
        lines.Add(line);
        lines.RemoveRange(0, Math.Max(0, lines.Count - KeptPerKind));
    }

    [HandlesPost("/recvNotice")]
    static List<DBBulletinData> Newest(Context context, HttpReqBulletin request) =>
        request.BulletinType is >= 0 and < KindCount
            ? [.. LinesOf(context, request.BulletinType).TakeLast(request.BUlletinCount)]
            : throw Refusal.BadArgument("There is no such kind of bulletin.");

    static List<DBBulletinData> LinesOf(Context context, int kind) => context.World<Board>().Lines[kind];

    sealed class Board
    {
        public List<DBBulletinData>[] Lines =
        [
            .. Enumerable.Range(0, KindCount).Select(_ => new List<DBBulletinData>()),
        ];
    }
}
