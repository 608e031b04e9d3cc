using static System.FormattableString;

namespace Ostrova.Server;

/// <summary>Keeps what players write to the game's support.</summary>
[OpenToAll]
public static class Feedback
{
    const int Stored = 1;
    const int NotStored = 0;
    const int MaxLength = 4000;
    const int FeedbackMail = 4;
    const string Separator = "!---------!";

    /// <summary>Letters kept for one player; more are refused, so that no one fills the support's box.</summary>
    const int MostLetters = 100;

    [HandlesMessage(typeof(proto.ReqFeedBack), Plain = true, Longest = 4 * InputLimits.LongestRequest)]
    static int FromSocket(Context context, ReqFB letter)
    {
        int state = Keep(context, letter.Text, letter.Email);
        if (state == Stored)
            Answer(context, letter.Text);
        return state;
    }

    [HandlesPost("/feedback")]
    static ResFeedback FromWeb(Context anyone, ReqFeedBack letter) =>
        new()
        {
            // Only the player's own session files letters under that player's name.
            State = anyone.PostsAs(letter.UID, letter.WebKey)
                ? Keep(anyone.For(letter.UID), letter.Text, letter.Email)
                : NotStored,
        };

    static int Keep(Context context, string? text, string? contact)
    {
        if (string.IsNullOrWhiteSpace(text) || text.Length + (contact?.Length ?? 0) > MaxLength)
            return NotStored;
        var letters = context.Player.State<Letters>();
        if (letters.Sent.Count >= MostLetters)
            return NotStored;

        letters.Sent.Add(new Letter(context.Now, text, contact ?? ""));
        return Stored;
    }

    /// <summary>
    /// The support's thanks, only to a letter of the session's own player: the web form names its sender itself.
    /// </summary>
    /// <remarks>The letter comes after a header of the sender and the minute, 28 characters long.</remarks>
    public static string Answer(Context context, string letter)
    {
        string Header(string who) => Invariant($"{who}:{context.Now:yyyy/MM/dd HH}:{context.Now:mm}:");
        var mail = new ka_MailData
        {
            From = "_studio",
            Title = "_FeedbackMailTitle",
            Content =
                Header(Invariant($"{context.Player.UID:D10}"))
                + letter
                + Separator
                + Header("{_studio}")
                + "{_FeedbackThanks}",
            ConditionType = FeedbackMail,
        };
        return Mailbox.Send(context, mail);
    }

    public sealed record Letter(DateTime Time, string Text, string Contact);

    public sealed class Letters
    {
        public List<Letter> Sent = [];
    }
}
