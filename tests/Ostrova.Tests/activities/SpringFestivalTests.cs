/*
 * Sends the festival message through a real connection and checks both the reply and the state
 * saved on the server. Each test starts with a freshly registered player, moves that player's
 * clock into the festival with Wait, feeds progress with Do, and then calls Send for the answer.
 * Wait and Do reach into the server directly, while Send goes over the wire, so the clock and the
 * deeds must be set before the message that depends on them.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The spring festival's one bare message: its tasks, its knots and its red packets.</summary>
public sealed class SpringFestivalTests : OnePlayerServerTests
{
    // The player registers on the tenth day of a cycle; the festival runs from the nineteenth.
    const int Festival = 9;

    readonly BareClient client;

    public SpringFestivalTests()
    {
        client = new BareClient(server.Port);
        client.Register("device");
    }

    /// <summary>
    /// Closes the client before the base class tears down its own part, the reverse of the order in
    /// which they were set up.
    /// </summary>
    public override void Dispose()
    {
        client.Dispose();
        base.Dispose();
    }

    /// <summary>The record of an accepted message, or the state of a refused one.</summary>
    (SpecialEventData? Record, StateUnit State) Send(
        int index,
        int isComplete = 0,
        int rewardCount = 0,
        string date = "",
        int uid = 0
    )
    {
        client.Send<proto.ReqXinChunAct>(
            WireJson.Write(
                new ka_ReqXinChunData
                {
                    UID = uid,
                    Index = index,
                    IsComplete = isComplete,
                    RewardCount = rewardCount,
                    AddDate = date,
                }
            )
        );
        // The record travels as JSON inside the first result's Arg1. It is read only when the
        // state is OK, so a refusal gives a null record and the tests look at State alone.
        var reply = WireJson.Read<ResponseM>(PackedText.Unpack(client.Receive())!);
        var state = reply.Msg!.State;
        return (state == StateUnit.OK ? WireJson.Read<SpecialEventData>(reply.Result![0].Arg1!) : null, state);
    }

    void Wait(int days) => server.Run(uid, context => context.Clock.Jump(TimeSpan.FromDays(days)));

    void Do(QuestType kind, string subject = "") =>
        server.Run(uid, context => context.Raise(new Deed(kind) { Subject = subject }));

    [Fact]
    public void ATaskPaysItsTablesKnotsOnceItsTargetIsReached()
    {
        // Before the festival the same message is refused as a bad argument, not as an unfinished
        // task.
        Assert.Equal(StateUnit.ErrArg, Send(1, isComplete: 1).State);
        Wait(Festival);
        // Four fish leave the task one short of its target of five.
        for (int fish = 0; fish < 4; fish++)
            Do(QuestType.fishall);

        // An unfinished task gets the same Err_Rewarded as one already paid, so the state alone
        // does not tell them apart.
        Assert.Equal(StateUnit.Err_Rewarded, Send(1, isComplete: 1, rewardCount: 99).State);
        Do(QuestType.fishall);
        // The client claims 99 knots, but the count comes from the server's table, so 2 are paid.
        var (record, state) = Send(1, isComplete: 1, rewardCount: 99);

        Assert.Equal(StateUnit.OK, state);
        Assert.Equal(2, record!.SpItmCnt01);
        // Slots follow the task's index: task 1 keeps its progress of 5 in SpeCdn[1] and its paid
        // mark in SpeRrd[1].
        Assert.Equal([0, 5, 0, 0, 0, 0, 0], record.SpeCdn);
        Assert.Equal([0, 1, 0, 0, 0, 0, 0], record.SpeRrd);
        Assert.Equal(StateUnit.Err_Rewarded, Send(1, isComplete: 1).State);

        // Only a fish that is some place's boss counts for the boss task.
        Do(QuestType.fishid, "Fish_0001_01");
        string boss = server.Run(
            uid,
            context => context.Tables.m_listPlace.First(place => place.m_strBossFishID != "").m_strBossFishID
        );
        // Index 0 only fetches the record, which makes it a way to read progress without claiming
        // anything. Slot 6 belongs to the boss task.
        Assert.Equal(0, Send(0).Record!.SpeCdn[6]);
        Do(QuestType.fishid, boss);
        Assert.Equal(1, Send(0).Record!.SpeCdn[6]);
    }

    [Fact]
    public void TheMessageActsForThePlayerOfTheConnectionAndRefusesWhatItDoesNotKnow()
    {
        Wait(Festival);
        Do(QuestType.aquaputin);

        // The message names another UID, yet the 2 knots must land on the connected player's save,
        // which the next line reads.
        Assert.Equal(StateUnit.OK, Send(2, isComplete: 1, uid: uid + 1).State);
        Assert.Equal(2, server.Run(uid, context => context.Player.Save.SpeEvData.SpItmCnt01));
        // Tasks end at index 6, so 7 is unknown; a known task sent without isComplete is refused
        // in the same way.
        Assert.Equal(StateUnit.ErrArg, Send(7, isComplete: 1).State);
        Assert.Equal(StateUnit.ErrArg, Send(3, isComplete: 0).State);
    }

    [Fact]
    public void OnlyTodaysRedPacketOpensAndOnlyOnce()
    {
        // One day past the start is the festival's second day, so packets[1] is today's and its
        // neighbours are yesterday's and tomorrow's.
        Wait(Festival + 1);
        var packets = server.Run(uid, context => RedPacketCalendar.Packets(context.Tables, context.Now));
        var (yesterday, packet, tomorrow) = (packets[0], packets[1], packets[2]);
        // Holds the packet's price plus 3, so exactly 3 knots remain after opening it.
        server.Run(uid, context => context.Player.Save.SpeEvData.SpItmCnt01 = packet.RP_ConsumeCount + 3);
        int gold = server.Run(uid, context => context.Player.Save.Base.Gold);

        // Only the dated packet of this day opens: not yesterday's, not tomorrow's, not the table's undated row.
        foreach (var date in new[] { yesterday.RP_date, tomorrow.RP_date, "2", "" })
            Assert.Equal(StateUnit.ErrArg, Send(99, rewardCount: 1, date: date).State);
        var (record, state) = Send(99, rewardCount: 1, date: packet.RP_date);

        Assert.Equal(StateUnit.OK, state);
        Assert.Equal((3, packet.RP_FireworkCount), (record!.SpItmCnt01, record.SpItmCnt02));
        Assert.Equal([packet.RP_date], record.RrdT);
        Assert.Equal(gold + packet.RP_CoinCount, server.Run(uid, context => context.Player.Save.Base.Gold));
        Assert.Equal(StateUnit.Err_Rewarded, Send(99, rewardCount: 1, date: packet.RP_date).State);

        // The next day's packet asks for knots the player no longer has.
        Wait(1);
        Assert.Equal(StateUnit.Err_Rewarded, Send(99, rewardCount: 1, date: tomorrow.RP_date).State);
    }
}
