/*
 * Runs a GameServer inside the test process on a temporary folder and a stepped clock, registers
 * one player and loads that player's save into the static client profile. Most tests then change
 * the inventory through server.Run, send the result through JSON as a reply would travel, and let
 * the client apply it. The client's holdings are compared with a fresh copy of the server's save.
 * The spending and energy tests look at the server's rules alone.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The server's inventory, and that a client which applies its replies ends up holding the same.</summary>
public sealed class InventoryTests : ProfileTest
{
    static readonly ContentPackage Content = new(ContentFolder.Root);

    readonly TemporaryFolder folder = new();
    readonly GameServer server;
    readonly int uid;

    public InventoryTests()
    {
        server = new(
            new()
            {
                DataFolder = folder.Path,
                Content = Content,
                Clock = new(new SteppedCalendar()),
                Log = _ => { },
            }
        );
        // The registration yields the uid that later calls to Run act for, and the constants,
        // which the client receives before its first load.
        var login = server.Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = "device" } }));
        uid = login.Reply.UID;
        ka_UserInfo.m_MainTen = login.Constants;
        ka_UserInfo.Instance.LoadWithNet(Saved);
    }

    /// <summary>
    /// Each read asks the server again and passes through JSON, so the client gets its own objects
    /// and never shares a mutable one with the server.
    /// </summary>
    SaveData Saved => OverTheWire(server.Run(uid, context => context.Player.Save));

    public override void Dispose()
    {
        // The server goes first, because its data folder is the temporary one disposed next.
        server.Dispose();
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ANewPlayerCanCastAndKeepAFish()
    {
        ka_UserInfo.Instance.CheckCastingEquip(out bool noLine, out bool noLure);
        Assert.Equal((false, false, false), (noLine, noLure, ka_UserInfo.AquaData.IsFullAqua()));
        Assert.Equal((1, Energy.Max), (Profile.m_nLevel, Profile.m_nEnergy));
        // Lists the fields that are null after the JSON round trip. A field added to SaveData and
        // left unset for new players fails here.
        Assert.Equal(
            [nameof(SaveData.MoneyCardSave)],
            typeof(SaveData).GetFields().Where(block => block.GetValue(Saved) == null).Select(block => block.Name)
        );
    }

    [Theory]
    [InlineData(ItemIds.Gold, 250, 0)]
    [InlineData(ItemIds.DoubledJewel, 60, 0)]
    [InlineData(ItemIds.Energy, 12, 0)]
    [InlineData(ItemIds.HeroTicket, 2, 0)]
    [InlineData("Ie_act_137_01", 9, 0)]
    [InlineData("Rod_0005_01", 12, 0)]
    [InlineData("D_Sr_0008_01", 5, 0)]
    [InlineData(ItemIds.StarterLure, 3, 0)]
    [InlineData("S_Rod_0005_02", 1, 90)]
    [InlineData("T_Rod_0005_01", 20, 30)]
    [InlineData("Coupons_Shop_Box_A_10:80", 2, 0)]
    public void TheTotalsOfAGrantBringTheClientLevelWithTheServer(string id, int count, int minutes)
    {
        string before = Holdings();
        // Two grants in one request are joined into one reward, so the second one meets an item
        // the player already holds, and the joined totals must describe the end state.
        Apply(inventory => inventory.Grant(id, count, minutes) + inventory.Grant(id, count, minutes));
        string applied = Holdings();

        // The load replaces what the client worked out with the server's save. The check against
        // the earlier state keeps a grant that changed nothing from passing as equal.
        ka_UserInfo.Instance.LoadWithNet(Saved);
        Assert.NotEqual(before, applied);
        Assert.Equal(Holdings(), applied);
    }

    [Fact]
    public void ARodComesWithItsTraitsAndASecondOneBecomesFragments()
    {
        Apply(inventory => inventory.Grant("Rod_0002_01", 11) + inventory.Grant("Rod_0002_01", 1));
        var rod = ka_UserInfo.Instance.GetProp("Rod_0002_01")!;
        // The first grant's count of 11 becomes the upgrade level. The second leaves that level
        // alone and shows up as 5 fragments in Count. Single also demands exactly one trait.
        Assert.Equal((11, 5, "LV2"), (rod.UpgLv, rod.Count, rod.Attr!.Values.Single()));
    }

    [Fact]
    public void OnlyAnAffordablePriceIsTakenAndUnknownItemsAreFaults() =>
        server.Run(
            uid,
            context =>
            {
                var inventory = context.Inventory;
                // A price one above the balance is turned down with false, while a negative price
                // throws. The later purchase for the whole balance succeeds only if these attempts
                // took nothing.
                Assert.False(inventory.TrySpend(ItemIds.Gold, NewPlayers.StartGold + 1));
                Assert.False(inventory.TrySpend("D_Rod_0005_01", 1));
                Assert.Throws<Refusal>(() => inventory.TrySpend(ItemIds.Gold, -1));
                Assert.True(inventory.TrySpend(ItemIds.Gold, NewPlayers.StartGold));
                Assert.Equal(0, inventory.Count(ItemIds.Gold));
                Assert.Throws<InvalidOperationException>(() => inventory.Grant("Nothing_01", 1));
            }
        );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachLevelsBonusIsCountedOnceWhetherOrNotATotalHeldIt(bool takesTotals)
    {
        // The least experience for level 4 carries a new player over three level-ups in one grant.
        var reward = server.Run(uid, context => context.Inventory.Grant(ItemIds.Exp, ka_GameData.GetMinExp(4)));
        // Reversed, so that the totals arrive before the experience that explains them.
        ka_UserInfo.Instance.AddItems(
            takesTotals ? reward.Totals.AsEnumerable().Reverse() : reward.Given,
            takesTotals,
            "test"
        );
        // Level 4 is collected twice, yet only levels 2, 3 and 4 may pay: the expected jewels are
        // the starting sum plus three bonuses.
        foreach (int level in new[] { 2, 3, 4, 4 })
            LevelUpBonus.Collect(level);

        var totals = Saved.Base;
        Assert.Equal((4, NewPlayers.StartJewels + 3 * LevelRewards.Jewels), (totals.Level, totals.Jewel));
        Assert.Equal((totals.Jewel, totals.Energy), (Profile.m_nCash, Profile.m_nEnergy));
    }

    [Theory]
    [InlineData(10, 5.9, 10, 5.9)]
    [InlineData(10, 13, 12, 1)]
    [InlineData(29, 600, 30, 0)]
    [InlineData(45, 600, 45, 0)]
    [InlineData(10, -600, 10, 0)]
    public void EnergyComesBackUpToTheCapAndKeepsThePartOfAPoint(
        int held,
        double minutesAgo,
        int expected,
        double minutesKept
    )
    {
        // The rows imply one point per six minutes. After 13 minutes, 10 becomes 12 and one minute
        // is kept; after 5.9 minutes nothing is added and the old time stays. At the cap of 30,
        // above it, or with a time in the future, the stored time moves to now.
        var totals = new UserBase { Energy = held, EnergyTime = DateText.Write(Now.AddMinutes(-minutesAgo)) };
        Energy.Regenerate(totals, Now);
        Assert.Equal((expected, DateText.Write(Now.AddMinutes(-minutesKept))), (totals.Energy, totals.EnergyTime));
    }

    [Fact]
    public void TheNoonEnergyIsGivenOnceADayAndOnlyAtNoon()
    {
        var clock = server.Options.Clock;
        // The clock lands on 11:54 of the next day, just too early. An hour later it is 12:54,
        // when the first claim succeeds and the second is refused.
        clock.Jump(clock.Now.Date.AddDays(1).AddHours(11.9) - clock.Now);
        Assert.Equal(StateUnit.Err_Rewarded, ClaimNoon());
        clock.Jump(TimeSpan.FromHours(1));
        Assert.Equal([StateUnit.OK, StateUnit.Err_Rewarded], [ClaimNoon(), ClaimNoon()]);
        clock.Jump(TimeSpan.FromDays(1));
        Assert.Equal(StateUnit.OK, ClaimNoon());
        // A new player already starts at Energy.Max, so both gifts must go on top of the cap
        // instead of being cut off by it.
        Assert.Equal(Energy.Max + 2 * DailyEnergy.Amount, Saved.Base.Energy);

        // Goes through Handle with a written request, unlike the other tests, so reading the
        // request and choosing its handler are covered too.
        StateUnit ClaimNoon() =>
            server
                .Handle(RecordJson.Write(new { Code = DATA_TYPE.DailyEnergyRewardMor, BaseInfo = new { UID = uid } }))
                .Msg!.State;
    }

    static T OverTheWire<T>(T record) => RecordJson.Read<T>(RecordJson.Write(record))!;

    /// <summary>
    /// Turns the client's holdings into one text so that they compare by value. The order of list
    /// entries counts as well.
    /// </summary>
    static string Holdings() =>
        RecordJson.Write(
            new object[]
            {
                new[] { Profile.m_nGold, Profile.m_nCash, Profile.m_nEnergy, Profile.m_nAHExtItem },
                Profile.m_DCoinS,
                Profile.m_listProp.Select(item => ka_UserInfo.Instance.GetProp(item.ID)),
                ka_UserInfo.m_dicEquipSkin,
                ka_UserInfo.m_listCoupons,
            }
        );

    /// <summary>
    /// Only the totals cross to the client, and the true argument tells AddItems to take them as
    /// totals rather than as amounts to add.
    /// </summary>
    void Apply(Func<Inventory, Server.Reward> grant) =>
        ka_UserInfo.Instance.AddItems(
            OverTheWire(server.Run(uid, context => grant(context.Inventory).Totals)),
            true,
            "test"
        );
}
