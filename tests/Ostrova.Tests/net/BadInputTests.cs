/*
 * Starts a GameServer on a temporary folder and gives it bad, oversized, repeated or forged input,
 * either by passing request text straight to Handle or by posting over HTTP. xUnit makes a new
 * instance for each test case, so each has its own server and one freshly registered player. The
 * server's callbacks fill two queues, faults and log, which the tests read to tell a refusal from
 * a fault. Ask builds the request text, LackedArgument learns from the log what a handler wanted,
 * and reflection over the handler attributes supplies the operations and POST paths to try.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>Every operation, asked with arguments that are null, of the wrong type or far too large.</summary>
public sealed partial class BadInputTests : IDisposable
{
    /// <summary>
    /// Loaded once and shared by the servers of all the test cases, unlike the folder, queues and
    /// server below, which belong to one case.
    /// </summary>
    static readonly ContentPackage Content = new(ContentFolder.Root);

    // Each is put in the place of whatever argument a handler asks for in turn.
    static readonly object?[] BadValues =
    [
        null,
        "",
        "x",
        -1L,
        1e300,
        true,
        new JObject(),
        new JArray(),
        new JArray(JValue.CreateNull()),
        JObject.Parse("""{"IDEqp":null,"EquipID":null,"ID":null,"Count":-5}"""),
        JObject.Parse("""{"IDEqp":[],"EquipID":{},"ID":1.5}"""),
        // A record may also arrive as text, and must be read with the same care.
        """{"IDEqp":null,"EquipID":null,"ID":null,"Encode":null,"ProductID":null}""",
    ];

    readonly TemporaryFolder folder = new();
    /// <summary>
    /// Concurrent, as is the log, because the server may call back from its own threads while a
    /// test is reading.
    /// </summary>
    readonly ConcurrentQueue<string> faults = [];
    readonly ConcurrentQueue<string> log = [];
    readonly GameServer server;
    readonly int uid;
    readonly string webKey;

    public BadInputTests()
    {
        server = new(
            new()
            {
                DataFolder = folder.Path,
                Content = Content,
                Clock = new(new SteppedCalendar()),
                Log = log.Enqueue,
                Fault = faults.Enqueue,
            }
        );
        var login = server.Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = "device" } })).Reply;
        (uid, webKey) = (login.UID, login.WebKey);
        // At the level of the last place, every handler reads its arguments.
        server.Run(
            uid,
            context => context.Player.Save.Base.Level = context.Tables.m_listPlace.Max(place => place.m_iRequireLv)
        );
    }

    public void Dispose()
    {
        // The server is stopped first because its database lies in the folder that is deleted
        // next.
        server.Dispose();
        folder.Dispose();
    }

    public static TheoryData<object?> Values() => [.. BadValues];

    /// <summary>
    /// Discovers each operation's arguments by asking again and again: if the log says that "pos"
    /// is lacking, the bad value is put under "pos" and the request repeated, which may then show
    /// that "do" is lacking too. So a handler is tried with one bad argument, then with two, and so
    /// on, without a list of arguments kept here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Values))]
    public void EveryOperationRefusesBadArgumentsWithoutAFault(object? bad)
    {
        foreach (var code in Operations())
        {
            var (args, main) = (new Dictionary<string, object?>(), (object?)null);
            // A cap on the rounds; the check below normally ends the loop sooner.
            for (int asked = 0; asked < 20; asked++)
            {
                string? missing = LackedArgument(code, args, main);
                // Stops when nothing is lacking or when another round would change nothing: the
                // named argument has already been given, or the main one has been given, or the
                // bad value is null, which is what main holds already.
                if (missing == null || (missing == "" ? main != null || bad == null : args.ContainsKey(missing)))
                    break;
                if (missing == "")
                    main = bad;
                else
                    args[missing] = bad;
            }
        }
        // Replies are not looked at, so a handler may answer as it likes as long as it reports no
        // fault.
        Assert.Empty(faults);
    }

    [Fact]
    public void AHugeFieldIsRefusedAndNothingGrows()
    {
        string huge = new('x', 4 * 1024 * 1024);
        // Covers a huge value under a known name, an overlong name, a huge value inside a nested
        // object, and a hundred small fields, k0 to k99. Each must give ErrArg.
        var unreadable = new (DATA_TYPE Code, Dictionary<string, object?> Args)[]
        {
            (DATA_TYPE.Tut, new() { ["GoFishing"] = huge }),
            (DATA_TYPE.Tut, new() { [new string('k', 100)] = "1" }),
            (DATA_TYPE.ADShow, new() { ["pos"] = huge, ["do"] = "1" }),
            (DATA_TYPE.NAME_MODIFY, new() { ["name"] = huge }),
            (DATA_TYPE.Fishing, new() { ["placeName"] = huge }),
            (DATA_TYPE.Synthetic, new() { ["main"] = new { IDEqp = huge } }),
            (DATA_TYPE.Tut, Enumerable.Range(0, 100).ToDictionary(i => $"k{i}", object? (_) => "1")),
        };
        // A second, read-only connection, kept open over the whole loop so that the two readings
        // of CommitsSeen can be compared.
        using var watcher = new SqliteConnection(
            $"Data Source={Path.Combine(folder.Path, Store.FileName)};Mode=ReadOnly"
        );
        watcher.Open();
        long before = CommitsSeen(watcher);
        foreach (var (code, args) in unreadable)
            Assert.Equal(StateUnit.ErrArg, Ask(code, args).Msg!.State);
        Assert.Equal(before, CommitsSeen(watcher));
        // With values of four million characters sent, a bound of 999 on each line shows that the
        // log does not repeat them.
        Assert.All(log, line => Assert.InRange(line.Length, 0, 999));
        Assert.Empty(faults);
    }

    [Fact]
    public void WhatNoHandlerReadsIsNotKeptAndARequestIsNoLongerThanItsKindNeeds()
    {
        // A quarter of the limit, so that the cast still fits when it carries this text twice;
        // tooMuch fills the limit by itself, and the rest of the request takes it over.
        string unread = new('x', InputLimits.LongestRequest / 4);
        string tooMuch = new('x', InputLimits.LongestRequest);
        var cast = new Dictionary<string, object?> { ["placeName"] = "Map_0002_01", ["unread"] = unread };
        Assert.Equal(StateUnit.OK, Ask(DATA_TYPE.Fishing, cast).Msg!.State);
        // The signature is read from the player's state inside the server, since the reply does
        // not show what was kept of the request.
        string signature = server.Run(uid, context => context.Player.State<CurrentCast>().Signature);
        Assert.Contains("Map_0002_01", signature);
        Assert.DoesNotContain("unread", signature);
        // The same cast sent again, whatever it adds that nothing reads, is the same cast.
        cast["more"] = unread;
        Assert.Equal(StateUnit.OK, Ask(DATA_TYPE.Fishing, cast).Msg!.State);
        Assert.Equal(signature, server.Run(uid, context => context.Player.State<CurrentCast>().Signature));

        // Past the length of its kind, a request is refused before anything reads it, however it is made up.
        using var watcher = new SqliteConnection(
            $"Data Source={Path.Combine(folder.Path, Store.FileName)};Mode=ReadOnly"
        );
        watcher.Open();
        long before = CommitsSeen(watcher);
        // The length is exceeded in different ways: by one unread field, by 40 fields of 500
        // characters each (20,000 together), and by an unread field beside a valid name.
        var tooLong = new (DATA_TYPE Code, Dictionary<string, object?> Args)[]
        {
            (DATA_TYPE.Fishing, new() { ["placeName"] = "Map_0002_01", ["unread"] = tooMuch }),
            (
                DATA_TYPE.Fishing,
                Enumerable.Range(0, 40).ToDictionary(i => $"k{i}", object? (_) => new string('x', 500))
            ),
            (DATA_TYPE.NAME_MODIFY, new() { ["name"] = "Fisher", ["unread"] = tooMuch }),
        };
        foreach (var (code, args) in tooLong)
            Assert.Equal(StateUnit.ErrArg, Ask(code, args).Msg!.State);
        Assert.Equal(before, CommitsSeen(watcher));
        Assert.Contains(log, line => line.Contains($"at most {InputLimits.LongestRequest} for its kind"));
        Assert.Empty(faults);
    }

    /// <summary>
    /// Posts each body to each path found by reflection: empty text, JSON of the wrong shape, and
    /// an object whose fields are null or of the wrong type. Status codes are ignored; only a
    /// reported fault fails the test.
    /// </summary>
    [Fact]
    public async Task EveryPostRefusesBadBodiesWithoutAFault()
    {
        using var http = Http();
        string[] bodies = ["", "null", "[]", "\"x\"", "{}", """{"UID":null,"Text":null,"N":null,"Email":[]}"""];
        foreach (string path in Posts())
        {
            foreach (string body in bodies)
                await http.PostAsync(path.TrimStart('/'), new StringContent(body));
        }
        Assert.Empty(faults);
    }

    [Fact]
    public async Task AFeedbackBoxHoldsAHundredLettersAndNoLongerOnes()
    {
        using var http = Http();
        // A null key stands for the player's own webKey, while an empty string is sent as it is.
        // The result is the State of the reply, 1 for a letter that was filed and 0 for one that
        // was not.
        async Task<int> Send(string text, string? key = null)
        {
            var letter = new ReqFeedBack
            {
                UID = uid,
                Text = text,
                WebKey = key ?? webKey,
            };
            var reply = await http.PostAsync("feedback", new StringContent(WireJson.Write(letter)));
            return WireJson.Read<ResFeedback>(await reply.Content.ReadAsStringAsync()).State;
        }

        // The refused letters come before the hundred good ones on purpose: had one of them taken
        // up room, a later letter would get 0 instead of 1.
        Assert.Equal(0, await Send(new string('x', 5000)));
        // Letters that name the player without the key of the player's own session are not filed and use up nothing.
        Assert.Equal(0, await Send("from someone else", ""));
        Assert.Equal(0, await Send("a guessed key", "00112233445566778899AABBCCDDEEFF"));
        for (int i = 0; i < 100; i++)
            Assert.Equal(1, await Send($"letter {i}"));
        Assert.Equal(0, await Send("one too many"));
    }

    [Fact]
    public async Task LaunchReportsCountOnlyTheStepsThatAClientReports()
    {
        using var http = Http();
        // Three steps that are counted, then 300 that are not, 1000 to 1299. The keys left at the
        // end must be the first three alone, so made-up steps cannot enlarge the stored table.
        foreach (int step in new[] { 200, 230, -210 }.Concat(Enumerable.Range(1000, 300)))
            await http.PostAsync("launch", new StringContent(WireJson.Write(new LoginAAA { Step = step })));

        var counts = server.Run(anyone => anyone.World<LaunchReports>().TimesByStep);
        Assert.Equal([-210, 200, 230], counts.Keys.Order());
    }

    [Fact]
    public void CastsAreCountedOnlyForTheKindsOfSceneThatThereAre()
    {
        // 0 and 6 lie just outside the accepted 1 and 5, and the 300 kinds from 100 up would show
        // a tally that grows with whatever a client sends.
        foreach (int kind in new[] { 1, 5, 0, 6, int.MinValue }.Concat(Enumerable.Range(100, 300)))
            Ask(DATA_TYPE.HOOK, [], i: kind);

        var counts = server.Run(uid, context => context.Player.State<CastTally>().BySceneKind);
        Assert.Equal([1, 5], counts.Keys.Order());
    }

    [Fact]
    public async Task ClientTextCannotForgeALogLine()
    {
        // Holds a line feed, a carriage return, an escape character and the Unicode line
        // separator, each of which could break or disguise a line when the log is displayed.
        string forged = "Map_0101_01\nListening on 127.0.0.1:7668\r\u001b[2J\u2028";
        Assert.Equal(StateUnit.ErrArg, Ask(DATA_TYPE.Fishing, new() { ["placeName"] = forged }).Msg!.State);
        using var http = Http();
        await http.PostAsync("nowhere%0AListening%20on%20127.0.0.1", new StringContent(""));

        // One entry for the refused place name and one for the unknown path. The verbatim string
        // below looks for a backslash followed by the letter n, the escaped form of the line feed.
        Assert.Equal(2, log.Count(line => line.Contains("Listening")));
        Assert.All(log, line => Assert.DoesNotMatch(ControlOrSeparator(), line));
        Assert.Contains(log, line => line.Contains(@"\nListening"));
    }

    [Theory]
    [InlineData(DATA_TYPE.testfishing)]
    [InlineData(DATA_TYPE.RaceFishingTest)]
    [InlineData(DATA_TYPE.TestPay)]
    public void TestersOperationsGetNothingOutsideDevelopmentMode(DATA_TYPE code)
    {
        // Fills in arguments by name so that a refusal cannot be put down to a missing one; the
        // expected state is ErrClientParam, not ErrArg. The options in the constructor do not ask
        // for development mode.
        var named = new Dictionary<string, object?>
        {
            ["placeName"] = "Map_0002_01",
            ["fishName"] = "Fish_02_01_03",
            ["grade"] = "99",
            ["raceid"] = "1",
            ["UserID"] = $"{uid}",
            ["OrderID"] = "1",
            ["ProductID"] = "1",
            ["Price"] = "6",
        };
        string before = SaveJson();
        Assert.Equal(StateUnit.ErrClientParam, Ask(code, named).Msg!.State);
        Assert.Equal(before, SaveJson());
    }

    /// <summary>
    /// Comparing the whole save as text catches a change in any field that is written out, without
    /// naming the fields.
    /// </summary>
    string SaveJson() => server.Run(uid, context => WireJson.Write(context.Player.Save));

    /// <summary>The argument that the handler found missing ("" for the main one), or null when it asked for none.</summary>
    string? LackedArgument(DATA_TYPE code, Dictionary<string, object?> args, object? main)
    {
        // Emptied first, so that the lines read below come from this request and not from an
        // earlier round.
        log.Clear();
        Ask(code, args, main);
        foreach (string line in log)
        {
            // The key group takes part only when a quoted name was matched; for "lacks the main
            // argument" it fails, which gives the empty string.
            if (Lacking().Match(line) is { Success: true } match)
                return match.Groups["key"].Success ? match.Groups["key"].Value : "";
        }
        return null;
    }

    ResponseM Ask(DATA_TYPE code, Dictionary<string, object?> args, object? main = null, int i = -1) =>
        server.Handle(
            WireJson.Write(
                new
                {
                    Code = code,
                    BaseInfo = new { UID = uid },
                    MainArg = main,
                    SubArg = args,
                    LI = new[] { -1 },
                    I = i,
                }
            )
        );

    // Changes whenever another connection commits to the store. Not the files' sizes: the store copies its log into
    // the database file on a thread of its own, which moves earlier commits' pages at any moment but commits nothing.
    static long CommitsSeen(SqliteConnection watcher)
    {
        // SQLite gives a number that means something only against an earlier one from the same
        // connection, so a caller must use one watcher for both readings.
        using var version = new SqliteCommand("PRAGMA data_version", watcher);
        return (long)version.ExecuteScalar()!;
    }

    /// <summary>
    /// The proxy is turned off so that a proxy configured on the machine does not catch requests
    /// meant for the local server. The caller disposes the client.
    /// </summary>
    HttpClient Http() =>
        new(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = new($"http://{GameServer.Address}:{server.Port}"),
        };

    /// <summary>
    /// Takes static methods, public or not, of every type in the server's assembly, so a newly
    /// added handler is tested without a change here.
    /// </summary>
    static IEnumerable<MethodInfo> Handlers() =>
        typeof(GameServer)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic));

    static IEnumerable<string> Posts() =>
        Handlers().SelectMany(method => method.GetCustomAttributes<HandlesPostAttribute>()).Select(post => post.Path);

    /// <summary>
    /// A method may carry several codes and a code may turn up more than once, hence Distinct; the
    /// ordering keeps the sequence of requests the same from run to run.
    /// </summary>
    static IEnumerable<DATA_TYPE> Operations() =>
        typeof(GameServer)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .SelectMany(method => method.GetCustomAttributes<HandlesAttribute>())
            .Select(handles => handles.Code)
            .Distinct()
            .Order();

    [GeneratedRegex("""lacks (the main argument|"(?<key>[^"]*)")""")]
    private static partial Regex Lacking();

    /// <summary>
    /// Control characters, plus the line and paragraph separators, which Unicode does not class as
    /// control characters.
    /// </summary>
    [GeneratedRegex(@"[\p{Cc}\u2028\u2029]")]
    private static partial Regex ControlOrSeparator();
}
