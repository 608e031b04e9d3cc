/*
 * Checks that the server takes back skins and trial rods whose time has run out. Each test writes
 * a timed item into the save of a freshly registered player, moves the injected clock on by an
 * hour and runs the check from Expiries. The reply must tell the client what changed, and the save
 * must agree with it.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The server's answers to the cast gate.</summary>
public sealed class ExpiryTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    /// <summary>
    /// Time passes for the server through this clock, so an hour can go by without waiting.
    /// </summary>
    readonly ServerClock clock = new(new SteppedCalendar());
    readonly GameServer server;
    readonly int uid;

    public ExpiryTests()
    {
        server = new(
            new()
            {
                DataFolder = folder.Path,
                Content = new(ContentFolder.Root),
                Clock = clock,
                Log = _ => { },
            }
        );
        uid = server.Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = "device" } })).Reply.UID;
    }

    public void Dispose()
    {
        // The server goes first, because its data lies in the folder that is deleted next.
        server.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(120, false)]
    [InlineData(Inventory.ForGood, false)]
    public void ASkinComesOffOnceItsTimeIsOver(int minutes, bool comesOff)
    {
        server.Run(
            uid,
            context =>
            {
                var rod = context.Inventory.Find(ItemIds.StarterRod)!;
                // ForGood is a marker and not a number of minutes, so it must not be added to the
                // time.
                string end =
                    minutes == Inventory.ForGood
                        ? TimedItems.Permanent
                        : DateText.Write(context.Now.AddMinutes(minutes));
                context.Player.Save.EquipSkin[rod.ID] = [new() { Skin = ItemIds.Skin(rod.ID, 2), EndT = end }];
                return rod.Skin = 2;
            }
        );
        clock.Jump(TimeSpan.FromHours(1));

        var reply = server.Run(uid, Expiries.CheckSkins);

        // A state of -1 reports that a skin came off. After the jump of 60 minutes this holds for
        // the one of 10 minutes, not for those of 120 or without end.
        Assert.Equal(comesOff, reply.State == -1);
        Assert.Equal(comesOff ? 1 : 2, server.Run(uid, context => context.Inventory.Find(ItemIds.StarterRod)!.Skin));
    }

    [Fact]
    public void ARodHeldOnlyOnTrialIsTakenBackOnce()
    {
        server.Run(
            uid,
            context =>
            {
                // The starter rod is left out because it is what the player falls back to, so the
                // change would not show.
                var (id, row) = context.Tables.m_dicPropTrial.First(trial =>
                    trial.Value.ItemID.StartsWith("Rod") && trial.Value.ItemID != ItemIds.StarterRod
                );
                context.Inventory.Grant(id, 5, minutes: 30);
                // The rod is in the inventory only once the trial has been granted, so the order
                // matters.
                context.Inventory.Find(row.ItemID)!.Trial = 1;
                return context.Player.Save.EquipOn.RodID = row.ItemID;
            }
        );
        // While the trial runs, State carries the seconds left, 30 × 60 = 1800.
        Assert.Equal(30 * 60, Assert.Single(server.Run(uid, Expiries.CheckTrials).Trials2!).State);

        clock.Jump(TimeSpan.FromHours(1));
        var reply = server.Run(uid, Expiries.CheckTrials);

        Assert.Equal(
            (1, ItemIds.StarterRod, 0),
            (reply.State, reply.EquipOn!.RodID, Assert.Single(reply.Equips!).Trial)
        );
        // The first check has already put the rod back, so a second has nothing to report.
        Assert.Equal(0, server.Run(uid, Expiries.CheckTrials).State);
    }
}
