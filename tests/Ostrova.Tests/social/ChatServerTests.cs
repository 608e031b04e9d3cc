/*
 * Drives the lobby chat in two ways. The checks of a single line call LobbyChat inside server.Run
 * as the inherited player uid and look at the returned state or text. The checks that depend on
 * connections, such as the limit for an address and the pushes in a game's language, open
 * BareClients on the server's port, register them and then ask or receive over the wire. Clients
 * have to register before they speak or are spoken to.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The lobby chat's checks: the sender is the session's player, lines are bounded, spaced, masked and escaped.</summary>
public sealed class ChatServerTests : OnePlayerServerTests
{
    /// <summary>
    /// Gives back the reply's State alone: 1 for a line that was said, StateUnit.ErrArg for one
    /// refused as unfit.
    /// </summary>
    int Say(string text, int claimedSender = 0) =>
        server.Run(uid, context => LobbyChat.Say(context, new() { UID = claimedSender, Message = text })).State;

    void Wait(int seconds) => server.Run(uid, context => context.Clock.Jump(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// The last case puts four marks on one letter and is refused, while the two marks on the e in
    /// the accepted lines further down pass, so a limit on marks has to lie between the two.
    /// </summary>
    [Theory]
    [InlineData("   ")]
    [InlineData("a line that is far too long to be said in the lobby at all")]
    [InlineData("two\nlines")]
    [InlineData("hidden\u202Eturn")]
    // Lines that draw as nothing, as names may not.
    [InlineData("\u2800\u2800")]
    [InlineData("\u1160\u3164")]
    [InlineData("\uFFA0 \u115F")]
    // One letter with a tower of accents, which draws over the lines above and below.
    [InlineData(
        "a\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301"
    )]
    [InlineData("ok e\u0300\u0301\u0302\u0303")]
    public void UnfitLinesAreRefusedAsAState(string text) => Assert.Equal((int)StateUnit.ErrArg, Say(text));

    [Theory]
    [InlineData("Tiếng Việt: Người đẹp")]
    [InlineData("ภาษาไทย น้ำ")]
    [InlineData("e\u0323\u0302 and 钓鱼")]
    public void LinesWithTheMarksThatLanguagesWriteAreSaid(string text) => Assert.Equal(1, Say(text));

    [Fact]
    public void ThePlayersOfOneAddressShareItsLinesASecond()
    {
        // Three more clients than ChatLines.Remote.Tries register from each loopback address, and
        // each says one line. A limit counted by client would let them all through, so the
        // refusals can come only from a count shared by the address.
        var clients = new[] { "127.0.0.1", "127.0.0.2" }
            .SelectMany(address =>
                Enumerable
                    .Range(0, ChatLines.Remote.Tries + 3)
                    .Select(n =>
                    {
                        var client = new BareClient(server.Port, System.Net.IPAddress.Parse(address));
                        client.Register($"chat-{address}-{n}");
                        return (address, client);
                    })
            )
            .ToList();
        try
        {
            // The query is lazy: the asks go out when the assertion below enumerates the counts,
            // which has to happen before the finally block disposes the clients.
            var said = clients
                .Where(each =>
                    WireJson
                        .Read<ResChatState>(
                            each
                                .client.Ask<proto.ReqChatLobby, ResponseM>(new ReqChatLobbyInfo { Message = "hello" })
                                .Result![0]
                                .Arg1!
                        )!
                        .State == 1
                )
                .CountBy(each => each.address);
            Assert.Equal(
                [("127.0.0.1", ChatLines.Remote.Tries), ("127.0.0.2", ChatLines.Remote.Tries)],
                said.Select(pair => (pair.Key, pair.Value))
            );
        }
        finally
        {
            clients.ForEach(each => each.client.Dispose());
        }
    }

    [Fact]
    public void ALineIsMaskedAndCannotCarryMarkup()
    {
        // An opening bracket gets the empty tag [-] put after it, so [ff0000] becomes [[-]ff0000]
        // and no longer reads as a colour. Stripping the markup gives back what the player typed,
        // and #0_01 passes unchanged.
        var sent = server.Run(uid, context => LobbyChat.Broadcast(context, new() { Word = "shit [ff0000]red #0_01" }));
        Assert.Equal("**** [[-]ff0000]red #0_01", sent.Word);
        Assert.Equal("[ff0000]red", Ostrova.Engine.Markup.Strip("[[-]ff0000]red"));
    }

    [Fact]
    public void AnAnglersLineIsComposedOnceForEachLanguageAndReachesEachGameInItsOwn()
    {
        using BareClient english = new(server.Port),
            englishToo = new(server.Port),
            chinese = new(server.Port);
        english.Register("en-1", language: Speech.English);
        englishToo.Register("en-2", language: Speech.English);
        chinese.Register("zh-1", language: Speech.Chinese);

        var composedIn = new List<string>();
        server.Run(
            uid,
            context =>
                LobbyChat.BroadcastIn(
                    context,
                    language =>
                    {
                        // Records each call, so that the two English games prove to share one
                        // composed line: three clients, two entries.
                        composedIn.Add(language);
                        return AnglerChatter.LineOf(context, 7, language);
                    }
                )
        );

        Assert.Equal([Speech.English, Speech.Chinese], composedIn.Order().ToList());
        foreach (var (client, language) in new[] { (english, "en"), (englishToo, "en"), (chinese, "zh") })
        {
            var push = WireJson.Read<ResCommonData>(client.Receive()!);
            var line = WireJson.Read<ka_ChatPushData>(push.ResContent!);
            var angler = server.Run(context => SimulatedAnglers.Find(context, line.UID));
            Assert.Equal(("ka_ChatPush", language), (push.ClassName, angler!.Speaks));
            // Units above U+2E80 stand for Chinese writing here, so an English line must hold none
            // and a Chinese line at least one.
            Assert.Equal(language == "zh", line.Word.Any(unit => unit > 0x2E80));
        }
    }
}
