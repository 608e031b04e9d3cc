/*
 * Checks on a one-player server how granted vouchers become the one voucher that the player's save
 * holds. The tests change the inventory and the save directly through server.Run, then compare the
 * voucher's Amount with what Vouchers.Available leaves to spend. The two differ by the share that
 * a paid order holds.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>Cash vouchers, as rewards issue them.</summary>
public sealed class VoucherTests : OnePlayerServerTests
{
    /// <summary>
    /// What does not fill a whole yuan of 100 fen is dropped: 500 and 250 come to 700, and 99 alone
    /// gives nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 650 }, 600)]
    [InlineData(new[] { 99 }, 0)]
    [InlineData(new[] { 500, 250 }, 700)]
    public void AVoucherIsIssuedInWholeYuanAndAddsToTheOneHeld(int[] grants, int amount)
    {
        foreach (int fen in grants)
            server.Run(uid, context => context.Inventory.Grant(Vouchers.ItemId, fen));
        Assert.Equal(amount, server.Run(uid, context => context.Player.Save.MoneyCardSave?.Amount ?? 0));
        Assert.Equal(amount, server.Run(uid, Vouchers.Available));
    }

    [Fact]
    public void ASpentVoucherIsFollowedByANewOne()
    {
        server.Run(
            uid,
            context =>
            {
                context.Inventory.Grant(Vouchers.ItemId, 300);
                var voucher = context.Player.Save.MoneyCardSave!;
                voucher.Amount = 0;
                Vouchers.SpendOut(voucher);
                context.Inventory.Grant(Vouchers.ItemId, 200);
            }
        );
        var issued = server.Run(uid, context => context.Player.Save.MoneyCardSave!);
        // The new voucher holds just the second grant and starts in state 0, whatever the spent
        // one was left in.
        Assert.Equal((0, 200), (issued.State, issued.Amount));
    }

    [Fact]
    public void AShareThatAPaidOrderHoldsPaysNoOtherPriceAndANewGrantAddsToIt()
    {
        server.Run(
            uid,
            context =>
            {
                context.Inventory.Grant(Vouchers.ItemId, 600);
                context.Player.State<PurchaseOrders>().Orders["paid"] = new()
                {
                    State = OrderState.Paid,
                    VoucherFen = 400,
                };
            }
        );
        // The voucher's 600 less the 400 that the paid order holds leaves 200.
        Assert.Equal(200, server.Run(uid, Vouchers.Available));

        server.Run(uid, context => context.Inventory.Grant(Vouchers.ItemId, 100));
        Assert.Equal(
            (700, 300),
            server.Run(uid, context => (context.Player.Save.MoneyCardSave!.Amount, Vouchers.Available(context)))
        );

        // Even with the whole amount owed, a grant adds to the voucher instead of replacing the one that still owes it.
        server.Run(uid, context => context.Player.State<PurchaseOrders>().Orders["paid"].VoucherFen = 700);
        // The order now holds all 700, so nothing is left to spend. The grant raises the amount to
        // 800, and 800 - 700 = 100 is available.
        server.Run(uid, context => context.Inventory.Grant(Vouchers.ItemId, 100));
        Assert.Equal(
            (800, 100),
            server.Run(uid, context => (context.Player.Save.MoneyCardSave!.Amount, Vouchers.Available(context)))
        );
    }
}
