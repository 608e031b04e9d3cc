using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>
/// Fails a run whose screen shows text of the other language: a Chinese character in the English game, an English word
/// in the Chinese one. The game's language is the one it is in at the moment, which a player may have chosen in an
/// earlier launch. Players' and anglers' names are their own, and so is what a player typed, into the chat or a field.
/// </summary>
public static class LanguageWatch
{
    const int LooksPerSecond = 2;

    static readonly Player onlooker = new();
    static List<string>? names;

    public static void Start() => Host.Stepped += Look;

    static void Look()
    {
        if (!Host.HasBooted || Time.Frame % (Time.TicksPerSecond / LooksPerSecond) != 0)
            return;
        string language = LangS.WireName;
        foreach (string text in onlooker.Texts())
        {
            if (ForeignText.Find(text, language) == null)
                continue;
            if (ForeignText.Find(text, language, Owned()) is { } word)
                throw onlooker.Failure(
                    $"The {language} game shows \"{text}\", where \"{word}\" is of the other language."
                );
        }
    }

    // Only read once a text looks foreign, which in a passing run is never; the players' names are read again each time.
    static List<string> Owned()
    {
        names ??= Host.Server.Run(context => SimulatedAnglers.All(context).Select(angler => angler.Name).ToList());
        var players = Host.Server.Run(context =>
            context.AllPlayers.Select(player => player.Save.SettingInfo.Name).ToList()
        );
        var typed = ka_UserInfo
            .ListChatData.Where(line => !SimulatedAnglers.IsAngler(line.UID))
            .Select(line => Markup.Strip(line.Word));
        var fields = Node
            .Roots.SelectMany(root => root.GetAllInChildren<TextInput>(includeInactive: true))
            .Select(field => field.Text);
        return
        [
            .. names,
            .. fields,
            .. Player.Typed,
            .. ForeignText.LanguageNames,
            .. Rivals.EveryName,
            .. Race.GuideRobotsNames.Split('*', StringSplitOptions.RemoveEmptyEntries),
            .. players,
            .. typed,
        ];
    }
}
