/*
 * Plays the main quest table row by row on a GameServer with a temporary data folder, a stepped
 * calendar and a fixed random seed, so that no real waiting is needed. For each quest it travels
 * to the place, upgrades or catches until the save shows the goal complete, and claims the reward.
 * Along the way it compares the player's line, rod and reel with the bench's row for that place.
 * Progress lives in the server's save, so each quest has to be claimed before the next can be
 * worked on.
 */
using Ostrova.Server;
using Xunit.Abstractions;

namespace Ostrova.Tests;

/// <summary>
/// Plays the main quests against the server with nothing but fishing, waiting and the quests' own rewards, and checks
/// that this is how the player comes by the tackle that the balance bench fishes each place with.
/// </summary>
public sealed class QuestLineTests : IDisposable
{
    /// <summary>
    /// The two limits end the casting loop, so that a goal out of reach fails the test instead of
    /// running on.
    /// </summary>
    const int MostCastsForAGoal = 200;
    const int MostCastsForALevelGoal = 600;
    const int Done = (int)StateUnit.OK;

    /// <summary>The quests of a place by which its tackle is made.</summary>
    const int EarlyQuests = 3;

    static readonly ContentPackage Content = new(ContentFolder.Root);

    readonly TemporaryFolder folder = new();
    readonly SteppedCalendar calendar = new();
    readonly ITestOutputHelper output;
    readonly GameServer server;
    readonly int uid;

