/*
 * Holds the server's handlers, its docs and its answers to one level table. The first two tests
 * compare whole sets: the handlers found by reflection, and then the rows of the docs, against the
 * keys and levels of the table. The others ask a running server as a single player. SetLevel
 * writes the player's level straight into the save and Ask sends a request as JSON text, so a test
 * sets a level, asks, and reads the state of the answer.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The levels at which features and places open, as the level table gives them, held by the server.</summary>
public sealed partial class GateTests : OnePlayerServerTests
{
    /// <summary>
    /// Parsed once for the class and only read by these tests, so they can share it.
    /// </summary>
    static readonly GameTables Tables = GameTables.FromText(Content.ConfigurationText);

    // The level table's own keys and levels.
    static Dictionary<string, int> Opens => Tables.dicPersonOpenFunc.ToDictionary(row => row.ID, row => row.level);

    /// <summary>
    /// Finds static methods of any visibility; an instance method that carried one of the
    /// attributes would be missed. The conditions are joined by "or", so a method with two of the
    /// attributes is still listed once.
    /// </summary>
    static IEnumerable<MethodInfo> Handlers() =>
        typeof(GameServer)
            .Assembly.GetTypes()
            .SelectMany(type =>
                type.GetMethods(
                    BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
            .Where(method =>
                method.IsDefined(typeof(HandlesAttribute))
                || method.IsDefined(typeof(HandlesMessageAttribute))
                || method.IsDefined(typeof(HandlesPostAttribute))
            );

    static string NameOf(MethodInfo method) => $"{method.DeclaringType!.Name}.{method.Name}";

    [Fact]
    public void EveryHandlerNamesAFeatureOfTheLevelTableOrSaysItIsOpenToAll()
    {
        // Sorting both sides leaves out the order but fails on a key that either side lacks.
        Assert.Equal(Opens.Keys.Order(), Features.All.Order());
        var handlers = Handlers().ToList();
        // Without this floor, a search that found no handlers would let the checks for empty lists
        // below pass.
        Assert.True(handlers.Count > 150);
        // Comes first because the checks below dereference the gate. The names are selected so
        // that a failure prints which handlers lack one.
        Assert.Empty(handlers.Where(method => Gates.Of(method) == null).Select(NameOf));
        Assert.Empty(
            handlers
                .Where(method => Gates.Of(method)!.Feature is { } feature && !Opens.ContainsKey(feature))
                .Select(NameOf)
        );
        // A post has no player, so nothing can hold it to a level.
        Assert.Empty(
            handlers
                .Where(method => method.IsDefined(typeof(HandlesPostAttribute)) && Gates.Of(method) != Gate.Open)
                .Select(NameOf)
        );
        // A gate without an Earlier text passes, since null differs from the empty string; a text
        // of nothing but spaces is trimmed to empty and fails.
        Assert.All(handlers.Select(Gates.Of), gate => Assert.NotEqual("", gate!.Earlier?.Trim()));

        // The features that the game holds behind a level are held by the server too.
        var closed = handlers.Select(Gates.Of).Select(gate => gate!.Closes).OfType<string>().ToHashSet();
        // OfType drops the gates that close nothing, and the set merges handlers that share a
        // feature. A feature that no handler closes therefore fails here.
        Assert.Equal(Features.All.Order(), closed.Order());
    }

    [Fact]
    public void TheServerDocsGiveEachFeaturesLevelAsTheTableDoes()
    {
        string doc = File.ReadAllText(Path.Combine(ProjectDocs.Root, "docs", "server.md"));
        var listed = DocRow()
            .Matches(doc)
            .ToDictionary(row => row.Groups["key"].Value, row => int.Parse(row.Groups["level"].Value));
        // Both sides are sorted by key, so the docs may list the rows in another order. A key
        // listed twice has already thrown in ToDictionary.
        Assert.Equal(Opens.OrderBy(pair => pair.Key), listed.OrderBy(pair => pair.Key));
        // The last place is left off because the sentence joins it with "and": levels 1, 5 and 9
        // would read "1, 5 and 9".
        string places = string.Join(", ", Tables.m_listNormalLevel.SkipLast(1).Select(place => place.m_iRequireLv));
        // Line breaks become spaces, so the sentence is found even where the docs wrap it.
        Assert.Contains(
            $"({places} and {Tables.m_listNormalLevel[^1].m_iRequireLv} for the nine places)",
            doc.ReplaceLineEndings(" ")
        );
    }

    // What a player one level short asks for, and what opens it.
    public static TheoryData<DATA_TYPE, string, string?, int> Closed() =>
        new()
        {
            { DATA_TYPE.UpLoadDamge, """{"Dmg":1000}""", Features.WorldBoss, 0 },
            { DATA_TYPE.EnterWBScene, "{}", Features.WorldBoss, 0 },
            { DATA_TYPE.WorldBossFishing, "{}", Features.WorldBoss, 0 },
            { DATA_TYPE.FriendApply, """{"uid":"2"}""", Features.Friends, 0 },
            { DATA_TYPE.GetFriendInfo2, "{}", Features.Friends, 0 },
            { DATA_TYPE.FriendRecommend, "{}", Features.Friends, 0 },
            { DATA_TYPE.JoinRace, "{}", Features.Races, 0 },
            { DATA_TYPE.GetFishRank, "{}", Features.FishRank, 0 },
            { DATA_TYPE.Fishing, """{"placeName":"Map_0003_03_Name"}""", null, 69 },
            { DATA_TYPE.CurrMapIdx, """{"mapidx":9}""", null, 69 },
            { DATA_TYPE.Fishing, """{"placeName":"Map_0001_02_Name"}""", null, 6 },
        };

    /// <summary>
    /// Each row runs at one level short and then at the level itself. A row without a feature is
    /// held by its place, whose level the row gives.
    /// </summary>
    [Theory]
    [MemberData(nameof(Closed))]
    public void APlayerBelowTheLevelIsRefusedAsSuchAndServedAtIt(
        DATA_TYPE code,
        string arguments,
        string? feature,
        int placeLevel
    )
    {
        int opens = feature == null ? placeLevel : Tables.FeatureLevel(feature);
        // A feature open from level 1 has no lower level at which to be refused.
        Assert.True(opens > 1);
        SetLevel(opens - 1);
        var refused = Ask(code, arguments).Msg!;
        Assert.Equal(StateUnit.LvNotEnough, refused.State);
        // The refusal carries the opening level as its one argument, converted to long so that the
        // boxed number's type does not matter.
        Assert.Equal([(long)opens], refused.ArgO!.Select(Convert.ToInt64));
        Assert.Contains(log, line => line.Contains($"with {StateUnit.LvNotEnough}") && line.Contains($"level {opens}"));

        SetLevel(opens);
        // Any other state will do, since a request let through may still fail for a reason of its
        // own.
        Assert.NotEqual(StateUnit.LvNotEnough, Ask(code, arguments).Msg!.State);
    }

    [Fact]
    public void APlaceAndItsCastOpenTogetherAndNothingIsKeptOfARefusal()
    {
        SetLevel(68);
        Assert.Equal(StateUnit.LvNotEnough, Ask(DATA_TYPE.CurrMapIdx, """{"mapidx":9}""").Msg!.State);
        Assert.Equal(StateUnit.LvNotEnough, Ask(DATA_TYPE.Fishing, """{"placeName":"Map_0003_03_Name"}""").Msg!.State);
        // After both refusals the highest place is still 1 and no fish is on the line, so neither
        // request left a trace.
        Assert.Equal(
            (1, null),
            server.Run(
                uid,
                context => (context.Player.Save.PlayData.MaxPlaceIdx, context.Player.State<CurrentCast>().Fish)
            )
        );

        SetLevel(69);
        Assert.Equal(StateUnit.OK, Ask(DATA_TYPE.CurrMapIdx, """{"mapidx":9}""").Msg!.State);
        Assert.Equal(StateUnit.OK, Ask(DATA_TYPE.Fishing, """{"placeName":"Map_0003_03_Name"}""").Msg!.State);
        Assert.Equal(9, server.Run(uid, context => context.Player.Save.PlayData.MaxPlaceIdx));
    }

    [Fact]
    public void WhatTheGameLetsInEarlierIsServedAtTheFirstLevel()
    {
        // SetLevel is not called here, so these run at the level that the player starts with.
        Assert.Equal(StateUnit.OK, Ask(DATA_TYPE.TutRace, "{}").Msg!.State);
        Assert.Equal(StateUnit.OK, Ask(DATA_TYPE.RefreshAllLive, "{}").Msg!.State);
        Assert.Equal(StateUnit.OK, Ask(DATA_TYPE.WBInfo, "{}").Msg!.State);
        // The store sells a chest below the chests' level; this player has the gold for a copper one.
        server.Run(uid, context => context.Inventory.Grant(ItemIds.Gold, 100_000));
        Assert.Equal(StateUnit.OK, Ask(DATA_TYPE.BuyBoxKing, """{"ChestType":3,"Times":1}""").Msg!.State);
        Assert.Equal(StateUnit.LvNotEnough, Ask(DATA_TYPE.GetLiveReward, "{}").Msg!.State);
    }

    /// <summary>
    /// No experience is earned on the way; the save simply holds the new level for the next
    /// request.
    /// </summary>
    void SetLevel(int level) => server.Run(uid, context => context.Player.Save.Base.Level = level);

    /// <summary>
    /// The arguments go in as raw JSON, so they must be a valid value themselves: "{}" ends the
    /// text with "SubArg":{}}.
    /// </summary>
    ResponseM Ask(DATA_TYPE code, string arguments) =>
        server.Handle($$"""{"Code":{{(int)code}},"BaseInfo":{"UID":{{uid}}},"SubArg":{{arguments}}}""");

    /// <summary>
    /// A row such as "| some name | `SomeKey` | 12 |" gives SomeKey and 12. A first cell with a
    /// capital or a digit does not match, and its key is then missing from the comparison.
    /// </summary>
    [GeneratedRegex(@"^\| [a-z ]+ \| `(?<key>\w+)` \| (?<level>\d+) \|$", RegexOptions.Multiline)]
    private static partial Regex DocRow();
}
