/*
 * Redeems a code for the asking player. Redeem tidies the text, looks it up in the table that
 * Codes parses from the server's content, checks its dates and the player's Used set, and then
 * grants the items. Each outcome goes back as a Verdict with its own state.
 */
using System.Globalization;

namespace Ostrova.Server;

/// <summary>Redeem codes: each pays a player once, while it is valid.</summary>
[OpenToAll]
public sealed class RedeemCodes
{
    const int Granted = 0;
    const int Refused = 1;
    const int MaxCodeLength = 64;

    /// <summary>The codes that this player has redeemed.</summary>
    public HashSet<string> Used = [];

    /// <summary>
    /// One line of the table, its cells split at commas after the code; the table's first line is
    /// skipped. Codes must differ by more than case, as a repeated key makes ToDictionary throw.
    /// </summary>
    sealed record Code(DateTime From, DateTime Until, List<CdkEquipItem> Items);

    [HandlesMessage(typeof(proto.NewReqCDKReward))]
    public static CDKResponse Redeem(Context context, CDKRequest request)
    {
        // The table's keys are put in upper case too, so " abc1 " finds ABC1.
        string text = (request.CdkCode ?? "").Trim().ToUpperInvariant();
        if (request.UserId != context.Player.UID)
            return Verdict(text, Refused, CDKResponse.Failed);
        // The length is tested first, so an empty or overlong text is refused without parsing the
        // table.
        if (text.Length is 0 or > MaxCodeLength || !Codes(context).TryGetValue(text, out var code))
            return Verdict(text, Refused, CDKResponse.Unknown);
        // Both ends count as valid: a code works at exactly From and at exactly Until.
        if (context.Now < code.From)
            return Verdict(text, Refused, CDKResponse.NotYet);
        if (context.Now > code.Until)
            return Verdict(text, Refused, CDKResponse.Expired);
        // Add both tests and records, so it comes after the other checks; a code tried too early
        // is not used up.
        if (!context.Player.State<RedeemCodes>().Used.Add(text))
            return Verdict(text, Refused, CDKResponse.AlreadyGiven);

        foreach (var item in code.Items)
            context.Inventory.Grant(item.EquipId, item.Count);
        var verdict = Verdict(text, Granted, CDKResponse.Given);
        verdict.CdkEquipItem = code.Items;
        return verdict;
    }

    static CDKResponse Verdict(string code, int canUse, int state) =>
        new()
        {
            CdkCode = code,
            CanUse = canUse,
            State = state,
        };

    // The file is small and read at each request, so an edit takes effect at once.
    static Dictionary<string, Code> Codes(Context context) =>
        context
            .Server.Options.Content.RedeemCodes.Split('\n')
            .Skip(1)
            .Select(line => line.Trim())
            .Where(line => line != "" && !line.StartsWith('#'))
            .Select(line => line.Split(','))
            .ToDictionary(
                cells => cells[0].ToUpperInvariant(),
                cells => new Code(DateText.Read(cells[1]), DateText.Read(cells[2]), Items(cells[3]))
            );

    /// <summary>
    /// A cell such as "a:2;b:1" gives two of a and one of b; a count that is not a whole number
    /// throws.
    /// </summary>
    static List<CdkEquipItem> Items(string cell) =>
        [
            .. cell.Split(';')
                .Select(pair => pair.Split(':'))
                .Select(pair => new CdkEquipItem
                {
                    EquipId = pair[0],
                    Count = int.Parse(pair[1], CultureInfo.InvariantCulture),
                }),
        ];
}
