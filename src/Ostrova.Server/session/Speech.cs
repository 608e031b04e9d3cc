namespace Ostrova.Server;

/// <summary>
/// The language that a player's game shows, as the client names it at each registration: the server writes what it
/// composes for that player in it. A client that does not name one is taken by its edition, which every English
/// client plays.
/// </summary>
public sealed class Speech
{
    public const string English = "en";
    public const string Chinese = "zh";

    /// <summary>The languages that the server composes in.</summary>
    public static readonly string[] Languages = [English, Chinese];

    public string Language = Chinese;

    /// <summary>The language that a registration names, or else the one its edition plays in.</summary>
    public static string Of(RegInfo registration) =>
        Known(registration.Language) ?? (Edition.GoogleChannels.Contains(registration.ChannelID) ? English : Chinese);

    /// <summary>One of <see cref="Languages"/>, or null for anything else.</summary>
    public static string? Known(string? language) => Languages.FirstOrDefault(known => known == language);
}

static class Speeches
{
    public static void Note(Context context, RegInfo registration) =>
        context.Player.State<Speech>().Language = Speech.Of(registration);

    /// <summary>The language of the player who asks.</summary>
    public static string Speaks(this Context context) => context.Player.State<Speech>().Language;

    /// <summary>The language of a player who may be online: the socket's while it is, the stored one otherwise.</summary>
    public static string SpeaksOf(this Context context, int uid) =>
        context.Server.Connections.Of(uid)?.Speaks
        ?? context.FindPlayer(uid)?.State<Speech>().Language
        ?? Speech.Chinese;
}
