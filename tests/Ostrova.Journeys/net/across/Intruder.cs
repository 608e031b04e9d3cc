using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>
/// An outside client on the bridge, sharing nothing with the games but the server's address and the players' ids. It
/// plays as a player of its own the cheats that the server must see through, then tries to be either player, while
/// both play on.
/// </summary>
static class Intruder
{
    /// <summary>The name that it tries to give the players whom it cannot be.</summary>
    public const string Thief = "Thief";

    const string Cheap = "Jewel_01_Android";
    const string Dear = "Jewel_06_Android";
    const long ForgedDamage = 105_000;
    const int Entered = 1;

    /// <summary>A request on a socket that has proven no player: refused as a failed proof, or once its tries are spent.</summary>
    static readonly StateUnit[] Refusals = [StateUnit.ErrReg, StateUnit.ErrException_UID];
    static readonly TimeSpan BossPatience = TimeSpan.FromMinutes(6);
    const int Junk = 64 << 20;

    /// <summary>The player that it plays as, which has played up to the world boss's level before it comes.</summary>
    public sealed record Account(int Uid, string Device, string Secret);

    /// <summary>Registers the player that it plays as, at the level that opens the world boss, before the server runs.</summary>
    /// <param name="language">The players' language, in which its name, that theirs show beside their own, is made up.</param>
    public static Account Prepare(Func<GameServer> open, string language)
    {
        string device = NewDevice();
        using var server = open();
        var login = server
            .Run(anyone =>
                Login.Register(
                    anyone,
                    new()
                    {
                        RegInfo = new()
                        {
                            IMEI = device,
                            RegistType = (int)RegistType.Tourist,
                            Language = language,
                        },
                    }
                )
            )
            .Reply;
        server.Run(
            login.UID,
            context => context.Player.Save.Base.Level = context.Tables.FeatureLevel(Features.WorldBoss)
        );
        return new(login.UID, device, login.Secret);
    }

    /// <summary>Tries everything, asserting that each is refused; gives the id of the player that it plays as.</summary>
    public static int Tries(IPEndPoint server, int[] players, Account account, string language)
    {
        int own = Cheats(server, account, language);
        Oversized(server);
        foreach (int uid in players)
            Impersonates(server, uid);
        return own;
    }

    /// <summary>An outsider takes whatever certificate it is shown.</summary>
    static BareClient Connect(IPEndPoint server) => new(server, _ => true);

    static string NewDevice() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    static int Cheats(IPEndPoint server, Account account, string language)
    {
        // A guest of its own is refused the boss, which opens at a level that it has not played up to.
        using (var guest = Connect(server))
        {
            Assert.Equal(StateUnit.OK, guest.Register(NewDevice(), language: language).Msg.State);
            var refused = guest.Operate(typeof(proto.ReqEntryWBScene), DATA_TYPE.EnterWBScene).Msg!.State;
            Assert.Equal(StateUnit.LvNotEnough, refused);
        }
        using var client = Connect(server);
        client.Secret = account.Secret;
        var login = client.Register(account.Device, account.Uid, language: language);
        Assert.Equal(StateUnit.OldPlayer, login.Msg.State);

        // As soon as the boss comes, before the players have dealt it anything, a report of twice the damage that
        // it has, with no cast before it, counts nothing.
        var watch = Stopwatch.StartNew();
        while (Ask<ResWBSE>(client, typeof(proto.ReqEntryWBScene), DATA_TYPE.EnterWBScene).State != Entered)
        {
            if (watch.Elapsed > BossPatience)
                throw new TimeoutException("The boss did not come.");
            Thread.Sleep(500);
        }
        var before = Ask<ResUIBossInfo>(client, typeof(proto.ReqWBInfo), DATA_TYPE.WBInfo);
        Assert.True(before.IsDead == 0 && before.BossHP > 0, "The boss is gone before the forger comes.");
        Ask<ResDmg>(client, typeof(proto.ReqUpLoadDamge), DATA_TYPE.UpLoadDamge, new() { ["Dmg"] = ForgedDamage });
        var after = Ask<ResUIBossInfo>(client, typeof(proto.ReqWBInfo), DATA_TYPE.WBInfo);
        Assert.Equal((before.BossHP, 0), (after.BossHP, after.MyRank.T3));

        // An order pinned to the cheapest pack cannot be pinned again to the dearest.
        string order = Ask<string[]>(
            client,
            typeof(proto.ReqGetOrderList),
            DATA_TYPE.GetOrderList,
            new() { ["Count"] = "1", ["UserID"] = "0" }
        )[0];
        string Pin(string product) =>
            Ask<ResVivoOrder>(
                client,
                typeof(proto.ReqGetVivoOrder),
                DATA_TYPE.GetVivoOrder,
                new()
                {
                    ["cpOrderNumber"] = order,
                    ["extInfo"] = product,
                    ["orderAmount"] = "6",
                }
            ).RespCode;
        Assert.Equal(("200", "400", "200"), (Pin(Cheap), Pin(Dear), Pin(Cheap)));
        return client.UID;
    }

