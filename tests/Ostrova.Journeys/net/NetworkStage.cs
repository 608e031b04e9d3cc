/*
 * Boots a persistent root with only the config loader and the network scene, against a local
 * server whose overrides count each applied request per player. A journey calls BeginLogin, then
 * FinishLogin, or takes both from InGame; it then sends requests, whose replies gather in one list
 * until Expect checks and empties it. The nested handler class runs on the server, and Applied
 * reads its counts back.
 */
using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>The network client with the windows that it needs and nothing else, against a server that counts requests.</summary>
sealed class NetworkStage
{
    public readonly Dev.Player player = new();

    /// <summary>The first text of each reply that has reached a callback.</summary>
    public readonly List<string> replies = [];

    readonly Node root = new("Boot") { Persistent = true };

    public NetworkStage(ServerMode mode = ServerMode.Local, params Type[] handlers)
        : this(mode, options => options, handlers) { }

    /// <summary>A stage whose server's options are adjusted further, to make it a node of several for example.</summary>
    public NetworkStage(ServerMode mode, Func<ServerOptions, ServerOptions> adjust, params Type[] handlers)
    {
        ServerSettings.Current = new() { Mode = mode };
        // The adjustment runs last, on options that already hold the overrides, so it can add to
        // them but would drop Counter if it replaced them.
        Host.Session.StartServer(options => adjust(options with { Overrides = [typeof(Counter), .. handlers] }));
        UiStage.SetUp();
        root.Add<LoadConfig>();
        root.Add<NetworkScene>();
    }

    /// <summary>Set to make the server refuse logins.</summary>
    public static Refusal? LoginRefusal { get; set; }

    public static int UID => AccountX.UID;

    public static NetworkStage InGame()
    {
        var stage = new NetworkStage();
        stage.BeginLogin();
        stage.FinishLogin();
        return stage;
    }

    /// <summary>
    /// Reads the count inside the server, in the context of the logged-in player; a code that was
    /// never applied gives 0.
    /// </summary>
    public static int Applied(DATA_TYPE code) =>
        Host.Server.Run(UID, context => context.Player.State<Counter>().Applied.GetValueOrDefault(code));

    public void BeginLogin()
    {
        NetLogin.Create(root);
        NetLogin.EConnStage = NetConnStage.ConnectRoute;
        NetLogin.Regist(null);
    }

    public void FinishLogin()
    {
        // The game stage is set only once the login has succeeded, so a refused login ends in this
        // wait.
        player.WaitUntil(() => NetLogin.IsLogin);
        NetLogin.SetNetStage_Game();
    }

    public void Send(proto.SPBase request) => NetLogin.Send(request, Collect);

    public void Collect(object[] results) => replies.Add((string)results[0]);

    public void Wait() => player.Wait(0.5f);

    public void Expect(params string[] texts)
    {
        // Half a second lets replies arrive. The comparison is exact and in order, so no texts
        // means that nothing came; clearing leaves the next call only later replies.
        Wait();
        Assert.Equal(texts, replies);
        replies.Clear();
    }

    sealed class Counter
    {
        public Dictionary<DATA_TYPE, int> Applied = [];

        [Handles(DATA_TYPE.HOOK)]
        [Handles(DATA_TYPE.RewardMainQuest)]
        [Handles(DATA_TYPE.Setting)]
        [Handles(DATA_TYPE.BuyAqua)]
        [Handles(DATA_TYPE.MallInfo)]
        [Handles(DATA_TYPE.BuyLimitProduct)]
        [Handles(DATA_TYPE.actChallengefishing)]
        [Handles(DATA_TYPE.WorldBossFishing)]
        static int Count(Context context, Arguments args)
        {
            var applied = context.Player.State<Counter>().Applied;
            // Stores and returns the new total: a first request gives 1, and a second with "by" 3
            // gives 4.
            return applied[args.Code] = applied.GetValueOrDefault(args.Code) + args.Get("by", 1);
        }

        [Handles(DATA_TYPE.IncreaseAqua, Plain = true)]
        static string Babble(Context context) => "no envelope";

        [On]
        static void Admit(Context context, LoggingIn login)
        {
            if (LoginRefusal is { } refusal)
                throw refusal;
        }
    }
}
