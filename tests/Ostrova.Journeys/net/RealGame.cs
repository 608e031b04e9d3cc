using System.Buffers.Binary;
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>
/// The game's own program as <c>./play --server</c> starts it, in a window of a display of its own, on a computer of a
/// journey's network: worked from outside with xdotool, and watched through its window's pixels and its log.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
sealed class RealGame : IDisposable
{
    public const int Width = 400;
    public const int Height = 800;

    /// <summary>On a display this narrow, the window takes the full width and opens in the middle.</summary>
    const float Scale = (float)Width / 640;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    /// <summary>How long the home must show to be taken as come to rest.</summary>
    static readonly TimeSpan Steady = TimeSpan.FromSeconds(2);

    /// <summary>"Got it" on the notice boards that the first login brings up.</summary>
    static readonly string GotIt = At(0, -466);

    /// <summary>The teal button of the prompt of a fishing request that is not answered, which waits on.</summary>
    const string KeepWaiting = "100 484";

    readonly VirtualDisplay display;
    readonly string folder;
    readonly string data;

    RealGame(VirtualDisplay display, RunningProcess process, string folder, string data)
    {
        this.display = display;
        this.folder = folder;
        this.data = data;
        Process = process;
    }

    /// <summary>
    /// Starts the game on a display of its own, whose picture is kept in <paramref name="folder"/>, with its data in
    /// <paramref name="data"/>, and with what a player passes to <c>./play</c>.
    /// </summary>
    public static RealGame Start(
        string data,
        string language,
        string server,
        TestHost host,
        string folder,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        Directory.CreateDirectory(folder);
        var display = new VirtualDisplay(Width, Height, framebufferFolder: folder);
        try
        {
            var variables = new Dictionary<string, string> { ["DISPLAY"] = display.Name, ["TMPDIR"] = folder };
            foreach (var (name, value) in environment ?? new Dictionary<string, string>())
                variables[name] = value;
            var process = ChildProcess.Start(
                typeof(Session).Assembly,
                ["--data", data, "--language", language, "--server", server],
                variables,
                host.Namespace
            );
            return new RealGame(display, process, folder, data);
        }
        catch
        {
            display.Dispose();
            throw;
        }
    }

    public RunningProcess Process { get; }

    /// <summary>
    /// What the game's log holds besides its start and its warnings (such as a missing sound device), which are no
    /// faults.
    /// </summary>
    public string Faults =>
        Path.Combine(data, "ostrova.log") is var log && File.Exists(log)
            ? string.Concat(
                File.ReadLines(log).Where(line => !line.Contains(" Ostrova started, ") && !line.Contains(" warning: "))
            )
            : "";

    /// <summary>A point of the window's design, from its middle with y upwards, where xdotool finds it.</summary>
    public static string At(int x, int y)
    {
        var (column, row) = Pixel(x, y);
        return $"{column} {row}";
    }

    /// <summary>The pixel of the window at a point of its design, from its middle with y upwards.</summary>
    public static (int X, int Y) Pixel(int x, int y) => (Width / 2 + (int)(x * Scale), Height / 2 - (int)(y * Scale));

    /// <summary>The colour of the window at a point of its design.</summary>
    public int ColorOf(int x, int y)
    {
        var (column, row) = Pixel(x, y);
        return ColorAt(column, row);
    }

    /// <summary>
    /// Repeats the gesture until the condition holds. A fishing request that was on its way while the server was away
    /// may time out before the game is back, and then the game asks whether to keep waiting: with
    /// <paramref name="keepWaiting"/>, the player says yes. Only at the water: other prompts of two buttons look alike
    /// from outside, and the one of a lost key would give the account up.
    /// </summary>
    public void Repeat(
        string gesture,
        Func<bool> until,
        Action? between = null,
        TimeSpan? patience = null,
        bool keepWaiting = false
    )
    {
        var limit = patience ?? Patience;
        for (var waited = Stopwatch.StartNew(); !until(); Xdotool(gesture))
        {
            between?.Invoke();
            if (keepWaiting && AsksToKeepWaiting())
            {
                Console.WriteLine(
                    $"The game asked whether to keep waiting, {waited.Elapsed.TotalSeconds:0.0} s into: {gesture}"
                );
                Xdotool($"mouseup 1 mousemove {KeepWaiting} click 1 sleep 1");
            }
            Assert.False(Process.HasExited, $"The game has ended:\n{Process.Output}");
            Assert.True(waited.Elapsed < limit, $"Nothing came of: {gesture}\n{Faults}");
        }
    }

