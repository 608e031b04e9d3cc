/*
 * Builds the ranking and hand-book requests and hands them to TrySend; the text of a reply is
 * turned into records by the DataGameEntry types. AddressOf has no address for these two
 * protocols, so their posts end in the failure callback without touching the network.
 */
namespace Ostrova.Game;

// The regional ranking service and the hand-book query.
public sealed partial class GoUtilS
{
    const string NoRanking = "noneUser";
    const int HandBookUid = 147258;

    public static void TryGameEntryInfo(Action<DataGameEntryOfBase?> onAnswer) =>
        TryGameEntryInfo(
            (ok, reply) =>
            {
                // The caller hears null for a failed post, and also for text that Parse cannot
                // read.
                if (!ok)
                    onAnswer(null);
                else if (TextOf(ok, reply) is { } text)
                    onAnswer(DataGameEntryOfBase.Parse(text));
            },
            "getBaseInfo",
            null
        );

    public static void TryGameEntryInfo(Action<bool, object?>? onAnswer, string type, object? data) =>
        TrySend(new(GoProtocol.gameEntry, type, data, onAnswer));

    /// <summary>
    /// The answer is null when the post fails, when the service replies that there is no ranking,
    /// or when the reply does not parse. The rewardId travels as the request's ListLimitMin.
    /// </summary>
    public static void TrySendGameEntryGetAll(
        Action<DataGameEntryWithMe?> onAnswer,
        int rewardId,
        bool bToday,
        bool goScene
    ) =>
        TryGameEntryInfo(
            (ok, reply) =>
                onAnswer(ok && reply is string text and not NoRanking ? DataGameEntryWithMe.Parse(text) : null),
            "getTitle",
            new DataGameEntryInt(rewardId, ka_UserInfo.GameEntryName, bToday, $"{UID}", goScene)
        );

    /// <summary>
    /// Passes no callback, so the outcome is not heard.
    /// </summary>
    public static void TrySendGameEntryZhuCe() =>
        TryGameEntryInfo(null, "UserZhuce", new DataGameEntryInt(0, ka_UserInfo.GameEntryName, false, $"{UID}", false));

    public static void TrySendHandBook() =>
        TrySend(
            new(
                GoProtocol.handBook,
                "",
                new HandBookReq(HandBookUid),
                (_, reply) => ka_Debugger.Log($"handBook: {reply}")
            )
        );
}
