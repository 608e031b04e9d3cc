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
}
