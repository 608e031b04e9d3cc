/*
 * Tests the notices over plain HTTP: sendNotice posts a player's line and recvNotice returns the
 * latest lines for one language, oldest first. Posting needs a player who is online and that
 * player's own WebKey, so the tests register a BareClient and keep it open while they post.
 * Anglers' catches fill the list beside the players' lines and move on with the server's clock,
 * which the tests jump forward by one catch.
 */
using System.Net;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The scrolling notices as the server keeps them: players' lines, and the anglers' catches among them.</summary>
public sealed class BulletinServerTests : OnePlayerServerTests
{
    readonly HttpClient http;

    /// <summary>
    /// Built in the constructor because a field initializer can't read the instance's server, whose
    /// port the address needs. The proxy is off so that requests go straight to that server,
    /// whatever the machine's settings.
    /// </summary>
    public BulletinServerTests() =>
        http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = new($"http://{GameServer.Address}:{server.Port}"),
        };

    public override void Dispose()
    {
        // The client goes first, so no connection of its own is left open when the base class
        // cleans up.
        http.Dispose();
        base.Dispose();
    }

    Task<HttpResponseMessage> Post(string path, object body) =>
        http.PostAsync(path, new StringContent(WireJson.Write(body)));

    /// <summary>
    /// The last entry is the newest, which is why the tests look at [^1].
    /// </summary>
    async Task<DBBulletinData[]> Newest(int count, string language = Speech.Chinese) =>
        WireJson.Read<DBBulletinData[]>(
            await (
                await Post("recvNotice", new HttpReqBulletin { BUlletinCount = count, Language = language })
            ).Content.ReadAsStringAsync()
        );

    /// <summary>
    /// A rough test by code unit: Chinese characters and full-width punctuation lie above the
    /// bound, Latin letters below it.
    /// </summary>
    static bool HasChinese(string text) => text.Any(unit => unit > 0x2E80);

    [Fact]
    public async Task OnlyAPlayerOnlinePostsFromOwnSessionAndNoMarkupReachesTheOthers()
    {
        using var client = new BareClient(server.Port);
        string key = client.Register("phone").WebKey;
        using var other = new BareClient(server.Port);
        string otherKey = other.Register("tablet").WebKey;
        // One line for each rule: a player who isn't connected, a line break in the text, no key,
        // and a key that is valid but belongs to another player.
        var refused = new[]
        {
            new DBBulletinData
            {
                UID = uid,
                N = "offline",
                WebKey = webKey,
            },
            new DBBulletinData
            {
                UID = client.UID,
                N = "two\nlines",
                WebKey = key,
            },
            new DBBulletinData { UID = client.UID, N = "keyless" },
            new DBBulletinData
            {
                UID = client.UID,
                N = "impostor",
                WebKey = otherKey,
            },
        };
        // These go before the good line, so one kept in spite of its refusal would show up in the
        // list read below.
        foreach (var line in refused)
            Assert.Equal(HttpStatusCode.BadRequest, (await Post("sendNotice", line)).StatusCode);
        var posted = await Post(
            "sendNotice",
            new DBBulletinData
            {
                UID = client.UID,
                N = "[ff0000]Red[-] tuna",
                WebKey = key,
            }
        );
        Assert.Equal(HttpStatusCode.OK, posted.StatusCode);

        var newest = await Newest(20);
        // The text comes back escaped, so its brackets are shown as typed and do not colour the
        // notice.
        Assert.Equal((client.UID, ChatText.Escape("[ff0000]Red[-] tuna")), (newest[^1].UID, newest[^1].N));
        // Whoever holds a WebKey can post as its player, so the key must not go out with the
        // lines.
        Assert.All(newest, line => Assert.Equal("", line.WebKey));
        Assert.DoesNotContain(
            newest,
            line => line.N.Contains("offline") || line.N.Contains("lines") || line.N is "keyless" or "impostor"
        );
    }

    [Theory]
    [InlineData(Speech.English)]
    [InlineData(Speech.Chinese)]
    public async Task TheBarTellsEachLanguageOfTheCatchesOfAnglersWhoSpeakIt(string language)
    {
        var told = await Newest(20, language);
        // Twenty are asked for but no player has posted, so the list holds the anglers' catches
        // alone, up to their own limit.
        Assert.Equal(Bulletins.AnglerCatchesTold, told.Length);
        var anglers = server.Run(context => SimulatedAnglers.All(context).ToDictionary(angler => angler.UID));
        foreach (var line in told)
        {
            var angler = anglers[line.UID];
            Assert.Equal(language, angler.Speaks);
            // A name of more than six characters is looked for by its first five only, so the
            // check still holds where the line shortens it.
            Assert.Contains(angler.Name.Length > 6 ? angler.Name[..5] : angler.Name, line.N);
            Assert.Equal(language == Speech.Chinese, HasChinese(line.N));
            // A brace left in the text would mean that a placeholder of the sentence was not
            // filled in.
            Assert.DoesNotContain("{", line.N);
        }

        server.Run(context =>
        {
            context.Clock.Jump(TimeSpan.FromSeconds(SimulatedAnglers.SecondsPerCatch));
            return 0;
        });
        var later = await Newest(20, language);
        // After one catch interval the list has moved by one: the oldest line is gone, a new one
        // stands at the end, and those between read as before.
        Assert.Equal(told.Skip(1).Select(line => line.N), later.SkipLast(1).Select(line => line.N));
        Assert.Equal(2, (await Newest(2, language)).Length);
    }

    [Fact]
    public async Task APlayersLineReachesOnlyTheGamesOfItsLanguage()
    {
        using var english = new BareClient(server.Port);
        var reply = english.Register("phone", language: Speech.English);
        var posted = await Post(
            "sendNotice",
            new DBBulletinData
            {
                UID = reply.UID,
                N = "Landed a tuna",
                WebKey = reply.WebKey,
            }
        );
        Assert.Equal(HttpStatusCode.OK, posted.StatusCode);

        // The player's line comes after the anglers' catches in the English list and is missing
        // from the Chinese one.
        Assert.Equal("Landed a tuna", (await Newest(20, Speech.English))[^1].N);
        Assert.DoesNotContain(await Newest(20, Speech.Chinese), line => line.N == "Landed a tuna");
        // A game that names no language, or one the server does not write, is told in Chinese.
        Assert.All(await Newest(20, "xx"), line => Assert.True(HasChinese(line.N)));
    }
}
