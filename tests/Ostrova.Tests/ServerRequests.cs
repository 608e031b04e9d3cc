using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>A request handed to a server without a socket, in the envelope that the gateway carries.</summary>
static class ServerRequests
{
    /// <summary>The reply's record, or null when the envelope fails.</summary>
    public static T? Ask<T>(
        this GameServer server,
        int uid,
        DATA_TYPE code,
        object? arguments = null,
        string? main = null
    )
        where T : class =>
        server
            .Handle(
                RecordJson.Write(
                    new
                    {
                        Code = code,
                        BaseInfo = new { UID = uid },
                        MainArg = main,
                        SubArg = arguments,
                    }
                )
            )
            .Result
            is [var reply]
            ? RecordJson.Read<T>(reply.Arg1!)
            : null;
}