    /// <summary>Waits, without a gesture, until the condition holds.</summary>
    public void Await(Func<bool> condition, string what, TimeSpan? patience = null)
    {
        var limit = patience ?? Patience;
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(250))
        {
            Assert.False(Process.HasExited, $"The game has ended:\n{Process.Output}");
            Assert.True(waited.Elapsed < limit, $"Waited {limit} in vain for {what}.\n{Faults}");
        }
    }

    /// <summary>
    /// Waits for the first login's notice boards, answers them, and closes what else comes in at the login (the day's
    /// hubs and a race that runs) as a player does with the back key, until the home shows and stays.
    /// </summary>
    public void ArriveHome()
    {
        Await(ShowsABoard, "the notice boards");
        Repeat(
            "sleep 1",
            until: () => AtHome() && Stays(AtHome),
            between: () =>
            {
                if (ShowsABoard())
                    Xdotool($"mousemove {GotIt} click 1");
                else if (!AtHome())
                    Xdotool("key Escape");
            }
        );
    }

    /// <summary>The home with nothing over it: its Go Fishing, the primary button, lit from top to bottom.</summary>
    public bool AtHome() =>
        IsNear(ColorOf(-128, -344), 0xFFE27A)
        && IsNear(ColorOf(128, -344), 0xFFE27A)
        && IsNear(ColorOf(-144, -384), 0xFFB627);

    /// <summary>A notice board: the frame's navy at its edge, and its primary button lit.</summary>
    bool ShowsABoard() => IsNear(ColorOf(-288, 0), 0x11375C) && IsNear(ColorOf(-96, -448), 0xFFE27A);

    static bool Stays(Func<bool> condition)
    {
        Thread.Sleep(Steady);
        return condition();
    }

    /// <summary>Keeps what the window shows, as a picture of the journey's.</summary>
    public void Picture(string name)
    {
        string screen = Path.Combine(folder, "Xvfb_screen0");
        if (
            Environment.GetEnvironmentVariable(Pictures.FolderVariable) is { Length: > 0 } pictures
            && File.Exists(screen)
        )
            File.Copy(screen, Path.Combine(pictures, $"{name}.xwd"), overwrite: true);
    }

    /// <summary>Whether the window shows the prompt of a fishing request that is not answered: its cream page and its teal button.</summary>
    public bool AsksToKeepWaiting() => IsNear(ColorAt(Width / 2, 350), 0xFDF8EA) && IsNear(ColorAt(100, 484), 0x317181);

    /// <summary>Whether two colours are alike in each channel.</summary>
    public static bool IsNear(int color, int expected) =>
        Enumerable
            .Range(0, 3)
            .All(shift => Math.Abs(((color >> (8 * shift)) & 255) - ((expected >> (8 * shift)) & 255)) < 24);

    /// <summary>The colour of a pixel of the window, as 0xRRGGBB; 0 while the display has no picture yet.</summary>
    public int ColorAt(int x, int y) => Crop(x, y, 1, 1)[0];

    /// <summary>The colours of a rectangle of the window, a row after another; zeros while the display has none.</summary>
    public int[] Crop(int x, int y, int width, int height)
    {
        var colors = new int[width * height];
        byte[] screen;
        try
        {
            screen = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        }
        catch (IOException)
        {
            return colors;
        }
        if (screen.Length < 100)
            return colors;
        // An XWD file: a header of big-endian words, a colour table of 12 bytes to an entry, then the pixels.
        int pixels = Word(0) + Word(19) * 12;
        int line = Word(12);
        for (int row = 0; row < height; row++)
        for (int column = 0; column < width; column++)
        {
            int at = pixels + (y + row) * line + (x + column) * 4;
            if (at + 4 <= screen.Length)
                colors[row * width + column] = BitConverter.ToInt32(screen, at) & 0xFFFFFF;
        }
        return colors;

        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(screen.AsSpan(index * 4));
    }

    public void Xdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = display.Name } };
        using var tool = System.Diagnostics.Process.Start(start)!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public void Dispose()
    {
        Process.Dispose();
        display.Dispose();
    }
}

/// <summary>What a lone server keeps in its data folder, read while it runs, as another reader of its database.</summary>
static class LoneServerStore
{
    /// <summary>An owner's state as the server has stored it; null while it has stored none.</summary>
    public static T? Read<T>(string serverData, int owner)
        where T : class
    {
        string file = Path.Combine(serverData, "server.db");
        if (!File.Exists(file))
            return null;
        using var database = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadOnly }.ToString()
        );
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = "SELECT json FROM states WHERE owner = $owner AND name = $name";
        command.Parameters.AddWithValue("$owner", owner);
        command.Parameters.AddWithValue("$name", NameOf(typeof(T)));
        return command.ExecuteScalar() is string json ? WireJson.Read<T>(json) : null;
    }

    /// <summary>The name of a state's row: a nested class is named with the class that holds it.</summary>
    static string NameOf(Type type) => type.DeclaringType is { } outer ? $"{outer.Name}.{type.Name}" : type.Name;
}
