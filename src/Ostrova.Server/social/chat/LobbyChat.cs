namespace Ostrova.Server;

/// <summary>
/// The world channel of the lobby chat. A line goes to every player online, the sender too, under the sender's own
/// name, avatar and level; what it says is masked and escaped first, as it is shown on other players' screens.
/// </summary>
[OpenToAll]
public static class LobbyChat
{
    public const int LongestLine = 40;
    public const int SecondsBetweenLines = 10;
    public const int LinesKept = 30;

    /// <summary>The text key of the system channel's first line, which the client shows in its own language.</summary>
    public const string Welcome = "_ChatWelcome";

    static readonly Lock reading = new();
    static (ContentPackage Content, List<string> List)? words;

    const int Said = (int)StateUnit.OK;
    const int Refused = (int)StateUnit.ErrArg;

    [On]
    static void Announce(Context context, LoggingIn login)
    {
        login.Constants.ChatCharLtd = LongestLine;
        login.Constants.ChatIntv = SecondsBetweenLines;
        login.Constants.ChatLineLtd = LinesKept;
        login.Constants.SysChatInit = Welcome;
    }

    /// <summary>The id in the body is not read: a line is always the asking player's.</summary>
    [HandlesMessage(typeof(proto.ReqChatLobby))]
    public static ResChatState Say(Context context, ReqChatLobbyInfo line)
    {
        string text = line.Message ?? "";
        if (
            text.Trim().Length == 0
            || text.Length > LongestLine
            || text.EnumerateRunes().Any(ShownText.IsHidden)
            || ShownText.StacksMarks(text)
        )
            return new() { State = Refused };

        var last = context.Player.State<LastLine>();
        if (last.At is { } at && at.AddSeconds(SecondsBetweenLines) > context.Now)
            return new() { State = Refused };
        // Many players of one address share its lines; a run again after giving way does not take another.
        if (
            context.Origin is { } origin
            && !context.Once(nameof(ChatLines), () => context.Server.ChatLines.TryTake(origin.Address))
        )
            return new() { State = Refused };
        last.At = context.Now;

        var settings = context.Player.Save.SettingInfo;
        Broadcast(
            context,
            new ka_ChatPushData
            {
                UID = context.Player.UID,
                Name = settings.Name,
                Avatar = settings.Head,
                Lv = context.Player.Save.Base.Level,
                Word = text,
            }
        );
        return new() { State = Said };
    }

    /// <summary>Masks and escapes the line, hands it to everyone online, and returns it as they get it.</summary>
    public static ka_ChatPushData Broadcast(Context context, ka_ChatPushData line)
    {
        context.Broadcast("ka_ChatPush", Cleaned(context, line));
        return line;
    }

    /// <summary>Hands each player online the line composed in that player's language, masked and escaped.</summary>
    public static void BroadcastIn(Context context, Func<string, ka_ChatPushData> composeIn) =>
        context.BroadcastIn("ka_ChatPush", language => Cleaned(context, composeIn(language)));

    static ka_ChatPushData Cleaned(Context context, ka_ChatPushData line)
    {
        line.Word = ChatText.Escape(ChatText.Mask(line.Word, WordsOf(context.Server.Options.Content)));
        line.Name = ChatText.Escape(line.Name);
        return line;
    }

    static List<string> WordsOf(ContentPackage content)
    {
        lock (reading)
        {
            if (words is not { } known || known.Content != content)
                words = (content, ChatText.WordsOf(content.ProhibitedWords));
            return words.Value.List;
        }
    }

    sealed class LastLine
    {
        public DateTime? At;
    }
}
