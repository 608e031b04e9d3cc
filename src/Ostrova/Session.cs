using Ostrova.Assets;
using Ostrova.Game;
using Ostrova.Platform;
using Ostrova.Rules;

namespace Ostrova;

/// <summary>One run of the game, wired up: the same for the window and for the headless host.</summary>
public sealed partial class Session : IDisposable
{
    const int FirstScene = 0;

    readonly DataFolder dataFolder;
    Task? choosingServer;

    /// <summary>Claims the data folder and makes the engine and its resources ready. Nothing of the game runs yet.</summary>
    public Session(LaunchOptions options)
    {
        // Before the threads that warm up and paint ahead take their share of the C heap.
        NativeHeap.KeepLargeBlocksApart();
        // The longest of the work that goes on beside the window's opening, so it begins first.
        Resources.RegisterAside(
            EngineAssembly.Value,
            AssetsAssembly.Value,
            GameAssembly.Value,
            typeof(Session).Assembly
        );
        Options = options;
        dataFolder = DataFolder.Claim(options.DataFolder);
        App.DataFolder = options.DataFolder;
        App.CacheFolder = UserFolders.Cache;
        WarmUp();
        App.SystemLanguage = SystemLanguage();
        Prefs.Open(options.DataFolder);
        // One data folder plays on the game's own server and on others, and keeps each one's player apart.
        ServerSecrets.Server = options.Server;
        if (ServerSecrets.PlayerFor(AccountX.UID) is var player && player != AccountX.UID)
            AccountX.UID = player;
        SetUpBuild();
    }

    public LaunchOptions Options { get; }

    /// <summary>
    /// Starts the game's own server, or points the client at another, on another core, so that the window can open
    /// meanwhile. <see cref="Boot"/> waits for it.
    /// </summary>
    public void BootAside() => choosingServer ??= OwnThread.Start(ChooseServer);

    /// <summary>Starts the game: its first scene loads in the next frame.</summary>
    /// <exception cref="LaunchException">The game's own server cannot start.</exception>
    public void Boot()
    {
        if (choosingServer != null)
            choosingServer.GetAwaiter().GetResult();
        else
            ChooseServer();
        Scenes.Load(FirstScene);
    }

    public void Dispose()
    {
        GameLoop.Quit();
        StopServer();
        dataFolder.Dispose();
    }

    static string SystemLanguage() =>
        ((string[])["LC_ALL", "LC_MESSAGES", "LANG"])
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(locale => locale is { Length: >= 2 })
            ?[..2]
        ?? "en";
}
