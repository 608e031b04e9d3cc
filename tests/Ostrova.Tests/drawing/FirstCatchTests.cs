using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Ostrova.Protocol;
using Ostrova.Rules;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>
/// Plays the game's own executable from an empty data folder, with a real mouse pointer. Each gesture is repeated until
/// the server's database shows its effect, so a slow machine only takes longer.
/// </summary>
public sealed class FirstCatchTests : IDisposable
{
    const int Width = 400;
    const int Height = 800;

    /// <summary>On a display this narrow, the window takes the full width and opens in the middle.</summary>
    const float Scale = (float)Width / 640;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(6);
    static readonly TimeSpan PhotoPatience = TimeSpan.FromSeconds(30);
    static readonly string Reel = At(128, -390);
    static readonly string PhotoButton = At(0, -490);
    static readonly string SellButton = At(155, -468);

    /// <summary>An everyday flick of the wrist: 100 pixels in about a tenth of a second, in steps too small to count singly.</summary>
    static readonly string Flick = string.Concat(Enumerable.Repeat("mousemove_relative -- 1 -10 sleep 0.01 ", 10));

    readonly Desktop desktop = new(Width, Height);

    string DataFolder => Path.Combine(desktop.Folder, "data");

    // The log also tells of the start and of warnings, such as a missing sound device, which are no faults.
    string Faults =>
        Path.Combine(DataFolder, "ostrova.log") is var log && File.Exists(log)
            ? string.Concat(
                File.ReadLines(log).Where(line => !line.Contains(" Ostrova started, ") && !line.Contains(" warning: "))
            )
            : "";

    [LinuxFact]
    public void AFlickCastsAndHoldingLandsTheFirstFish()
    {
        desktop.Launch(typeof(Session).Assembly, ["--data", DataFolder, "--language", "en"]);
        desktop.Program.BeginErrorReadLine();

        Repeat(
            $"mousemove {Reel} click 1 sleep 0.3 mousedown 1 {Flick} mouseup 1 sleep 0.3",
            until: save => save.PlayData.CastingCnt > 0
        );
        int gold = Save()!.Base.Gold;
        Repeat($"mousemove {Reel} mouseup 1 mousedown 1 sleep 2", until: save => save.PlayData.CatchCnt > 0);
        Repeat(
            $"mouseup 1 mousemove {PhotoButton} click 1 sleep 0.5 mousemove {SellButton} click 1 sleep 0.5",
            until: save => save.Base.Gold > gold
        );

        Assert.True(
            Enumerable.Range(1, 9).Select(i => desktop.ColorAt(Width / 2, Height * i / 10)).Distinct().Count() > 4,
            "The window is blank."
        );
        AssertPhotoWasTaken(Save()!.Record.Single().ID);
        Assert.Equal("", Faults);
    }

    /// <summary>The fish book's photo of the species is the window's own picture, not a plain stand-in.</summary>
    void AssertPhotoWasTaken(string fishId)
    {
        // It is written as the catch window leaves, a little after the sale.
        string[] found = [];
        for (var waited = Stopwatch.StartNew(); found.Length == 0 && waited.Elapsed < PhotoPatience; Thread.Sleep(200))
            found = Directory.GetFiles(DataFolder, fishId, SearchOption.AllDirectories);
        string photo = Assert.Single(found);
        var pixels = Pixels.Decode(File.ReadAllBytes(photo));
        Assert.NotNull(pixels);
        int colours = pixels.Rgba.ToArray().Chunk(4).Select(pixel => BitConverter.ToInt32(pixel)).Distinct().Count();
        Assert.True(colours > 1000, $"The photo has {colours} colours.");
    }

    public void Dispose() => desktop.Dispose();

    static string At(int x, int y) => $"{Width / 2 + (int)(x * Scale)} {Height / 2 - (int)(y * Scale)}";

    void Repeat(string gesture, Func<SaveData, bool> until)
    {
        for (var waited = Stopwatch.StartNew(); Save() is not { } save || !until(save); desktop.Xdotool(gesture))
        {
            Assert.False(desktop.Program.HasExited, "The game has ended.");
            Assert.True(waited.Elapsed < Patience, $"Nothing came of: {gesture}\n{Faults}");
        }
    }

    /// <summary>The player's save as the server has it; null until there is one.</summary>
    SaveData? Save()
    {
        string file = Path.Combine(DataFolder, "server", Store.FileName);
        using var database = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=false");
        using var query = new SqliteCommand(
            $"SELECT json FROM states WHERE name = '{nameof(SaveData)}' ORDER BY owner DESC",
            database
        );
        try
        {
            database.Open();
            return query.ExecuteScalar() is string json ? WireJson.Read<SaveData>(json) : null;
        }
        catch (SqliteException)
        {
            return null;
        }
    }
}
