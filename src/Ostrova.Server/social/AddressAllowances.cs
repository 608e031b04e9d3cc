namespace Ostrova.Server;

/// <summary>
/// The photos that each address may upload: a classroom behind one address still gets its avatars in a few minutes, a
/// crowd of guests grows the server's memory and storage only so fast. The games on the server's own computer share
/// the loopback address, which is counted as any other.
/// </summary>
public sealed class PhotoUploads(ServerClock clock) : AddressBuckets(clock, Remote, Remote, Kind)
{
    public static readonly Allowance Remote = new(Tries: 20, Every: TimeSpan.FromSeconds(3));

    const string Kind = "photo ";
}

/// <summary>
/// The lines that each address may say in the lobby chat, on top of each player's own interval, so that many players
/// of one address cannot fill every screen: a burst of a few, then two a second.
/// </summary>
public sealed class ChatLines(ServerClock clock) : AddressBuckets(clock, Remote, Remote, Kind)
{
    public static readonly Allowance Remote = new(Tries: 5, Every: TimeSpan.FromMilliseconds(500));

    const string Kind = "chat ";
}
