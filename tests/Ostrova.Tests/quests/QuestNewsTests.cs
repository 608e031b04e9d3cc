using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>Quest progress that the client has not been told yet leaves with a reply that the client applies.</summary>
public sealed class QuestNewsTests : OnePlayerServerTests
{
    /// <summary>High enough that the starter rod may rise a level.</summary>
    const int PlayerLevel = 10;
    const string StarterRodFragments = ItemIds.FragmentPrefix + ItemIds.StarterRod;

    // The client reads an upgrade's block only when the upgrade is done: a refusal must not carry the news away.
    [Fact]
    public void AQuestFinishedInALostReplyIsToldInTheNextAcceptedOneAfterARefusal()
    {
        server.Run(
            uid,
            context =>
            {
                context.Player.Save.Base.Level = PlayerLevel;
                context.Player.Save.Quest = new() { ID = "Q01007", Progress = Goal.Complete };
                context.Raise(new Reconnected());
            }
        );

        var refused = UpgradeStarterRod();
        server.Run(uid, context => context.Inventory.Grant(StarterRodFragments, 100));
        var accepted = UpgradeStarterRod();

        Assert.Equal((Workshop.FragmentsShort, null), (refused.State, refused.ResADM?.M));
        Assert.Equal(((int)StateUnit.OK, "Q01007"), (accepted.State, accepted.ResADM?.M?.ID));
    }

    // The client applies the block of a catch's report, so the count moves with each landing, also with one that
    // offers no choice to sell or keep.
    [Fact]
    public void ACatchIsCountedInTheReportOfItsLanding()
    {
        string place = server.Run(
            uid,
            context =>
            {
                context.Player.Save.Quest = new() { ID = "Q01012" };
                return context.Tables.m_listPlace.First(row => row.m_iNO == 1).m_strID;
            }
        );

        var counts = new List<float?>();
        for (int i = 0; i < 2; i++)
        {
            long fid = server.Ask<ResFishing>(uid, DATA_TYPE.Fishing, new { placeName = place })!.FID;
            counts.Add(server.Ask<ResCommon>(uid, DATA_TYPE.FishingResult, new { fid = $"{fid}" })!.ResADM?.M?.Prog);
        }

        Assert.Equal([1, 2], counts);
    }

    ResUpgradeEquip UpgradeStarterRod() =>
        server.Ask<ResUpgradeEquip>(
            uid,
            DATA_TYPE.UpgradeEquipRod,
            new { main = RecordJson.Write(new SyntheticType { IDEqp = ItemIds.StarterRod }) }
        )!;
}
