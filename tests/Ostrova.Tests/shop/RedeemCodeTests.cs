/*
 * Sends redeem codes to the server's RedeemCodes and checks the verdict together with the jewels
 * held. Redeem runs in the context of the test's player, and only the user id written into the
 * request can be varied. A code is remembered after it pays, so a repeat is refused and the
 * balance stays as it was.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The server's verdicts on redeem codes.</summary>
public sealed class RedeemCodeTests : OnePlayerServerTests
{
    [Fact]
    public void ACodePaysOnceWhateverItsCase()
    {
        int before = server.Run(uid, context => context.Inventory.Count(ItemIds.Jewel));
        var given = Redeem("ostrova2026");
        // CanUse is 0 for a code that pays and 1 for a refused one; State then gives the reason.
        Assert.Equal((0, CDKResponse.Given, 2), (given.CanUse, given.State, given.CdkEquipItem.Count));
        Assert.Equal(before + 100, server.Run(uid, context => context.Inventory.Count(ItemIds.Jewel)));

        var again = Redeem("OSTROVA2026");
        Assert.Equal((1, CDKResponse.AlreadyGiven), (again.CanUse, again.State));
        Assert.Equal(before + 100, server.Run(uid, context => context.Inventory.Count(ItemIds.Jewel)));
    }

    [Theory]
    [InlineData("HARBOUR88", CDKResponse.Expired)]
    [InlineData("SPRINGTIDE", CDKResponse.NotYet)]
    [InlineData("NOSUCHCODE", CDKResponse.Unknown)]
    [InlineData("", CDKResponse.Unknown)]
    public void ACodeThatPaysNothingNamesWhy(string code, int state)
    {
        var verdict = Redeem(code);
        Assert.Equal((1, state), (verdict.CanUse, verdict.State));
        Assert.Empty(verdict.CdkEquipItem);
    }

    /// <summary>
    /// The code itself is valid, so the failure comes from the request naming another user than the
    /// context's player.
    /// </summary>
    [Fact]
    public void ACodeIsRedeemedOnlyForThePlayerWhoSendsIt() =>
        Assert.Equal(CDKResponse.Failed, Redeem("OSTROVA2026", uid + 1).State);

    CDKResponse Redeem(string code, int? player = null) =>
        server.Run(uid, context => RedeemCodes.Redeem(context, new() { CdkCode = code, UserId = player ?? uid }));
}
