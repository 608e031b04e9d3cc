using System.Net;

namespace Ostrova.Server;

/// <summary>
/// The networks that a player has lately played from, each an address, an IPv6 one as its /64: at most
/// <see cref="MostKept"/> of them, each seen on one of the last <see cref="Lasting"/> days. Each login and each
/// reconnection notes its own. An ask for the code of the player's phone number from one of them has its own wait and
/// day's count (<see cref="PhoneCodes"/>), so that a new or wiped computer at home or at school gets a code however
/// many strangers have asked.
/// </summary>
/// <remarks>
/// Past the most kept, the network seen on the fewest days goes, the one seen longest ago of those, and never the one
/// just noted: a phone that is given a new address each day takes the place of another such, not of home's.
/// </remarks>
public sealed class PlayedFrom
{
    public const int MostKept = 8;

    public static readonly TimeSpan Lasting = TimeSpan.FromDays(30);

    public List<Seen> Networks = [];

    /// <summary>A network, the last day it was played from, and on how many days it was.</summary>
    public sealed class Seen
    {
        public string Network = "";
        public DateTime Last;
        public int Days;
    }

    /// <summary>The text of the network that an address belongs to.</summary>
    public static string NetworkOf(IPAddress address) => ClientNetwork.Of(address).ToString();

    /// <summary>Whether the player has played from the address's network within the last days kept.</summary>
    public bool Knows(IPAddress address, DateTime now)
    {
        string network = NetworkOf(address);
        return Networks.Any(seen => seen.Network == network && Recent(seen, now));
    }

    /// <summary>
    /// Notes that the player plays from the address now. Only the day is kept, so a player's logins write this at most
    /// once a day for each network.
    /// </summary>
    public void Note(IPAddress address, DateTime now)
    {
        string network = NetworkOf(address);
        Networks.RemoveAll(seen => !Recent(seen, now) && seen.Network != network);
        var noted = Networks.Find(seen => seen.Network == network);
        if (noted == null)
            Networks.Add(
                noted = new Seen
                {
                    Network = network,
                    Last = now.Date,
                    Days = 1,
                }
            );
        else if (noted.Last < now.Date)
            (noted.Last, noted.Days) = (now.Date, Recent(noted, now) ? noted.Days + 1 : 1);
        while (Networks.Count > MostKept)
            Networks.Remove(
                Networks.Where(seen => seen != noted).OrderBy(seen => seen.Days).ThenBy(seen => seen.Last).First()
            );
    }

    static bool Recent(Seen seen, DateTime now) => now.Date - seen.Last < Lasting;

    // Only a proven login or reconnection comes here, from the address of its socket or post; the server's own work
    // has none.
    [On]
    static void AtLogin(Context context, LoggingIn _) => Note(context);

    [On]
    static void AtReconnection(Context context, Reconnected _) => Note(context);

    static void Note(Context context)
    {
        if (context.Origin is { } origin)
            context.Player.State<PlayedFrom>().Note(origin.Address, context.Now);
    }
}
