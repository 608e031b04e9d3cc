using System.Net;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>
/// Who is asking: a login, a reconnection and a gateway request must each show the player's secret; whatever fails to
/// is refused, changes nothing and throws nobody out.
/// </summary>
public sealed class LoginProofTests : IDisposable
{
    static readonly string Phone = new('a', 32);
    static readonly string Laptop = new('c', 32);
    static readonly string Forged = new('f', 64);

    readonly ServerSite site = new();
    readonly HttpClient http;

    public LoginProofTests() =>
        http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = new($"http://{GameServer.Address}:{site.Server.Port}"),
        };

    public void Dispose()
    {
        http.Dispose();
        site.Dispose();
    }

    GameServer Server => site.Server;

    [Fact]
    public void ALoginThatDoesNotProveItsPlayerIsRefusedChangesNothingAndThrowsNobodyOut()
    {
        using var owner = Owner();
        var before = Held(owner.UID);
        (string Device, int UID, string Secret, string Account, int Type)[] tries =
        [
            (Laptop, owner.UID, "", "", 1),
            (Laptop, owner.UID, Forged, "", 1),
            (Laptop, owner.UID, owner.Secret[..^1] + (owner.Secret[^1] == '0' ? '1' : '0'), "", 1),
            // The device the player began on, once the player has shown a secret, proves nothing by itself.
            (Phone, owner.UID, "", "", 1),
            (Phone, 0, "", "", 1),
            // Nor does binding an account to the player, or naming one the device cannot prove.
            (Laptop, owner.UID, "", $"desktop-{Laptop}", 3),
            (Laptop, 0, "", "13800000000", 2),
        ];
        foreach (var (device, uid, secret, account, type) in tries)
        {
            using var intruder = new BareClient(Server.Port) { Secret = secret };
            var reply = intruder.Register(device, uid, account, type);
            Assert.Equal(
                (StateUnit.ErrReg, null, "", ""),
                (reply.Msg.State, (SaveData?)reply.Data, reply.WebKey, reply.Secret)
            );
            Assert.Equal(StateUnit.ErrException_UID, Rename(intruder, owner.UID, "Thief").Msg!.State);
        }

        Assert.Equal(before, Held(owner.UID));
        Assert.Equal(0, Server.Run(context => context.Accounts.FindByName("13800000000") ?? 0));
        Assert.Equal(StateUnit.OK, StillServed(owner));
    }

    [Fact]
    public void AReconnectionBindsItsSocketOnlyWithThePlayersSecret()
    {
        using var owner = Owner();
        foreach (string? secret in (string?[])[null, "", Forged])
        {
            using var intruder = new BareClient(Server.Port);
            intruder.Reconnect(owner.UID, secret);
            Assert.Equal(StateUnit.ErrException_UID, Rename(intruder, owner.UID, "Thief").Msg!.State);
        }
        Assert.Equal(StateUnit.OK, StillServed(owner));

        // The owner's own game, back on a new socket, goes on where it was; the old socket is told it is elsewhere.
        using var back = new BareClient(Server.Port);
        back.Reconnect(owner.UID, owner.Secret);
        Assert.Equal(StateUnit.OK, Rename(back, owner.UID, "Returned").Msg!.State);
        Assert.Equal("Returned", Held(owner.UID).Name);
        Assert.Equal(nameof(LogoutAccount), WireJson.Read<ResCommonData>(owner.Receive()!).ClassName);
    }

    [Fact]
    public async Task TheGatewayServesOnlyARequestThatShowsItsPlayersSecret()
    {
        using var owner = Owner();
        var before = Held(owner.UID);
        foreach (string? secret in (string?[])[null, Forged])
        {
            var refused = await Gateway(owner.UID, secret, "Thief");
            Assert.Equal(StateUnit.ErrException_UID, refused.Msg!.State);
        }
        Assert.Equal(before, Held(owner.UID));
        Assert.Equal(StateUnit.OK, StillServed(owner));

        Assert.Equal(StateUnit.OK, (await Gateway(owner.UID, owner.Secret, "ByPost")).Msg!.State);
        Assert.Equal("ByPost", Held(owner.UID).Name);
    }

    [Fact]
    public async Task TheAccountPostGivesASaveAndAWebKeyOnlyToItsPlayer()
    {
        using var owner = Owner();
        foreach (string? secret in (string?[])[null, Forged])
        {
            var refused = await One(owner.UID, Laptop, secret);
            Assert.Equal(HttpStatusCode.BadRequest, refused.StatusCode);
            string text = await refused.Content.ReadAsStringAsync();
            Assert.DoesNotContain("WebKey", text);
            Assert.Contains($"{(int)StateUnit.ErrReg}", text);
        }
        Assert.Equal(StateUnit.OK, StillServed(owner));

        var accepted = await One(owner.UID, Laptop, owner.Secret);
        var login = WireJson.Read<ResAccount>(await accepted.Content.ReadAsStringAsync());
        Assert.Equal((owner.UID, StateUnit.OldPlayer, ""), (login.Data.UID, login.Msg.State, login.Secret));
        Assert.Equal(1, (await Feedback(owner.UID, login.WebKey)).State);
        Assert.Equal(0, (await Feedback(owner.UID, owner.WebKey)).State);
    }

    [Fact]
    public async Task AWebKeyDiesWithTheSessionThatItsLoginBegan()
    {
        var owner = Owner();
        string key = owner.WebKey;
        Assert.Equal(1, (await Feedback(owner.UID, key)).State);
        int uid = owner.UID;
        owner.Dispose();
        await Until(() => !Server.Run(context => context.IsOnline(uid)));
        Assert.Equal(0, (await Feedback(uid, key)).State);
    }

    [Fact]
    public void TriesAreTakenOneAtATimeHoweverManyAskAtOnce()
    {
        var time = new Ticking();
        var remote = IPAddress.Parse("192.0.2.9");
        var tries = new LoginTries(new ServerClock(time));
        var newcomers = new NewcomerTries(new ServerClock(time));
        foreach (
            var (buckets, allowance) in new (AddressBuckets, AddressBuckets.Allowance)[]
            {
                (tries, LoginTries.Remote),
                (newcomers, NewcomerTries.Remote),
            }
        )
        {
            int taken = 0;
            Parallel.For(
                0,
                allowance.Tries * 4,
                new ParallelOptions { MaxDegreeOfParallelism = 16 },
                _ =>
                {
                    if (buckets.TryTake(remote))
                        Interlocked.Increment(ref taken);
                }
            );
            Assert.Equal(allowance.Tries, taken);
            // A try given back for a proof that held can be taken again, once.
            buckets.GiveBack(remote);
            Assert.Equal((true, false), (buckets.TryTake(remote), buckets.TryTake(remote)));
        }

        // A classroom behind one address registers at once; the next new player waits a minute.
        time.Now += NewcomerTries.Remote.Every.Ticks;
        Assert.Equal((true, false), (newcomers.TryTake(remote), newcomers.TryTake(remote)));
        Assert.True(Enumerable.Range(0, 1000).All(_ => newcomers.TryTake(IPAddress.Loopback)));
        Assert.True(newcomers.TryTake(IPAddress.Parse("192.0.2.10")));
    }

    [Fact]
    public void HonestProofsWaitForTheChecksInFlightWhileWrongOnesStillGetOnlyTheTries()
    {
        var tries = new LoginTries(new ServerClock(new Ticking()));
        var classroom = IPAddress.Parse("192.0.2.20");
        var guesser = IPAddress.Parse("192.0.2.21");

        // So many proofs from one address at once, each checked slowly, as on a database under load.
        int Checked(IPAddress address, int proofs, bool hold)
        {
            int began = 0;
            using var start = new Barrier(proofs);
            var threads = Enumerable
                .Range(0, proofs)
                .Select(_ => new Thread(() =>
                {
                    start.SignalAndWait();
                    long check = tries.Begin(address);
                    if (check == 0)
                        return;
                    Interlocked.Increment(ref began);
                    Thread.Sleep(150);
                    tries.Settle(address, check, hold);
                }))
                .ToList();
            threads.ForEach(thread => thread.Start());
            threads.ForEach(thread => thread.Join());
            return began;
        }

        Assert.Equal(30, Checked(classroom, 30, hold: true));
        Assert.Equal(LoginTries.Remote.Tries, Checked(guesser, 40, hold: false));
        // With nothing in flight, an address without tries is refused at once, not after the wait.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Assert.Equal(0, tries.Begin(guesser));
        Assert.True(clock.Elapsed < LoginTries.Waited / 10);
        Assert.NotEqual(0, tries.Begin(classroom));
    }

    [Fact]
    public void RefusalsOfOneAddressWriteABoundedNumberOfLinesAndCountTheRest()
    {
        var time = new Ticking();
        var lines = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var flooder = IPAddress.Parse("2001:db8:0:9::1");
        using (var refusals = new RefusalLines(new ServerClock(time), lines.Enqueue))
        {
            for (int i = 0; i < 1000; i++)
            {
                refusals.Write(IPAddress.Parse($"2001:db8:0:9::{i % 50 + 1:x}"), $"Refused {i}");
                refusals.Write(IPAddress.Loopback, $"Refused here {i}");
                refusals.Write(null, $"Refused the server's own {i}");
            }
            refusals.Write(IPAddress.Parse("192.0.2.7"), "Refused a neighbour");
            time.Now += RefusalLines.Remote.Every.Ticks;
            refusals.Write(flooder, "Refused once more");
            refusals.Write(flooder, "Refused again");
        }
        Assert.Equal(
            RefusalLines.Remote.Tries + 2,
            lines.Count(line => line.StartsWith("Refused ") && !line.Contains("here") && !line.Contains("own"))
        );
        Assert.Equal(2000, lines.Count(line => line.Contains("here") || line.Contains("own")));
        Assert.Contains("Refused a neighbour", lines);
        Assert.Contains("Refused once more", lines);
        Assert.Equal(
            [$"{1000 - RefusalLines.Remote.Tries + 1} more refusals of 2001:db8:0:9:: were not written."],
            lines.Where(line => line.Contains("not written"))
        );
    }

    [Fact]
    public void FailedProofsUseUpTheTriesOfTheirAddress()
    {
        var time = new Ticking();
        var tries = new LoginTries(new ServerClock(time));
        var remote = IPAddress.Parse("192.0.2.7");
        for (int i = 0; i < LoginTries.Remote.Tries; i++)
        {
            Assert.True(tries.MayTry(remote));
            tries.Failed(remote);
        }
        Assert.Equal((false, true), (tries.MayTry(remote), tries.MayTry(IPAddress.Loopback)));
        Assert.False(tries.MayTry(IPAddress.Parse("::ffff:192.0.2.7")));
        // The addresses of one IPv6 subscriber's /64 share their tries; another's, or a link's own, do not.
        for (int i = 0; i < LoginTries.Remote.Tries; i++)
        {
            tries.Failed(IPAddress.Parse($"2001:db8:0:7::{i + 1:x}"));
            tries.Failed(IPAddress.Parse("fe80::1"));
        }
        Assert.Equal(
            (false, true, true),
            (
                tries.MayTry(IPAddress.Parse("2001:db8:0:7:ffff::1")),
                tries.MayTry(IPAddress.Parse("2001:db8:0:8::1")),
                tries.MayTry(IPAddress.Parse("fe80::2"))
            )
        );
        time.Now += LoginTries.Remote.Every.Ticks;
        Assert.True(tries.MayTry(remote));

        // On the loopback address too: once its tries are used up, even the right secret waits.
        using var owner = Owner();
        using var intruder = new BareClient(Server.Port) { Secret = Forged };
        for (int i = 0; i < LoginTries.Loopback.Tries; i++)
            intruder.Register(Laptop, owner.UID);
        using var late = new BareClient(Server.Port) { Secret = owner.Secret };
        // The refusal says why, so that the game tells it from a secret that it no longer holds.
        var refused = late.Register(Phone, owner.UID).Msg;
        Assert.Equal((StateUnit.ErrReg, "tries"), (refused.State, refused.ArgO?.Single()?.ToString()));
        Assert.Equal(StateUnit.OK, StillServed(owner));
    }

    [Fact]
    public void ASaveFromBeforeSecretsLogsInOnItsOwnComputerAndIsGivenOne()
    {
        int uid = site.Register(Phone);
        Server.Run(uid, context => context.Inventory.Grant(ItemIds.Jewel, 77));
        int jewels = Server.Run(uid, context => context.Inventory.Count(ItemIds.Jewel));
        // The database as a server before secrets left it: no table of them at all.
        site.Restart(() =>
        {
            using var database = new SqliteConnection($"Data Source={site.DatabasePath};Pooling=False");
            database.Open();
            using var drop = new SqliteCommand("DROP TABLE secrets", database);
            drop.ExecuteNonQuery();
        });

        using var stranger = new BareClient(Server.Port);
        Assert.Equal(StateUnit.ErrReg, stranger.Register(Laptop, uid).Msg.State);

        using var own = new BareClient(Server.Port);
        var first = own.Register(Phone, uid);
        Assert.Equal((StateUnit.OldPlayer, uid, jewels), (first.Msg.State, first.UID, Jewels(first)));
        Assert.Matches("^[0-9a-f]{64}$", first.Secret);

        // A game killed before it kept the secret has shown none back, and its computer still logs it in.
        own.Secret = "";
        string second = own.Register(Phone, uid).Secret;
        Assert.Matches("^[0-9a-f]{64}$", second);
        Assert.NotEqual(first.Secret, second);

        var proven = own.Register(Phone, uid);
        Assert.Equal((StateUnit.OldPlayer, "", jewels), (proven.Msg.State, proven.Secret, Jewels(proven)));
        foreach (string secret in (string[])[first.Secret, ""])
        {
            own.Secret = secret;
            Assert.Equal(StateUnit.ErrReg, own.Register(Phone, uid).Msg.State);
        }
        Assert.Equal(StateUnit.ErrReg, stranger.Register(Laptop, uid).Msg.State);
    }

    [Fact]
    public async Task AnotherDeviceTakesOverOnlyByTheCodeTextedToThePlayersNumberAndGetsASecretOfItsOwn()
    {
        const string Number = "13800138000";
        using var owner = Owner();
        // A number is bound only once the device has given back the code texted to it.
        Assert.Equal("4", Bind(owner, Number, Phone));
        string own = (await TextCode(Number, Phone)).Code;
        Assert.Matches("^[0-9]{6}$", own);
        Assert.True((await CheckCode(Number, Phone, own)).Verified);
        Assert.Equal("1", Bind(owner, Number, Phone));

        // Naming the number proves nothing; its code goes to the holder's game, never to the device that asks.
        using var laptop = new BareClient(Server.Port);
        Assert.Equal(StateUnit.ErrReg, laptop.Register(Laptop, 0, Number, 2).Msg.State);
        Assert.Equal("", (await TextCode(Number, Laptop)).Code);
        var text = WireJson.Read<ResCommonData>(owner.Receive()!);
        Assert.Equal("TextMessage", text.ClassName);
        string code = text.ResContent!;
        string wrong = Wrong(code);
        Assert.False((await CheckCode(Number, Laptop, wrong)).Verified);
        // A code proves the number only for the device that asked for it.
        Assert.False((await CheckCode(Number, Forged[..32], code)).Verified);
        Assert.Equal(StateUnit.ErrReg, laptop.Register(Laptop, 0, Number, 2).Msg.State);

        Assert.Equal(StateUnit.OK, StillServed(owner));
        Assert.True((await CheckCode(Number, Laptop, code)).Verified);
        var taken = laptop.Register(Laptop, 0, Number, 2);
        Assert.Equal((StateUnit.OldPlayer, owner.UID), (taken.Msg.State, taken.UID));
        Assert.Matches("^[0-9a-f]{64}$", taken.Secret);
        Assert.NotEqual(owner.Secret, taken.Secret);

        // The code is spent; from now on each device shows its own secret.
        using var again = new BareClient(Server.Port);
        Assert.Equal(StateUnit.ErrReg, again.Register(Laptop, 0, Number, 2).Msg.State);
        foreach (var (device, secret) in new[] { (Laptop, taken.Secret), (Phone, owner.Secret) })
        {
            using var back = new BareClient(Server.Port) { Secret = secret };
            var login = back.Register(device, owner.UID);
            Assert.Equal((StateUnit.OldPlayer, owner.UID, ""), (login.Msg.State, login.UID, login.Secret));
        }
    }

    [Fact]
    public async Task OneCodeLetsInOneLoginOfTwoThatComeAtOnce()
    {
        const string Number = "13800138001";
        using var owner = Owner();
        Assert.True((await CheckCode(Number, Phone, (await TextCode(Number, Phone)).Code)).Verified);
        Assert.Equal("1", Bind(owner, Number, Phone));
        Assert.Equal("", (await TextCode(Number, Laptop)).Code);
        string code = WireJson.Read<ResCommonData>(owner.Receive()!).ResContent!;
        Assert.True((await CheckCode(Number, Laptop, code)).Verified);

        using var first = new BareClient(Server.Port);
        using var second = new BareClient(Server.Port);
        using var start = new Barrier(2);
        var logins = await Task.WhenAll(
            new[] { first, second }.Select(client =>
                Task.Run(() =>
                {
                    start.SignalAndWait();
                    return client.Register(Laptop, 0, Number, 2).Msg.State;
                })
            )
        );
        Assert.Equal(
            (1, 1),
            (logins.Count(state => state == StateUnit.OldPlayer), logins.Count(state => state == StateUnit.ErrReg))
        );
    }

    [Fact]
    public async Task ACodeIsVoidAfterItsWrongTries()
    {
        const string Number = "13900139000";
        string code = (await TextCode(Number, Phone)).Code;
        string wrong = Wrong(code);
        for (int i = 0; i < PhoneCodes.WrongTries; i++)
            Assert.False((await CheckCode(Number, Phone, wrong)).Verified);
        Assert.False((await CheckCode(Number, Phone, code)).Verified);
    }

    [Fact]
    public void ANumberIsTextedOnlySoManyCodesADaySoThatNobodyGuessesItsCodeBySheerRepetition()
    {
        const string Number = "13900139000";
        var time = new Ticking();
        var codes = new PhoneCodes(new ServerClock(time));
        for (int i = 0; i < PhoneCodes.CodesPerDay; i++)
        {
            Assert.NotNull(codes.Issue(Number, Laptop));
            time.Now += PhoneCodes.Between.Ticks;
        }
        Assert.Equal((null, true), (codes.Issue(Number, Laptop), codes.Issue("13900139001", Laptop) != null));
        time.Now += TimeSpan.FromDays(1).Ticks;
        Assert.NotNull(codes.Issue(Number, Laptop));
    }

    [Fact]
    public void AVoidedCodeKeepsTheWaitAndTheDayAndStrangersNeverUseUpTheHoldersCodes()
    {
        const string Number = "13900139000",
            School = "192.0.2.7";
        var time = new Ticking();
        var codes = new PhoneCodes(new ServerClock(time));
        // Strangers, from as many devices and networks as they like, share one pool: its guesses are all there are.
        int guesses = 0;
        for (int i = 0; i < 2 * PhoneCodes.CodesPerDay; i++, time.Now += PhoneCodes.Between.Ticks)
        {
            if (codes.Issue(Number, $"stranger {i}", held: true) is not { } code)
                continue;
            for (int j = 0; j < PhoneCodes.WrongTries + 1; j++, guesses++)
                Assert.False(codes.Check(Number, Wrong(code), $"stranger {i}"));
            // The void code leaves the wait before the next one as it was.
            Assert.Null(codes.Issue(Number, $"stranger {i}", held: true));
        }
        Assert.Equal(PhoneCodes.CodesPerDay * (PhoneCodes.WrongTries + 1), guesses);
        Assert.Null(codes.Issue(Number, "stranger", held: true));

        // So does whoever shares a network with the holder, who uses up that network's pool and no other.
        for (int i = 0; i < PhoneCodes.CodesPerDay; i++, time.Now += PhoneCodes.Between.Ticks)
            Assert.NotNull(codes.Issue(Number, $"classmate {i}", held: true, own: School));
        Assert.Null(codes.Issue(Number, "classmate", held: true, own: School));

        // The holder's own asks, from its devices or from home, each have a code, a wait and a day of their own.
        foreach (string own in (string[])[PhoneCodes.HoldersDevices, "198.51.100.4", "2001:db8:1:2::"])
        {
            string code = codes.Issue(Number, Laptop, held: true, own: own)!;
            Assert.Null(codes.Issue(Number, Laptop, held: true, own: own));
            Assert.False(codes.Check(Number, code, Laptop));
            Assert.False(codes.Check(Number, code, Laptop, School));
            Assert.True(codes.Check(Number, code, Laptop, own));
            Assert.True(codes.Proves(Laptop, Number));
        }
        time.Now += PhoneCodes.Between.Ticks;
        Assert.NotNull(codes.Issue(Number, Laptop, held: true, own: PhoneCodes.HoldersDevices));
        Assert.Null(codes.Issue(Number, Laptop, held: true));
        time.Now += TimeSpan.FromDays(1).Ticks;
        Assert.NotNull(codes.Issue(Number, Laptop, held: true));
    }

    [Fact]
    public async Task AHolderOnANewComputerWhereItLatelyPlayedGetsACodeThatStrangersCannotUseUp()
    {
        const string Number = "13800138002";
        IPAddress home = From(2),
            road = From(3),
            stranger = From(4),
            elsewhere = From(5);
        // The player began at home and bound the number there; now the game runs on the phone, on the road.
        int uid;
        string secret;
        using (var first = new BareClient(Server.Port, home))
        {
            first.Register(Phone);
            first.Register(Phone, first.UID);
            (uid, secret) = (first.UID, first.Secret);
            Server.Run(context =>
            {
                context.Accounts.Bind(uid, Number);
                return 0;
            });
        }
        using var phone = new BareClient(Server.Port, road) { Secret = secret };
        Assert.Equal(StateUnit.OldPlayer, phone.Register(Phone, uid).Msg.State);

        // A stranger's code goes to the phone; the stranger voids it, and may not ask again, from anywhere.
        using (var web = WebFrom(stranger))
        {
            Assert.Equal("", (await TextCode(web, Number, Forged[..32]))!.Code);
            string code = TextedCode(phone);
            for (int i = 0; i < PhoneCodes.WrongTries; i++)
                Assert.False((await CheckCode(web, Number, Forged[..32], Wrong(code))).Verified);
            Assert.False((await CheckCode(web, Number, Forged[..32], code)).Verified);
            Assert.Null(await TextCode(web, Number, Forged[..32]));
            // Nor does the holder's laptop from a network that the holder has not played from.
            Assert.Null(await TextCode(web, Number, Laptop));
        }
        using (var web = WebFrom(elsewhere))
            Assert.Null(await TextCode(web, Number, Forged[..32]));

        // A new laptop at home, where the player is not online, is given a code all the same.
        using (var web = WebFrom(home))
        {
            Assert.Equal("", (await TextCode(web, Number, Laptop))!.Code);
            Assert.True((await CheckCode(web, Number, Laptop, TextedCode(phone))).Verified);
        }
        // So is a device that holds one of the player's secrets, from a network that is new to it.
        using (var web = WebFrom(elsewhere))
        {
            Assert.Equal("", (await TextCode(web, Number, Phone))!.Code);
            Assert.True((await CheckCode(web, Number, Phone, TextedCode(phone))).Verified);
        }
        // With it the laptop logs in, which takes the player over from the phone.
        using (var laptop = new BareClient(Server.Port, home))
        {
            var login = laptop.Register(Laptop, 0, Number, 2);
            Assert.Equal((StateUnit.OldPlayer, uid), (login.Msg.State, login.UID));
        }
    }

    [Fact]
    public void APlayerIsKnownOnTheNetworksOfItsLastDaysThatItPlayedFromMost()
    {
        var played = new PlayedFrom();
        var day = new DateTime(2027, 3, 10, 9, 0, 0);
        IPAddress home = IPAddress.Parse("198.51.100.4"),
            school = IPAddress.Parse("2001:db8:1:2::10");
        // Home and school on weekdays, a new address for the phone every day.
        for (int i = 0; i < 20; i++)
        {
            var now = day.AddDays(i);
            played.Note(home, now);
            if (now.DayOfWeek is not (DayOfWeek.Saturday or DayOfWeek.Sunday))
                played.Note(school, now.AddHours(3));
            played.Note(IPAddress.Parse($"203.0.113.{i}"), now.AddHours(5));
        }
        var last = day.AddDays(19);
        Assert.Equal(PlayedFrom.MostKept, played.Networks.Count);
        // A school computer is another address of the same /64; the newest of the phone's is kept beside them.
        foreach (
            var (address, known) in new[]
            {
                ("198.51.100.4", true),
                ("2001:db8:1:2::99", true),
                ("2001:db8:1:3::10", false),
                ("203.0.113.19", true),
                ("203.0.113.0", false),
                ("198.51.100.5", false),
            }
        )
            Assert.True(played.Knows(IPAddress.Parse(address), last) == known, address);
        // Each network is kept for its days after it was last played from, and no longer.
        Assert.True(played.Knows(home, last.AddDays(29)));
        Assert.False(played.Knows(home, last.AddDays(30)));
        played.Note(school, last.AddDays(30));
        Assert.Equal(["2001:db8:1:2::"], played.Networks.Select(seen => seen.Network));
    }

    [Fact]
    public void AFloodOfNumbersTurnsNoNewcomerAwayAndLetsGoOfNoHeldNumbersCount()
    {
        const string Held = "13900139000",
            Unheld = "13900139002";
        var time = new Ticking();
        var codes = new PhoneCodes(new ServerClock(time));
        for (int i = 0; i < PhoneCodes.CodesPerDay; i++)
        {
            Assert.NotNull(codes.Issue(Held, Laptop, held: true));
            Assert.NotNull(codes.Issue(Unheld, Laptop));
            time.Now += PhoneCodes.Between.Ticks;
        }
        for (int i = 1; i < PhoneCodes.MostNumbers; i++)
            codes.Issue($"+1{i:D10}", Phone);
        // The table is full and still holds both numbers' days.
        Assert.Null(codes.Issue(Held, Laptop, held: true));
        Assert.Null(codes.Issue(Unheld, Laptop));
        Assert.NotNull(codes.Issue("13900139001", Laptop));
        // The newcomer took the place of the oldest number that no player holds, whose count starts again; the held
        // number's count stays, however many numbers come.
        Assert.NotNull(codes.Issue(Unheld, Laptop));
        for (int i = 0; i < PhoneCodes.MostNumbers; i++)
            codes.Issue($"+3{i:D10}", Phone);
        Assert.Null(codes.Issue(Held, Laptop, held: true));
        time.Now += TimeSpan.FromDays(1).Ticks;
        Assert.NotNull(codes.Issue(Held, Laptop, held: true));
    }

    [Fact]
    public void ACodeCostsTheSameHoweverManyNumbersAreKept()
    {
        var time = new Ticking();
        var codes = new PhoneCodes(new ServerClock(time));
        for (int i = 0; i < PhoneCodes.MostNumbers; i++)
            codes.Issue($"+1{i:D10}", Phone);
        const int More = 1_000;
        long walked = codes.Walked;
        for (int i = 0; i < More; i++)
        {
            Assert.NotNull(codes.Issue($"+2{i:D10}", Laptop));
            time.Now += TimeSpan.TicksPerMillisecond;
        }
        // Each new code lets go of one old code and one old number, and walks nothing else.
        Assert.InRange(codes.Walked - walked, 0, 2 * More);
        // A day later every number is over: the first code after lets go of them all, once, and the next of none.
        time.Now += TimeSpan.FromDays(1).Ticks;
        Assert.NotNull(codes.Issue("13900139000", Laptop));
        walked = codes.Walked;
        Assert.NotNull(codes.Issue("13900139001", Laptop));
        Assert.Equal(walked, codes.Walked);
    }

    static string Bind(BareClient client, string account, string device) =>
        client
            .Operate(
                typeof(proto.ReqBindAccount),
                DATA_TYPE.BindAccount,
                new() { ["Account"] = account, ["IMEI"] = device }
            )
            .Result![0]
            .Arg1!.Trim('"');

    async Task<PhoneCodes.CodeSent> TextCode(string number, string device) => (await TextCode(http, number, device))!;

    /// <summary>What the service did, or null where it refused.</summary>
    static async Task<PhoneCodes.CodeSent?> TextCode(HttpClient web, string number, string device)
    {
        var response = await web.PostAsync(
            "sms/code",
            new StringContent(WireJson.Write(new PhoneCodes.CodeWanted(number, device)))
        );
        return response.IsSuccessStatusCode
            ? WireJson.Read<PhoneCodes.CodeSent>(await response.Content.ReadAsStringAsync())
            : null;
    }

    Task<PhoneCodes.CodeChecked> CheckCode(string number, string device, string code) =>
        CheckCode(http, number, device, code);

    static async Task<PhoneCodes.CodeChecked> CheckCode(HttpClient web, string number, string device, string code)
    {
        var response = await web.PostAsync(
            "sms/check",
            new StringContent(WireJson.Write(new PhoneCodes.CodeGiven(number, device, code)))
        );
        return WireJson.Read<PhoneCodes.CodeChecked>(await response.Content.ReadAsStringAsync());
    }

    /// <summary>The code of the next text that the game is sent, past any other push.</summary>
    static string TextedCode(BareClient game)
    {
        while (true)
            if (WireJson.Read<ResCommonData>(game.Receive()!) is { ClassName: "TextMessage" } text)
                return text.ResContent!;
    }

    /// <summary>Another code of as many digits, which is never the one given.</summary>
    static string Wrong(string code) => code[..^1] + (code[^1] == '0' ? '1' : '0');

    /// <summary>Another machine, as far as the server can tell: an address of the loopback network.</summary>
    static IPAddress From(int machine) => new([127, 0, 0, (byte)machine]);

    /// <summary>The server's web services, asked from the address.</summary>
    HttpClient WebFrom(IPAddress from) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectCallback = async (wanted, cancel) =>
                {
                    var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                    try
                    {
                        socket.Bind(new IPEndPoint(from, 0));
                        await socket.ConnectAsync(wanted.DnsEndPoint, cancel);
                        return new NetworkStream(socket, ownsSocket: true);
                    }
                    catch
                    {
                        socket.Dispose();
                        throw;
                    }
                },
            }
        )
        {
            BaseAddress = new($"http://{GameServer.Address}:{Server.Port}"),
        };

    static int Jewels(ResAccount login) => login.Data.Base.Jewel;

    BareClient Owner()
    {
        var owner = new BareClient(Server.Port);
        owner.Register(Phone);
        // The game's next login shows the secret back, after which the device alone proves nothing.
        owner.Register(Phone, owner.UID);
        return owner;
    }

    (int Jewels, string Name) Held(int uid) =>
        Server.Run(
            uid,
            context => (context.Inventory.Count(ItemIds.Jewel), context.Player.Save.SettingInfo.Name ?? "")
        );

    static RequestM Rename(int uid, string name) =>
        new()
        {
            Code = DATA_TYPE.NAME_MODIFY,
            BaseInfo = new() { UID = uid },
            SubArg = new() { ["name"] = name },
        };

    static ResponseM Rename(BareClient client, int uid, string name) =>
        client.Ask<proto.ReqNameModify, ResponseM>(Rename(uid, name));

    // Asks again for the name the player has, which costs nothing, and reads the very next frame, so that a push telling
    // the player of a login elsewhere would show.
    StateUnit StillServed(BareClient client)
    {
        client.Send<proto.ReqNameModify>(WireJson.Write(Rename(client.UID, Held(client.UID).Name)));
        return WireJson.Read<ResponseM>(PackedText.Unpack(client.Receive())!).Msg!.State;
    }

    async Task<ResponseM> Gateway(int uid, string? secret, string name)
    {
        var envelope = Rename(uid, name);
        (envelope.Code, envelope.BaseInfo!.Secret) = (DATA_TYPE.Setting, secret);
        var response = await http.PostAsync("m", new StringContent(WireJson.Write(envelope)));
        return WireJson.Read<ResponseM>(await response.Content.ReadAsStringAsync());
    }

    Task<HttpResponseMessage> One(int uid, string device, string? secret) =>
        http.PostAsync(
            "one",
            new StringContent(
                WireJson.Write(
                    new ReqAccount
                    {
                        UID = uid,
                        RegInfo = new() { IMEI = device },
                        Secret = secret,
                    }
                )
            )
        );

    async Task<ResFeedback> Feedback(int uid, string key)
    {
        var letter = new ReqFeedBack
        {
            UID = uid,
            WebKey = key,
            Text = "Hello",
        };
        var response = await http.PostAsync("feedback", new StringContent(WireJson.Write(letter)));
        return WireJson.Read<ResFeedback>(await response.Content.ReadAsStringAsync());
    }

    static async Task Until(Func<bool> condition)
    {
        for (int i = 0; i < 200 && !condition(); i++)
            await Task.Delay(25);
        Assert.True(condition());
    }

    sealed class Ticking : TimeProvider
    {
        public long Now;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now;
    }
}
