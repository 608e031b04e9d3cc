namespace Ostrova.Server;

/// <summary>Keeps what players write to the game's support.</summary>
public static class Feedback
{
    const int Stored = 1;
    const int NotStored = 0;
    const int MaxLength = 4000;

    /// <summary>Letters kept for one player; more are refused, so that no one fills the support's box.</summary>
    const int MostLetters = 100;

    [HandlesMessage(typeof(proto.ReqFeedBack), Plain = true)]
    static int FromSocket(Context context, ReqFB letter) => Keep(context, letter.Text, letter.Email);

    [HandlesPost("/feedback")]
    static ResFeedback FromWeb(Context anyone, ReqFeedBack letter) =>
        new() { State = Keep(anyone.For(letter.UID), letter.Text, letter.Email) };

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

    public sealed record Letter(DateTime Time, string Text, string Contact);

    public sealed class Letters
    {
        public List<Letter> Sent = [];
    }
}
