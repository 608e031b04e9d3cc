using System.Net;
using System.Security.Cryptography;
using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>
/// An outside client, a computer of its own on a bridge, asks the server that <c>./serve</c> runs, in TLS, as a
/// level-one guest, for what the game shows it only later: the world boss, the last place and friend requests. Each is
/// refused with the state that says so, and the level that opens it, while the first place's cast is served.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static class LevelGates
{
    const string Hub = "gates-hub";
    const string ServerHost = "gates-server";
    const string GuestHost = "gates-guest";

    const string FirstPlace = "Map_0001_01_Name";
    const string LastPlace = "Map_0003_03_Name";
    const int LastPlaceNumber = 9;

    [Journey]
    static void ALevelOneGuestIsRefusedTheBossTheLastPlaceAndFriendRequests(Journey journey)
    {
        string data = Path.Combine(Path.GetDirectoryName(journey.DataFolder)!, "gated");
        Directory.CreateDirectory(data);
        using var network = new TestNetwork(Hub, [ServerHost, GuestHost], subnet: 81);
        using var server = Ostrova.Dev.HostedServer.Start(network[ServerHost], data);
        var endpoint = server.Endpoint;
        try
        {
            string space = network[GuestHost].Namespace;
            using var other = new BareClient(endpoint, _ => true, space);
            Assert.Equal(StateUnit.OK, other.Register(NewDevice()).Msg.State);
            using var guest = new BareClient(endpoint, _ => true, space);
            Assert.Equal(StateUnit.OK, guest.Register(NewDevice()).Msg.State);

            // What a guest may do at once is served, so what follows is refused for its level alone.
            Assert.Equal(StateUnit.OK, Cast(guest, FirstPlace).State);

            var tables = GameTables.FromContent(ContentFolder.Root);
            int boss = tables.FeatureLevel(Features.WorldBoss);
            int friends = tables.FeatureLevel(Features.Friends);
            int lastPlace = tables.m_dicPlace[LastPlace.Replace("_Name", "")].m_iRequireLv;
            var refused = new (string What, ResMsg Msg, int Opens)[]
            {
                ("the boss's scene", guest.Operate(typeof(proto.ReqEntryWBScene), DATA_TYPE.EnterWBScene).Msg!, boss),
                ("the boss's cast", guest.Operate(typeof(proto.ReqWBfishing), DATA_TYPE.WorldBossFishing).Msg!, boss),
                (
                    "the boss's damage report",
                    guest
                        .Operate(typeof(proto.ReqUpLoadDamge), DATA_TYPE.UpLoadDamge, new() { ["Dmg"] = 100_000 })
                        .Msg!,
                    boss
                ),
                ("a cast in the last place", Cast(guest, LastPlace), lastPlace),
                (
                    "an entry to the last place",
                    guest
                        .Operate(
                            typeof(proto.ReqCurrMapIdx),
                            DATA_TYPE.CurrMapIdx,
                            new() { ["mapidx"] = LastPlaceNumber }
                        )
                        .Msg!,
                    lastPlace
                ),
                ("a friend request", Apply(guest, other.UID), friends),
                (
                    "the friends' lists",
                    guest.Operate(typeof(proto.ReqGetFriendInfo2), DATA_TYPE.GetFriendInfo2).Msg!,
                    friends
                ),
            };
            string Said(ResMsg msg) => string.Join(", ", msg.ArgO ?? []);
            foreach (var (what, msg, _) in refused)
                Console.WriteLine($"{what}: {msg.State}, opens at level {Said(msg)}");
            Assert.Equal(
                refused.Select(each => (each.What, StateUnit.LvNotEnough, $"{each.Opens}")),
                refused.Select(each => (each.What, each.Msg.State, Said(each.Msg)))
            );
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"{failure.Message}\nThe server said:\n{string.Join('\n', server.Output)}",
                failure
            );
        }
        Assert.Equal(0, server.Interrupt());
        Assert.Contains(
            server.Output,
            line => line.Contains($"with {StateUnit.LvNotEnough}", StringComparison.Ordinal)
        );
    }

    static ResMsg Cast(BareClient guest, string place) =>
        guest.Operate(typeof(proto.ReqFishing), DATA_TYPE.Fishing, new() { ["placeName"] = place }).Msg!;

    static ResMsg Apply(BareClient guest, int to) =>
        guest
            .Ask<proto.ReqAddFriend, ResponseM>(
                new RequestM
                {
                    Code = DATA_TYPE.FriendApply,
                    BaseInfo = new() { UID = guest.UID },
                    I = to,
                }
            )
            .Msg!;

    static string NewDevice() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
}
