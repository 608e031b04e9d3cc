using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The lobby chat's checks: the sender is the session's player, lines are bounded, spaced, masked and escaped.</summary>
public sealed class ChatServerTests : OnePlayerServerTests
{
    int Say(string text, int claimedSender = 0) =>
        server.Run(uid, context => LobbyChat.Say(context, new() { UID = claimedSender, Message = text })).State;

    void Wait(int seconds) => server.Run(uid, context => context.Clock.Jump(TimeSpan.FromSeconds(seconds)));

    [Theory]
    [InlineData("   ")]
    [InlineData("a line that is far too long to be said in the lobby at all")]
    [InlineData("two\nlines")]
    [InlineData("hidden\u202Eturn")]
    public void UnfitLinesAreRefusedAsAState(string text) => Assert.Equal((int)StateUnit.ErrArg, Say(text));

    [Fact]
    public void ASecondLineWaitsForTheInterval()
    {
        Assert.Equal(1, Say("hello", claimedSender: 12345));
        Assert.Equal((int)StateUnit.ErrArg, Say("again"));
        Wait(LobbyChat.SecondsBetweenLines);
        Assert.Equal(1, Say("again"));
    }

    [Fact]
    public void ALineIsMaskedAndCannotCarryMarkup()
    {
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
            Assert.Equal(language == "zh", line.Word.Any(unit => unit > 0x2E80));
        }
    }
}