    /// <summary>A frame that says it is 64 MB long is refused from its header, and nobody else notices.</summary>
    static void Oversized(IPEndPoint server)
    {
        using var bystander = Connect(server);
        Assert.Equal(StateUnit.OK, bystander.Register(NewDevice()).Msg.State);
        using (var glutton = Connect(server))
        {
            var header = new byte[PacketHeader.PacketHeaderSize];
            new PacketHeader(
                MessageMetaSet.Catalogue.GetByType<proto.ReqRegist>().id,
                PacketHeader.FirstTag,
                Junk
            ).Write(header);
            var junk = new byte[1 << 20];
            try
            {
                glutton.SendBytes(header);
                for (int sent = 0; sent < Junk; sent += junk.Length)
                    glutton.SendBytes(junk);
            }
            catch (IOException)
            {
                // The server has ended the connection before all of it came.
            }
            Assert.Null(glutton.Receive());
        }
        Assert.Equal(StateUnit.OK, Rename(bystander, bystander.UID, "Bystander").Msg!.State);
    }

    /// <summary>Neither a login, nor a reconnection, nor the gateway lets the intruder be the player.</summary>
    static void Impersonates(IPEndPoint server, int uid)
    {
        string forged = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
        foreach (string secret in (string[])["", forged])
        {
            using var login = Connect(server);
            login.Secret = secret;
            var reply = login.Register(NewDevice(), uid);
            Assert.Equal(
                (StateUnit.ErrReg, null, "", ""),
                (reply.Msg.State, (SaveData?)reply.Data, reply.WebKey, reply.Secret)
            );
            Assert.Contains(Rename(login, uid, Thief).Msg!.State, Refusals);

            using var back = Connect(server);
            back.Reconnect(uid, secret);
            Assert.Contains(Rename(back, uid, Thief).Msg!.State, Refusals);

            using var http = Gateway(server);
            var one = http.PostAsync(
                "one",
                new StringContent(
                    WireJson.Write(
                        new ReqAccount
                        {
                            UID = uid,
                            RegInfo = new() { IMEI = NewDevice() },
                            Secret = secret,
                        }
                    )
                )
            ).Result;
            string said = one.Content.ReadAsStringAsync().Result;
            Assert.Equal(HttpStatusCode.BadRequest, one.StatusCode);
            Assert.DoesNotContain("WebKey", said);
        }
    }

    static HttpClient Gateway(IPEndPoint server) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                SslOptions = { RemoteCertificateValidationCallback = (_, _, _, _) => true },
            }
        )
        {
            BaseAddress = new($"https://{server}/"),
            DefaultRequestHeaders = { Accept = { new MediaTypeWithQualityHeaderValue("application/json") } },
        };

    static ResponseM Rename(BareClient client, int uid, string name) =>
        client.Ask<proto.ReqNameModify, ResponseM>(
            new RequestM
            {
                Code = DATA_TYPE.NAME_MODIFY,
                BaseInfo = new() { UID = uid },
                SubArg = new() { ["name"] = name },
            }
        );

    static T Ask<T>(BareClient client, Type request, DATA_TYPE code, Dictionary<string, object>? args = null) =>
        WireJson.Read<T>(
            client.Operate(request, code, args).Result is [var reply, ..]
                ? reply.Arg1!
                : throw new InvalidDataException($"{code} was answered with no record.")
        )!;
}
