/*
 * Checks the two lookups that span all players, unique names and the weight lists of a species,
 * through requests to a server and straight on the Rivals class. Helpers register players, rename
 * them and give them one record in a chosen city, each with a form that takes another server. Two
 * tests close the server, alter its database file and open a new server on the same options, to
 * see the name index made again from the saves. The lists mix real players with made-up rivals, so
 * Players filters the rivals out where the order of players matters. The last test compares the
 * cost of both lookups with one player and with ten thousand.
 */
using Microsoft.Data.Sqlite;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>Names and species lists, which look across all players, and stay as quick with many as with one.</summary>
public sealed class PlayerLookupTests(Xunit.Abstractions.ITestOutputHelper output)
    : OnePlayerServerTests(opens: Features.FishRank)
{
    const string Species = "Fish_01_01_13";
    const string Fisher = "Fisher";

    /// <summary>
    /// Home and neighbour share the first argument and differ in the second, while abroad differs
    /// in the first, so the three cities separate the city, province and world lists.
    /// </summary>
    static readonly int HomeCity = Regions.CityCode(0, 0);
    static readonly int NeighbourCity = Regions.CityCode(0, 1);
    static readonly int AbroadCity = Regions.CityCode(3, 0);

    /// <summary>
    /// Not every refusal here is due to the taken name: Sea with four marks or Sailor with an
    /// invisible character resembles nothing held, and is refused for what it contains.
    /// </summary>
    [Theory]
    [InlineData("ｆｉｓｈｅｒ", false)]
    [InlineData("FISHER", false)]
    [InlineData("Fi\u200Bsher", false)]
    [InlineData("\u202Efisher", false)]
    [InlineData("Fish\u00A0er", false)]
    [InlineData("Fish\u0007er", false)]
    [InlineData("Fish\uD800er", false)]
    [InlineData("angler100002", false)]
    [InlineData("ANGLER100099", false)]
    [InlineData("Ａｎｇｌｅｒ７", false)]
    [InlineData("钓友100002", false)]
    [InlineData("ﬁsher", false)]
    // Default-ignorable code points, fillers and blanks, after the name or before it.
    [InlineData("Fisher\u034F", false)]
    [InlineData("Fisher\u115F", false)]
    [InlineData("Fisher\u17B4", false)]
    [InlineData("Fisher\uFE00", false)]
    [InlineData("Fisher\U000E0100", false)]
    [InlineData("Fisher\u3164", false)]
    [InlineData("\u2800Fisher", false)]
    [InlineData("\uFFA0Fisher", false)]
    [InlineData("Fisher\U0001D173", false)]
    [InlineData("Sailor\u034F", false)]
    // Look-alikes of another script, mixed in or whole.
    // Marks that a reader takes for specks, and a letter with more marks than any language writes on one.
    [InlineData("Fisher\u0301", false)]
    [InlineData("Fi\u0308sher", false)]
    [InlineData("F\u0323isher", false)]
    [InlineData("Sea\u0301\u0302\u0303\u0304", false)]
    [InlineData("Fish\u0435r", false)]
    [InlineData("F\u0456sher", false)]
    [InlineData("Fisherm\u0430n", false)]
    [InlineData("\u0392oat", false)]
    [InlineData("小明Ω", false)]
    [InlineData("\u13A0avid", false)]
    // One script, or scripts that are written together.
    [InlineData("张三丰", true)]
    [InlineData("小明123", true)]
    [InlineData("小明abc", true)]
    [InlineData("田中さん", true)]
    [InlineData("김민준1", true)]
    [InlineData("Лизавета", true)]
    [InlineData("Σοφία", true)]
    [InlineData("José1990", true)]
    [InlineData("NguyễnViệt", true)]
    [InlineData("Fisher2", true)]
    public void WhileAnotherHoldsFisherANameIsTakenUnlessItIsReservedInvisibleOrALookAlike(string name, bool isTaken)
    {
        int other = Register("other");
        Assert.Equal((int)StateUnit.OK, Rename(other, Fisher).State);
        var reply = Rename(uid, name);
        // A refused rename has to leave the player under the default name, which the reply then
        // repeats.
        var expected = isTaken ? ((int)StateUnit.OK, name) : ((int)StateUnit.ERR_NAME, Names.DefaultOf(uid));
        Assert.Equal(expected, (reply.State, reply.Name));
    }

    [Theory]
    // Wholly Cyrillic, Greek or Armenian, each letter the look-alike of a Latin one.
    [InlineData("Hope", "\u041D\u043E\u0440\u0435")]
    [InlineData("Boat", "\u0392\u039F\u0391\u03A4")]
    [InlineData("Papa", "\u0420\u0430\u0440\u0430")]
    [InlineData("ohno", "\u0585\u0570\u0578\u0585")]
    // Full widths and case, of Latin and Han with digits alike.
    [InlineData("张三123", "张三１２３")]
    [InlineData("Fisher", "ＦＩＳＨＥＲ")]
    // Latin letters and digits that pass for one another.
    [InlineData("Kayla", "KayIa")]
    [InlineData("Kayla", "Kay1a")]
    [InlineData("Mirror", "Mirr0r")]
    [InlineData("Samuel", "Sarnuel")]
    [InlineData("Wilma", "VVilma")]
    public void ANameWhoseSkeletonIsTakenIsRefused(string taken, string name)
    {
        int other = Register("other");
        Assert.Equal((int)StateUnit.OK, Rename(other, taken).State);
        Assert.Equal((int)StateUnit.ERR_NAME, Rename(uid, name).State);
        // Once the holder moves to another name, the same request succeeds. That shows the refusal
        // above came from the clash, and not from the name being unfit in itself.
        Assert.Equal((int)StateUnit.OK, Rename(other, "Sailor").State);
        Assert.Equal((int)StateUnit.OK, Rename(uid, name).State);
    }

    [Fact]
    public void APlayerMayTakeBackTheirOwnDefaultAndAFreedName()
    {
        int other = Register("other");
        Assert.Equal((int)StateUnit.OK, Rename(other, Fisher).State);
        Assert.Equal((int)StateUnit.OK, Rename(other, "Sailor").State);
        // The freed name is taken in another case, so giving up Fisher has to free every spelling
        // that counts as the same name.
        Assert.Equal((int)StateUnit.OK, Rename(uid, "fisher").State);
        // The default of either language is the player's own.
        Assert.Equal((int)StateUnit.OK, Rename(uid, Names.DefaultOf(uid, Speech.English)).State);
    }

    [Theory]
    [InlineData("en", "Angler")]
    [InlineData("zh", "钓友")]
    public void ANewPlayerIsNamedInTheLanguageOfTheGame(string language, string prefix)
    {
        var login = server.Run(context =>
            Login.Register(
                context,
                new()
                {
                    RegInfo = new() { IMEI = "new " + language, Language = language },
                }
            )
        );
        // The default name is the language's prefix followed by the player's number.
        Assert.Equal(prefix + login.Reply.UID, login.Save.SettingInfo.Name);
    }

    [Fact]
    public void TheListsFollowRecordsRegionsAndNamesAsTheyAreStored()
    {
        int neighbour = Register("neighbour"),
            abroad = Register("abroad");
        // The weights rise with distance from home, so the wider the list, the more players stand
        // above uid.
        Give(uid, HomeCity, 1000f);
        Give(neighbour, NeighbourCity, 2000f);
        Give(abroad, AbroadCity, 3000f);
        Rename(neighbour, "Neighbour");

        var lists = Ranks(uid);
        Assert.Equal([abroad, neighbour, uid], Players(lists.t5));
        Assert.Equal([neighbour, uid], Players(lists.t2));
        Assert.Equal([uid], Players(lists.t3));
        Assert.Equal("Neighbour", lists.t5.Single(entry => entry.t1 == neighbour).t3);
        Assert.Equal(Players(lists.t5).IndexOf(uid) + 1, lists.t4.t7);

        // Replaces the record of 3000 with one of 500 and moves the player home, so it drops to
        // last in the world list and enters the home city's list. An index that kept the old city
        // or weight would fail one of the two checks.
        Give(abroad, HomeCity, 500f);
        lists = Ranks(uid);
        Assert.Equal([neighbour, uid, abroad], Players(lists.t5));
        Assert.Equal([uid, abroad], Players(lists.t3));
    }

    [Fact]
    public void ADatabaseWithoutTheIndexHasItRebuiltAtStart()
    {
        int other = Register("other");
        Give(other, HomeCity, 2000f);
        Rename(other, Fisher);
        // The server has to let go of the database before the file is altered from outside.
        server.Dispose();
        // Without pooling, closing the connection really closes the file, so the new server does
        // not find it still held.
        using (var database = new SqliteConnection($"Data Source={DatabasePath};Pooling=False"))
        {
            database.Open();
            // With the version table gone and the names emptied, the new server can learn who
            // holds Fisher only from the saves.
            using var drop = new SqliteCommand("DROP TABLE index_versions; DELETE FROM player_names", database);
            drop.ExecuteNonQuery();
        }

        using var reopened = new GameServer(server.Options);
        Assert.Equal((int)StateUnit.ERR_NAME, Rename(reopened, uid, Fisher).State);
        Assert.Contains(other, Players(reopened.Ask<FishRkInfo>(uid, DATA_TYPE.GetFishRank, main: Species)!.t5));
    }

    [Fact]
    public void StoredNamesThatNowMeetKeepTheirPlayersAndANewOneCannotJoinThem()
    {
        // Two names kept before Latin look-alikes were told apart.
        int other = Register("other");
        // Written straight into the saves, since Rename would refuse the second name as a
        // look-alike of the first.
        foreach (var (player, name) in new[] { (uid, "Kayla"), (other, "KayIa") })
            server.Run(player, context => context.Player.Save.SettingInfo.Name = name);
        server.Dispose();
        using (var database = new SqliteConnection($"Data Source={DatabasePath};Pooling=False"))
        {
            database.Open();
            // Sets the stored index version back to 2, so the reopened server has to index the two
            // clashing names anew under its present rules.
            using var older = new SqliteCommand("UPDATE index_versions SET version = 2", database);
            older.ExecuteNonQuery();
        }

        using var reopened = new GameServer(server.Options);
        foreach (var (player, device, name) in new[] { (uid, "device", "Kayla"), (other, "other", "KayIa") })
        {
            var login = reopened.Run(context =>
                Login.Register(
                    context,
                    new()
                    {
                        UID = player,
                        RegInfo = new() { IMEI = device },
                    }
                )
            );
            // Logging in by number and device has to bring back the same player with the name
            // untouched, although the two names now clash.
            Assert.Equal((player, name), (login.Reply.UID, login.Save.SettingInfo.Name));
            // Asking for the name one already holds must succeed even while another player holds
            // its look-alike.
            Assert.Equal((int)StateUnit.OK, Rename(reopened, player, name).State);
        }
        int third = reopened
            .Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = "third" } }))
            .Reply.UID;
        Assert.Equal((int)StateUnit.ERR_NAME, Rename(reopened, third, "Kay1a").State);
        // A name that resembles neither is accepted, so the refusal before it was about the name
        // and not about the player.
        Assert.Equal((int)StateUnit.OK, Rename(reopened, third, "Kaylee").State);
    }

    [Theory]
    [InlineData(RankScope.City)]
    [InlineData(RankScope.Province)]
    [InlineData(RankScope.Nation)]
    public void TheRivalsOfARegionAreThoseOfTheWorldListInItInTheSameOrder(RankScope scope)
    {
        var species = server.Run(context => context.Tables.m_dicFish[Species]);
        int region = RankScopes.RegionOf(scope, HomeCity);
        var world = Server.Rivals.Heaviest(species, takesCity: _ => true).ToList();
        // Here the region is applied while the rivals are being picked, and in the check below it
        // is applied to the finished world list. Both have to give the same rivals in the same
        // order, or a rival's place would differ between the lists.
        var within = Server.Rivals.Heaviest(species, takesCity: city => RankScopes.RegionOf(scope, city) == region);

        Assert.Equal(
            world.Where(entry => RankScopes.RegionOf(scope, entry.t2) == region).Select(entry => (entry.t1, entry.t5)),
            within.Select(entry => (entry.t1, entry.t5))
        );
        Assert.True(world.Zip(world.Skip(1)).All(pair => pair.First.t5 >= pair.Second.t5));
        // The list must run past HeaviestKept, so that the comparison also covers the rivals
        // beyond the ones kept ready.
        Assert.True(world.Count > Server.Rivals.HeaviestKept);
        Assert.Equal(world.Count, world.Select(entry => entry.t1).Distinct().Count());
    }

    [Fact]
    public void OfEqualWeightsPlayersComeBeforeRivalsInAFullList()
    {
        var species = server.Run(context => context.Tables.m_dicFish[Species]);
        // Borrowing the weight of the second rival in the list makes sure that the two players tie
        // with at least one rival.
        float weight = Server.Rivals.Heaviest(species, takesCity: _ => true).ElementAt(1).t5;
        int neighbour = Register("neighbour");
        Give(neighbour, NeighbourCity, weight);
        Give(uid, HomeCity, weight);

        var world = Ranks(uid).t5;
        var tied = world.Where(entry => entry.t5 == weight).Select(entry => entry.t1).ToList();
        // uid comes first although its record was given last, so the order among tied players does
        // not follow the time of the record.
        Assert.Equal([uid, neighbour], tied.Take(2));
        // More than two tied entries prove that a rival really shares the weight. Without one the
        // order checked above would mean nothing.
        Assert.True(tied.Count > 2);
        Assert.True(world.Zip(world.Skip(1)).All(pair => pair.First.t5 >= pair.Second.t5));
        // The list is full, so the tied players have taken places that rivals would otherwise
        // fill.
        Assert.Equal(100, world.Count);
    }

    [Fact]
    public void ReadersOfTwoLanguagesInOneCitySeeTheSameRivalsEachNamedInTheirOwn()
    {
        int[] readers = [.. new[] { "en", "zh", "zh" }.Select(language => RegisterIn(language))];
        // Gives all three a record in one city, so that their lists cover the same regions, with a
        // weight of zero.
        foreach (int reader in readers)
            Give(reader, HomeCity, 0);
        // The readings alternate between the languages: English, Chinese, English again, then a
        // second Chinese reader. Lists held from one reading and handed to the next in the wrong
        // language would show here.
        var (english, chinese, again) = (Ranks(readers[0]), Ranks(readers[1]), Ranks(readers[0]));
        var zhAfterEnglish = Ranks(readers[2]);

        foreach (
            var lists in (Func<FishRkInfo, List<SingleFishRankInfo>>[])[l => l.t5, l => l.t1, l => l.t2, l => l.t3]
        )
        {
            var (en, zh) = (lists(english), lists(chinese));
            Assert.Equal(zh.Select(entry => (entry.t1, entry.t5)), en.Select(entry => (entry.t1, entry.t5)));
            Assert.Equal(zh.Select(entry => Server.Rivals.NameIn(entry.t3, Speech.English)), en.Select(e => e.t3));
            // Guards the comparison above: at least one listed rival must have a Chinese name that
            // is absent from the English list, or the translation would go unchecked.
            Assert.Contains(zh, entry => Server.Rivals.EveryName.Contains(entry.t3) && !en.Any(e => e.t3 == entry.t3));
            Assert.Equal(en.Select(entry => entry.t3), lists(again).Select(entry => entry.t3));
            Assert.Equal(zh.Select(entry => entry.t3), lists(zhAfterEnglish).Select(entry => entry.t3));
        }

        int RegisterIn(string language)
        {
            int reader = server
                .Run(context =>
                    Login.Register(
                        context,
                        new()
                        {
                            RegInfo = new() { IMEI = "reader " + language + Guid.NewGuid(), Language = language },
                        }
                    )
                )
                .Reply.UID;
            server.Run(
                reader,
                context => context.Player.Save.Base.Level = context.Tables.FeatureLevel(Features.FishRank)
            );
            return reader;
        }
    }

    [Fact]
    public void ListingEverySpeciesKeepsTheRivalsOfOnlyTheLatestAndListsAForgottenOneAlike()
    {
        // Within this test a bare Rivals is the local function at its end, which asks for a
        // species' list, while Server.Rivals is the class whose stores are measured.
        var species = server.Run(context => context.Tables.m_dicFish.Keys.ToList());
        var first = Rivals(species[0]);
        foreach (string fish in species)
            Rivals(fish);
        Assert.InRange(Server.Rivals.SpeciesRanked, 1, Server.Rivals.SpeciesKept);
        // The game's own server keeps them all for its one angler: a few kilobytes a species, not all its rivals.
        Assert.InRange(Server.Rivals.BytesKept, 1, 1 << 20);
        // Its four named lists of each species, some 5 kB each, stay only for the species asked for last: a megabyte.
        Assert.InRange(SpeciesRanks.RivalListsHeld, 4, (1 << 20) / 5_000);
        // Asked for again after all the other species, the first list has to come out with the
        // same entries and weights, whether it was kept or worked out anew.
        Assert.Equal(first, Rivals(species[0]));

        List<(int, float)> Rivals(string fish) =>
            [
                .. server
                    .Ask<FishRkInfo>(uid, DATA_TYPE.GetFishRank, main: fish)!
                    .t5.Select(entry => (entry.t1, entry.t5)),
            ];
    }

    // Measured in turns with a server of one player, each at its quickest, in processor time (ProcessorTime). Both
    // players are at the level that opens the lists and can pay for every rename, and each rename asks for a name not
    // held before, so that every request does its whole work on both servers.
    [Fact]
    public void ARankAndARenameTakeAboutAsLongWithTenThousandPlayers()
    {
        // The lone server needs a folder of its own, or it would share the crowded server's
        // database.
        using var aloneFolder = new TemporaryFolder();
        using var alone = new GameServer(
            new()
            {
                DataFolder = aloneFolder.Path,
                Content = Content,
                Clock = new(new SteppedCalendar()),
            }
        );
        int lone = alone
            .Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = "device" } }))
            .Reply.UID;
        const int Turns = 25;
        foreach (var (on, player) in (ReadOnlySpan<(GameServer, int)>)[(alone, lone), (server, uid)])
        {
            on.Run(
                player,
                context =>
                {
                    context.Player.Save.Base.Level = context.Tables.FeatureLevel(Features.FishRank);
                    // Enough for all 25 renames with one price to spare, so that no turn fails for
                    // lack of jewels and looks quick because of it.
                    context.Inventory.Grant(ItemIds.Jewel, (Turns + 1) * Names.Price);
                }
            );
            Give(on, player, HomeCity, 1.0f);
        }
        // Only the inherited server gets the crowd, and before the measuring starts, so the cost
        // of registering it is not counted.
        AddPlayers(10_000);
        var (rank, renames) = (new List<FishRkInfo>(), new List<ResNameSure>());
        // The times come back in the order of the actions: the rank alone and crowded, then the
        // rename alone and crowded. The turn's number in the name makes each rename a new one.
        double[] ms = ProcessorTime.Quickest(
            Turns,
            turn => Ranks(alone, lone),
            turn => rank.Add(Ranks(server, uid)),
            turn => renames.Add(Rename(alone, lone, $"Name{turn}x")),
            turn => renames.Add(Rename(server, uid, $"Name{turn}x"))
        );
        output.WriteLine($"a rank: {ms[0]:F2} ms alone, {ms[1]:F2} ms crowded; a rename: {ms[2]:F2} and {ms[3]:F2} ms");
        // A refusal or a short list could be quick without doing the work, so full lists and
        // successful renames are required before the times are compared.
        Assert.All(rank, lists => Assert.Equal(100, lists.t5.Count));
        Assert.All(renames, reply => Assert.Equal((int)StateUnit.OK, reply.State));
        // The two servers are compared with each other and not with a fixed time, so the check
        // does not hang on the speed of the machine.
        Assert.True(ProcessorTime.AboutAsQuick(ms[0], ms[1]), $"rank {ms[0]:F2} ms alone, {ms[1]:F2} ms crowded");
        Assert.True(ProcessorTime.AboutAsQuick(ms[2], ms[3]), $"rename {ms[2]:F2} ms alone, {ms[3]:F2} ms crowded");
    }

    /// <summary>
    /// The file the server itself opens, for the tests that alter it while the server is closed.
    /// </summary>
    string DatabasePath => Path.Combine(server.Options.DataFolder, Store.FileName);

    void AddPlayers(int count)
    {
        const int PerRequest = 500;
        // Counts in whole batches, so a count that is not a multiple of 500 is rounded up: 10,000
        // takes 20 runs, and 10,100 would add 10,500 players.
        for (int first = 0; first < count; first += PerRequest)
        {
            server.Run(anyone =>
            {
                for (int i = first; i < first + PerRequest; i++)
                {
                    var login = Login.Register(anyone, new() { RegInfo = new() { IMEI = $"crowd{i}" } });
                    // Reaches the save of the player just registered from within the same run,
                    // which spares a run for each player.
                    var save = anyone.For(login.Reply.UID).Player.Save;
                    // Even numbers live at home and odd ones abroad, so that both the city list
                    // and the world list are crowded.
                    save.SettingInfo.LCID = (i % 2 == 0 ? HomeCity : AbroadCity) * Regions.LcidFactor;
                    // Weights go from 1 to 997 and then repeat, so ten thousand players bring
                    // about ten to each weight and the lists have many ties to order.
                    save.Record.Add(new() { ID = Species, Weight = 1 + i % 997 });
                }
                return 0;
            });
        }
    }

    int Register(string device) =>
        server.Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = device } })).Reply.UID;

    void Give(int player, int city, float weight) => Give(server, player, city, weight);

    static void Give(GameServer on, int player, int city, float weight) =>
        on.Run(
            player,
            context =>
            {
                var save = context.Player.Save;
                save.SettingInfo.LCID = city * Regions.LcidFactor;
                // The old record goes first, so the player is left with one record of the species,
                // and a lighter weight can replace a heavier one.
                save.Record.RemoveAll(record => record.ID == Species);
                save.Record.Add(new() { ID = Species, Weight = weight });
            }
        );

    FishRkInfo Ranks(int player) => Ranks(server, player);

    static FishRkInfo Ranks(GameServer on, int player) =>
        on.Ask<FishRkInfo>(player, DATA_TYPE.GetFishRank, main: Species)!;

    ResNameSure Rename(int player, string name) => Rename(server, player, name);

    static ResNameSure Rename(GameServer on, int player, string name) =>
        on.Ask<ResNameSure>(player, DATA_TYPE.NAME_MODIFY, new { name })!;

    /// <summary>
    /// Keeps the entries numbered below Accounts.FirstId + 1,000,000, which leaves the rivals out
    /// and the players in their listed order, so a test can name the exact players it expects.
    /// </summary>
    static List<int> Players(List<SingleFishRankInfo> list) =>
        [.. list.Select(entry => entry.t1).Where(id => id < Accounts.FirstId + 1_000_000)];
}
