/*
 * Questions the server directly: Ask writes a request as JSON and reads the reply's Arg1, while
 * OnServer runs a function on the player's context.
 */
using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>Requests as another device of the player's would send them, past the client.</summary>
static class AskServer
{
    /// <summary>
    /// Blocks until the server has answered; anything but exactly one reply gives null.
    /// </summary>
    public static T? Ask<T>(DATA_TYPE code, object arguments)
        where T : class =>
        Host
            .Server.Handle(
                RecordJson.Write(
                    new
                    {
                        Code = code,
                        BaseInfo = new { UID = AccountX.UID },
                        SubArg = arguments,
                    }
                )
            )
            .Result
            is [var reply]
            ? RecordJson.Read<T>(reply.Arg1!)
            : null;

    public static T OnServer<T>(Func<Context, T> read) => Host.Server.Run(AccountX.UID, read);
}
