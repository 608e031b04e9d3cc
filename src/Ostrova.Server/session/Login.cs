using System.Globalization;

namespace Ostrova.Server;

/// <summary>Routing, registration and reconnection.</summary>
[OpenToAll]
public static class Login
{
    const int Guest = 1;
    const int BindToPlayer = 3;

    /// <summary>
    /// Finds or makes the player that a registration is for, and puts the login reply together. A known player must be
    /// proven (<see cref="Admit"/>); a new one, and a device that is let in without its secret, is given one.
    /// </summary>
    public static LoggingIn Register(Context anyone, ReqAccount request)
    {
        var registration = request.RegInfo ?? new RegInfo();
        string account = registration.RegistType > Guest ? registration.Account ?? "" : "";
        string device = registration.IMEI ?? "";

        int? known = FindPlayer(anyone.Accounts, request.UID, device, account, registration.RegistType == BindToPlayer);
        // An account name is taken on only where it proves itself, so that nobody claims another's phone number first.
        if (account != "" && anyone.Accounts.FindByName(account) == null && !Proves(anyone, account, device))
            throw Proofs.Fail(anyone, request.UID);
        bool admittedWithoutSecret = known is int uid && !Admit(anyone, uid, request.Secret, device, account);
        if (known == null)
            MayMakeAPlayer(anyone);
        var context = anyone.For(known ?? anyone.Accounts.Create(device));
        if (account != "")
            context.Accounts.Bind(context.Player.UID, account);
        if (known == null)
        {
            context.Player.Save.UID = context.Player.UID;
            context.Raise(new PlayerCreated(registration));
        }
        Editions.Note(context, registration);
        Speeches.Note(context, registration);
        Visits.TurnDay(context);
        var login = Greet(context, known == null ? StateUnit.OK : StateUnit.OldPlayer);
        if (known == null || admittedWithoutSecret)
            login.Reply.Secret = context.Server.Store.Credentials.Issue(context.Player.UID, device);
        login.Reply.WebKey = IssueWebKey(context);
        return login;
    }

    /// <summary>What the refusal of a new player names, so that the game tells it from a wrong secret.</summary>
    public const string NewcomersUsedUp = "newcomers";

    /// <summary>Refuses a new player to an address that has made its hour's share of them.</summary>
    static void MayMakeAPlayer(Context anyone)
    {
        if (
            anyone.Origin is { } origin
            && !anyone.Once(nameof(NewcomerTries), () => anyone.Server.Newcomers.TryTake(origin.Address))
        )
            throw new Refusal(
                StateUnit.ErrReg,
                $"{origin.Address} has made {NewcomerTries.Remote.Tries} new players within the hour; no more for now.",
                NewcomersUsedUp
            );
    }

    /// <summary>The key of the web posts of the session that this login begins, which ends the last one's.</summary>
    static string IssueWebKey(Context context) =>
        context.Server.Store.WebKeys.Issue(context.Player.UID, onSocket: context.Connection != null);

    /// <summary>
    /// Whether the device may log in as the player: true when it shows one of the player's secrets, false when it is let
    /// in without one and is to be given its own. That is a device that has just proven the player's phone number by its
    /// code, a channel login's stand-in (the account that names the device), or the computer that the player began on while no
    /// device has yet shown a secret back, as a player from before secrets, or one whose game stopped before it kept
    /// its first. Anything else is refused, and changes nothing. The server's own work is not asked.
    /// </summary>
    static bool Admit(Context anyone, int uid, string? secret, string device, string account)
    {
        // The server's own work, which comes from no address, is not asked.
        if (anyone.Origin == null)
            return true;
        Proofs.MayTry(anyone, uid);
        bool? admitted = Proven(anyone, uid, secret, device, account);
        if (admitted == null)
            throw Proofs.Fail(anyone, uid);
        Proofs.Held(anyone);
        return admitted.Value;
    }

    static bool? Proven(Context anyone, int uid, string? secret, string device, string account)
    {
        var credentials = anyone.Server.Store.Credentials;
        if (credentials.Proves(uid, secret))
            return true;

        // A code proves the number for one login, which gives the device a secret of its own.
        if (
            account != ""
            && anyone.Accounts.NameOf(uid) == account
            && (ChannelStandIn.Names(account, device) || anyone.Server.PhoneCodes.Spend(anyone, device, account))
        )
            return false;
        if (device != "" && !credentials.HasProven(uid) && anyone.Accounts.DeviceOf(uid) == device)
            return false;
        return null;
    }

    /// <summary>
    /// Whether the device proves the account: a channel login's stand-in names the device, and a phone number is proven
    /// by the code texted to it (<see cref="PhoneCodes"/>). The server's own work is not asked.
    /// </summary>
    internal static bool Proves(Context anyone, string account, string device) =>
        anyone.Origin == null
        || ChannelStandIn.Names(account, device)
        || anyone.Server.PhoneCodes.Proves(device, account);