    public QuestLineTests(ITestOutputHelper output)
    {
        this.output = output;
        server = new(
            new()
            {
                DataFolder = folder.Path,
                Content = Content,
                Clock = new(calendar),
                Random = new(1),
                Log = _ => { },
            }
        );
        uid = server.Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = "device" } })).Reply.UID;
    }

    SaveData Save => server.Run(uid, context => context.Player.Save);

    GameTables Tables => server.Run(uid, context => context.Tables);

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void TheLineLeadsThroughAllNinePlaces()
    {
        var quests = Tables.m_ListMainQuest;
        // The last row is not played: it is where the line comes to rest, and the final check
        // expects its id as the current quest.
        var played = quests.SkipLast(1).ToList();
        foreach (var quest in played)
        {
            var ofPlace = played.Where(row => row.m_iMap == quest.m_iMap).ToList();
            var tackle = BenchTackle(quest.m_iMap);
            if (quest == ofPlace[0])
                Assert.True(
                    Owned(tackle.LineID) > 0,
                    $"{tackle.LineID} is not to be had on arriving at {quest.m_iMap}."
                );

            // The server must now stand at this very row, which shows that the claim before it
            // moved the line on by one.
            Assert.Equal(quest.m_strID, Ask<ResQuestRewardCtrl>(DATA_TYPE.MainQuestRead).Q.ID);
            int casts = WorkOn(quest);
            output.WriteLine($"{quest.m_strID}: {casts} casts, level {Save.Base.Level}, {Save.Base.Gold} gold");
            // The claims run from left to right: the first is paid, and the second must be refused
            // as already rewarded.
            Assert.Equal([Done, (int)StateUnit.Err_Rewarded], [Claim(), Claim()]);

            // The first quests of a place make the tackle that the bench fishes it with, and no better.
            var (rod, reel) = (Level(tackle.RodID), Level(tackle.SrID));
            // EarlyQuests - 1 = 2 is the place's third quest. From there the levels must at least
            // reach the bench's, and after the place's last quest they must equal them.
            if (quest == ofPlace[EarlyQuests - 1])
                Assert.True(
                    rod >= tackle.RodLv && reel >= tackle.SrLv,
                    $"After {quest.m_strID}: {tackle.RodID} +{rod} and {tackle.SrID} +{reel}."
                );
            if (quest == ofPlace[^1])
                Assert.Equal((tackle.RodLv, tackle.SrLv), (rod, reel));
        }
        Assert.Equal((quests[^1].m_strID, MapSInfo.MapNum), (Save.Quest.ID, Save.PlayData.MaxPlaceIdx));
    }

    /// <summary>The row of FightRobot.csv that the balance bench gives for a place, at the level that opens it.</summary>
    ka_FightRobot BenchTackle(int place)
    {
        // The list is indexed by the level that opens the place, and the check below makes sure
        // that the row found there is for the same place.
        var row = Tables.m_RobotList[Tables.m_listPlace.First(row => row.m_iNO == place).m_iRequireLv];
        Assert.Equal(place, row.Map);
        return row;
    }

    /// <summary>
    /// An item that the player does not have counts as 0, and so does its level below.
    /// </summary>
    int Owned(string id) => server.Run(uid, context => context.Inventory.Find(id)?.Count ?? 0);

    int Level(string id) => server.Run(uid, context => context.Inventory.Find(id)?.UpgLv ?? 0);

    int Claim() => Ask<ResQuestRewardCtrl>(DATA_TYPE.RewardMainQuest).state;

    /// <summary>Gives the number of casts that it took.</summary>
    int WorkOn(ka_QuestData quest)
    {
        var kind = (QuestType)quest.m_iCategory;
        var place = Tables.m_listPlace.First(row => row.m_iNO == quest.m_iMap);
        Assert.Equal(Done, Ask<ResUpdatePlace>(DATA_TYPE.CurrMapIdx, new { mapidx = $"{place.m_iNO}" }).State);
        // Upgrade returns only once the goal is complete, so for these quests the loop below ends
        // at once with 0 casts.
        if (kind is QuestType.equipupgrod or QuestType.equipupgreel)
            Upgrade(quest, isRod: kind == QuestType.equipupgrod);

        int casts = 0;
        for (; Save.Quest.Progress != Goal.Complete; casts++)
        {
            Assert.True(
                casts < (kind == QuestType.userlevel ? MostCastsForALevelGoal : MostCastsForAGoal),
                $"{quest.m_strID} takes too long."
            );
            Catch(place, keeps: kind == QuestType.aquaputin);
        }
        return casts;
    }

    // A level at a time and without a cast between, as the tours force it.
    void Upgrade(ka_QuestData quest, bool isRod)
    {
        // Takes the last rod or reel, told by its id prefix, among the items of the quests before
        // this one. If there is none, Last throws.
        string id = Tables
            .m_ListMainQuest.TakeWhile(row => row != quest)
            .SelectMany(row => row.m_arrQuestItem)
            .Last(item => item.ID.StartsWith(isRod ? "Rod_" : "Sr_"))
            .ID;
        while (Save.Quest.Progress != Goal.Complete)
        {
            var reply = Ask<ResUpgradeEquip>(
                isRod ? DATA_TYPE.UpgradeEquipRod : DATA_TYPE.UpgradeEquipReel,
                new { main = RecordJson.Write(new SyntheticType { IDEqp = id }) }
            );
            // A refusal fails the test here, which also keeps the loop from asking forever.
            Assert.True(reply.State == Done, $"{quest.m_strID}: the upgrade of {id} was refused with {reply.State}.");
        }
    }

    void Catch(ka_MapData place, bool keeps)
    {
        // Jumps ahead by the time in which the cast's energy grows back, the minutes per point
        // times the place's cost, and then has the server credit it. Casting is thus paid for by
        // waiting alone.
        calendar.Jump(TimeSpan.FromMinutes(Energy.MinutesPerPoint * place.m_iRequiresCastingEnergy));
        Ask<ResBuyEnergy>(DATA_TYPE.TimeEnergy);
        // The id from this reply ties the later steps to the same fish: first its result is
        // reported, then it is either put into the starter tank or exchanged for its reward.
        long fid = Ask<ResFishing>(DATA_TYPE.Fishing, new { placeName = place.m_strID }).FID;
        Assert.Equal(Done, Ask<ResCommon>(DATA_TYPE.FishingResult, new { fid = $"{fid}" }).State);
        if (keeps)
            Ask<ResPutAqua>(DATA_TYPE.PutAqua, new { main = RecordJson.Write(new { t3 = TankIds.Starter, t9 = fid }) });
        else
            Ask<ResReward>(DATA_TYPE.RewardFishingWin, new { fid = $"{fid}" });
    }

    T Ask<T>(DATA_TYPE code, object? arguments = null)
        where T : class => server.Ask<T>(uid, code, arguments)!;
}
