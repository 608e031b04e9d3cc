/*
 * Turns each row of the call board table into a notice and appends them, in the table's order, to
 * the board of the login in progress.
 */
namespace Ostrova.Server;

/// <summary>The call board: the announcements of the table, sent with every login for every version and channel.</summary>
public static class CallBoard
{
    const int AnyVersionOrChannel = 3;

    [On]
    static void Announce(Context context, LoggingIn login) =>
        login.Board.newannouncements.AddRange(context.Tables.listCallBoard.Select(Notice));

    /// <summary>
    /// No row is left out for its levels or its times; those limits travel with the notice.
    /// </summary>
    static Border Notice(CallBoardRow row) =>
        new()
        {
            type = row.Type,
            sort = row.Sort,
            showLevel = new() { minLevel = row.MinLevel, maxLevel = row.MaxLevel },
            versionLimit = new() { type = AnyVersionOrChannel },
            channelLimit = new() { type = AnyVersionOrChannel },
            title = row.Title,
            content = row.Content,
            buttonText = row.Button,
            texturename = row.Picture,
            LimitTime = new() { StartTime = row.Start, EndTime = row.End },
        };
}