    // The game port is on the address that the client has just reached the route port on, which it can reach again
    // whatever the server listens on. Among several nodes, every game goes to the live one with the fewest players:
    // the id that a game names proves nothing, so the answer never depends on it, and tells nobody who is online or
    // where. The login on that node takes the player's lease over from any other, as a login elsewhere does.
    [HandlesMessage(typeof(proto.ReqServerAddr), Plain = true)]
    static ResAddr Route(Context context, ReqRouter _)
    {
        context.AfterReply(context.Connection!.Close);
        var node = context.Server.Cluster?.Route();
        bool here = node == null || node.Name == context.Server.Cluster!.Name;
        return new ResAddr
        {
            State = ResAddr.Open,
            IP = here ? context.Connection!.LocalAddress.ToString() : node!.Address,
            Port = here ? context.Server.Port : node!.Port,
            Domain = "",
        };
    }

    [HandlesMessage(typeof(proto.ReqRegist), Plain = true)]
    [HandlesMessage(typeof(proto.ReqLogin), Plain = true)]
    static Reply RegisterOnSocket(Context context, ReqAccount request)
    {
        long arrived = context.Connection!.Arrived;
        var login = Register(context, request);
        string speaks = context.For(login.Reply.UID).Speaks();
        string? takenFrom = context.Server.Cluster?.TakeIfFree(context.Server.Store, login.Reply.UID, speaks);
        context.AfterReply(() => TakeOver(context, login.Reply.UID, speaks, takenFrom, arrived, reconnects: false));
        return new Reply(WireJson.WritePacked(login.Reply), login.Region);
    }

    /// <summary>
    /// What a returning player's login runs once the player is proven, for a run that keeps nothing
    /// (<see cref="GameServer.Rehearse"/>): the turn of the day, the login's event and its reply written, but no web key
    /// issued. A server that starts for one player pays the first run of that code, and the first reading of what it
    /// touches, before the player asks.
    /// </summary>
    public static void Rehearse(Context context)
    {
        Visits.TurnDay(context);
        _ = WireJson.WritePacked(Greet(context, StateUnit.OldPlayer).Reply);
        _ = context.Speaks();
    }

    [HandlesPost("/one")]
    static ResAccount RegisterAtGateway(Context context, ReqAccount request) => Register(context, request).Reply;

    /// <summary>A client back on a new socket names its player, and shows its secret beside, in the frame's second text.</summary>
    [HandlesMessage(typeof(proto.ReqConnection))]
    static void Reconnect(Context context, string playerId)
    {
        if (!int.TryParse(playerId, CultureInfo.InvariantCulture, out int uid))
            throw Refusal.BadArgument("The body is no player id.");

        long arrived = context.Connection!.Arrived;
        Proofs.Demand(context, uid, context.Origin?.Proof);
        var player = context.For(uid);
        player.Raise(new Reconnected());
        string speaks = player.Speaks();
        string? takenFrom = context.Server.Cluster?.TakeIfFree(context.Server.Store, uid, speaks);
        context.AfterReply(() => TakeOver(context, uid, speaks, takenFrom, arrived, reconnects: true));
    }

    [Handles(DATA_TYPE.GetServerTime, Plain = true)]
    static string ServerTime(Context context) => context.NowText;

    static int? FindPlayer(Accounts accounts, int uid, string device, string account, bool bind)
    {
        if (account == "")
            return accounts.Exists(uid) ? uid : accounts.FindGuest(device);

        return accounts.FindByName(account)
            ?? (bind && accounts.Exists(uid) && accounts.NameOf(uid) == "" ? uid : null);
    }

    static LoggingIn Greet(Context context, StateUnit state)
    {
        var reply = new ResAccount
        {
            Code = "acct",
            UID = context.Player.UID,
            CUID = context.Accounts.NameOf(context.Player.UID),
            Data = context.Player.Save,
            Msg = new ResMsg { State = state },
            Timer = context.NowText,
            TimeZone = context.Clock.ZoneName,
            ZoneOffset = (int)context.Clock.ZoneOffset.TotalSeconds,
            Netres = { PayMall = "{}" },
        };
        var login = context.Raise(new LoggingIn(reply));
        reply.Netres.MainTain = WireJson.Write(login.Constants);
        reply.Netres.Board = WireJson.Write(login.Board);
        reply.Netres.Activity = WireJson.Write(login.Activities);
        return login;
    }

    // A login or a reconnection on a new socket is in no player's order yet, so two of one player run side by side, and
    // the one that came first may be kept last: a game that gives up on a slow reconnection closes that socket and
    // tries again on another, and under load the second may claim the player's states first. A reconnection kept after
    // a session that came later ends its own session instead; a login holds the player whenever it is kept, as the web
    // key that it handed out has taken the place of any before it. The takes over run one at a time, in the order kept.
    // A client that reconnects has closed its old socket, so only another device ever reads the push. A session on
    // another node is ended there, once this one holds the player's lease.
    static void TakeOver(Context context, int uid, string speaks, string? takenFrom, long arrived, bool reconnects)
    {
        var connection = context.Connection!;
        if (context.Server.Connections.Of(uid) is { } other && other != connection)
        {
            if (reconnects && other.HeldSince > arrived)
            {
                Displace(connection, uid);
                return;
            }
            Displace(other, uid);
        }
        (connection.UID, connection.Displaced, connection.HeldSince) = (uid, false, arrived);
        connection.Speaks = speaks;
        context.Server.Cluster?.Take(connection, uid, speaks, takenFrom);
    }

    /// <summary>Ends a session whose player has logged in elsewhere.</summary>
    internal static void Displace(Connection older, int uid)
    {
        (older.UID, older.Displaced) = (null, true);
        older.Push("LogoutAccount", uid);
    }
}
